/*
 * Models a tall rifleman through the hooks that Character calls. The rig builds the body from
 * Physique and Outfit, squeezes head, eyes and hat by HeadScale, and puts the rifle in the right
 * hand. Equip then marks the point where shots leave, which has to agree with the barrel drawn in
 * Weapon; both read the same Muzzle vector.
 */
using Pelmar.Content.Animations;
using static Pelmar.Content.Models.CastColors;

namespace Pelmar.Content.Models;

/// <summary>
/// A tall old hunter in a long ash-grey coat with a rust scarf and a brown hat, with a rifle longer than he is. The
/// coat is a plain warm grey, darker than the ground, and nothing about him is blue or black: from behind he is never
/// the lean gunslinger, who is both.
/// </summary>
public sealed class Sharpshooter : Character
{
    private static readonly Color Coat = Color.Hex(0x67625A);
    private static readonly Color Lining = Color.Hex(0xB8AE9C);
    private static readonly Color Slate = Color.Hex(0x3E3731);
    private static readonly Color Felt = Color.Hex(0x7A5232);
    private static readonly Color Scarf = Color.Hex(0xC4532C);
    private static readonly Color Whiskers = Color.Hex(0xF2F0EA);
    /// <summary>
    /// Measured from the fist, in the weapon's own space. It ends the barrel and places the muzzle
    /// node, so a longer barrel needs only this one change.
    /// </summary>
    private static readonly Vector3 Muzzle = new(0, 0.1f, 1.72f);

    public override Physique Physique { get; } =
        new(Legs: 0.72f, Torso: 0.64f, Shoulders: 0.27f, Arms: 0.68f, Hips: 0.11f);

    /// <summary>
    /// With legs this thin the boot shaft takes the rig's minimum: 0.085 * 1.1 = 0.0935 is below
    /// 0.1, so 0.1 is used.
    /// </summary>
    protected override Outfit Outfit { get; } =
        new(Coat, Lining, Cream, Slate, DarkLeather)
        {
            ArmWidth = 0.08f,
            LegWidth = 0.085f,
            Fist = 0.095f,
        };

    protected override Gaze Gaze { get; } = new(Whiskers, Frown: 12) { BrowHeight = 0.072f, BrowThickness = 0.06f };

    /// <summary>
    /// The rig applies this to the meshes of head, eyes and hat and to the offsets of the eyes and
    /// hat, so Head and Hat are modelled unscaled. A brim of 0.56 comes out about 0.46 to the side.
    /// </summary>
    protected override Vector3 HeadScale => new(0.82f, 1.04f, 0.88f);

    protected override AnimationSet Animate() => GunMoves.Rifle(Physique);

    protected override void Torso(MeshBuilder m)
    {
        // The hem hangs 0.42 below the hips, so at rest it clears the ground by 0.72 - 0.42 = 0.3.
        // The Slate beam follows the coat's front, which lies at 0.28 - 0.04 = 0.24 by the hem and
        // 0.16 at the belt. The buckle's 0.12 is the middle of the belt, from 0.08 to 0.16.
        m.Carve(
                Slate,
                new(-0.42f, 0.35f, 0.28f, -0.04f),
                new(-0.36f, 0.335f, 0.265f, -0.035f, Coat),
                new(0.08f, 0.21f, 0.16f, 0, DarkLeather),
                new(0.16f, 0.21f, 0.16f, 0, Coat),
                new(0.5f, 0.25f, 0.18f)
            )
            .Carve(
                Coat.Shade(1.12f),
                new(0.4f, 0.39f, 0.24f, -0.02f),
                new(0.6f, 0.3f, 0.19f, -0.01f),
                new(0.65f, 0.17f, 0.15f, 0, Scarf),
                new(0.76f, 0.26f, 0.2f, -0.05f)
            )
            .Beam(new(0, -0.41f, 0.236f), new(0, 0.08f, 0.158f), 0.04f, 0.02f, Slate)
            .Buckle(0.12f, 0.165f, Gold, size: 0.09f);
        // The coat's front is 0.165 to 0.171 deep at these heights, so buttons centred at 0.175
        // sit half sunk in it. They stay below the cape, which starts at 0.4.
        foreach (var y in (float[])[0.24f, 0.34f])
            m.BothSides(() => m.Box(new(0.07f, y, 0.175f), new(0.045f, 0.045f, 0.03f), Gold));
    }

    /// <summary>
    /// Lids and brows are already in the mesh when this is called, and the eyes are a separate node
    /// so that they can blink.
    /// </summary>
    protected override void Head(MeshBuilder m) =>
        m.Skull(PaleSkin, jaw: 0.8f)
            .Hair(Whiskers, nape: 0.08f)
            .Nose(RuddySkin, width: 0.055f, length: 0.13f)
            .Moustache(Whiskers, reach: 0.27f, droop: 0.22f, girth: 0.06f)
            .Cone(new(0, 0.07f, 0.25f), new(0, -0.16f, 0.31f), 0.07f, Whiskers, sides: 4);

    /// <summary>Flat in brim and crown, with a feather in its band.</summary>
    protected override void Hat(MeshBuilder m) =>
        m.Brim(0.56f, 0.54f, curl: -0.02f, Felt, edge: Felt.Shade(0.7f))
            .Lathe(10, Felt, new(0.31f, 0.02f), new(0.305f, 0.11f, Scarf), new(0.28f, 0.3f), new(0.23f, 0.32f))
            .Tube(
                [new(-0.31f, 0.05f, 0.05f), new(-0.38f, 0.28f, -0.05f), new(-0.4f, 0.44f, -0.24f)],
                [0.02f, 0.075f, 0.01f],
                Whiskers,
                sides: 4
            );

    /// <summary>
    /// The fist holds the rifle at zero: the stock runs from -0.42 to 0.95, and the barrel goes on
    /// to 1.72.
    /// </summary>
    protected override void Weapon(MeshBuilder m) =>
        m.Blade(
                Walnut,
                0.09f,
                new(-0.42f, 0.08f),
                new(-0.05f, 0.07f),
                new(0.05f, 0.12f),
                new(0.95f, 0.08f),
                new(0.95f, 0.01f),
                new(0, -0.04f),
                new(-0.42f, -0.15f)
            )
            .Barrel(new(0, 0.1f, 0.1f), Muzzle, 0.042f, Gunmetal)
            .Box(new(0, 0.07f, 0.16f), new(0.11f, 0.15f, 0.2f), Steel)
            .Box(new(0, 0.075f, 0.92f), new(0.11f, 0.15f, 0.05f), Gold)
            .Taper(new(0, 0.21f, 0.1f), new(0, 0.21f, 0.66f), 0.04f, 0.058f, Gold, sides: 6);

    /// <summary>
    /// Without this, Figure.Muzzle would stay at the figure's root. As a child of the weapon, the
    /// point follows the aim.
    /// </summary>
    protected override void Equip(Figure figure, Node weapon) => figure.Muzzle = weapon.Child("muzzle", Muzzle);
}
