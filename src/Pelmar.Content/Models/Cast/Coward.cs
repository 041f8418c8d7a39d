/*
 * Describes a thin man in a barrel to the Character base class. Torso draws the bare body with
 * shorts and straps, while Equip hangs the barrel on the spine as a separate part, so the body
 * beneath has to be complete. Hat draws the barrel's lid in the same stave and hoop colours, and
 * Weapon draws a nailed club.
 */
using Pelmar.Content.Animations;
using static Pelmar.Content.Models.CastColors;

namespace Pelmar.Content.Models;

/// <summary>He wears a barrel, with its lid for a hat, and is spindly without it. He swings a club.</summary>
public sealed class Coward : Character
{
    /// <summary>
    /// Shared by Hat and Barrel so that the lid matches the barrel it came from.
    /// </summary>
    private static readonly Color Stave = Color.Hex(0xE0AE66);
    private static readonly Color Hoop = Color.Hex(0x46505F);
    private static readonly Color Mop = Color.Hex(0xB5651F);

    public override Physique Physique { get; } =
        new(Legs: 0.56f, Torso: 0.56f, Shoulders: 0.25f, Arms: 0.68f, Hips: 0.11f);

    protected override Outfit Outfit { get; } =
        new(PaleSkin, PaleSkin, PaleSkin, PaleSkin, Leather)
        {
            ArmWidth = 0.055f,
            Fist = 0.1f,
            LegWidth = 0.055f,
            BootSize = 0.9f,
        };

    /// <summary>
    /// A negative Frown tips the brows the other way from a scowl, and with small pupils in large
    /// eyes he looks frightened.
    /// </summary>
    protected override Gaze Gaze { get; } =
        new(Mop, Frown: -22)
        {
            Size = new(0.095f, 0.105f),
            Pupil = 0.45f,
            BrowHeight = 0.125f,
            BrowThickness = 0.035f,
        };

    protected override Vector3 HeadScale => new(0.9f);

    protected override float HatTilt => 10;

    protected override AnimationSet Animate() => MeleeMoves.Club(Physique);

    protected override void Torso(MeshBuilder m) =>
        m.Carve(
                Cream,
                new(-0.17f, 0.22f, 0.15f),
                new(0.08f, 0.17f, 0.13f, 0, PaleSkin),
                new(0.25f, 0.14f, 0.11f),
                new(0.46f, 0.21f, 0.13f),
                new(0.57f, 0.08f, 0.07f)
            )
            .BothSides(() =>
                m.Box(new(0.07f, -0.02f, 0), new(0.05f, 0.05f, 0.29f), Blasting)
                    .Box(new(0.1f, -0.12f, 0), new(0.05f, 0.05f, 0.305f), Blasting)
                    .Beam(new(0.08f, 0.07f, 0), new(0.11f, 0.5f, 0), 0.04f, 0.275f, Leather)
            );

    protected override void Head(MeshBuilder m) =>
        m.Skull(PaleSkin, jaw: 0.72f)
            .Hair(Mop, nape: 0.2f)
            .Nose(RuddySkin, width: 0.05f, length: 0.14f)
            .Mouth(0.1f, 0.075f, smile: -0.04f);

    protected override void Hat(MeshBuilder m)
    {
        // The last two rings share the height 0.09, which turns the rim flat towards the middle.
        // The hoop colour covers 0.05 to 0.09.
        m.Lathe(
            10,
            Stave.Shade(0.86f),
            new(0.46f, -0.02f),
            new(0.45f, 0.05f, Hoop),
            new(0.445f, 0.09f, Stave),
            new(0.41f, 0.09f)
        );
        // The outer grooves are shorter because the round lid is narrower there: at x = 0.2 a
        // circle of radius 0.41 is about 0.72 across, which 0.68 still fits. The test against 0 is
        // exact, as the value comes straight from the list.
        foreach (var x in (float[])[-0.2f, 0, 0.2f])
            m.Box(new(x, 0.09f, 0), new(0.018f, 0.01f, x == 0 ? 0.78f : 0.68f), Walnut);
        m.Box(new(0, 0.11f, 0), new(0.5f, 0.05f, 0.1f), Stave.Shade(0.85f));
    }

    protected override void Weapon(MeshBuilder m)
    {
        // The club is turned on a lathe around y, and this lays it along +z, with the thick end in
        // front. It holds for the nails too.
        using var along = m.Turned(90, 0, 0);
        // Nails sit a third of a turn apart and 0.06 further along each time, so they wind around
        // the head. They start 0.1 from the axis, beneath the wood's surface, so their bases don't
        // show.
        m.Lathe(
                6,
                Walnut,
                new(0.06f, -0.16f),
                new(0.045f, 0.12f),
                new(0.1f, 0.42f),
                new(0.155f, 0.72f),
                new(0.09f, 0.84f)
            )
            .Around(
                3,
                nail =>
                    m.Cone(
                        new(0, 0.56f + (0.06f * nail), 0.1f),
                        new(0, 0.58f + (0.06f * nail), 0.27f),
                        0.04f,
                        Silver,
                        sides: 3
                    )
            );
    }

    /// <summary>
    /// The barrel hangs on the spine and not on the weapon, so it moves with his body. Storing it
    /// in Item lets it be handled apart from him.
    /// </summary>
    protected override void Equip(Figure figure, Node weapon) =>
        figure.Item = Part(figure.Spine, "barrel", Vector3.Zero, Barrel);

    /// <summary>
    /// The profile climbs the outside to 0.52, steps inwards across the rim from 0.39 to 0.34 and
    /// goes down inside to 0.44, which gives the staves a visible thickness.
    /// </summary>
    private static void Barrel(MeshBuilder m)
    {
        (float Y, float Radius)[] profile =
        [
            (-0.3f, 0.38f),
            (-0.17f, 0.44f),
            (-0.09f, 0.465f),
            (0.12f, 0.49f),
            (0.31f, 0.465f),
            (0.39f, 0.44f),
            (0.52f, 0.39f),
            (0.52f, 0.34f),
            (0.44f, 0.33f),
        ];
        // Nine rings make eight rows, from 0 to 7: rows 1 and 4 are the hoops and row 7 is the
        // dark inside. Adding a ring shifts these numbers. The twelve sides are an even count, so
        // light and dark staves alternate all the way round.
        m.Weave(
            (row, stave) =>
                row switch
                {
                    1 or 4 => Hoop,
                    7 => DarkLeather,
                    _ => Stave.Shade(stave % 2 == 0 ? 1 : 0.86f),
                },
            [.. profile.Select(ring => MeshBuilder.Circle(12, ring.Radius, ring.Y))]
        );
    }
}
