namespace Pelmar.Content.Models;

/// <summary>Props stand along their own z axis. These let them be modelled the right way up all the same.</summary>
public static class PropMesh
{
    /// <summary>The angles that turn something modelled along y onto a prop's z axis.</summary>
    public static readonly Vector3 YAlongZ = new(90, 0, 0);

    public static Mesh Standing(Action<MeshBuilder> model) =>
        Mesh.Build(m =>
        {
            using (m.At(Vector3.Zero, YAlongZ))
                model(m);
        });

    /// <summary>A level patch of paint with the given outline in x and z, clockwise seen from above.</summary>
    public static MeshBuilder Patch(this MeshBuilder m, float y, Color color, params Vector2[] outline) =>
        m.Face(color, Array.ConvertAll(outline, corner => new Vector3(corner.X, y, corner.Y)));

    /// <summary>A small stone that pokes out of the ground.</summary>
    public static MeshBuilder Pebble(this MeshBuilder m, Vector3 at, float radius, Color color, float yaw)
    {
        using var placed = m.At(at, new(0, yaw, 0), new(radius * 1.25f, radius, radius));
        using var rough = m.Rough(radius * 0.22f);
        var top = MeshBuilder.Circle(5, 0.6f, 0.6f);
        return m.Band(MeshBuilder.Circle(5, 1.05f, -0.25f), top, color).Face(color, top);
    }

    /// <summary>A blade of grass or a thorn: a three-sided spike with no bottom.</summary>
    public static MeshBuilder Spike(
        this MeshBuilder m,
        Vector3 foot,
        Vector3 tip,
        float radius,
        Color footColor,
        Color tipColor
    )
    {
        var facing = Rotations.Look(tip - foot) * Rotations.Euler(YAlongZ);
        var corners = Array.ConvertAll(MeshBuilder.Circle(3, radius, 0), corner => foot + facing.Turn(corner));
        for (var i = 0; i < 3; i++)
            m.BlendedFace([corners[i], corners[(i + 1) % 3], tip], [footColor, footColor, tipColor]);
        return m;
    }

    /// <summary>The level point at a distance and a yaw in degrees from the origin.</summary>
    public static Vector3 Polar(float distance, float yaw, float y = 0) =>
        Rotations.Euler(0, yaw, 0).Turn(new(0, y, distance));
}
