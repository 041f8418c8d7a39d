namespace Pelmar.Platform.Graphics;

/// <summary>An unlit band through some points that always shows its face to the camera.</summary>
public abstract class RibbonRenderer : Renderer, ITinted
{
    public float Width { get; set; } = 0.1f;

    /// <summary>The width at the last point, as a share of <see cref="Width"/>.</summary>
    public float EndWidthScale { get; set; } = 1;

    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies <see cref="Color"/> from the first point to the last.</summary>
    public Gradient? Gradient { get; set; }

    /// <summary>Repeats along the band, its x axis running with it. Without one the band is plain.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>The world length of one repeat of the sprite.</summary>
    public float RepeatLength { get; set; } = 1;

    /// <summary>Repeats per second by which the sprite runs towards the last point.</summary>
    public float ScrollSpeed { get; set; }

    /// <summary>Nothing in the world hides it.</summary>
    public bool OnTop { get; set; }

    protected void SubmitRibbon(WorldFrame frame, ReadOnlySpan<Vector3> points)
    {
        if (points.Length < 2)
            return;

        frame.BeginQuads(Sprite?.RepeatingTexture, points[points.Length / 2], SortingOrder, OnTop);
        float u = -(float)(Time.Now * ScrollSpeed % 1);
        var previous = EdgesAt(points, 0, u, frame.Eye);
        for (var i = 1; i < points.Length; i++)
        {
            u += Vector3.Distance(points[i - 1], points[i]) / RepeatLength;
            var next = EdgesAt(points, i, u, frame.Eye);
            frame.AddQuad(previous.Left, next.Left, next.Right, previous.Right);
            previous = next;
        }
    }

    private (QuadVertex Left, QuadVertex Right) EdgesAt(ReadOnlySpan<Vector3> points, int i, float u, Vector3 eye)
    {
        float along = (float)i / (points.Length - 1);
        var heading = points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)];
        var side = Vector3.Cross(heading, eye - points[i]);
        side *= Width * float.Lerp(1, EndWidthScale, along) / 2 / Math.Max(side.Length(), 1e-6f);
        var color = Gradient is null ? Color : Color * Gradient.At(along);
        return (new(points[i] + side, new(u, 0), color), new(points[i] - side, new(u, 1), color));
    }
}
