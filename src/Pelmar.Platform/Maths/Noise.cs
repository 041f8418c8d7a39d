/*
 * Blends the slopes of a cell's four corners, each hashed from its whole-number coordinates, so
 * equal inputs give equal results without stored state.
 */
namespace Pelmar.Platform.Maths;

public static class Noise
{
    /// <summary>Smooth gradient noise from about 0 to 1, with features one unit wide.</summary>
    public static float Perlin(float x, float y)
    {
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (u, v) = (Fade(x - column), Fade(y - row));
        var lower = float.Lerp(Slope(column, row), Slope(column + 1, row), u);
        var upper = float.Lerp(Slope(column, row + 1), Slope(column + 1, row + 1), u);
        return 0.5f + 0.7f * float.Lerp(lower, upper, v);

        // Flat at 0 and 1, so neighbouring cells join without a crease.
        static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

        float Slope(int cornerX, int cornerY)
        {
            var hash = (uint)(cornerX * 374761393 + cornerY * 668265263);
            hash = (hash ^ (hash >> 13)) * 1274126177;
            // The top 16 bits become 0 to just under 2 half turns: 16384 gives 0.5, which is 90
            // degrees.
            var (sin, cos) = float.SinCosPi((hash >> 16) / 32768f);
            return (x - cornerX) * cos + (y - cornerY) * sin;
        }
    }
}
