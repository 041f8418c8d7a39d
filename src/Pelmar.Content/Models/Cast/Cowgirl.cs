/*
 * Describes a lasso thrower to the Character base class, with colours, proportions and animations
 * as properties and the body, braids, hat and rope drawn by methods. Violet and Blond recur across
 * them and keep the clothes and hair in tune. The rope appears twice: as a coil at her hip, drawn
 * with the torso, and as the open loop that Weapon draws.
 */
using Pelmar.Content.Animations;
using static Pelmar.Content.Models.CastColors;

namespace Pelmar.Content.Models;

/// <summary>Blond braids, a violet shirt and hat, and a loop turning overhead.</summary>
public sealed class Cowgirl : Character
{
    private static readonly Color Violet = Color.Hex(0x9B4FD8);
    private static readonly Color Blond = Color.Hex(0xF5CD5A);

    public override Physique Physique { get; } =
        new(Legs: 0.54f, Torso: 0.5f, Shoulders: 0.27f, Arms: 0.6f, Hips: 0.12f);

    protected override Outfit Outfit { get; } =
        new(Violet, Cream, Timber, Denim, Cream.Shade(0.92f))
        {
            ArmWidth = 0.074f,
            Fist = 0.095f,
            LegWidth = 0.095f,
            BootSize = 0.95f,
            BootTop = Violet,
        };

    protected override Gaze Gaze { get; } =
        new(Walnut, Frown: 13)
        {
            Size = new(0.085f, 0.098f),
            BrowThickness = 0.03f,
            BrowHeight = 0.1f,
            Pupil = 0.66f,
        };

    protected override Vector3 HeadScale => new(0.95f);

    protected override float HatTilt => 14;

    /// <summary>
    /// The moves are built from her Physique, so a change to her proportions reaches the animation
    /// as well.
    /// </summary>
    protected override AnimationSet Animate() => ThrowMoves.Lasso(Physique);

    protected override void Torso(MeshBuilder m)
    {
        // A colour holds from its slice upwards: a cream hem from -0.2 to -0.14, a dark skirt to
        // 0.08, the belt to 0.16 and the shirt above. The buckle at 0.12 is centred on the belt,
        // so move them together.
        m.Carve(
                Cream,
                new(-0.2f, 0.34f, 0.26f),
                new(-0.14f, 0.32f, 0.245f, 0, Violet.Shade(0.62f)),
                new(0.08f, 0.2f, 0.15f, 0, Leather),
                new(0.16f, 0.19f, 0.145f, 0, Violet),
                new(0.34f, 0.245f, 0.19f, 0.015f),
                new(0.43f, 0.25f, 0.16f),
                new(0.51f, 0.13f, 0.11f)
            )
            .Buckle(0.12f, 0.155f, Gold, size: 0.1f)
            .Plate(Cream, 0.19f, 0.05f, new(-0.12f, 0.47f), new(0.12f, 0.47f), new(0, 0.3f));
        // The block ends the shift and turn right after the coil. It is drawn without BothSides,
        // so it hangs at one hip.
        using (m.At(new(-0.31f, -0.04f, 0), new(0, 0, -68)))
            m.Torus(Vector3.Zero, 0.14f, 0.045f, Rope, sides: 7, facets: 3);
    }

    /// <summary>
    /// The braid has seven points and seven radii that swing between thick and thin, such as 0.105,
    /// 0.06 and 0.095, which makes the plaits; the two lists must stay equally long. The cone at
    /// its end is wide at the bottom, and its tip reaches up into the braid. The lips are left out
    /// of the mirroring because their corners differ in height, for a crooked smile.
    /// </summary>
    protected override void Head(MeshBuilder m) =>
        m.Skull(PaleSkin, jaw: 0.8f)
            .Hair(Blond, nape: 0.1f)
            .Nose(RuddySkin, width: 0.04f, length: 0.045f)
            .Plate(
                Color.Hex(0xC2404F),
                0.27f,
                0.03f,
                new(-0.08f, 0.145f),
                new(0.1f, 0.165f),
                new(0.04f, 0.1f),
                new(-0.04f, 0.1f)
            )
            .BothSides(() =>
                m.Plate(Blond, 0.27f, 0.08f, new(0, 0.58f), new(0.27f, 0.56f), new(0.3f, 0.36f), new(0.18f, 0.49f))
                    .Box(new(0.18f, 0.215f, 0.275f), new(0.07f, 0.04f, 0.015f), Color.Hex(0xF09A88))
                    .Tube(
                        [
                            new(0.33f, 0.3f, -0.04f),
                            new(0.4f, 0.18f, 0.02f),
                            new(0.41f, 0.1f, 0.07f),
                            new(0.42f, 0.02f, 0.13f),
                            new(0.41f, -0.06f, 0.18f),
                            new(0.39f, -0.13f, 0.22f),
                            new(0.37f, -0.21f, 0.25f),
                        ],
                        [0.07f, 0.105f, 0.06f, 0.095f, 0.055f, 0.08f, 0.04f],
                        Blond,
                        sides: 5
                    )
                    .Cone(new(0.35f, -0.34f, 0.28f), new(0.375f, -0.18f, 0.24f), 0.08f, Blond, sides: 4)
            );

    protected override void Hat(MeshBuilder m) =>
        m.Brim(0.52f, 0.52f, curl: 0.15f, Violet, edge: Cream).CreasedCrown(0.33f, Violet, Cream);

    protected override void Weapon(MeshBuilder m)
    {
        // Lasts to the end of the method, so the handle and the loop both get the faint glow.
        using var lit = m.Glowing(0.25f);
        // The tube ends at z = -0.32 and the loop, centred on 0.14 with a radius of 0.47, has its
        // rear edge at -0.33, both at height 0.8, so the rope runs into the loop.
        m.Tube([new(0, -0.14f, 0), new(0, 0.3f, 0), new(0, 0.64f, -0.1f), new(0, 0.8f, -0.32f)], 0.034f, Rope, sides: 4)
            .Torus(new(0, 0.8f, 0.14f), 0.47f, 0.05f, Rope, sides: 12);
    }

    /// <summary>
    /// Both names lead to the same item, so Item has to be set before Equip runs.
    /// </summary>
    protected override void Equip(Figure figure, Node weapon) => figure.SecondItem = figure.Item;
}
