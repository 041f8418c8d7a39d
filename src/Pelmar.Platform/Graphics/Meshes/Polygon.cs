/*
 * Splits a flat outline into triangles. Triangulate needs the order that Anticlockwise returns,
 * because its ear test takes a negative Turn for a reflex corner. Its triples index the caller's
 * array, which must stay unchanged while the lazy sequence is read.
 */
namespace Pelmar.Platform.Graphics;

/// <summary>Geometry of flat outlines that do not cross themselves.</summary>
internal static class Polygon
{
    public static Vector2[] Anticlockwise(ReadOnlySpan<Vector2> outline)
    {
        Vector2[] corners = [.. outline];
        float area = 0;
        // Sums the doubled signed areas of a fan from corner 0; parts outside a concave outline
        // cancel, and only the sign is used.
        for (var i = 2; i < corners.Length; i++)
            area += Turn(corners[0], corners[i - 1], corners[i]);
        if (area < 0)
            Array.Reverse(corners);
        return corners;
    }

    /// <summary>Cuts an anticlockwise outline into triangles by clipping its ears.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangulate(Vector2[] corners)
    {
        var left = Enumerable.Range(0, corners.Length).ToList();
        (int A, int B, int C) EarAt(int i) =>
            (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool CanClip(int i)
        {
            var (a, b, c) = EarAt(i);
            return Turn(corners[a], corners[b], corners[c]) >= 0
                && !left.Exists(p =>
                    p != a && p != b && p != c && Holds(corners[a], corners[b], corners[c], corners[p])
                );
        }

        while (left.Count >= 3)
        {
            // If no corner can be clipped this gives 0, so each pass still removes one and n
            // corners yield n - 2 triangles.
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(CanClip);
            yield return EarAt(ear);
            left.RemoveAt(ear);
        }
    }

    private static bool Holds(Vector2 a, Vector2 b, Vector2 c, Vector2 point) =>
        Turn(a, b, point) >= 0 && Turn(b, c, point) >= 0 && Turn(c, a, point) >= 0;

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
