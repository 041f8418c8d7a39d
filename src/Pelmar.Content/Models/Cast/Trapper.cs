/*
 * Supplies the proportions, colours and meshes of one character, whose moves come from ThrowMoves.
 * The overrides hand values to Character or add geometry to the MeshBuilder they are given. Torso
 * and Weapon both draw their steel through Trap, which models it flat around the origin, so each
 * sets the place and tilt first. The colour fields are shared: a change to Fur alters the outfit,
 * the cap and the root of the tail together.
 */
using Pelmar.Content.Animations;
using static Pelmar.Content.Models.CastColors;

namespace Pelmar.Content.Models;

/// <summary>A fur hat with a tail, a green coat, big boots and a steel trap on his back.</summary>
public sealed class Trapper : Character
{
    private static readonly Color Green = Color.Hex(0x3F7D33);
    private static readonly Color Fur = Color.Hex(0x6A5344);
    private static readonly Color Fleece = Color.Hex(0xE4D6B8);

    public override Physique Physique { get; } =
        new(Legs: 0.5f, Torso: 0.54f, Shoulders: 0.35f, Arms: 0.58f, Hips: 0.18f);

    protected override Outfit Outfit { get; } =
        new(Green, Fleece, Leather, Fur, Color.Hex(0x4F2E1A))
        {
            BootTop = Fleece,
            ArmWidth = 0.1f,
            Fist = 0.115f,
            BootSize = 1.5f,
        };

    protected override Gaze Gaze { get; } = new(Soot, Frown: 14) { Lopsidedness = 0.72f, BrowThickness = 0.06f };

    protected override float HatTilt => 8;

    protected override AnimationSet Animate() => ThrowMoves.Trapper(Physique);

    protected override void Torso(MeshBuilder m)
    {
        // The buckle's height of 0.16 is halfway between the belt's rings at 0.12 and 0.2, and its
        // 0.245 lies just outside their depth of 0.24, so move all three together.
        m.Carve(
                Fleece,
                new(-0.1f, 0.37f, 0.27f),
                new(-0.02f, 0.36f, 0.26f, 0, Green),
                new(0.12f, 0.31f, 0.24f, 0, Leather),
                new(0.2f, 0.31f, 0.24f, 0, Green),
                new(0.46f, 0.33f, 0.24f),
                new(0.54f, 0.2f, 0.16f)
            )
            .Buckle(0.16f, 0.245f, Steel, size: 0.1f)
            .Torus(new(0, 0.52f, 0), 0.25f, 0.085f, Fleece, sides: 8);

        // It stands high and wide enough to show from the front as well.
        using (m.At(new(0, 0.62f, -0.42f), new(78, 0, 0)))
            Trap(m, radius: 0.54f, teeth: 12);
    }

    protected override void Head(MeshBuilder m) =>
        m.Skull(TanSkin, jaw: 1, stubble: Color.Hex(0x7D6450))
            .Hair(Soot)
            .Nose(RuddySkin, width: 0.07f, length: 0.09f)
            .Mouth(0.13f, 0.06f, smile: -0.025f);

    protected override void Hat(MeshBuilder m)
    {
        // Both effects end with this one statement, so the fur of the cap is uneven but the bands
        // of the tail stay clean.
        using (m.Mottled(0.14f))
        using (m.Rough(0.02f))
            m.Lathe(
                10,
                Fur,
                new(0.34f, -0.05f),
                new(0.41f, 0.05f),
                new(0.39f, 0.18f, Fur.Shade(1.2f)),
                new(0.27f, 0.27f),
                new(0.1f, 0.29f)
            );

        // The tail is modelled upwards and then rolled by 152 degrees to hang: its tip, 0.66
        // along, ends about 0.57 below its root. The placement lasts to the end of the method, so
        // parts of the cap belong above it.
        using var hanging = m.At(new(0.36f, 0.14f, -0.08f), new(-14, 0, -152));
        m.Lathe(
            6,
            Fur,
            new(0.06f, 0),
            new(0.1f, 0.12f, Soot),
            new(0.115f, 0.22f, Fleece),
            new(0.12f, 0.32f, Soot),
            new(0.11f, 0.42f, Fleece),
            new(0.085f, 0.52f, Soot),
            new(0, 0.66f)
        );
    }

    protected override void Weapon(MeshBuilder m)
    {
        // The ring's radius is 0.28, so moving it 0.3 forward brings its near rim to 0.02 from the
        // origin.
        using (m.At(0, 0, 0.3f))
            Trap(m, radius: 0.28f, teeth: 6);
    }

    /// <summary>An open trap, lying flat.</summary>
    private static void Trap(MeshBuilder m, float radius, int teeth) =>
        m.Torus(Vector3.Zero, radius, 0.045f, Steel, sides: teeth, facets: 3)
            .Box(Vector3.Zero, new(radius * 2, 0.04f, 0.09f), Gunmetal)
            .Cylinder(new(0, -0.04f, 0), new(0, 0.04f, 0), radius * 0.3f, Gunmetal, sides: 6)
            .Around(
                teeth,
                _ => m.Cone(new(0, 0, radius * 0.96f), new(0, 0.1f, radius + 0.15f), 0.085f, Silver, sides: 3)
            );
}
