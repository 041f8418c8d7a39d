/*
 * Builds the crow as a small tree of joints: Assemble hangs the spine on the body and the head and
 * wings on the spine, and passes each part the method that draws it. Those methods draw around
 * their own joint, so a part turns about the place where it is attached.
 */
using Pelmar.Content.Animations;
using static Pelmar.Content.Models.CastColors;

namespace Pelmar.Content.Models;

/// <summary>The crow that sits on the walls.</summary>
public sealed class Crow : Creature
{
    private static readonly Color Plumage = Color.Hex(0x26243A);
    private static readonly Color Sheen = Color.Hex(0x393A5E);

    protected override AnimationSet Animate() => AnimalMoves.Crow();

    protected override void Assemble(Figure figure, Node body)
    {
        // The spine is raised by 0.22 because Trunk draws the feet down to -0.22, which puts them
        // at 0. Change the two together.
        var spine = Part(body, Joints.Spine, new(0, 0.22f, 0), Trunk);
        Part(spine, Joints.Head, new(0, 0.12f, 0.09f), Head);
        // The numeric value of Side serves as the sign of x. The wing's outline is symmetrical, so
        // one drawing does for either side.
        foreach (var side in Enum.GetValues<Side>())
            Part(spine, Joints.Wing(side), new((int)side * 0.1f, 0.07f, 0.07f), Wing);
    }

    private static void Trunk(MeshBuilder m)
    {
        // Drawn before the turn below, so the legs stay upright while the body leans.
        m.BothSides(() =>
            m.Cylinder(new(0.05f, -0.22f, 0.02f), new(0.05f, -0.06f, 0), 0.016f, Gold, sides: 3)
                .Box(new(0.05f, -0.21f, 0.04f), new(0.05f, 0.02f, 0.1f), Gold)
        );
        // Raises the breast and lowers the tail, and applies to the rest of the method.
        using var perched = m.Turned(-28, 0, 0);
        m.Lump(Vector3.Zero, new(0.13f, 0.13f, 0.2f), Plumage);
        // Plates are drawn upright in x and y; this lays the tail flat, pointing back. It starts
        // 0.12 behind the centre, inside a body 0.2 long that way, so the two are joined.
        using (m.Turned(-90, 0, 0))
            m.Plate(Sheen, 0.02f, 0.03f, new(-0.04f, 0.12f), new(0.04f, 0.12f), new(0.09f, 0.38f), new(-0.09f, 0.38f));
    }

    /// <summary>
    /// The pupil is set outwards and forwards from the white and pokes about 0.005 through it,
    /// enough to be seen.
    /// </summary>
    private static void Head(MeshBuilder m) =>
        m.Sphere(new(0, 0.06f, 0.02f), 0.115f, Plumage, sides: 6)
            .Cone(new(0, 0.05f, 0.09f), new(0, 0.02f, 0.3f), 0.055f, Gold, sides: 4)
            .BothSides(() =>
                m.Sphere(new(0.08f, 0.095f, 0.075f), 0.038f, Cream, sides: 4)
                    .Sphere(new(0.096f, 0.097f, 0.092f), 0.02f, Soot, sides: 4)
            );

    private static void Wing(MeshBuilder m)
    {
        // Lays the wing flat, with y running backwards: it reaches 0.04 ahead of the joint and
        // 0.36 behind. The dips to 0.24 between the tips cut the trailing edge into feathers.
        using (m.Turned(-90, 0, 0))
            m.Plate(
                Sheen,
                0,
                0.03f,
                new(0, -0.04f),
                new(0.09f, 0.07f),
                new(0.08f, 0.26f),
                new(0.03f, 0.24f),
                new(0, 0.36f),
                new(-0.03f, 0.24f),
                new(-0.08f, 0.26f),
                new(-0.09f, 0.07f)
            );
    }
}
