/*
 * Dresses a Character as a wild-eyed bomber who carries two identical bundles. Weapon draws one
 * bundle; Equip uses it again for the left hand, then gives each bundle a holder for the sparks at
 * the end of its fuse. FuseTip ties the drawn fuse to those holders, and Physique shapes the
 * moves.
 */
using Pelmar.Content.Animations;
using static Pelmar.Content.Models.CastColors;

namespace Pelmar.Content.Models;

/// <summary>Scrawny and wild-eyed, in pink long underwear, with a bundle of sticks in each hand.</summary>
public sealed class Kamikaze : Character
{
    /// <summary>
    /// Weapon ends the fuse here and FuseHolder aims the sparks here, so both follow one change.
    /// </summary>
    private const float FuseTip = 0.52f;

    private static readonly Color Pink = Color.Hex(0xF48FA8);
    private static readonly Color Wisps = Color.Hex(0xEDE8E0);

    public override Physique Physique { get; } =
        new(Legs: 0.56f, Torso: 0.5f, Shoulders: 0.22f, Arms: 0.62f, Hips: 0.11f);

    protected override Outfit Outfit { get; } =
        new(Pink, Cream, PaleSkin, Pink, PaleSkin)
        {
            ArmWidth = 0.058f,
            Fist = 0.095f,
            LegWidth = 0.068f,
            BootSize = 0.85f,
            BootTop = Cream,
        };

    /// <summary>
    /// Lopsidedness enlarges the eye on the -x side, from 0.092 to about 0.12 wide. Heads divides
    /// the pupil by the same factor, so both pupils stay equally small in unequal whites.
    /// </summary>
    protected override Gaze Gaze { get; } =
        new(Wisps, Frown: -12)
        {
            Size = new(0.092f, 0.098f),
            Pupil = 0.34f,
            Lopsidedness = 1.3f,
            BrowHeight = 0.15f,
            BrowThickness = 0.035f,
        };

    protected override Vector3 HeadScale => new(0.92f, 1.04f, 0.92f);

    protected override AnimationSet Animate() => MeleeMoves.Kamikaze(Physique);

    protected override void Torso(MeshBuilder m)
    {
        m.Carve(
                Pink,
                new(-0.08f, 0.17f, 0.12f),
                new(0.1f, 0.22f, 0.19f, 0.02f),
                new(0.28f, 0.17f, 0.14f),
                new(0.43f, 0.2f, 0.13f),
                new(0.51f, 0.1f, 0.08f)
            )
            .Box(new(0, 0.04f, -0.16f), new(0.22f, 0.17f, 0.04f), Cream);
        // Each z follows the belly. At y 0.12 the front lies at about 0.202 and the button at
        // 0.205, so a change to the slices above must be carried over or the buttons sink or
        // float.
        foreach (var (y, z) in ((float, float)[])[(0.12f, 0.205f), (0.24f, 0.16f), (0.36f, 0.14f)])
            m.Box(new(0, y, z), new(0.05f, 0.05f, 0.03f), Cream);
    }

    /// <summary>
    /// The narrow jaw takes the cheeks from 0.33 to about 0.26, but Skull keeps the temples at full
    /// width, which makes the face taper.
    /// </summary>
    protected override void Head(MeshBuilder m) =>
        m.Skull(PaleSkin, jaw: 0.78f)
            .Nose(Color.Hex(0xE8756A), width: 0.05f, length: 0.11f)
            .Mouth(0.15f, 0.14f, smile: 0.035f)
            .Box(new(0.04f, 0.02f, 0.3f), new(0.09f, 0.13f, 0.03f), Color.Hex(0xE2606E), bevel: 0.014f)
            .BothSides(() =>
                m.Cone(new(0.28f, 0.42f, -0.06f), new(0.58f, 0.5f, -0.1f), 0.1f, Wisps, sides: 4)
                    .Cone(new(0.28f, 0.36f, -0.12f), new(0.54f, 0.3f, -0.2f), 0.09f, Wisps, sides: 4)
            );

    /// <summary>A nightcap.</summary>
    protected override void Hat(MeshBuilder m) =>
        m.Lathe(8, Pink.Shade(0.8f), new(0.3f, 0), new(0.3f, 0.08f))
            .Tube(
                [
                    new(0, 0.06f, 0),
                    new(0, 0.2f, -0.02f),
                    new(-0.1f, 0.35f, -0.06f),
                    new(-0.27f, 0.38f, -0.1f),
                    new(-0.38f, 0.28f, -0.12f),
                ],
                [0.28f, 0.21f, 0.13f, 0.07f, 0.03f],
                Pink,
                sides: 7
            )
            .Sphere(new(-0.41f, 0.22f, -0.12f), 0.075f, Cream, sides: 5);

    protected override void Weapon(MeshBuilder m)
    {
        // Under the turn, y runs forward, so the three sticks ring the line along which the fist
        // points. They reach 0.08 + 0.075 = 0.155 from it, and the band's radius is 0.168.
        using (m.Turned(90, 0, 0))
            m.Around(3, _ => m.Stick(new(0, -0.08f, 0.08f), new(0, 0.38f, 0.08f), 0.075f))
                .Lathe(6, Soot, new(0.168f, 0.15f), new(0.168f, 0.22f));
        // Drawn outside the turn, straight along z. It starts at 0.36, inside the sticks' end at
        // 0.38, so no gap shows.
        m.Cylinder(new(0, 0, 0.36f), new(0, 0, FuseTip), 0.02f, Hemp, sides: 4);
    }

    protected override void Equip(Figure figure, Node weapon)
    {
        // The same Weapon method draws this one, so the two bundles cannot differ.
        var second = Part(figure.Joint(Joints.Hand(Side.Left)), Joints.OffHand, Vector3.Zero, Weapon);
        Loose(figure, second, popSpeed: 3);
        (figure.Item, figure.SecondItem) = (FuseHolder(weapon), FuseHolder(second));
    }

    // The sparks are put small and 0.6 along a holder's -x, so that is turned, scaled and moved onto the tip of the fuse.
    private static Node FuseHolder(Node bundle)
    {
        // The offset is already in the bundle's axes, so it needs scaling but no turn: it becomes
        // (-0.1, 0.1, 1.5) and the holder lands at (0.1, -0.1, -0.98). Place must get the same
        // scale, or the sparks miss the tip.
        const float Scale = 2.5f;
        var sparks = new Vector3(-0.04f, 0.04f, 0.6f) * Scale;
        return bundle.Child("fuseHolder").Place(new Vector3(0, 0, FuseTip) - sparks, new(0, 90, 0), Scale);
    }
}
