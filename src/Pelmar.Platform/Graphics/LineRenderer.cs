using System.Runtime.InteropServices;

namespace Pelmar.Platform.Graphics;

/// <summary>A band through given points of the world.</summary>
public sealed class LineRenderer : RibbonRenderer
{
    public List<Vector3> Points { get; } = [];

    public override void Submit(WorldFrame frame) => SubmitRibbon(frame, CollectionsMarshal.AsSpan(Points));
}
