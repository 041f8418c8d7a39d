/*
 * Turns points into a chain of short straight pieces, each sample storing the length covered so
 * far. The constructor does the measuring once; At then finds the piece that holds the wanted
 * length and blends between its ends.
 */
namespace Pelmar.Platform.Tweens;

public enum PathShape
{
    /// <summary>A Catmull-Rom curve through the points.</summary>
    Curved,
    Straight,
}

/// <summary>A line through points, measured so that equal steps of progress cover equal lengths.</summary>
public sealed class Route
{
    private const int CurveSamples = 16;

    private readonly List<(float Length, Vector3 Point)> samples = [];

    public Route(Vector3[] points, PathShape shape)
    {
        // At least one point is required, and it seeds the running length that each later sample
        // adds to.
        samples.Add((0, points[0]));
        var perSegment = shape == PathShape.Curved ? CurveSamples : 1;
        for (var segment = 0; segment < points.Length - 1; segment++)
        for (var i = 1; i <= perSegment; i++)
        {
            // The last sample of a segment is the given point itself, so the route passes through
            // it without rounding.
            var point = i == perSegment ? points[segment + 1] : CatmullRom(points, segment, (float)i / perSegment);
            samples.Add((samples[^1].Length + Vector3.Distance(samples[^1].Point, point), point));
        }
    }

    public Vector3 At(float progress)
    {
        // Negative progress stays at the start; progress of 1 or more runs out of the loop and
        // gives the last point.
        var length = Math.Max(progress, 0) * samples[^1].Length;
        for (var i = 1; i < samples.Count; i++)
        {
            var (from, to) = (samples[i - 1], samples[i]);
            // The strict comparison skips pieces without length, as repeated points make, and so
            // rules out a division by zero.
            if (length < to.Length)
                return Vector3.Lerp(from.Point, to.Point, (length - from.Length) / (to.Length - from.Length));
        }

        return samples[^1].Point;
    }

    private static Vector3 CatmullRom(Vector3[] points, int segment, float t)
    {
        var (b, c) = (points[segment], points[segment + 1]);
        // An end has no outer neighbour, so one is mirrored: for 0 and 10 it lies at -10.
        var a = segment > 0 ? points[segment - 1] : 2 * b - c;
        var d = segment + 2 < points.Length ? points[segment + 2] : 2 * c - b;
        return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }
}
