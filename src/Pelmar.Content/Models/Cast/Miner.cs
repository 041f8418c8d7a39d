/*
 * Dresses a Character as a stout miner by overriding its measurements, colours and drawing
 * methods. The dynamite in his hand and in the box on his back comes from one shared Stick, and
 * the face from the shared kit, while the helmet is built here. Physique shapes the overarm throw
 * that Animate returns.
 */
using Pelmar.Content.Animations;
using static Pelmar.Content.Models.CastColors;

namespace Pelmar.Content.Models;

/// <summary>Short and round, under a yellow helmet with a lamp, a stick of dynamite in his hand.</summary>
public sealed class Miner : Character
{
    private static readonly Color Yellow = Color.Hex(0xEDAE12);
    private static readonly Color Whiskers = Color.Hex(0xD9D5CC);
    private static readonly Color Overalls = Color.Hex(0x4A4038);

    public override Physique Physique { get; } =
        new(Legs: 0.3f, Torso: 0.5f, Shoulders: 0.34f, Arms: 0.54f, Hips: 0.15f);

    protected override Outfit Outfit { get; } =
        new(Yellow, Leather, Leather, Overalls, DarkLeather)
        {
            ArmWidth = 0.095f,
            Fist = 0.115f,
            LegWidth = 0.12f,
            BootSize = 0.92f,
        };

    protected override Gaze Gaze { get; } = new(Whiskers, Frown: 15) { BrowThickness = 0.065f };

    protected override Vector3 HeadScale => new(1.06f, 0.98f, 1.04f);

    protected override AnimationSet Animate() => ThrowMoves.Overarm(Physique);

    protected override void Torso(MeshBuilder m)
    {
        // Yellow holds from the slice at 0.22 to the neck, and the beams lay the straps of the
        // overalls over it. The belly's front is at 0.3 + 0.02 = 0.32, so the buttons at 0.325
        // just show.
        m.Carve(
                Overalls,
                new(-0.07f, 0.25f, 0.2f),
                new(0.08f, 0.35f, 0.3f, 0.02f),
                new(0.22f, 0.35f, 0.3f, 0.02f, Yellow),
                new(0.42f, 0.31f, 0.23f),
                new(0.51f, 0.18f, 0.15f)
            )
            .BothSides(() =>
                m.Beam(new(0.15f, 0.2f, 0.02f), new(0.16f, 0.46f, 0), 0.07f, 0.6f, Overalls, bevel: 0.03f)
                    .Box(new(0.15f, 0.22f, 0.325f), new(0.06f, 0.06f, 0.02f), Steel)
            )
            .Box(new(0, 0.2f, -0.36f), new(0.44f, 0.26f, 0.18f), Timber);
        // The sticks start inside the box and fan out. For x 0.13 the top goes to x 0.195 and y
        // 0.508, while the middle one stands straight up to 0.56.
        foreach (var x in (float[])[-0.13f, 0, 0.13f])
            m.Stick(new(x, 0.3f, -0.38f), new(x * 1.5f, 0.56f - MathF.Abs(x * 0.4f), -0.44f), 0.06f);
    }

    /// <summary>
    /// The whiskers are centred 0.28 out with a radius of 0.13, so they begin at 0.15 and leave the
    /// mouth, 0.12 to each side, uncovered.
    /// </summary>
    protected override void Head(MeshBuilder m) =>
        m.Skull(BrownSkin, jaw: 1)
            .Hair(Whiskers)
            .Nose(Color.Hex(0xB5634A), width: 0.09f, length: 0.1f)
            .Mouth(0.12f, 0.09f, smile: 0.02f)
            .BothSides(() => m.Lump(new(0.28f, 0.14f, 0.17f), new(0.13f, 0.17f, 0.15f), Whiskers));

    protected override void Hat(MeshBuilder m)
    {
        // The blade is a ridge from front to back. It peaks at 0.38 over the shell's 0.34 and must
        // stay outside the shell to be seen.
        m.Lathe(
                10,
                Yellow.Shade(0.88f),
                new(0.43f, -0.04f),
                new(0.43f, 0),
                new(0.35f, 0.03f, Yellow),
                new(0.33f, 0.16f),
                new(0.24f, 0.28f),
                new(0.09f, 0.34f)
            )
            .Blade(
                Yellow.Shade(0.88f),
                0.09f,
                new(-0.35f, 0.05f),
                new(-0.27f, 0.28f),
                new(0, 0.38f),
                new(0.27f, 0.28f),
                new(0.3f, 0.1f)
            )
            .Taper(new(0, 0.16f, 0.25f), new(0, 0.16f, 0.43f), 0.09f, 0.135f, Gunmetal);
        // Only the lens glows, so it has a block of its own. It starts at z 0.43, where the lamp's
        // casing ends, and is narrower, which leaves a dark rim.
        using (m.Glowing())
            m.Taper(new(0, 0.16f, 0.43f), new(0, 0.16f, 0.47f), 0.108f, 0.06f, Color.Hex(0xFFF8D0));
    }

    /// <summary>
    /// The stick runs through the fist, from 0.16 behind it to 0.48 before. The label is 0.006
    /// wider in radius so that it covers the red, and the fuse starts at 0.47, just inside the end.
    /// </summary>
    protected override void Weapon(MeshBuilder m) =>
        m.Stick(new(0, 0, -0.16f), new(0, 0, 0.48f), 0.088f)
            .Cylinder(new(0, 0, 0.22f), new(0, 0, 0.32f), 0.094f, Cream, sides: 6)
            .Tube([new(0, 0, 0.47f), new(0, 0.02f, 0.58f), new(0, 0.09f, 0.66f)], 0.02f, Hemp, sides: 4);
}
