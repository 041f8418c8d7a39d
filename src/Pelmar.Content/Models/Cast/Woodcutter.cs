/*
 * Supplies the proportions, colours and meshes of one character, whose moves come from MeleeMoves
 * and are fitted to the same Physique that Character reads. Each mesh method adds its part to the
 * builder it is given and keeps nothing. Flannel colours the outfit, the cap and, through its
 * shades, the checks of the shirt, while Beard serves the gaze, hair, beard and moustache, so one
 * change to either field carries through.
 */
using Pelmar.Content.Animations;
using static Pelmar.Content.Models.CastColors;

namespace Pelmar.Content.Models;

/// <summary>Broad and bearded, in a red wool cap and a checked shirt, with a huge axe.</summary>
public sealed class Woodcutter : Character
{
    private static readonly Color Flannel = Color.Hex(0xD2452F);
    private static readonly Color Beard = Color.Hex(0x6E3519);

    public override Physique Physique { get; } =
        new(Legs: 0.42f, Torso: 0.7f, Shoulders: 0.44f, Arms: 0.66f, Hips: 0.17f);

    protected override Outfit Outfit { get; } =
        new(Flannel, RuddySkin, RuddySkin, Denim, DarkLeather)
        {
            Forearm = RuddySkin,
            ArmWidth = 0.125f,
            Fist = 0.13f,
            LegWidth = 0.135f,
            BootSize = 1.1f,
        };

    protected override Gaze Gaze { get; } = new(Beard, Frown: 20) { BrowThickness = 0.07f, BrowHeight = 0.08f };

    protected override float HatTilt => 8;

    protected override AnimationSet Animate() => MeleeMoves.Axe(Physique);

    protected override void Torso(MeshBuilder m)
    {
        // The index adds two parities, which gives a woven check: even row and even column make 0,
        // the full red; one odd makes 1, the middle shade; both odd make 2, the darkest.
        Color[] checks = [Flannel, Flannel.Shade(0.62f), Flannel.Shade(0.28f)];
        // The shirt starts at 0.13, just under the trousers' top at 0.14 and with the same width
        // and depth, so that no gap shows between them.
        m.Carve(Denim, new(-0.08f, 0.27f, 0.2f), new(0.04f, 0.33f, 0.26f, 0, DarkLeather), new(0.14f, 0.34f, 0.27f))
            .Buckle(0.09f, 0.275f, Steel)
            .Weave(
                (row, column) => checks[(row % 2) + (column % 2)],
                Row(0.13f, 0.34f, 0.27f),
                Row(0.25f, 0.39f, 0.3f),
                Row(0.37f, 0.43f, 0.31f),
                Row(0.49f, 0.45f, 0.3f),
                Row(0.62f, 0.44f, 0.27f),
                Row(0.72f, 0.26f, 0.18f)
            );

        // Sixteen points is an even number, so the checks still alternate where the last column
        // meets the first. With 15, two even columns would touch there.
        static Vector3[] Row(float y, float width, float depth) => Carving.Oval(16, y, width, depth);
    }

    protected override void Head(MeshBuilder m) =>
        m.Skull(RuddySkin)
            .Hair(Beard)
            .Nose(Color.Hex(0xE58468), width: 0.075f)
            .Carve(
                Beard,
                new(-0.27f, 0.1f, 0.05f, 0.33f),
                new(-0.12f, 0.27f, 0.14f, 0.26f),
                new(0.08f, 0.37f, 0.22f, 0.14f),
                new(0.22f, 0.36f, 0.19f, 0.1f)
            )
            .Moustache(Beard.Shade(1.3f), reach: 0.24f, droop: 0.07f, girth: 0.07f);

    protected override void Hat(MeshBuilder m)
    {
        // This squeezes the depth of all that follows, the bobble included. The two rings at
        // height 0.1 make the flat ledge on top of the cuff, and the bobble's underside at 0.28
        // sinks into the crown, which ends at 0.33.
        using var oval = m.Scaled(1, 1, 0.9f);
        m.Lathe(
                10,
                Flannel.Shade(0.8f),
                new(0.36f, -0.05f),
                new(0.385f, 0),
                new(0.37f, 0.1f, Flannel),
                new(0.33f, 0.1f),
                new(0.28f, 0.24f),
                new(0.14f, 0.33f)
            )
            .Sphere(new(0, 0.38f, 0), 0.1f, Cream, sides: 6);
    }

    /// <summary>
    /// The steel head and the thinner silver edge share the corners (1.12, -0.34) and (0.62,
    /// -0.34). Move a shared corner in both outlines, or the edge parts from the head.
    /// </summary>
    protected override void Weapon(MeshBuilder m) =>
        m.Cylinder(new(0, 0, -0.26f), new(0, 0, 1.08f), 0.048f, Hemp.Shade(0.9f), sides: 6)
            .Blade(
                Steel,
                0.12f,
                new(0.76f, 0.13f),
                new(1.02f, 0.13f),
                new(1.01f, -0.1f),
                new(1.12f, -0.34f),
                new(0.62f, -0.34f),
                new(0.78f, -0.1f)
            )
            .Blade(
                Silver,
                0.06f,
                new(1.12f, -0.34f),
                new(1.15f, -0.43f),
                new(0.98f, -0.5f),
                new(0.76f, -0.5f),
                new(0.57f, -0.43f),
                new(0.62f, -0.34f)
            );
}
