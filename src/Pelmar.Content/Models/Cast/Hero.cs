using Pelmar.Content.Animations;
using static Pelmar.Content.Models.CastColors;

namespace Pelmar.Content.Models;

/// <summary>Pelmar: a teal poncho, a pale wide hat and a bright revolver.</summary>
public sealed class Hero : Character
{
    private static readonly Color Teal = Color.Hex(0x2A9D8F);
    private static readonly Color Felt = Color.Hex(0xFFF8E8);
    private static readonly Color Locks = Color.Hex(0x3D2418);

    public override Physique Physique { get; } =
        new(Legs: 0.5f, Torso: 0.58f, Shoulders: 0.31f, Arms: 0.58f, Hips: 0.14f);

    protected override Outfit Outfit { get; } =
        new(Teal, Cream, TanSkin, Color.Hex(0x3A4258), Walnut) { Forearm = Cream };

    protected override Gaze Gaze { get; } = new(Locks, Frown: 5) { BrowHeight = 0.088f, Pupil = 0.64f };

    /// <summary>
    /// A teal ring about his feet, which finds him on a crowded board at a glance. It lies just above the tile's marks
    /// and inside the ring of his turn; the dark edge keeps it on pale sand and the light line on dark oil.
    /// </summary>
    public static Mesh GroundMark { get; } =
        Mesh.Build(m =>
        {
            const int Sides = 24;
            const float Height = 0.085f;
            using var lit = m.Glowing(0.8f);
            Loop(m, 0.47f, 0.53f, Color.Hex(0x2B1B17));
            Loop(m, 0.35f, 0.47f, Color.Hex(0x3CD6C2));
            Loop(m, 0.31f, 0.35f, Color.Hex(0xE6FFFA));
            Loop(m, 0.28f, 0.31f, Color.Hex(0x2B1B17));

            static void Loop(MeshBuilder m, float inner, float outer, Color color)
            {
                var (near, far) = (MeshBuilder.Circle(Sides, inner, Height), MeshBuilder.Circle(Sides, outer, Height));
                for (var i = 0; i < Sides; i++)
                    m.Face(color, far[i], far[(i + 1) % Sides], near[(i + 1) % Sides], near[i]);
            }
        });

    protected override AnimationSet Animate() => HeroMoves.For(Physique);

    protected override void Torso(MeshBuilder m)
    {
        m.Carve(
                Outfit.Trousers,
                new(-0.08f, 0.23f, 0.16f),
                new(0.02f, 0.26f, 0.19f, 0, Leather),
                new(0.12f, 0.26f, 0.19f, 0, Cream),
                new(0.45f, 0.25f, 0.18f)
            )
            .Box(new(0.29f, -0.04f, 0), new(0.09f, 0.26f, 0.15f), Leather, taper: 1.3f);
        Poncho(m);
        m.Lathe(8, Gold, new(0.2f, 0.53f), new(0.26f, 0.58f), new(0.2f, 0.64f))
            .Plate(Gold, 0.235f, 0.05f, new(-0.14f, 0.58f), new(0.14f, 0.58f), new(0, 0.43f));
    }

    protected override void Head(MeshBuilder m) =>
        m.Skull(TanSkin, stubble: TanSkin.Shade(0.88f))
            .Hair(Locks)
            .Nose(TanSkin.Shade(0.93f))
            .Moustache(Locks, reach: 0.22f, droop: 0.08f)
            .Box(new(0, 0.055f, 0.255f), new(0.08f, 0.08f, 0.05f), Locks, taper: 1.3f);

    /// <summary>A little light of its own keeps it the palest thing on the board, in the shade of the back rows too.</summary>
    protected override void Hat(MeshBuilder m)
    {
        using var lit = m.Glowing(0.22f);
        m.Brim(0.58f, 0.52f, curl: 0.13f, Felt, edge: Felt.Shade(0.88f))
            .CreasedCrown(0.34f, Felt, Teal)
            .Cylinder(new(0, 0.075f, 0.26f), new(0, 0.075f, 0.3f), 0.05f, Gold, sides: 6);
    }

    protected override void Weapon(MeshBuilder m)
    {
        using (m.Glowing(0.3f))
            m.Revolver(Silver, Walnut);
    }

    protected override void Equip(Figure figure, Node weapon) =>
        figure.Muzzle = weapon.Child("muzzle", Gear.RevolverMuzzle);

    /// <summary>
    /// It hangs in a point before and behind, and rides up over the arms. A little light of its own keeps it from sinking
    /// into the shade of the board's far rows.
    /// </summary>
    private static void Poncho(MeshBuilder m)
    {
        using var lit = m.Glowing(0.15f);
        const int Sides = 16;
        var deep = Teal.Shade(0.62f);
        Vector3[] Ring(float down) =>
            Carving.Oval(
                Sides,
                0.5f - (0.17f * down),
                float.Lerp(0.36f, 0.47f, down),
                float.Lerp(0.235f, 0.37f, down),
                unit => -0.42f * down * (1 - MathF.Abs(unit.X))
            );

        m.Weave(
            (row, column) =>
                row switch
                {
                    0 => column % 2 == 0 ? Gold : Cream,
                    2 => column % 2 == 0 ? Cream : deep,
                    _ => Teal,
                },
            Ring(1),
            Ring(0.88f),
            Ring(0.66f),
            Ring(0.48f),
            Ring(0),
            Carving.Oval(Sides, 0.59f, 0.17f, 0.15f)
        );
    }
}
