/*
 * Draws a donkey part by part on the frame that Quadruped supplies: the overridden vectors place
 * the parts and the overridden methods draw them into a MeshBuilder. Assemble lets the base do its
 * work, then hangs two ears from the head joint. Patience feeds the open eyes as well as the lids
 * and brows, so that their spacing agrees. Several numbers lean on one another across members,
 * such as the height of the body and the length of a leg.
 */
using Pelmar.Content.Animations;
using static Pelmar.Content.Models.CastColors;

namespace Pelmar.Content.Models;

/// <summary>Pelmar's patient grey donkey, under a teal blanket.</summary>
public sealed class Donkey : Quadruped
{
    /// <summary>Where a rider's hips go, from the spine.</summary>
    public static readonly Vector3 Saddle = new(0, 0.46f, -0.06f);

    /// <summary>Where the right rein starts, from the head.</summary>
    public static readonly Vector3 Bit = new(0.22f, 0.36f, 0.5f);

    private static readonly Color Coat = Color.Hex(0x8F8790);
    private static readonly Color Mane = Color.Hex(0x3C343C);
    private static readonly Color Blanket = Color.Hex(0x2A9D8F);
    /// <summary>
    /// Frown turns each brow about z, so -10 lifts the inner ends, where a positive value would
    /// lower them into a scowl.
    /// </summary>
    private static readonly Gaze Patience = new(Coat.Shade(0.75f), Frown: -10)
    {
        Size = new(0.085f, 0.09f),
        BrowHeight = 0.068f,
        BrowThickness = 0.07f,
        Pupil = 0.62f,
        Spacing = 0.115f,
    };

    /// <summary>
    /// The legs start 0.2 down, at Shoulder, and Leg reaches 0.64 below that, which makes this
    /// 0.84. Change one alone and the hooves float or sink.
    /// </summary>
    protected override float Height => 0.84f;

    protected override Vector3 Shoulder => new(0.19f, -0.2f, 0.38f);

    protected override Vector3 Neck => new(0, 0.1f, 0.46f);

    protected override Vector3 Rump => new(0, 0.18f, -0.62f);

    protected override Vector3 Brow => new(0, 0.62f, 0.485f);

    protected override AnimationSet Animate() => AnimalMoves.Donkey();

    protected override void Assemble(Figure figure, Node body)
    {
        // This goes first because the loop looks up the head joint, which nothing here makes.
        base.Assemble(figure, body);
        // One mesh serves both ears. The sign of the side flips the offset and the roll together:
        // at x 0.15 the roll is -20, which leans the tip outwards.
        foreach (var side in Enum.GetValues<Side>())
            Part(figure.Joint(Joints.Head), Joints.Ear(side), new((int)side * 0.15f, 0.76f, 0.2f), Ear).LocalEuler =
                new(-8, 0, (int)side * -20);
    }

    protected override void Trunk(MeshBuilder m)
    {
        // Carve stacks its slices along y. The turn lays that axis forward, so a slice's Y runs
        // from rump to chest and a positive Z points down.
        using (m.Turned(90, 0, 0))
        {
            // The blanket's Z of -0.1 lifts it: its top is at 0.25 + 0.1 = 0.35, just over the
            // back's 0.35 - 0.02 = 0.33, while its underside stays hidden in the body. Blanket
            // holds from -0.32 to 0.2, between two cream hems.
            m.Carve(
                    Coat,
                    new(-0.66f, 0.18f, 0.18f, -0.03f),
                    new(-0.5f, 0.32f, 0.31f),
                    new(0, 0.35f, 0.35f, 0.02f),
                    new(0.48f, 0.31f, 0.31f),
                    new(0.62f, 0.18f, 0.2f)
                )
                .Carve(
                    Cream,
                    new(-0.38f, 0.365f, 0.25f, -0.1f),
                    new(-0.32f, 0.37f, 0.25f, -0.1f, Blanket),
                    new(0.2f, 0.37f, 0.25f, -0.1f, Cream),
                    new(0.26f, 0.365f, 0.25f, -0.1f)
                );
        }
        // The turn has ended, so y is up again. The straps' radius of 0.135 keeps them proud of
        // the roll's 0.125.
        m.Box(new(0, 0.37f, -0.06f), new(0.4f, 0.08f, 0.46f), Leather, bevel: 0.03f)
            .Cylinder(new(-0.36f, 0.42f, -0.47f), new(0.36f, 0.42f, -0.47f), 0.125f, Color.Hex(0xC9693A), bevel: 0.03f)
            .BothSides(() =>
                m.Cylinder(new(0.17f, 0.42f, -0.47f), new(0.22f, 0.42f, -0.47f), 0.135f, DarkLeather)
                    .Box(new(0.36f, 0.06f, -0.46f), new(0.13f, 0.28f, 0.26f), Leather, bevel: 0.04f)
            );
    }

