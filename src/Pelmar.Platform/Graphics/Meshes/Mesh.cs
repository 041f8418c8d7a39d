namespace Pelmar.Platform.Graphics;

/// <summary>A corner of a face. The alpha of <paramref name="Color"/> is its opacity; <paramref name="Glow"/> of 1 ignores the light.</summary>
public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, Color Color, float Glow);

/// <summary>Unchanging triangles, clockwise seen from outside. Build each once and share it: copies of one mesh are drawn together.</summary>
public sealed class Mesh
{
    private readonly MeshVertex[] vertices;
    private readonly int[] indices;

    public Mesh(MeshVertex[] vertices, int[] indices)
    {
        this.vertices = vertices;
        this.indices = indices;

        Vector3 min = vertices.Length > 0 ? vertices[0].Position : Vector3.Zero;
        Vector3 max = min;
        foreach (var vertex in vertices)
        {
            min = Vector3.Min(min, vertex.Position);
            max = Vector3.Max(max, vertex.Position);
        }
        Bounds = new Bounds(min, max);
    }

    public ReadOnlySpan<MeshVertex> Vertices => vertices;

    public ReadOnlySpan<int> Indices => indices;

    public Bounds Bounds { get; }

    public static Mesh Build(Action<MeshBuilder> model)
    {
        var builder = new MeshBuilder();
        model(builder);
        return builder.Build();
    }

    /// <summary>
    /// A mesh with one corner wherever faces meet in the same paint, which is all that tells faces apart when nothing
    /// lights them. It is only for what is always shown unlit: a shared corner keeps the facing of one face alone.
    /// </summary>
    public static Mesh BuildUnlit(Action<MeshBuilder> model)
    {
        var (corners, triangles) = Build(model).Merged(corner => (corner.Position, corner.Color, corner.Glow));
        return new Mesh(corners, triangles);
    }

    /// <summary>The first of each set of corners that agree in <paramref name="likeness"/>, and the triangles between them.</summary>
    public (MeshVertex[] Corners, int[] Indices) Merged<TLikeness>(Func<MeshVertex, TLikeness> likeness)
        where TLikeness : notnull
    {
        var firsts = new Dictionary<TLikeness, int>(vertices.Length);
        var kept = new List<MeshVertex>(vertices.Length);
        var moved = new int[vertices.Length];
        for (var i = 0; i < vertices.Length; i++)
        {
            var like = likeness(vertices[i]);
            if (!firsts.TryGetValue(like, out moved[i]))
            {
                moved[i] = firsts[like] = kept.Count;
                kept.Add(vertices[i]);
            }
        }
        return ([.. kept], Array.ConvertAll(indices, index => moved[index]));
    }
}
