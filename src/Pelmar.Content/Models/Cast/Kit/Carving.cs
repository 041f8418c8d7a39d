namespace Pelmar.Content.Models;

/// <summary>The cuts from which the cast is whittled.</summary>
public static class Carving
{
    /// <summary>A block through slices listed from the bottom up: a torso, a skull, a beard.</summary>
    public static MeshBuilder Carve(this MeshBuilder m, Color color, params ReadOnlySpan<Slice> slices)
    {
        m.Face(slices[0].Color ?? color, [.. Enumerable.Reverse(slices[0].Corners())]);
        for (var i = 1; i < slices.Length; i++)
        {
            color = slices[i - 1].Color ?? color;
            m.Band(slices[i - 1].Corners(), slices[i].Corners(), color);
        }
        return m.Face(slices[^1].Color ?? color, slices[^1].Corners());
    }

    /// <summary>Skins rings of corners with cloth whose every face has the colour of its row and column.</summary>
    public static MeshBuilder Weave(
        this MeshBuilder m,
        Func<int, int, Color> pattern,
        params ReadOnlySpan<Vector3[]> rings
    )
    {
        for (var row = 0; row < rings.Length - 1; row++)
        {
            var (lower, upper) = (rings[row], rings[row + 1]);
            for (var column = 0; column < lower.Length; column++)
            {
                var next = (column + 1) % lower.Length;
                m.Face(pattern(row, column), lower[column], lower[next], upper[next], upper[column]);
            }
        }
        return m.Face(pattern(0, 0).Shade(0.6f), [.. Enumerable.Reverse(rings[0])])
            .Face(pattern(rings.Length - 2, 0), rings[^1]);
    }

    /// <summary>An oval ring of corners, for <see cref="Weave"/>, that <paramref name="lift"/> may raise corner by corner.</summary>
    public static Vector3[] Oval(int sides, float y, float width, float depth, Func<Vector3, float>? lift = null) =>
        Array.ConvertAll(
            MeshBuilder.Circle(sides, 1, 0),
            unit => new Vector3(unit.X * width, y + (lift?.Invoke(unit) ?? 0), unit.Z * depth)
        );

    /// <summary>A coarse ellipsoid.</summary>
    public static MeshBuilder Lump(this MeshBuilder m, Vector3 centre, Vector3 radii, Color color, int sides = 6) =>
        m.Sphere(centre, radii, color, sides);

    /// <summary>A plate with an outline as seen from the front, lying at <paramref name="z"/>.</summary>
    public static MeshBuilder Plate(
        this MeshBuilder m,
        Color color,
        float z,
        float thickness,
        params ReadOnlySpan<Vector2> outline
    )
    {
        using (m.At(0, 0, z))
            return m.Extrude(outline, thickness, color);
    }

    /// <summary>A plate with an outline as seen from the side, each point forward and up: a blade, a gun's stock.</summary>
    public static MeshBuilder Blade(
        this MeshBuilder m,
        Color color,
        float thickness,
        params ReadOnlySpan<Vector2> outline
    )
    {
        using (m.Turned(0, -90, 0))
            return m.Extrude(outline, thickness, color);
    }

    /// <summary>A buckle on the front of a belt.</summary>
    public static MeshBuilder Buckle(this MeshBuilder m, float y, float z, Color color, float size = 0.12f) =>
        m.Box(new(0, y, z), new(size * 1.2f, size, 0.04f), color)
            .Box(new(0, y, z + 0.005f), new(size * 0.55f, size * 0.4f, 0.04f), color.Shade(0.45f));

    /// <summary>A hat's brim, its sides curled up.</summary>
    public static MeshBuilder Brim(
        this MeshBuilder m,
        float width,
        float depth,
        float curl,
        Color color,
        Color? edge = null
    )
    {
        const int Sides = 12;
        float Curl(Vector3 unit) => curl * unit.X * unit.X;
        return m.Weave(
            (row, _) => row is 1 or 2 ? edge ?? color : color,
            Oval(Sides, -0.02f, 0.27f, 0.25f),
            Oval(Sides, -0.01f, width, depth, Curl),
            Oval(Sides, 0.035f, width, depth, Curl),
            Oval(Sides, 0.03f, width - 0.06f, depth - 0.06f, unit => Curl(unit) * 0.62f),
            Oval(Sides, 0.03f, 0.27f, 0.25f)
        );
    }

    /// <summary>A cowboy hat's crown with its band, creased from front to back.</summary>
    public static MeshBuilder CreasedCrown(this MeshBuilder m, float height, Color color, Color band)
    {
        const int Sides = 10;
        static float Crease(Vector3 unit) => (0.06f * unit.X * unit.X) - (0.02f * unit.Z);
        return m.Weave(
            (row, _) =>
                row switch
                {
                    0 => band,
                    3 => color.Shade(0.85f),
                    _ => color,
                },
            Oval(Sides, 0.02f, 0.3f, 0.29f),
            Oval(Sides, 0.11f, 0.285f, 0.28f),
            Oval(Sides, height - 0.07f, 0.23f, 0.25f, Crease),
            Oval(Sides, height - 0.03f, 0.15f, 0.2f, Crease),
            Oval(Sides, height - 0.06f, 0.03f, 0.13f)
        );
    }
}
