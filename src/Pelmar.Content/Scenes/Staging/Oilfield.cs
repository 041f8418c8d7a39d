/*
 * Builds the oilfield from two generated meshes: one for derricks and drums, and one for the
 * pools, which need a material of their own and cast no shadows. Both are held in static fields
 * and shared by each call of Build, which adds bubbles and scattered props around them.
 * DerrickTops reads the same table as the meshes, so moving a derrick moves its model, its pool
 * and its reported top together.
 */
using Pelmar.Content.Models;

namespace Pelmar.Content.Scenes;

/// <summary>Tarling's ground: a pool of oil at the origin, with his derricks standing behind it, towards +z.</summary>
public static class Oilfield
{
    private const float DerrickHeight = 8;

    private static readonly Color Oil = Color.Hex(0x1B1622);
    private static readonly Color Beams = Color.Hex(0x4A3028);
    private static readonly Vector3[] Derricks =
    [
        new(-6.5f, 0, 8),
        new(6, 0, 10),
        new(-14, 0, 17),
        new(15, 0, 19),
        new(-1.5f, 0, 25),
        new(-17, 0, 3),
        new(18, 0, 4),
    ];
    /// <summary>
    /// The third drum has y 1, the height of the profile in Drum, so it rests on the first two; its
    /// z of 2.75 is midway between theirs.
    /// </summary>
    private static readonly Vector3[] Drums =
    [
        new(-3.6f, 0, 3),
        new(-4.4f, 0, 2.5f),
        new(-4.05f, 1, 2.75f),
        new(3.7f, 0, 3.4f),
        new(4.6f, 0, 2.2f),
        new(8, 0, 6),
    ];
    /// <summary>
    /// Static fields initialise in textual order, and Model and Spill read the tables and colours
    /// above. Keep both meshes below those, or the arrays could still be null when the builders
    /// run.
    /// </summary>
    private static readonly Mesh Works = Mesh.Build(Model);
    private static readonly Mesh Pools = Mesh.Build(Spill);

    public static IEnumerable<Vector3> DerrickTops => Derricks.Select(foot => foot with { Y = DerrickHeight + 0.5f });

    public static Node Build(Node parent)
    {
        var field = parent.Child(nameof(Oilfield));
        field.Child("works").Add(new MeshRenderer(Works));
        field.Child("pools").Add(new MeshRenderer(Pools, GroundCover.Oil) { CastsShadows = false });
        field.Child("bubbles").Add(new ParticleSystem(StageEffects.Bubbles));
        return field
            .Scatter(CargoModels.OldCrate, (5.6f, 3.6f, 1), (-7.4f, 4.2f, 1.1f))
            .Scatter(CargoModels.Cart, (-8, -3, 1.1f))
            .Scatter(RockModels.Variants[1], (9, 12, 1.8f), (-10, 11, 1.5f), (-12, -8, 1.7f), (3.5f, -13, 1.3f))
            .Scatter(CactusModel.Mesh, (-3.5f, -11, 1.3f), (6.5f, -15, 1.5f), (-11, 0.5f, 1.2f));
    }

    private static void Model(MeshBuilder m)
    {
        foreach (var foot in Derricks)
        {
            using (m.At(foot, new(0, foot.X * 7, 0)))
                Derrick(m);
        }
        foreach (var foot in Drums)
        {
            using (m.At(foot))
                Drum(m);
        }
    }

    private static void Derrick(MeshBuilder m)
    {
        const int Storeys = 4;
        static Vector3 Corner(int side, int storey)
        {
            // The tower tapers evenly: storey 0 reaches 1.5 at height 0, storey 2 reaches 0.925 at
            // height 4, and storey 4 reaches 0.35 at height 8. Without the cast, integer division
            // would give 0 for all but the top.
            var reach = float.Lerp(1.5f, 0.35f, (float)storey / Storeys);
            return new(side * reach, DerrickHeight * storey / Storeys, reach);
        }

        // Each of the four turns draws one leg and the braces of one side, since the leg at the
        // other corner comes from a neighbouring turn.
        m.Around(
            4,
            _ =>
            {
                m.Beam(Corner(1, 0), Corner(1, Storeys), 0.2f, 0.2f, Beams);
                for (var storey = 0; storey < Storeys; storey++)
                {
                    m.Beam(Corner(-1, storey), Corner(1, storey + 1), 0.1f, 0.1f, Beams)
                        .Beam(Corner(-1, storey + 1), Corner(1, storey + 1), 0.14f, 0.14f, Beams);
                }
            }
        );
        m.Box(new(0, DerrickHeight, 0), new(1.4f, 0.16f, 1.4f), Beams)
            .Cylinder(Vector3.Zero, new(0, DerrickHeight + 0.5f, 0), 0.13f, Oil, sides: 6);
    }

    private static void Drum(MeshBuilder m)
    {
        var paint = Color.Hex(0x4B2A63);
        m.Lathe(
            10,
            paint,
            new(0.42f, 0),
            new(0.42f, 0.3f, CastColors.Gold),
            new(0.45f, 0.34f),
            new(0.42f, 0.38f, paint),
            new(0.42f, 0.62f, CastColors.Gold),
            new(0.45f, 0.66f),
            new(0.42f, 0.7f, paint),
            new(0.42f, 1, Oil),
            new(0.36f, 1)
        );
    }

    private static void Spill(MeshBuilder m)
    {
        foreach (
            var (centre, radius) in Derricks
                .Select(foot => (foot, 2f))
                .Concat([(Vector3.Zero, 2.5f), (new(2.6f, 0, 1.8f), 1.2f), (new(-2.4f, 0, -1.5f), 0.8f)])
        )
        {
            // Noise is sampled before the centre is added, so pools of equal radius, such as those
            // under the derricks, share one outline.
            Vector3[] Shore(float y, float size) =>
                [
                    .. MeshBuilder
                        .Circle(18, radius * size, 0)
                        .Select(point =>
                            centre
                            + (point * (0.75f + (0.5f * Noise.Perlin(point.X + 9, point.Z + 9))))
                            + new Vector3(0, y, 0)
                        ),
                ];
            // The lower ring is wider and sunk below the ground, which gives the pool a sloping
            // rim. The top rises with the radius, 0.028 for 2 and 0.03 for 2.5, so overlapping
            // pools of different sizes do not lie in the same plane.
            m.Loft(Oil, Shore(-0.02f, 1.04f), Shore(0.02f + (radius * 0.004f), 1));
        }
    }
}
