/*
 * Models a horned animal on the four-legged rig. Quadruped places the trunk, head, eyes, tail and
 * legs at the joint offsets given here, and each model method draws about its own joint. The
 * offsets and the meshes depend on each other, so a change to one often needs a change to the
 * other.
 */
using Pelmar.Content.Animations;
using static Pelmar.Content.Models.CastColors;

namespace Pelmar.Content.Models;

/// <summary>A cloud of wool with a black face and great curled horns.</summary>
public sealed class Ram : Quadruped
{
    private static readonly Color Wool = Color.Hex(0xF5EFE2);
    private static readonly Color Hide = Color.Hex(0x453A40);
    private static readonly Color Horn = Color.Hex(0xD99A3D);
    private static readonly Gaze Glare = new(Wool, Frown: 26) { Spacing = 0.115f, BrowHeight = 0.075f };

    /// <summary>
    /// Sets the feet on the ground: legs join at 0.74 - 0.26 = 0.48, and Leg reaches down exactly
    /// 0.48. Change Height, Shoulder and Leg together.
    /// </summary>
    protected override float Height => 0.74f;

    protected override Vector3 Shoulder => new(0.23f, -0.26f, 0.3f);

    protected override Vector3 Neck => new(0, 0.16f, 0.42f);

    protected override Vector3 Rump => new(0, 0.14f, -0.6f);

    protected override Vector3 Brow => new(0, 0.26f, 0.395f);

    protected override AnimationSet Animate() => AnimalMoves.Ram();

    protected override void Trunk(MeshBuilder m)
    {
        using var fleecy = m.Mottled(0.05f);
        m.Lump(new(0, 0, -0.04f), new(0.42f, 0.38f, 0.6f), Wool.Shade(0.92f), sides: 8);
        // Each ring has five tufts 72 degrees apart, so the 36 degree turn puts the middle ring's
        // tufts over the gaps of its neighbours.
        foreach (
            var (z, girth, turn) in ((float, float, float)[])[(0.26f, 0.3f, 0), (-0.06f, 0.29f, 36), (-0.36f, 0.23f, 0)]
        )
        {
            using (m.At(new(0, 0.02f, z), new(-90, 0, 0)))
            using (m.Turned(0, turn, 0))
                m.Around(5, _ => m.Sphere(new(0, 0, girth), 0.24f, Wool, sides: 6));
        }
    }

    protected override void Head(MeshBuilder m)
    {
        m.Box(new(0, 0.2f, 0.18f), new(0.48f, 0.46f, 0.44f), Hide, bevel: 0.08f)
            .Box(new(0, 0.04f, 0.44f), new(0.32f, 0.25f, 0.3f), Hide.Shade(1.35f), bevel: 0.07f)
            .Box(new(0, 0.11f, 0.585f), new(0.12f, 0.06f, 0.03f), Color.Hex(0xE59A9A), taper: 1.5f)
            .Lump(new(0, 0.45f, 0.14f), new(0.24f, 0.15f, 0.24f), Wool)
            .Cone(new(0, -0.05f, 0.4f), new(0, -0.28f, 0.38f), 0.09f, Wool, sides: 4)
            .BothSides(() => CurledHorn(m));
        // Lids and brows are drawn around Heads.EyeLevel, while the eyes hang at Brow. Shifting by
        // the difference brings them together; this rig, unlike Character, leaves lids and brows
        // to Head.
        using (m.At(Brow - Heads.EyeLevel))
            m.Lids(Glare).Brows(Glare);
    }

    protected override void Eyes(MeshBuilder m) => m.Eyes(Glare);

    protected override void Leg(MeshBuilder m) =>
        m.Lathe(6, Soot, new(0.105f, -0.48f), new(0.085f, -0.38f, Hide), new(0.07f, -0.36f), new(0.11f, 0));

    protected override void Tail(MeshBuilder m) => m.Lump(new(0, 0, -0.07f), new(0.11f, 0.13f, 0.13f), Wool);

    private static void CurledHorn(MeshBuilder m)
    {
        // Eleven samples from 0 to 1 feed both lists, so each point has its thickness. Squaring
        // keeps the horn thick for longer: halfway it is still about 0.116, between 0.145 and
        // 0.03.
        var steps = Enumerable.Range(0, 11).Select(step => step / 10f).ToArray();
        m.Tube(
            [.. steps.Select(Spiral)],
            [.. steps.Select(along => float.Lerp(0.145f, 0.03f, along * along))],
            Horn,
            sides: 5
        );

        static Vector3 Spiral(float along)
        {
            // The angle is in half turns: it starts at 45 degrees, up and forward, and sweeps 378
            // degrees over the top, back, down and round. As that passes a full turn, x grows from
            // 0.14 to 0.6 to carry the coil outward.
            var (sin, cos) = float.SinCosPi(0.25f - (2.1f * along));
            var radius = float.Lerp(0.3f, 0.15f, along);
            return new(0.14f + (0.46f * MathF.Pow(along, 0.7f)), 0.24f + (radius * cos), 0.1f + (radius * sin));
        }
    }
}
