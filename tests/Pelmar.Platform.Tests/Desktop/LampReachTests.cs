/*
 * Checks the test that decides whether a lamp's sphere of light touches a box, with the distance
 * measured to the box's nearest point.
 */
using Pelmar.Desktop.Rendering;

namespace Pelmar.Platform.Tests.Desktop;

public sealed class LampReachTests
{
    // A box from (0, 0, 0) to (1, 1, 1), and lamps of range 2.
    [Theory]
    [InlineData(0.5f, 0.5f, 0.5f, true)]
    [InlineData(2.9f, 0.5f, 0.5f, true)]
    [InlineData(3.1f, 0.5f, 0.5f, false)]
    [InlineData(-1.3f, -1.3f, 0.5f, true)]
    [InlineData(-1.5f, -1.5f, 0.5f, false)]
    [InlineData(2.2f, 2.2f, 2.2f, false)]
    public void A_lamp_reaches_a_box_when_it_is_nearer_to_some_point_of_it_than_its_range(
        float x,
        float y,
        float z,
        bool reaches
    )
    {
        var box = new Bounds(Vector3.Zero, Vector3.One);
        // The fourth component is one over the range squared, so 1/4 means range 2. The far lamp
        // comes first, so the search must go on past a miss. At (2.2, 2.2, 2.2) each axis is just
        // 1.2 off, but the distance is about 2.08.
        ReadOnlySpan<Vector4> far = [new(-50, 0, 0, 1 / 4f)];

        Assert.Equal(reaches, SolidQueue.Reaches([.. far, new Vector4(x, y, z, 1 / 4f)], box));
        Assert.False(SolidQueue.Reaches(far, box));
        Assert.False(SolidQueue.Reaches([], box));
    }
}
