using System.Runtime.InteropServices;

namespace Pelmar.Desktop.Rendering;

/// <summary>The opaque meshes of one pass, with all copies of each gathered into a single draw.</summary>
internal sealed class SolidQueue(MeshPainter painter)
{
    private readonly Residents<MeshKind, Batch> batches = new(kind => new Batch(kind));
    private readonly List<Batch> filled = [];

    public void Clear()
    {
        foreach (var batch in filled)
            batch.Instances.Clear();
        filled.Clear();
        batches.EndFrame();
    }

    public void Add(MeshKind kind, in MeshInstance instance, in Bounds bounds)
    {
        var batch = batches[kind];
        if (batch.Instances.Count == 0)
        {
            filled.Add(batch);
            batch.Bounds = bounds;
        }
        else
            batch.Bounds = batch.Bounds.Including(bounds.Min).Including(bounds.Max);
        batch.Instances.Add(instance);
    }

    /// <summary>Small things stand on large ones, so drawing them first spares shading what they hide.</summary>
    public void Arrange()
    {
        filled.Sort(static (a, b) => a.Extent.CompareTo(b.Extent));
        foreach (var batch in filled)
            batch.First = painter.Add(CollectionsMarshal.AsSpan(batch.Instances));
    }

    /// <summary>
    /// Draws every batch, calling <paramref name="halfway"/> once half of them are drawn. Each lamp is a point in xyz and
    /// 1 / its range² in w.
    /// </summary>
    public void Draw(bool depthOnly, ReadOnlySpan<Vector4> lamps = default, Action? halfway = null)
    {
        painter.ForgetMaterial();
        for (var i = 0; i < filled.Count; i++)
        {
            if (i == filled.Count / 2)
                halfway?.Invoke();
            var batch = filled[i];
            painter.Draw(batch.Kind, batch.First, batch.Instances.Count, depthOnly, Reaches(lamps, batch.Bounds));
        }
    }

    /// <summary>Whether a lamp is nearer to any point of the box than its range.</summary>
    internal static bool Reaches(ReadOnlySpan<Vector4> lamps, in Bounds box)
    {
        foreach (var lamp in lamps)
        {
            var place = lamp.AsVector3();
            var outside = Vector3.Max(Vector3.Max(box.Min - place, place - box.Max), Vector3.Zero);
            if (outside.LengthSquared() * lamp.W < 1)
                return true;
        }
        return false;
    }

    private sealed class Batch(MeshKind kind)
    {
        public MeshKind Kind => kind;

        public float Extent { get; } = kind.Mesh.Bounds.Size.Length();

        public List<MeshInstance> Instances { get; } = [];

        public int First { get; set; }

        /// <summary>Around all of this frame's copies.</summary>
        public Bounds Bounds { get; set; }
    }
}
