/*
 * Models a bottle thrower through the hooks that Character calls. On the first Build without a
 * role, Creature caches the moves from Animate; Assemble then hangs torso, head, hair and bottle
 * on their joints, each drawn about its own. Meshes are kept by method name, so later figures from
 * the same instance reuse them. Equip runs last because the flame hangs on the finished bottle.
 */
using Pelmar.Content.Animations;
using static Pelmar.Content.Models.CastColors;

namespace Pelmar.Content.Models;

/// <summary>Wild orange hair, goggles and a lit bottle.</summary>
public sealed class Pyro : Character
{
    private static readonly Color Orange = Color.Hex(0xFF7A1A);
    private static readonly Color Glass = Color.Hex(0x4FAE4A);

    public override Physique Physique { get; } =
        new(Legs: 0.48f, Torso: 0.52f, Shoulders: 0.29f, Arms: 0.58f, Hips: 0.13f);

    /// <summary>
    /// Forearm bares the arm above the cuff, where the rig would otherwise fall back to Sleeve.
    /// </summary>
    protected override Outfit Outfit { get; } =
        new(Orange, Coal, Coal, Color.Hex(0x5A463C), Coal)
        {
            Forearm = PaleSkin,
            ArmWidth = 0.08f,
            Fist = 0.115f,
            LegWidth = 0.1f,
        };

    /// <summary>
    /// Spacing also places the goggles in Head, so the rings follow the eyes when it changes.
    /// </summary>
    protected override Gaze Gaze { get; } =
        new(Orange, Frown: 10)
        {
            White = Color.Hex(0xFFE9A0),
            Pupil = 0.36f,
            Spacing = 0.135f,
            BrowHeight = 0.15f,
            Glow = 0.85f,
        };

    protected override float HatTilt => 10;

    protected override AnimationSet Animate() => ThrowMoves.Overarm(Physique);

    /// <summary>
    /// Depth keeps the layers apart: the body reaches 0.19 forward, the Coal plate lies at 0.2 and
    /// the Gold one at 0.22, so moving one can bury another. The strap slants across the back, and
    /// BothSides mirrors it into a cross.
    /// </summary>
    protected override void Torso(MeshBuilder m) =>
        m.Carve(
                Outfit.Trousers,
                new(-0.07f, 0.21f, 0.15f),
                new(0.06f, 0.24f, 0.18f, 0, Coal),
                new(0.13f, 0.24f, 0.18f, 0, Orange),
                new(0.43f, 0.28f, 0.19f),
                new(0.53f, 0.16f, 0.13f)
            )
            .Plate(
                Coal,
                0.2f,
                0.04f,
                new(-0.12f, 0.42f),
                new(0.12f, 0.42f),
                new(0.2f, 0.12f),
                new(0.22f, -0.22f),
                new(0.1f, -0.15f),
                new(0, -0.24f),
                new(-0.1f, -0.17f),
                new(-0.22f, -0.22f),
                new(-0.2f, 0.12f)
            )
            .Plate(
                Gold,
                0.22f,
                0.02f,
                new(0, 0.26f),
                new(0.07f, 0.1f),
                new(0.04f, 0.02f),
                new(-0.04f, 0.02f),
                new(-0.075f, 0.17f),
                new(-0.03f, 0.13f)
            )
            .BothSides(() => m.Beam(new(-0.15f, 0.12f, -0.185f), new(0.15f, 0.46f, -0.19f), 0.06f, 0.03f, Coal));

    protected override void Head(MeshBuilder m) =>
        m.Skull(PaleSkin, jaw: 0.85f)
            .Hair(Orange.Shade(0.85f))
            .Carve(DarkLeather, new(0.3f, 0.36f, 0.3f, -0.025f), new(0.38f, 0.36f, 0.3f, -0.025f))
            .Nose(RuddySkin, width: 0.045f)
            .Mouth(0.19f, 0.11f, smile: 0.04f)
            .BothSides(() =>
            {
                using (m.At(Heads.EyeLevel + new Vector3(Gaze.Spacing, 0, 0.025f), new(90, 0, 0)))
                    m.Torus(Vector3.Zero, 0.11f, 0.036f, Gold, sides: 8, facets: 3);
            });

    /// <summary>
    /// Makes Assemble skip Loose, so the hair gets no RigidBody of its own and no entry in
    /// ImpulseTargets.
    /// </summary>
    protected override bool HatComesOff => false;

    /// <summary>A shock of hair like a bonfire, his own, so it stays on his head when he falls.</summary>
    protected override void Hat(MeshBuilder m)
    {
        using var lit = m.Glowing(0.2f);
        // Outer spikes alternate in tip height, 0.32 for even and 0.16 for odd, and spike 0
        // reaches out 0.38 against 0.56 for the rest. The inner five rise to 0.48, 0.53, 0.58,
        // 0.48 and 0.53.
        m.Lump(new(0, 0.03f, 0), new(0.36f, 0.17f, 0.32f), Orange, sides: 8)
            .Around(
                8,
                spike =>
                    m.Cone(
                        new(0, 0, 0.2f),
                        new(0.08f, spike % 2 == 0 ? 0.32f : 0.16f, spike == 0 ? 0.38f : 0.56f),
                        0.15f,
                        Orange,
                        sides: 4
                    )
            )
            .Around(
                5,
                spike =>
                    m.Cone(
                        new(0.1f, 0.08f, 0),
                        new(0.26f, 0.48f + (0.05f * (spike % 3)), 0.06f),
                        0.14f,
                        Color.Hex(0xFF9C2A),
                        sides: 4
                    )
            );
    }

    protected override void Weapon(MeshBuilder m)
    {
        // A lathe profile rises along y, so this quarter turn lays the bottle along +z, as the rig
        // expects of a weapon. It runs from 0.1 behind the fist to 0.57 ahead.
        using var along = m.Turned(90, 0, 0);
        using var lit = m.Glowing(0.25f);
        m.Lathe(
            6,
            Glass,
            new(0.11f, -0.1f),
            new(0.135f, -0.06f),
            new(0.135f, 0.1f, Cream),
            new(0.135f, 0.2f, Glass),
            new(0.13f, 0.27f),
            new(0.055f, 0.36f),
            new(0.055f, 0.47f, Cream),
            new(0.08f, 0.5f),
            new(0.04f, 0.57f)
        );
    }

    /// <summary>
    /// The flame sits at 0.55, just inside the mouth at 0.57, and as a child of the weapon it moves
    /// with the bottle.
    /// </summary>
    protected override void Equip(Figure figure, Node weapon) =>
        AddFlame(figure, weapon, new(0, 0, 0.55f), height: 0.42f);
}
