/*
 * Models a legless boss whose frock rises out of a pool of oil. Character's rig supplies the arms,
 * head and hat, and Equip adds what it has no place for: the flame, the pool and a second hat in
 * the left hand. SizedHat serves both hats and HatMesh, so they share one shape and tilt. Drip
 * draws the running oil on torso, head, hat and pool.
 */
using Pelmar.Content.Animations;
using static Pelmar.Content.Models.CastColors;

namespace Pelmar.Content.Models;

/// <summary>
/// The oil baron: a gentleman in an oxblood frock above, dripping black oil below, with a tall hat, glowing eyes and a
/// flame in his palm.
/// </summary>
public sealed class Tarling : Character
{
    private static readonly Color Oil = Color.Hex(0x1B1622);
    private static readonly Color Frock = Color.Hex(0x7E2230);
    private static readonly Color Waistcoat = Color.Hex(0xC99A3A);
    private static readonly Color Ashen = Color.Hex(0xD3CBDA);
    private static readonly Color Ember = Color.Hex(0xFFB02E);
    /// <summary>
    /// Used for the pool alone; the other parts take the Material property, except the flame, which
    /// gets the default material.
    /// </summary>
    private static readonly Material Heaving = new() { Gloss = 0.35f, Wiggle = 0.035f };

    public override Physique Physique { get; } = new(Legs: 0.38f, Torso: 0.68f, Shoulders: 0.47f, Arms: 0.74f, Hips: 0);

    protected override Outfit Outfit { get; } = new(Frock, Cream, Oil, Oil, Oil) { ArmWidth = 0.125f, Fist = 0.14f };

    protected override Gaze Gaze { get; } =
        new(Oil, Frown: 25)
        {
            White = Ember,
            Pupil = 0,
            Glow = 1,
            Size = new(0.095f, 0.085f),
            BrowHeight = 0.075f,
            BrowThickness = 0.06f,
        };

    protected override Material Material { get; } = new() { Gloss = 0.25f };

    protected override float HatTilt => 9;

    /// <summary>
    /// Assemble then adds no leg parts or leg bodies. The hips joint still stands at Physique.Legs,
    /// so that value sets how high the torso rides above the pool.
    /// </summary>
    protected override bool HasLegs => false;

    /// <summary>
    /// Builds a new mesh on each read, outside the cache that Part uses, so keep the result instead
    /// of reading it repeatedly. It includes the tilt from HatTilt.
    /// </summary>
    public Mesh HatMesh => Mesh.Build(SizedHat);

    protected override AnimationSet Animate() => BossMoves.For(Physique);

    protected override void Torso(MeshBuilder m)
    {
        m.Carve(
                Oil,
                new(-0.1f, 0.34f, 0.3f),
                new(0.14f, 0.47f, 0.4f, 0.02f, Frock),
                new(0.36f, 0.47f, 0.37f, 0.01f),
                new(0.58f, 0.48f, 0.28f, -0.02f),
                new(0.7f, 0.26f, 0.18f)
            )
            .Carve(
                Waistcoat,
                new(0, 0.14f, 0.1f, 0.28f),
                new(0.15f, 0.29f, 0.12f, 0.33f),
                new(0.36f, 0.27f, 0.12f, 0.29f),
                new(0.46f, 0.22f, 0.1f, 0.255f, Cream),
                new(0.66f, 0.17f, 0.1f, 0.16f)
            )
            .Tube(
                [new(0, 0.3f, 0.43f), new(0.08f, 0.17f, 0.46f), new(0.17f, 0.17f, 0.46f), new(0.25f, 0.28f, 0.39f)],
                0.02f,
                Silver,
                sides: 3
            )
            .Lump(new(0, 0.53f, 0.33f), new(0.06f, 0.07f, 0.04f), Ember, sides: 4)
            .BothSides(() =>
                m.Cone(new(0.26f, 0.58f, -0.1f), new(0.52f, 1.02f, -0.26f), 0.2f, Frock, sides: 3)
                    .Box(new(0.47f, 0.68f, -0.01f), new(0.26f, 0.06f, 0.26f), Gold, bevel: 0.025f)
            );
        // The drips move forward from 0.35 to 0.43 as they fall, because the frock's front swells
        // from 0.26 near the shoulders to 0.42 near the waist. The first ends at 0.52 - 0.34 =
        // 0.18, the second at 0.32.
        foreach (var (x, length) in ((float, float)[])[(-0.2f, 0.34f), (-0.11f, 0.2f)])
            Drip(m, new(x, 0.52f, 0.35f), new(x, 0.52f - length, 0.43f), 0.045f);
    }

