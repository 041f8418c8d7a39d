/*
 * Supplies the materials and meshes for grass and oil on a tile. Each variant material is a
 * changed copy of Grass or Oil, so the base must be declared first, as static initialisers run in
 * order. The puddle is built up in thin layers above TileModel.Top: pools first, then sheens and a
 * bubble whose heights are reckoned from OilLevel. Tuft draws one clump from the dice it is given,
 * and Tufts calls it twelve times.
 */
using static Pelmar.Content.Models.PropMesh;

namespace Pelmar.Content.Models;

/// <summary>What can cover a tile: dry grass that sways, and a puddle of oil.</summary>
public static class GroundCover
{
    /// <summary>
    /// Comes to 0.058, above the 0.044 at which a tile's cracks and flecks lie, so that oil covers
    /// them.
    /// </summary>
    private const float OilLevel = TileModel.Top + 0.018f;

    public static Material Grass { get; } = new() { Sway = new(0.16f, 0.08f) };

    public static Material SeeThroughGrass { get; } = SeeThrough(Grass, 0.35f);

    public static Material ScorchedGrass { get; } = Tinted(Grass, new(0.3f, 0.2f, 0.17f));

    public static Material Oil { get; } = new() { Gloss = 1 };

    public static Material SeeThroughOil { get; } = SeeThrough(Oil, 0.75f);

    public static Mesh Tufts { get; } =
        Standing(m =>
        {
            var dice = new SplitMix64(3);
            for (var i = 0; i < 12; i++)
            {
                // Steps of 137.5 degrees with a distance that grows as a square root spread the
                // clumps evenly, without rows: the first stands 0.16 from the middle, the last
                // 0.75.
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

            // A shadow has no shine: the sky lies on a glossy liquid as a long bright band by its far shore, broken in
            // two as a window would be, with a faint rainbow by its near one and one bubble catching the light.
            using (m.Glowing(0.85f))
            {
                Sheen(m, Polar(0.42f, 345), 0.62f, 0.1f, 100, Color.Hex(0xF4F1FF));
                Sheen(m, Polar(0.5f, 30), 0.2f, 0.06f, 110, Color.Hex(0xD9D3F2));
            }
            using (m.Glowing(0.35f))
            {
                Sheen(m, Polar(0.6f, 150), 0.44f, 0.045f, 60, Color.Hex(0x6A58B0));
                Sheen(m, Polar(0.53f, 155), 0.3f, 0.03f, 60, Color.Hex(0x3F7FA0));
            }
            // Given OilLevel here because Sphere and Glint use the point as it is, whereas Sheen
            // adds the level itself. Centred on the surface, the bubble shows only its upper half.
            var bubble = Polar(0.58f, 255, OilLevel);
            m.Sphere(bubble, 0.09f, Color.Hex(0x2A2336), 6);
            // The glint lies at 0.093, just over the bubble's radius of 0.09, or it would be
            // buried in it.
            using (m.Glowing(0.85f))
                Glint(m, bubble + new Vector3(0, 0.093f, 0), 0.022f);
        });

    public static void Tuft(MeshBuilder m, SplitMix64 dice, float height, Color root, Color tip)
    {
        using var thin = m.Translucent();
        var turn = dice.Between(0, 360);
        // The middle blade has the full height and hardly leans. The four around it are shorter
        // and lean further.
        m.Spike(Vector3.Zero, Polar(height * 0.1f, turn, height), height * 0.13f, root, tip);
        for (var i = 0; i < 4; i++)
        {
            // A quarter turn each, give or take 25 degrees, keeps neighbouring blades at least 40
            // degrees apart.
            var yaw = turn + i * 90 + dice.Between(-25, 25);
            var end = Polar(height * dice.Between(0.35f, 0.6f), yaw, height * dice.Between(0.55f, 0.9f));
            m.Spike(Polar(height * 0.08f, yaw), end, height * 0.12f, root, tip);
        }
    }

    private static Material Tinted(Material solid, Color color)
    {
        // Copied before it is changed, as the solid material is itself in use and would take the
        // tint too.
        var material = solid.Copy();
        material.Color = color;
        return material;
    }

    private static Material SeeThrough(Material solid, float opacity)
    {
        // White replaces whatever colour the solid had and only the opacity is passed on, so a
        // tinted material would lose its tint here.
        var material = solid.Copy();
        (material.Blend, material.Color) = (BlendMode.Transparent, Color.White with { A = opacity });
        return material;
    }

    private static void Pool(MeshBuilder m, Vector3 centre, float radius, int corners)
    {
        // Walks once round the shore, with turn running from 0 up to 2 in half circles, as SinPi
        // and CosPi expect. The waves close on themselves because 3 and 5 are whole numbers. They
        // move the radius by at most 15 per cent, so even the smallest pool, 0.075 * 0.85 = 0.064,
        // exceeds the inset of 0.04. The centre needs a y of 0, since the height is added to it.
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

        // Drawn in by 0.04 and raised by 0.018, so that the band down to the tile makes a sloping
        // rim.
        var surface = Shore(0.04f, OilLevel);
        m.Band(Shore(0, TileModel.Top), surface, PropPaint.Oil);
        // A fan about the centre; the remainder joins the last corner to the first.
        for (var i = 0; i < corners; i++)
            m.Face(PropPaint.Oil, surface[i], surface[(i + 1) % corners], centre with { Y = OilLevel });
    }

    /// <summary>A small level spot of light, such as a bubble or a ripple gives back.</summary>
    private static void Glint(MeshBuilder m, Vector3 at, float radius)
    {
        var corners = MeshBuilder.Circle(6, radius, 0);
        m.Face(Color.White, Array.ConvertAll(corners, corner => at + corner));
    }

    /// <summary>A straight spot of light, pointed at both ends, lying level on the oil.</summary>
    private static void Sheen(MeshBuilder m, Vector3 at, float length, float width, float yaw, Color color)
    {
        const int Pieces = 6;
        // The point i pieces along, on one side of the middle line. The sine makes the width 0 at
        // both ends and full at i = 3, so the end pieces close to points. The extra 0.004 keeps
        // the light clear of the oil.
        Vector3 Edge(int i, int side) =>
            at
            + Polar(length * ((float)i / Pieces - 0.5f), yaw, OilLevel + 0.004f)
            + Polar(side * width / 2 * float.SinPi((float)i / Pieces), yaw - 90);

        for (var i = 0; i < Pieces; i++)
            m.Face(color, Edge(i, 1), Edge(i + 1, 1), Edge(i + 1, -1), Edge(i, -1));
    }
}
