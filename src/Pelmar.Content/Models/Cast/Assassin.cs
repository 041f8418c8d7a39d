/*
 * Describes a hooded archer to the Character base class: proportions, colours, gaze and bow
 * animations as properties, and the shapes of torso, head, hat and weapon as methods that draw
 * into a MeshBuilder. Equip then adds the burning arrow as a part of its own on the weapon node.
 * The bow's string and the arrow's tail are drawn in separate methods but share a depth, so they
 * must be changed together.
 */
using Pelmar.Content.Animations;
using static Pelmar.Content.Models.CastColors;

namespace Pelmar.Content.Models;

/// <summary>
/// A scorched rust hood edged in bone and drawn up to a peak, with two embers in it, a bow and a burning arrow. Warm
/// and pointed from above, where the bandana man is blue under a black hat and the oil baron oxblood under a flat top.
/// </summary>
public sealed class Assassin : Character
{
    private static readonly Color Hood = Color.Hex(0x96461E);
    /// <summary>
    /// Used for the face, the brows and the mouth of the quiver, so that the hood looks hollow and
    /// the glowing eyes stand out.
    /// </summary>
    private static readonly Color Shadow = Color.Hex(0x140D18);
    private static readonly Color Trim = Color.Hex(0xD8C9A3);

    public override Physique Physique { get; } =
        new(Legs: 0.52f, Torso: 0.54f, Shoulders: 0.28f, Arms: 0.6f, Hips: 0.12f);

    protected override Outfit Outfit { get; } =
        new(Hood, Trim, Coal, Coal, Shadow)
        {
            ArmWidth = 0.08f,
            Fist = 0.095f,
            LegWidth = 0.09f,
            BootSize = 0.9f,
            BootTop = Trim,
        };

    /// <summary>
    /// A Pupil of 0 and a Glow of 1 turn the eyes into plain amber lights, the embers in the hood.
    /// </summary>
    protected override Gaze Gaze { get; } =
        new(Shadow, Frown: 24)
        {
            White = Color.Hex(0xFFD66B),
            Pupil = 0,
            Glow = 1,
            Size = new(0.085f, 0.07f),
            BrowHeight = 0.06f,
            BrowThickness = 0.07f,
            Spacing = 0.115f,
        };

    protected override float HatTilt => 0;

    protected override AnimationSet Animate() => GunMoves.Bow(Physique);

    protected override void Torso(MeshBuilder m)
    {
        const int Sides = 12;
        // Odd corners drop by 0.14, from -0.2 to -0.34, which gives a ragged hem, and the whole
        // ring moves back 0.07. Sides must be even, or two corners of the same height would meet
        // where the ring closes.
        var cloak = Carving
            .Oval(Sides, -0.2f, 0.38f, 0.32f)
            .Select((corner, index) => corner + new Vector3(0, index % 2 * -0.14f, -0.07f));
        // Rows are the bands between rings, counted from 0 at the bottom, so row 1 is the belt
        // from 0.08 to 0.17. The rings need equal corner counts to be woven together, hence the
        // shared Sides. The carved cape on top is wider, 0.36 against 0.26, and covers the
        // shoulders.
        m.Weave(
                (row, _) => row == 1 ? Trim : Hood,
                [.. cloak],
                Carving.Oval(Sides, 0.08f, 0.23f, 0.18f),
                Carving.Oval(Sides, 0.17f, 0.22f, 0.17f),
                Carving.Oval(Sides, 0.45f, 0.26f, 0.19f)
            )
            .Carve(Trim, new(0.33f, 0.36f, 0.25f), new(0.37f, 0.36f, 0.25f, 0, Hood), new(0.56f, 0.24f, 0.18f));

        // The shift and tilt last until the method ends, so whatever is drawn below here belongs
        // to the quiver. Body parts go above this line.
        using var slung = m.At(new(0.04f, 0.1f, -0.3f), new(-8, 0, 32));
        m.Lathe(6, Leather, new(0.08f, -0.05f), new(0.11f, 0.5f, Gold), new(0.115f, 0.57f, Shadow))
            .Around(
                3,
                _ =>
                    m.Tube(
                        [new(0, 0.55f, 0.04f), new(0, 0.72f, 0.07f), new(0, 0.88f, 0.09f)],
                        [0.012f, 0.055f, 0.015f],
                        Cream,
                        sides: 3
                    )
            );
    }