    protected override void Head(MeshBuilder m)
    {
        m.Skull(Ashen, jaw: 1.05f)
            .Hair(Oil, nape: 0.02f)
            .Nose(Ashen.Shade(0.85f), width: 0.055f, length: 0.12f)
            .Mouth(0.18f, 0.11f, smile: 0.03f)
            .Moustache(Oil, reach: 0.42f, droop: -0.14f, girth: 0.045f)
            .Carve(Oil, new(0.44f, 0.345f, 0.29f), new(0.5f, 0.345f, 0.295f), new(0.62f, 0.23f, 0.2f))
            .BothSides(() =>
                m.Plate(
                    Frock.Shade(0.55f),
                    0.272f,
                    0.02f,
                    new(0.02f, 0.4f),
                    new(0.03f, 0.27f),
                    new(0.13f, 0.225f),
                    new(0.23f, 0.27f),
                    new(0.24f, 0.46f)
                )
            );
        // Drawn outside BothSides so that the two sides differ: one runs down 0.46, the other only
        // 0.18.
        Drip(m, new(-0.28f, 0.46f, 0.21f), new(-0.29f, 0, 0.22f), 0.06f);
        Drip(m, new(0.28f, 0.48f, 0.21f), new(0.29f, 0.3f, 0.22f), 0.045f);
    }

    /// <summary>
    /// A black brim under an oxblood crown, the same colour on its sides as on its top, so that it reads as one hat
    /// whether it sits level or is tipped away.
    /// </summary>
    protected override void Hat(MeshBuilder m)
    {
        m.Brim(0.47f, 0.44f, curl: 0.1f, Oil, edge: Gold)
            .Lathe(
                10,
                Gold,
                new(0.275f, 0.02f),
                new(0.27f, 0.15f, Frock),
                new(0.28f, 0.36f),
                new(0.335f, 0.6f),
                new(0.3f, 0.62f)
            );
        // Starts at x = -0.4, within the brim's 0.47, and hangs below it. Being in the hat's mesh,
        // it also counts towards the box of the hat's rigid body.
        Drip(m, new(-0.4f, 0.06f, 0.18f), new(-0.4f, -0.14f, 0.2f), 0.035f);
    }

    /// <summary>The claws that cup his flame.</summary>
    protected override void Weapon(MeshBuilder m) =>
        m.Around(
            4,
            _ =>
                m.Tube(
                    [new(0, 0.04f, 0.08f), new(0, 0.13f, 0.18f), new(0, 0.27f, 0.15f)],
                    [0.05f, 0.04f, 0],
                    Oil,
                    sides: 4
                )
        );

    /// <summary>
    /// Assemble calls this after both arms exist, which the lookup of the left hand needs, since
    /// Joint throws for a missing name. The flame at 0.2 sits between the claws' widest point at
    /// 0.13 and their tips at 0.27. The pool hangs on the body joint with no RigidBody, so it is no
    /// piece of the ragdoll. The second hat reuses the mesh cached under SizedHat.
    /// </summary>
    protected override void Equip(Figure figure, Node weapon)
    {
        AddFlame(figure, weapon, new(0, 0.2f, 0), height: 0.62f);
        Part(figure.Joint(Joints.Body), "oil", Vector3.Zero, Pool, Heaving);

        // The hat again, held by its brim: it shows only while the one on his head is hidden.
        Part(figure.Joint(Joints.Hand(Side.Left)).Child(Joints.OffHand), "doffedHat", new(0.46f, 0, -0.2f), SizedHat);
    }

    /// <summary>The oil that he stands in and is made of. It reaches below his origin, since he is set a little high.</summary>
    private static void Pool(MeshBuilder m)
    {
        // Roughness covers only this lathe; the blobs and drips below are drawn after it ends. The
        // pool's top at 0.42 overlaps the torso, whose lower end is at 0.38 - 0.1 = 0.28, so no
        // gap shows between them at rest.
        using (m.Rough(0.035f))
            m.Lathe(
                10,
                Oil,
                new(0.74f, -0.19f),
                new(0.68f, -0.1f),
                new(0.44f, -0.02f),
                new(0.31f, 0.16f),
                new(0.38f, 0.42f)
            );
        // Remainders vary the copies: the blobs are scaled by 1, 1.2, 1.4, 1 and 1.2, and the
        // drips end at 0.12, 0.2 and 0.28, twice over.
        m.Around(
                5,
                blob =>
                    m.Lump(
                        new(0.1f * (blob % 2), -0.11f, 0.62f),
                        new Vector3(0.17f, 0.11f, 0.19f) * (1 + (0.2f * (blob % 3))),
                        Oil
                    )
            )
            .Around(6, drip => Drip(m, new(0.1f, 0.46f, 0.38f), new(0.1f, 0.12f + (0.08f * (drip % 3)), 0.39f), 0.06f));
    }

    /// <summary>
    /// Points and radii pair up by position: a thick root, a thin neck at 55 percent of the way, a
    /// bead at the end point and a small tip below it. For a radius of 0.06 they are 0.072, 0.036,
    /// 0.06 and 0.018, and the tip hangs 0.066 lower than the end point asked for.
    /// </summary>
    private static void Drip(MeshBuilder m, Vector3 from, Vector3 to, float radius) =>
        m.Tube(
            [from, Vector3.Lerp(from, to, 0.55f), to, to - new Vector3(0, radius * 1.1f, 0)],
            [radius * 1.2f, radius * 0.6f, radius, radius * 0.3f],
            Oil,
            sides: 5
        );
}
