namespace Pelmar.Platform.Graphics;

public sealed class LineRenderer : RibbonRenderer
{
    public List<Vector3> Points { get; } = [];

    /// <summary>When false, the points are in the node's own space.</summary>
    public bool InWorldSpace { get; set; } = true;

    public override void Submit(WorldFrame frame)
    {
        var toWorld = InWorldSpace ? Matrix4x4.Identity : Node.WorldMatrix;
        Span<Vector3> points = stackalloc Vector3[Points.Count];
        for (var i = 0; i < points.Length; i++)
            points[i] = Vector3.Transform(Points[i], toWorld);
        SubmitRibbon(frame, points);
    }
}
