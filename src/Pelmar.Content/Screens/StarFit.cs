namespace Pelmar.Content.Screens;

/// <summary>
/// Sizes the sheriff's star behind a menu: as large as it is meant to be, but no larger than keeps its points on the
/// screen from side to side and off the counters and buttons of the HUD. Top and bottom may run off the screen, as the
/// star does in a wide window. It measures the star at rest, as it stands once it has spun in.
/// </summary>
public sealed class StarFit : RectComponent
{
    /// <summary>The balls at the tips of the points, as shares of the star's size from its middle, and their radius.</summary>
    public static readonly Vector2[] Tips =
    [
        new(0, 0.452f),
        new(0.3914f, 0.226f),
        new(0.3914f, -0.226f),
        new(0, -0.452f),
        new(-0.3914f, -0.226f),
        new(-0.3914f, 0.226f),
    ];

    public const float TipRadius = 0.0425f;

    /// <summary>The outline of the points, from the top clockwise, as shares of the star's size from its middle.</summary>
    private static readonly Vector2[] Outline =
    [
        new(0, 0.44f),
        new(0.131f, 0.2269f),
        new(0.3811f, 0.22f),
        new(0.262f, 0),
        new(0.3811f, -0.22f),
        new(0.131f, -0.2269f),
        new(0, -0.44f),
        new(-0.131f, -0.2269f),
        new(-0.3811f, -0.22f),
        new(-0.262f, 0),
        new(-0.3811f, 0.22f),
        new(-0.131f, 0.2269f),
    ];

    /// <summary>Below this share of its full size the star would hide behind the poster, and it shrinks no further.</summary>
    private const float SmallestShare = 0.6f;

    private const float Margin = 8;

    /// <summary>The size that the star is drawn for, in canvas units.</summary>
    public required float FullSize { get; init; }

    /// <summary>The node whose position and scale the star takes when at rest: the fitted menu, not its popping body.</summary>
    public required Node Frame { get; init; }

    /// <summary>The width of the poster in front of the star, in canvas units.</summary>
    public required float PosterWidth { get; init; }

    protected override void LateUpdate()
    {
        if (Rect.Canvas is not { } canvas)
            return;

        var pixels = canvas.Scale * Frame.LocalScale.X;
        var middle = new Vector2(Frame.Position.X, Frame.Position.Y);
        var size = LargestClearSize(middle, FullSize * pixels, Margin * canvas.Scale) / pixels;
        Rect.Size = new Vector2(ShowsItsSides(size) ? size : 0);
    }

    /// <summary>
    /// Whether a star this large shows the balls of its side points whole beside the poster. A screen too narrow for
    /// that, as a phone held upright, would leave them half hidden and the top and bottom points standing alone, so
    /// the star stays away there. A star at its full size stands as it was drawn.
    /// </summary>
    private bool ShowsItsSides(float size) => size >= FullSize || (Tips[1].X - TipRadius) * size >= PosterWidth / 2;

    /// <summary>
    /// The largest size up to the full one, in pixels, at which a star with this middle keeps its tips inside the screen's
    /// width and every point clear of the HUD's parts by a margin.
    /// </summary>
    public static float LargestClearSize(Vector2 middle, float fullSize, float margin)
    {
        if (IsClear(middle, fullSize, margin))
            return fullSize;

        var (clear, blocked) = (SmallestShare * fullSize, fullSize);
        if (!IsClear(middle, clear, margin))
            return clear;
        for (var step = 0; step < 12; step++)
        {
            var size = (clear + blocked) / 2;
            if (IsClear(middle, size, margin))
                clear = size;
            else
                blocked = size;
        }
        return clear;
    }

    private static bool IsClear(Vector2 middle, float size, float margin)
    {
        var radius = TipRadius * size;
        foreach (var tip in Tips)
        {
            var x = middle.X + tip.X * size;
            if (x - radius < margin || x + radius > Screen.Width - margin)
                return false;
        }

        var parts = KeepClear.Showing;
        for (var p = 0; p < parts.Count; p++)
        {
            var keep = parts[p].LaidOutArea.Grown(margin);
            foreach (var tip in Tips)
            {
                var centre = middle + tip * size;
                if (Vector2.Distance(Vector2.Clamp(centre, keep.Min, keep.Max), centre) < radius)
                    return false;
            }
            for (var i = 0; i < Outline.Length; i++)
            {
                var next = Outline[(i + 1) % Outline.Length];
                if (Overlaps(keep, middle, middle + Outline[i] * size, middle + next * size))
                    return false;
            }
        }
        return true;
    }

    /// <summary>Whether a triangle and an upright rectangle overlap, by the axes that could part them.</summary>
    private static bool Overlaps(Area area, Vector2 a, Vector2 b, Vector2 c)
    {
        if (
            MathF.Max(a.X, MathF.Max(b.X, c.X)) < area.Min.X
            || MathF.Min(a.X, MathF.Min(b.X, c.X)) > area.Max.X
            || MathF.Max(a.Y, MathF.Max(b.Y, c.Y)) < area.Min.Y
            || MathF.Min(a.Y, MathF.Min(b.Y, c.Y)) > area.Max.Y
        )
            return false;

        ReadOnlySpan<Vector2> corners = [area.Min, new(area.Max.X, area.Min.Y), area.Max, new(area.Min.X, area.Max.Y)];
        return !Parts(a, b, c, corners) && !Parts(b, c, a, corners) && !Parts(c, a, b, corners);

        // Whether the line through an edge has the rectangle wholly on the side away from the triangle's third corner.
        static bool Parts(Vector2 from, Vector2 to, Vector2 other, ReadOnlySpan<Vector2> corners)
        {
            var normal = new Vector2(from.Y - to.Y, to.X - from.X);
            var inside = Vector2.Dot(other - from, normal);
            foreach (var corner in corners)
            {
                if (Vector2.Dot(corner - from, normal) * inside > 0)
                    return false;
            }
            return true;
        }
    }
}
