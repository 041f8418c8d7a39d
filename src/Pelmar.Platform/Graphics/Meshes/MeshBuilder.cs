namespace Pelmar.Platform.Graphics;

/// <summary>
/// Models flat-shaded, vertex-coloured meshes. Placement and finish are scoped:
/// <c>using (m.At(0, 1, 0)) using (m.Rough(0.05f)) m.Sphere(Vector3.Zero, 0.4f, stone);</c>
/// </summary>
public sealed partial class MeshBuilder
{
    private const float SmallestArea = 1e-9f;

    private readonly List<MeshVertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly Stack<Style> outerStyles = [];
    private Style style = new(Matrix4x4.Identity);

    public Mesh Build() => new([.. vertices], [.. indices]);

    public Scope At(float x, float y, float z) => At(new Vector3(x, y, z));

    /// <summary>Scales, turns (in degrees) and moves what is modelled within the scope.</summary>
    public Scope At(Vector3 position, Vector3 euler = default, Vector3? scale = null) =>
        Transformed(
            Matrix4x4.CreateScale(scale ?? Vector3.One)
                * Matrix4x4.CreateFromQuaternion(Rotations.Euler(euler))
                * Matrix4x4.CreateTranslation(position)
        );

    public Scope Turned(float pitch, float yaw, float roll) => At(Vector3.Zero, new Vector3(pitch, yaw, roll));

    public Scope Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    public Scope Scaled(float factor) => Scaled(factor, factor, factor);

    public Scope Transformed(Matrix4x4 matrix) => Enter(style with { Transform = matrix * style.Transform });

    /// <summary>Nudges every corner by up to <paramref name="amount"/>. Corners that meet stay together.</summary>
    public Scope Rough(float amount, int seed = 0) => Enter(style with { Roughness = amount, Seed = seed });

    /// <summary>Varies the brightness from face to face by up to the given fraction.</summary>
    public Scope Mottled(float amount) => Enter(style with { Mottle = amount });

    /// <summary>Makes faces shine by themselves, as eyes, lamps and flames do.</summary>
    public Scope Glowing(float amount = 1) => Enter(style with { Glow = amount });

    /// <summary>Lights faces almost as if they looked up, which suits blades so thin that the sun shines through.</summary>
    public Scope Translucent() => Enter(style with { IsTranslucent = true });

    /// <summary>Models <paramref name="side"/> as it is and once more mirrored in x.</summary>
    public MeshBuilder BothSides(Action side)
    {
        side();
        using (Scaled(-1, 1, 1))
            side();
        return this;
    }

    /// <summary>Models <paramref name="part"/> a number of times, evenly turned about the y axis.</summary>
    public MeshBuilder Around(int count, Action<int> part)
    {
        for (var i = 0; i < count; i++)
        {
            using (Turned(0, 360f * i / count, 0))
                part(i);
        }
        return this;
    }

    /// <summary>Adds a finished mesh at the current placement.</summary>
    public MeshBuilder Append(Mesh mesh)
    {
        Matrix4x4.Invert(style.Transform, out var inverse);
        var normalMatrix = Matrix4x4.Transpose(inverse);
        int first = vertices.Count;
        foreach (var vertex in mesh.Vertices)
        {
            var normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, normalMatrix));
            vertices.Add(vertex with { Position = Place(vertex.Position), Normal = normal });
        }
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            AddTriangle(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
        return this;
    }

    /// <summary>A convex face, its corners clockwise seen from outside.</summary>
    public MeshBuilder Face(Color color, params ReadOnlySpan<Vector3> corners) => AddFace(corners, color, []);

    /// <summary>A convex face whose corners each have a colour of their own.</summary>
    public MeshBuilder BlendedFace(ReadOnlySpan<Vector3> corners, ReadOnlySpan<Color> colors) =>
        AddFace(corners, Color.White, colors);

    /// <summary>A convex face seen from both sides: a leaf, a feather, a flag.</summary>
    public MeshBuilder Sheet(Color color, params ReadOnlySpan<Vector3> corners)
    {
        Span<Vector3> reversed = [.. corners];
        reversed.Reverse();
        return Face(color, corners).Face(color, reversed);
    }

    private MeshBuilder AddFace(ReadOnlySpan<Vector3> corners, Color color, ReadOnlySpan<Color> cornerColors)
    {
        Span<Vector3> placed = stackalloc Vector3[corners.Length];
        for (var i = 0; i < corners.Length; i++)
            placed[i] = Place(corners[i]);

        var area = AreaVector(placed);
        if (area.Length() < SmallestArea)
            return this;

        var normal = Vector3.Normalize(IsMirrored ? -area : area);
        if (style.IsTranslucent)
            normal = Vector3.Normalize(
                normal * 0.35f + Vector3.TransformNormal(Vector3.UnitY, style.Transform).Normalized()
            );
        float shade = 1 + style.Mottle * Scatter(placed[0] + placed[2] * 3, 7).X;
        int first = vertices.Count;
        for (var i = 0; i < corners.Length; i++)
        {
            var own = cornerColors.IsEmpty ? color : cornerColors[i];
            var shaded = own.Shade(shade);
            vertices.Add(new MeshVertex(placed[i], normal, shaded, style.Glow));
        }
        for (var i = 2; i < corners.Length; i++)
        {
            if (Vector3.Cross(placed[i - 1] - placed[0], placed[i] - placed[0]).Length() >= SmallestArea)
                AddTriangle(first, first + i - 1, first + i);
        }
        return this;
    }

    private bool IsMirrored => style.Transform.GetDeterminant() < 0;

    private void AddTriangle(int a, int b, int c) => indices.AddRange(IsMirrored ? [a, c, b] : [a, b, c]);

    private Vector3 Place(Vector3 point)
    {
        var placed = Vector3.Transform(point, style.Transform);
        return style.Roughness == 0 ? placed : placed + Scatter(placed, style.Seed) * style.Roughness;
    }

    private static Vector3 AreaVector(ReadOnlySpan<Vector3> corners)
    {
        var sum = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
            sum += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        return sum;
    }

    /// <summary>Three numbers from -1 to 1 that depend on nothing but the point and the seed.</summary>
    private static Vector3 Scatter(Vector3 point, int seed)
    {
        var cell = Vector3.Round(point * 509);
        uint hash = (uint)((int)cell.X * 73856093 ^ (int)cell.Y * 19349663 ^ (int)cell.Z * 83492791 ^ seed * 40503);
        hash = (hash ^ hash >> 16) * 0x7FEB352D;
        hash = (hash ^ hash >> 15) * 0x846CA68B;
        hash ^= hash >> 16;
        return new Vector3(hash & 1023, hash >> 10 & 1023, hash >> 20 & 1023) / 511.5f - Vector3.One;
    }

    private Scope Enter(Style inner)
    {
        outerStyles.Push(style);
        style = inner;
        return new Scope(this);
    }

    /// <summary>Ends a placement or finish when disposed.</summary>
    public readonly struct Scope(MeshBuilder builder) : IDisposable
    {
        public void Dispose() => builder.style = builder.outerStyles.Pop();
    }

    private readonly record struct Style(
        Matrix4x4 Transform,
        float Roughness = 0,
        int Seed = 0,
        float Mottle = 0,
        float Glow = 0,
        bool IsTranslucent = false
    );
}
