using Pelmar.Content.Models;

namespace Pelmar.Content.Effects;

/// <summary>The small solids that every effect is made of. Each is about a unit across, and white unless it has colours of its own.</summary>
public static class ParticleShapes
{
    public static Mesh Puff { get; } =
        Mesh.Build(m =>
        {
            using (m.Rough(0.045f))
            using (m.Mottled(0.06f))
            using (m.Glowing(0.35f))
                m.Sphere(Vector3.Zero, 0.5f, Color.White, 6);
        });

    /// <summary>It is shown unlit, so its facets are told apart by paint alone.</summary>
    public static Mesh Fireball { get; } =
        Mesh.BuildUnlit(m =>
        {
            using (m.Rough(0.04f))
            using (m.Mottled(0.1f))
                m.Sphere(Vector3.Zero, 0.5f, new Color(1, 0.92f, 0.85f), 8);
        });

    public static Mesh Chunk { get; } =
        Mesh.Build(m =>
        {
            using (m.Rough(0.16f))
                m.Box(Vector3.Zero, new(0.9f, 0.7f, 0.8f), Color.White);
        });

    public static Mesh Splinter { get; } =
        Mesh.Build(m => m.Box(Vector3.Zero, new(0.26f, 1, 0.1f), Color.White, taper: 0.55f));

    /// <summary>Pointed at both ends, along y.</summary>
    public static Mesh Shard { get; } =
        Mesh.BuildUnlit(m => m.Lathe(4, Color.White, new(0, -0.5f), new(0.5f, 0.1f), new(0, 0.5f)));

    public static Mesh Drop { get; } =
        Mesh.Build(m => m.Lathe(5, Color.White, new(0, -0.8f), new(0.45f, 0.1f), new(0.35f, 0.4f), new(0, 0.55f)));

    public static Mesh Feather { get; } =
        Mesh.Build(m =>
            m.Sheet(Color.White, new(0, -0.5f, 0), new(-0.16f, 0.15f, 0), new(0, 0.5f, 0), new(0.16f, 0.15f, 0))
        );

    public static Mesh Casing { get; } =
        Mesh.Build(m => m.Lathe(6, PropPaint.Brass, new(0.28f, -0.5f), new(0.22f, -0.38f), new(0.22f, 0.5f)));

    /// <summary>
    /// A tongue of fire standing on its foot: white-hot below, deep red at its curling tip, so that it reads as fire by
    /// its light and dark alone, without its colours.
    /// </summary>
    public static Mesh Flame { get; } =
        Mesh.BuildUnlit(m =>
        {
            const int Sides = 5;
            (float Radius, float Y, float Lean, Color Color)[] levels =
            [
                (0.14f, 0, 0, Color.Hex(0xFFFCE6)),
                (0.33f, 0.24f, 0, Color.Hex(0xFFDE4F)),
                (0.2f, 0.6f, 0.07f, Color.Hex(0xFF8C1A)),
                (0, 1.1f, -0.06f, Color.Hex(0xC42A14)),
            ];
            Vector3 Corner(int level, int side) =>
                PropMesh.Polar(levels[level].Radius, 360f * side / Sides + level * 14, levels[level].Y)
                + Vector3.UnitX * levels[level].Lean;

            for (var level = 0; level < levels.Length - 1; level++)
            {
                for (var side = 0; side < Sides; side++)
                {
                    // Fire is unlit, so its facets are told apart by paint alone.
                    var facet = new Color(1, 1 - side * 2 % Sides * 0.04f, 1 - side * 2 % Sides * 0.08f);
                    var (lower, upper) = (levels[level].Color * facet, levels[level + 1].Color * facet);
                    m.BlendedFace(
                        [
                            Corner(level, side),
                            Corner(level, side + 1),
                            Corner(level + 1, side + 1),
                            Corner(level + 1, side),
                        ],
                        [lower, lower, upper, upper]
                    );
                }
            }
        });

    /// <summary>A level patch of char with coals glowing in it.</summary>
    public static Mesh Coals { get; } =
        Mesh.BuildUnlit(m =>
        {
            const int Corners = 14;
            var (soot, glow) = (Color.Hex(0x3A1A16), Color.Hex(0xB8301A));
            Vector3 Edge(int i) => PropMesh.Polar(i % 2 == 0 ? 0.5f : 0.43f, i * 360f / Corners);
            for (var i = 0; i < Corners; i++)
                m.BlendedFace([Edge(i), Edge(i + 1), Vector3.Zero], [soot, soot, glow]);
        });

    public static Mesh Star { get; } =
        Mesh.Build(m =>
            m.Extrude(
                [
                    .. Enumerable
                        .Range(0, 10)
                        .Select(i => PropMesh.Polar(i % 2 == 0 ? 0.55f : 0.25f, i * 36))
                        .Select(corner => new Vector2(corner.X, corner.Z)),
                ],
                0.2f,
                Color.White
            )
        );

    public static Mesh StarHalo { get; } =
        Mesh.Build(m =>
            m.Around(
                3,
                _ =>
                {
                    using (m.At(new Vector3(0, 0, 0.55f), new(-55, 0, 0), new(0.36f)))
                        m.Append(Star);
                }
            )
        );

    /// <summary>A level ring that is solid at its rim and fades inwards.</summary>
    public static Mesh Shockwave { get; } =
        Mesh.Build(m =>
        {
            const int Sides = 24;
            var (rim, inner) = (MeshBuilder.Circle(Sides, 0.5f, 0), MeshBuilder.Circle(Sides, 0.38f, 0));
            var faded = Color.White with { A = 0 };
            for (var i = 0; i < Sides; i++)
                m.BlendedFace(
                    [rim[i], rim[(i + 1) % Sides], inner[(i + 1) % Sides], inner[i]],
                    [Color.White, Color.White, faded, faded]
                );
        });
}
