using Pelmar.Desktop.Rendering;

namespace Pelmar.Platform.Tests.Desktop;

public sealed class SunViewTests
{
    private static readonly Vector3 SunDirection = Vector3.Normalize(new(0.4f, -1, 0.6f));

    // The camera of a board at rest, moved along x and turned about the vertical after the shadows were fitted.
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(0.01f, 0, true)]
    [InlineData(0, 0.1f, true)]
    [InlineData(3, 0, false)]
    [InlineData(-3, 0, false)]
    [InlineData(0, 30, false)]
    public void A_map_fitted_to_a_view_still_serves_a_camera_that_has_barely_moved(float shift, float turn, bool covers)
    {
        var fitted = SunView.Fit(Look(0, 0), SunDirection, distance: 30, resolution: 1792);

        Assert.Equal(covers, fitted.Covers(Look(shift, turn), distance: 30));
    }

    private static View Look(float shift, float turn)
    {
        var camera = new Node("camera")
            .Place(new(shift, 12, -12), new(50, turn, 0))
            .Add(new Camera { NarrowestAspect = 1 });
        return new View(camera, 16 / 9f);
    }
}
