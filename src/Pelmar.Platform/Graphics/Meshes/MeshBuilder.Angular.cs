namespace Pelmar.Platform.Graphics;

public sealed partial class MeshBuilder
{
    /// <summary>A box with chamfered edges. <paramref name="taper"/> is the size of its top relative to its bottom.</summary>
    public MeshBuilder Box(Vector3 centre, Vector3 size, Color color, float bevel = 0, float taper = 1)
    {
        var half = size / 2;
        bevel = Math.Min(bevel, 0.95f * Math.Min(half.X, Math.Min(half.Y, half.Z)));

        Vector3[] Section(float y, float inset)
        {
            float scale = float.Lerp(1, taper, y / size.Y + 0.5f);
            float x = (half.X - inset) * scale;
            float z = (half.Z - inset) * scale;
            float cut = (bevel - inset) * scale;
            Vector3[] corners =
            [
                new(x - cut, y, z),
                new(x, y, z - cut),
                new(x, y, cut - z),
                new(x - cut, y, -z),
                new(cut - x, y, -z),
                new(-x, y, cut - z),
                new(-x, y, z - cut),
                new(cut - x, y, z),
            ];
            return bevel > 0 ? corners : [corners[0], corners[2], corners[4], corners[6]];
        }

        using var placed = At(centre);
        return Loft(
            color,
            Section(-half.Y, bevel),
            Section(bevel - half.Y, 0),
            Section(half.Y - bevel, 0),
            Section(half.Y, bevel)
        );
    }

    /// <summary>A plank or limb of rectangular section from one point to another.</summary>
    public MeshBuilder Beam(Vector3 from, Vector3 to, float width, float depth, Color color, float bevel = 0)
    {
        using var along = Transformed(Upright(to - from) * Matrix4x4.CreateTranslation((from + to) / 2));
        return Box(Vector3.Zero, new Vector3(width, Vector3.Distance(from, to), depth), color, bevel);
    }

    /// <summary>A slab centred on the xy plane with the given outline, which may be concave and run either way.</summary>
    public MeshBuilder Extrude(ReadOnlySpan<Vector2> outline, float depth, Color color)
    {
        var corners = Polygon.Anticlockwise(outline);
        var near = Array.ConvertAll(corners, corner => new Vector3(corner, -depth / 2));
        var far = Array.ConvertAll(corners, corner => new Vector3(corner, depth / 2));
        foreach (var (a, b, c) in Polygon.Triangulate(corners))
            Face(color, far[a], far[b], far[c]).Face(color, near[c], near[b], near[a]);
        return Band(near, far, color);
    }
}
