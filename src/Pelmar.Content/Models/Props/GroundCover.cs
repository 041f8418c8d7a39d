using static Pelmar.Content.Models.PropMesh;

namespace Pelmar.Content.Models;

/// <summary>What can cover a tile: dry grass that sways, and a puddle of oil.</summary>
public static class GroundCover
{
    private const float OilLevel = TileModel.Top + 0.018f;

    public static Material Grass { get; } = new() { Sway = new(0.16f, 0.08f) };

    public static Material SeeThroughGrass { get; } = SeeThrough(Grass, 0.35f);

    public static Material Oil { get; } = new() { Gloss = 1 };

    public static Material SeeThroughOil { get; } = SeeThrough(Oil, 0.75f);

    public static Mesh Tufts { get; } =
        Standing(m =>
        {
            var dice = new SplitMix64(3);
            for (var i = 0; i < 12; i++)
            {
                using (m.At(Polar(0.22f * MathF.Sqrt(i + 0.5f), i * 137.5f)))
                    Tuft(m, dice, dice.Between(0.3f, 0.5f), Color.Hex(0x587428), Color.Hex(0xD3D66A));
            }
        });

    public static Mesh Puddle { get; } =
        Standing(m =>
        {
            Pool(m, Vector3.Zero, 0.76f, corners: 18);
            Pool(m, Polar(0.87f, 55), 0.1f, corners: 6);
            Pool(m, Polar(0.86f, 235), 0.075f, corners: 6);

            // Rainbow streaks and bubbles tell it from a shadow.
            using (m.Glowing(0.3f))
            {
                Streak(m, 0.52f, 285, 100, 0.035f, Color.Hex(0xB9B2D9));
                Streak(m, 0.4f, 100, 120, 0.05f, Color.Hex(0x54407F));
                Streak(m, 0.29f, 120, 100, 0.035f, Color.Hex(0x35577A));
            }
            m.Sphere(new(-0.12f, OilLevel, 0.2f), 0.1f, Color.Hex(0x342B47), 6);
            m.Sphere(new(0.1f, OilLevel, 0.05f), 0.06f, Color.Hex(0x342B47), 6);
        });

    public static void Tuft(MeshBuilder m, SplitMix64 dice, float height, Color root, Color tip)
    {
        using var thin = m.Translucent();
        var turn = dice.Between(0, 360);
        m.Spike(Vector3.Zero, Polar(height * 0.1f, turn, height), height * 0.13f, root, tip);
        for (var i = 0; i < 4; i++)
        {
            var yaw = turn + i * 90 + dice.Between(-25, 25);
            var end = Polar(height * dice.Between(0.35f, 0.6f), yaw, height * dice.Between(0.55f, 0.9f));
            m.Spike(Polar(height * 0.08f, yaw), end, height * 0.12f, root, tip);
        }
    }

    private static Material SeeThrough(Material solid, float opacity)
    {
        var material = solid.Copy();
        (material.Blend, material.Color) = (BlendMode.Transparent, Color.White with { A = opacity });
        return material;
    }

    private static void Pool(MeshBuilder m, Vector3 centre, float radius, int corners)
    {
        Vector3[] Shore(float inset, float y) =>
            [
                .. Enumerable
                    .Range(0, corners)
                    .Select(i => 2f * i / corners)
                    .Select(turn =>
                        centre
                        + Polar(
                            radius * (1 + 0.09f * float.SinPi(3 * turn) + 0.06f * float.CosPi(5 * turn)) - inset,
                            turn * 180,
                            y
                        )
                    ),
            ];

        var surface = Shore(0.04f, OilLevel);
        m.Band(Shore(0, TileModel.Top), surface, PropPaint.Oil);
        for (var i = 0; i < corners; i++)
            m.Face(PropPaint.Oil, surface[i], surface[(i + 1) % corners], centre with { Y = OilLevel });
    }

    private static void Streak(MeshBuilder m, float radius, float fromYaw, float sweep, float width, Color color)
    {
        const int Pieces = 5;
        Vector3 Edge(int i, int side) =>
            Polar(
                radius + side * width * float.SinPi((float)i / Pieces),
                fromYaw + sweep * i / Pieces,
                OilLevel + 0.004f
            );

        for (var i = 0; i < Pieces; i++)
            m.Face(color, Edge(i, 1), Edge(i + 1, 1), Edge(i + 1, -1), Edge(i, -1));
    }
}
