/*
 * Checks that projecting a point to a pixel and casting a ray through that pixel agree, in
 * landscape and portrait.
 */
namespace Pelmar.Platform.Tests.Graphics;

public sealed class CameraTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    public void What_lies_right_and_far_is_seen_right_and_high_and_its_pixel_points_back_at_it(int width, int height)
    {
        Screen.Resize(width, height);
        var camera = new Node("camera").Place(new(0, 12, -12), new(45, 0, 0)).Add(new Camera { NarrowestAspect = 1 });
        // The camera looks at the world's origin, which falls mid-screen. This point is 3 to the
        // right and about 1.4 above that line of sight, and pixel Y grows upwards.
        var point = new Vector3(3, 0, 2);

        var pixel = camera.WorldToScreen(point);
        var ray = camera.ScreenRay(pixel.AsVector2());

        Assert.InRange(pixel.X, width / 2 + 10, width);
        Assert.InRange(pixel.Y, height / 2 + 10, height);
        Assert.Equal(0, Vector3.Distance((point - ray.Origin).Normalized(), ray.Direction), 1e-4f);
    }
}
