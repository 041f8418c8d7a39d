/*
 * Collects a picture's blended items and draws them in as few calls as their order allows. The
 * calls go Clear, then the Add methods, then Arrange, then Draw. Arrange copies mesh instances
 * into the shared MeshPainter and corners into the quad buffer in sorted order. It uploads only
 * the quads, so the painter must be uploaded by the caller between Arrange and Draw.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Pelmar.Desktop.Rendering;

/// <summary>The see-through meshes and quads of a picture, drawn by sorting order and then from far to near.</summary>
internal sealed class BlendedQueue(Gpu gpu, MeshPainter painter)
{
    private readonly QuadBuffer quadBuffer = new(gpu);
    private readonly List<Item> items = [];
    private readonly List<MeshInstance> instances = [];
    private readonly List<QuadVertex> corners = [];
    private readonly List<Run> runs = [];

    public void Clear()
    {
        items.Clear();
        instances.Clear();
        corners.Clear();
        runs.Clear();
        quadBuffer.Clear();
    }

    public void AddMesh(MeshKind kind, in MeshInstance instance, int order, float distance)
    {
        items.Add(new Item(new Look(kind, null, OnTop: false), order, distance, instances.Count));
        instances.Add(instance);
    }

    public void BeginQuads(Texture? texture, int order, float distance, bool onTop) =>
        items.Add(new Item(new Look(null, texture, onTop), order, distance, corners.Count));

    /// <summary>
    /// The quad joins the item added last, so BeginQuads must come first, with no AddMesh in
    /// between.
    /// </summary>
    public void AddQuad(params ReadOnlySpan<QuadVertex> quad)
    {
        corners.AddRange(quad);
        // Item is a struct and the list's indexer returns a copy; the span gives a reference, so
        // the count changes in place.
        CollectionsMarshal.AsSpan(items)[^1].Corners += quad.Length;
    }

    /// <summary>Sorts everything and joins neighbours that look alike into runs.</summary>
    public void Arrange()
    {
        items.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
        foreach (var item in items)
        {
            var (first, count) = item.Look.Mesh is null ? PlaceQuads(item) : (painter.Add(instances[item.Start]), 1);
            // Items are placed in sorted order, so equal neighbours lie side by side in their
            // buffer. Three copies of one kind placed from 10 become one run with first 10 and
            // count 3; a quad sorted among them splits it.
            if (runs.Count > 0 && runs[^1].Look == item.Look)
                runs[^1] = runs[^1] with { Count = runs[^1].Count + count };
            else
                runs.Add(new Run(item.Look, first, count));
        }
        quadBuffer.Upload();
    }

    public void Draw(in Matrix4x4 viewProjection)
    {
        foreach (var (look, first, count) in runs)
        {
            gpu.Switch(EnableCap.DepthTest, !look.OnTop);
            // A run of quads may have changed the shader since the last mesh, so the painter must
            // set its material afresh.
            painter.ForgetMaterial();
            if (look.Mesh is { } kind)
                painter.Draw(kind, first, count);
            else
                quadBuffer.Draw(look.Texture, viewProjection, first, count);
        }
    }

    private (int First, int Count) PlaceQuads(in Item item)
    {
        var first = quadBuffer.Count;
        foreach (var corner in CollectionsMarshal.AsSpan(corners).Slice(item.Start, item.Corners))
            quadBuffer.AddCorner(corner.Position, corner.Uv, corner.Color);
        return (first, quadBuffer.Count - first);
    }

    private readonly record struct Look(MeshKind? Mesh, Texture? Texture, bool OnTop);

    private readonly record struct Run(Look Look, int First, int Count);

    /// <summary>
    /// Start is an index into instances for a mesh and into corners for quads; Corners stays 0 for
    /// a mesh.
    /// </summary>
    private record struct Item(Look Look, int Order, float Distance, int Start)
    {
        public int Corners { get; set; }

        /// <summary>
        /// Compared from left to right: false sorts before true, so what is on top comes last, then
        /// lower orders come first. Negating the distance puts 9 before 4, as -9 is less than -4.
        /// Start settles ties among meshes or among quads by order of adding, since List.Sort is
        /// not stable.
        /// </summary>
        public readonly (bool, int, float, int) Rank => (Look.OnTop, Order, -Distance, Start);
    }
}
