/*
 * Describes a very broad gunman to the Character base class, with colours, proportions and shotgun
 * animations as properties and the body, hat and gun drawn by methods. The Muzzle point ties the
 * gun together: Weapon ends the barrels at its height and depth, and Equip puts the muzzle node
 * there for the figure.
 */
using Pelmar.Content.Animations;
using static Pelmar.Content.Models.CastColors;

namespace Pelmar.Content.Models;

/// <summary>A convict twice as wide as anyone, with a tiny bowler and a double barrel.</summary>
public sealed class Brute : Character
{
    /// <summary>
    /// Midway between the barrels, in the weapon's space. Weapon replaces its X with 0.092 for the
    /// barrel ends, so moving this point moves both the drawn barrels and the muzzle node.
    /// </summary>
    private static readonly Vector3 Muzzle = new(0, 0.12f, 1.12f);

    public override Physique Physique { get; } =
        new(Legs: 0.38f, Torso: 0.98f, Shoulders: 0.62f, Arms: 0.86f, Hips: 0.24f);

    protected override Outfit Outfit { get; } =
        new(RuddySkin, Gunmetal, RuddySkin, Coal, DarkLeather)
        {
            ArmWidth = 0.17f,
            Fist = 0.165f,
            LegWidth = 0.17f,
            BootSize = 1.15f,
        };

    protected override Gaze Gaze { get; } =
        new(Soot, Frown: 17)
        {
            Size = new(0.07f, 0.07f),
            Spacing = 0.1f,
            BrowThickness = 0.08f,
            BrowHeight = 0.075f,
        };

    protected override Vector3 HeadScale => new(0.94f, 0.9f, 0.98f);

    protected override float HatTilt => 2;

    protected override AnimationSet Animate() => GunMoves.Shotgun(Physique);

    protected override void Torso(MeshBuilder m)
    {
        // The fourth number shifts a slice in z: 0.05 forward at the belly and 0.08 back at the
        // neck, which gives him his paunch and stoop. The lowest slice, at 0.16, starts just under
        // the trousers' top at 0.17 so that no gap opens at the waist.
        Slice[] shirt =
        [
            new(0.16f, 0.53f, 0.43f, 0.04f),
            new(0.29f, 0.58f, 0.48f, 0.05f),
            new(0.42f, 0.6f, 0.48f, 0.05f),
            new(0.55f, 0.61f, 0.45f, 0.03f),
            new(0.68f, 0.62f, 0.41f),
            new(0.81f, 0.62f, 0.38f, -0.03f),
            new(0.93f, 0.55f, 0.34f, -0.05f),
            new(1, 0.44f, 0.28f, -0.07f),
            new(1.06f, 0.3f, 0.2f, -0.08f),
        ];
        // Nine slices make eight bands, and the row number paints them cream and black in turn,
        // beginning with cream. That is why the shirt is woven from the slices' corners, where the
        // trousers are carved and take their colours slice by slice.
        m.Carve(
                Coal,
                new(-0.08f, 0.38f, 0.28f),
                new(0.06f, 0.5f, 0.4f, 0.03f, Leather),
                new(0.17f, 0.54f, 0.44f, 0.04f)
            )
            .Buckle(0.11f, 0.47f, Gold, size: 0.15f)
            .Weave((row, _) => row % 2 == 0 ? Cream : Coal, [.. shirt.Select(slice => slice.Corners())]);
    }

    /// <summary>
    /// The mouth lies at 0.15, the top edge of the carved jaw, and the two teeth reach from 0.145
    /// to 0.225, so they stand up from the jaw like an underbite.
    /// </summary>
    protected override void Head(MeshBuilder m) =>
        m.Skull(RuddySkin)
            .Nose(Color.Hex(0xDB8468), width: 0.08f, length: 0.065f)
            .Carve(
                Color.Hex(0xB98570),
                new(-0.08f, 0.3f, 0.2f, 0.14f),
                new(0.02f, 0.4f, 0.28f, 0.11f),
                new(0.15f, 0.39f, 0.28f, 0.1f)
            )
            .Box(new(0, 0.15f, 0.31f), new(0.36f, 0.016f, 0.07f), Gullet)
            .BothSides(() => m.Box(new(0.13f, 0.185f, 0.345f), new(0.06f, 0.08f, 0.04f), Cream, taper: 0.6f));

    protected override void Hat(MeshBuilder m)
    {
        using var cocked = m.At(new(0.05f, 0.06f, 0.02f), new(0, 0, -12));
        // A colour holds from its slice up to the next one that names another, so the hat band
        // fills 0.035 to 0.09 and the crown above is black again.
        m.Lathe(
            10,
            Coal,
            new(0.23f, 0),
            new(0.26f, 0.04f),
            new(0.17f, 0.035f, Blasting),
            new(0.17f, 0.09f, Coal),
            new(0.165f, 0.17f),
            new(0.11f, 0.24f),
            new(0.03f, 0.26f)
        );
    }

    /// <summary>
    /// One Barrel call, mirrored, draws both. It starts at z = 0.3, inside the gold receiver that
    /// ends at 0.32, so the joint is hidden.
    /// </summary>
    protected override void Weapon(MeshBuilder m) =>
        m.Blade(Walnut, 0.15f, new(-0.42f, 0.08f), new(0.1f, 0.16f), new(0.1f, -0.04f), new(-0.4f, -0.2f))
            .Box(new(0, 0.1f, 0.2f), new(0.28f, 0.2f, 0.24f), Gold, bevel: 0.03f)
            .Box(new(0, 0.02f, 0.55f), new(0.24f, 0.12f, 0.42f), Walnut)
            .BothSides(() => m.Barrel(new(0.085f, 0.12f, 0.3f), Muzzle with { X = 0.092f }, 0.098f, Steel));

    /// <summary>
    /// A child of the weapon, so the point follows the gun through its animations.
    /// </summary>
    protected override void Equip(Figure figure, Node weapon) => figure.Muzzle = weapon.Child("muzzle", Muzzle);
}
