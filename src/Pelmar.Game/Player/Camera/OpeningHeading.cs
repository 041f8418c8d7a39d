namespace Pelmar.Game.Player;

/// <summary>
/// The rest angle from which a fresh board is first seen. The whole board is always in view, but the resting camera
/// looks down at 45 degrees, so the figures on the far rows stand smaller than those in front, and a board seen along
/// its long side runs deep into the picture. The angle chosen is the one at which a figure on the farthest tile still
/// stands tallest, wherever the hero may walk; of those about as good, the one that brings him nearest the viewer.
/// </summary>
public static class OpeningHeading
{
    /// <summary>Where the resting camera hangs under the rig, and how steeply it looks down.</summary>
    public static readonly Vector3 RestingOffset = new(0, 12, -12);

    private const float RestingPitch = 45;

    /// <summary>Views whose far figures stand this much smaller than at the best one are as good.</summary>
    private const float Tolerance = 0.04f;

    private const float TileCorner = 1.155f;
    private const float HeadHeight = 1.9f;

    /// <param name="tiles">The middles of the board's tiles.</param>
    /// <param name="hero">Where the hero stands.</param>
    /// <param name="lens">How wide the lens must open to show the board from a rest angle, around the HUD; smaller shows it larger.</param>
    /// <param name="current">The angle kept when no other shows the board better.</param>
    public static float Choose(IReadOnlyList<Vector3> tiles, Vector3 hero, Func<float, float> lens, float current)
    {
        if (tiles.Count == 0)
            return current;

        var middle = Middle(tiles);
        // A figure's height in the picture goes as one over the lens and over its distance.
        var views = RestAngles
            .All.Select(yaw =>
                (
                    Yaw: yaw,
                    Smallness: lens(yaw) * tiles.Max(tile => Depth(tile, middle, yaw)),
                    Depth: Depth(hero, middle, yaw)
                )
            )
            .ToList();
        var best = views.Min(view => view.Smallness);
        return views
            .Where(view => view.Smallness <= best * (1 + Tolerance))
            .OrderBy(view => MathF.Round(view.Depth, 2))
            .ThenBy(view => MathF.Abs(Rotations.Delta(current, view.Yaw)))
            .First()
            .Yaw;
    }

    /// <summary>The middle of the board's bounds, on which the resting rig stands.</summary>
    public static Vector3 Middle(IReadOnlyList<Vector3> tiles) =>
        (tiles.Aggregate(Vector3.Min) + tiles.Aggregate(Vector3.Max)) / 2;

    /// <summary>
    /// How wide a view must open to hold the whole board, with the heads over its tiles, on a bare screen of an aspect.
    /// Smaller is larger on screen.
    /// </summary>
    public static float Size(IReadOnlyList<Vector3> tiles, float yaw, float aspect)
    {
        var middle = Middle(tiles);
        var low = new Vector2(float.MaxValue);
        var high = new Vector2(float.MinValue);
        foreach (var tile in tiles)
        {
            foreach (
                var point in (ReadOnlySpan<Vector3>)
                    [
                        new(-TileCorner, 0, 0),
                        new(TileCorner, 0, 0),
                        new(0, 0, -TileCorner),
                        new(0, 0, TileCorner),
                        new(0, HeadHeight, 0),
                    ]
            )
            {
                var sight = Sight(tile + point, middle, yaw);
                low = Vector2.Min(low, sight);
                high = Vector2.Max(high, sight);
            }
        }
        var span = high - low;
        return MathF.Max(span.X / aspect, span.Y) / 2;
    }

    /// <summary>How far ahead of the resting camera a point lies.</summary>
    private static float Depth(Vector3 point, Vector3 middle, float yaw) => Seen(point, middle, yaw).Z;

    private static Vector2 Sight(Vector3 point, Vector3 middle, float yaw)
    {
        var seen = Seen(point, middle, yaw);
        return new Vector2(seen.X, seen.Y) / seen.Z;
    }

    private static Vector3 Seen(Vector3 point, Vector3 middle, float yaw)
    {
        var eye = middle + Rotations.Euler(0, yaw, 0).Turn(RestingOffset);
        return Vector3.Transform(point - eye, Quaternion.Conjugate(Rotations.Euler(RestingPitch, yaw, 0)));
    }
}