    protected override void Head(MeshBuilder m)
    {
        m.Taper(new(0, -0.08f, -0.04f), new(0, 0.52f, 0.2f), 0.25f, 0.19f, Coat)
            .Box(new(0, 0.57f, 0.26f), new(0.47f, 0.48f, 0.46f), Coat, bevel: 0.09f)
            .Blade(
                Mane,
                0.1f,
                new(-0.3f, 0.12f),
                new(-0.27f, 0.36f),
                new(-0.16f, 0.4f),
                new(-0.13f, 0.64f),
                new(-0.02f, 0.66f),
                new(0.06f, 0.9f),
                new(0.2f, 0.86f),
                new(0.36f, 0.95f),
                new(0.47f, 0.76f),
                new(0, 0.2f)
            );
        // The muzzle dips by 16 degrees, and its band, mouth and nostrils with it. The band is
        // 0.44 wide, so its side lies at the 0.22 where Bit starts the rein.
        using (m.At(new(0, 0.4f, 0.58f), new(16, 0, 0)))
        {
            m.Box(new(0, 0, 0.04f), new(0.41f, 0.33f, 0.42f), Cream, bevel: 0.09f)
                .Box(new(0, 0.005f, -0.07f), new(0.44f, 0.36f, 0.06f), Walnut, bevel: 0.028f)
                .Box(new(0, -0.07f, 0.17f), new(0.36f, 0.016f, 0.17f), Mane)
                .BothSides(() => m.Lump(new(0.09f, 0.07f, 0.235f), new(0.035f, 0.045f, 0.025f), Mane, sides: 4));
        }
        // Lids and Brows draw about EyeLevel, so the difference, (0, 0.285, 0.21), brings them to
        // Brow.
        using (m.At(Brow - Heads.EyeLevel))
            m.Lids(Patience).Brows(Patience);
    }

    /// <summary>
    /// Eyes draws about its own origin and not about EyeLevel, so it takes no such shift.
    /// </summary>
    protected override void Eyes(MeshBuilder m) => m.Eyes(Patience);

    protected override void Leg(MeshBuilder m) =>
        m.Lathe(
            6,
            Mane,
            new(0.115f, -0.64f),
            new(0.095f, -0.54f, Cream),
            new(0.078f, -0.42f, Coat),
            new(0.095f, -0.28f),
            new(0.14f, 0.06f)
        );

    /// <summary>
    /// The tuft is centred at -0.44 and reaches up to -0.29, which buries the tube's end at -0.36.
    /// </summary>
    protected override void Tail(MeshBuilder m) =>
        m.Tube([Vector3.Zero, new(0, -0.1f, -0.11f), new(0, -0.36f, -0.15f)], 0.035f, Coat, sides: 4)
            .Lump(new(0, -0.44f, -0.15f), new(0.075f, 0.15f, 0.075f), Mane, sides: 5);

    private static void Ear(MeshBuilder m)
    {
        // Only the shell is flattened; the pink lining comes after the scale has ended and so
        // stands out at the front.
        using (m.Scaled(1, 1, 0.55f))
            m.Lathe(6, Coat, new(0.06f, -0.03f), new(0.115f, 0.24f), new(0.08f, 0.44f, Mane), new(0.01f, 0.58f));
        m.Lump(new(0, 0.25f, 0.04f), new(0.055f, 0.17f, 0.035f), Color.Hex(0xE8B8B0), sides: 4);
    }
}