    protected override void Head(MeshBuilder m) =>
        m.Carve(
            Hood.Shade(0.7f),
            new(0, 0.2f, 0.18f, 0.03f),
            new(0.12f, 0.29f, 0.29f, 0.02f),
            new(0.22f, 0.3f, 0.28f, 0, Shadow),
            new(0.48f, 0.3f, 0.28f),
            new(0.58f, 0.2f, 0.19f)
        );

    /// <summary>The hood, drawn up behind to a leaning peak, with a bright hem around the face.</summary>
    protected override void Hat(MeshBuilder m)
    {
        // The peak's tube starts at 0.06, below the hood's top at 0.19, so its open joint is
        // buried. The three radii pair with the three points and taper it to 0.01.
        m.Carve(
                Hood,
                new(-0.53f, 0.3f, 0.24f, -0.04f),
                new(-0.3f, 0.41f, 0.31f, -0.04f),
                new(-0.02f, 0.38f, 0.33f, -0.05f),
                new(0.12f, 0.28f, 0.31f, -0.04f),
                new(0.19f, 0.1f, 0.22f, -0.04f)
            )
            .Tube(
                [new(0, 0.06f, -0.12f), new(0, 0.26f, -0.24f), new(0, 0.46f, -0.42f)],
                [0.2f, 0.11f, 0.01f],
                Hood,
                sides: 5
            );
        // The last point lies at x = -0.01, just past the middle, so the hem and its mirror image
        // overlap over the brow and leave no gap.
        m.BothSides(() =>
            m.Tube(
                [
                    new(0.14f, -0.53f, 0.27f),
                    new(0.32f, -0.34f, 0.28f),
                    new(0.29f, -0.05f, 0.29f),
                    new(-0.01f, 0.12f, 0.33f),
                ],
                0.06f,
                Trim,
                sides: 4
            )
        );
    }

    protected override void Weapon(MeshBuilder m)
    {
        // The limbs mirror in y, where BothSides mirrors in x, so a sign does the work here.
        foreach (var up in (float[])[-1, 1])
        {
            // Both limbs start at the origin with the same radius and join in the grip. The two
            // halves of the string meet at z = -0.3, the depth at which Arrow has its tail, which
            // makes the bow look drawn.
            m.Tube(
                    [
                        Vector3.Zero,
                        new(0, 0.25f * up, 0.03f),
                        new(0, 0.52f * up, -0.1f),
                        new(0, 0.68f * up, -0.24f),
                        new(0, 0.8f * up, -0.2f),
                    ],
                    [0.045f, 0.058f, 0.045f, 0.032f, 0.015f],
                    Rope,
                    sides: 4
                )
                .Cylinder(new(0, 0.68f * up, -0.24f), new(0, 0, -0.3f), 0.012f, Cream, sides: 3);
        }
    }

    /// <summary>
    /// The arrow gets a joint of its own so that it can move apart from the bow. The flame hangs on
    /// the arrow, just behind the steel head that starts at 0.54, and goes where it goes.
    /// </summary>
    protected override void Equip(Figure figure, Node weapon)
    {
        var arrow = Part(weapon, Joints.Missile, new(0, 0.1f, 0), Arrow);
        AddFlame(figure, arrow, new(0, 0, 0.52f), height: 0.4f);
    }

    /// <summary>
    /// The shaft runs to 0.56, which is 0.02 into the head, so no gap shows between them.
    /// </summary>
    private static void Arrow(MeshBuilder m) =>
        m.Cylinder(new(0, 0, -0.3f), new(0, 0, 0.56f), 0.022f, Timber, sides: 4)
            .Cone(new(0, 0, 0.54f), new(0, 0, 0.74f), 0.06f, Steel, sides: 4)
            .Cone(new(0, 0, -0.3f), new(0, 0, -0.08f), 0.065f, Cream, sides: 3);
}
