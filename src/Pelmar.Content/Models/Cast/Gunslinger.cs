/*
 * Dresses a Character as a masked gunman by overriding its measurements, colours and drawing
 * methods. The head, hat and gun come from the shared kit, with the bandana and the slung belt
 * carved here. Physique shapes the moves that Animate returns, and Equip marks the gun's muzzle on
 * the node that carries the gun.
 */
using Pelmar.Content.Animations;
using static Pelmar.Content.Models.CastColors;

namespace Pelmar.Content.Models;

/// <summary>Lean, in a black hat, with a blue bandana over his face.</summary>
public sealed class Gunslinger : Character
{
    /// <summary>
    /// Shared by the shirt, the bandana and the hat's band, so they change together.
    /// </summary>
    private static readonly Color Blue = Color.Hex(0x2F6FD6);

    public override Physique Physique { get; } =
        new(Legs: 0.6f, Torso: 0.55f, Shoulders: 0.28f, Arms: 0.62f, Hips: 0.12f);

    protected override Outfit Outfit { get; } =
        new(Blue, Coal, Coal, Coal, DarkLeather)
        {
            ArmWidth = 0.078f,
            LegWidth = 0.095f,
            BootTop = Steel,
        };

    protected override Gaze Gaze { get; } = new(Soot, Frown: 19) { BrowHeight = 0.066f };

    protected override Vector3 HeadScale => new(0.9f, 0.98f, 0.94f);

    protected override AnimationSet Animate() => GunMoves.Revolver(Physique);

    protected override void Torso(MeshBuilder m)
    {
        // Blue takes over from the slice at 0.1. The two coal beams cover the sides of the shirt
        // and leave a blue strip down the middle.
        m.Carve(
                Coal,
                new(-0.07f, 0.2f, 0.14f),
                new(0.1f, 0.2f, 0.15f, 0, Blue),
                new(0.45f, 0.27f, 0.18f),
                new(0.56f, 0.15f, 0.12f)
            )
            .BothSides(() => m.Beam(new(0.14f, 0.12f, 0), new(0.175f, 0.53f, 0), 0.13f, 0.375f, Coal, bevel: 0.035f));
        // The tilt lasts to the end of the method, so anything that should hang straight must be
        // drawn above it. At the holster's x of 0.28 it lowers the belt by about 0.05.
        using var slung = m.At(new(0, 0.04f, 0), new(0, 0, -11));
        m.Carve(Leather, new(-0.055f, 0.24f, 0.18f), new(0.055f, 0.235f, 0.18f))
            .Buckle(0, 0.19f, Silver)
            .Box(new(0.28f, -0.13f, 0), new(0.08f, 0.28f, 0.13f), Leather, taper: 1.4f);
    }

    /// <summary>
    /// The bandana has to be wider than the skull at each height, 0.36 against 0.33 near the
    /// cheeks, or skin would poke through. It stops at 0.265, below EyeLevel's 0.335.
    /// </summary>
    protected override void Head(MeshBuilder m) =>
        m.Skull(PaleSkin)
            .Hair(Soot)
            .Carve(
                Blue,
                new(-0.02f, 0.24f, 0.22f, 0.03f),
                new(0.1f, 0.34f, 0.31f, 0.01f),
                new(0.22f, 0.36f, 0.33f, 0.01f),
                new(0.265f, 0.345f, 0.295f)
            )
            .Plate(Blue, 0.305f, 0.06f, new(-0.21f, 0.14f), new(0.21f, 0.14f), new(0, -0.2f))
            .BothSides(() =>
                m.Cone(new(0.16f, 0.06f, -0.47f), new(0, 0.2f, -0.3f), 0.07f, Blue, sides: 4)
                    .Box(new(0.09f, 0.12f, 0.33f), new(0.04f, 0.04f, 0.02f), Cream)
            )
            .Box(new(0, 0, 0.33f), new(0.04f, 0.04f, 0.02f), Cream);

    protected override void Hat(MeshBuilder m) =>
        m.Brim(0.5f, 0.54f, curl: 0.22f, Coal, edge: Coal.Shade(1.7f)).CreasedCrown(0.3f, Coal, Blue);

    protected override void Weapon(MeshBuilder m) => m.Revolver(Steel, Cream);

    /// <summary>
    /// As a child of the weapon, the muzzle follows the gun as it moves.
    /// </summary>
    protected override void Equip(Figure figure, Node weapon) =>
        figure.Muzzle = weapon.Child("muzzle", Gear.RevolverMuzzle);
}
