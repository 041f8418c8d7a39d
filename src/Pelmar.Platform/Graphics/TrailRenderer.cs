/*
 * Records where the node has been and draws it as a ribbon. LateUpdate puts new positions at the
 * front and drops expired ones from the back, changing both lists together so that an index means
 * the same sample in each.
 */
using System.Runtime.InteropServices;

namespace Pelmar.Platform.Graphics;

/// <summary>A band along the way its node has just come. Its first point is the newest.</summary>
public sealed class TrailRenderer : RibbonRenderer
{
    private readonly List<Vector3> points = [];
    private readonly List<double> times = [];

    public float Seconds { get; set; } = 0.2f;

    public void Clear()
    {
        points.Clear();
        times.Clear();
    }

    public override void Submit(WorldFrame frame) => SubmitRibbon(frame, CollectionsMarshal.AsSpan(points));

    protected internal override void OnDisable() => Clear();

    protected internal override void LateUpdate()
    {
        // A resting node adds no point while one remains, so its trail shortens as old ones
        // expire.
        if (points.Count == 0 || points[0] != Position)
        {
            points.Insert(0, Position);
            times.Insert(0, Time.Now);
        }
        while (times.Count > 0 && Time.Now - times[^1] > Seconds)
        {
            points.RemoveAt(points.Count - 1);
            times.RemoveAt(times.Count - 1);
        }
    }
}
