using Pelmar.Content.Animations;

namespace Pelmar.Content.Models;

/// <summary>The rig of the animals on four legs. Each part is modelled about its joint.</summary>
public abstract class Quadruped : Creature
{
    /// <summary>The height of the middle of the body.</summary>
    protected abstract float Height { get; }

    /// <summary>Where the right foreleg joins the body; the other legs mirror it.</summary>
    protected abstract Vector3 Shoulder { get; }

    protected abstract Vector3 Neck { get; }

    protected abstract Vector3 Rump { get; }

    /// <summary>The point between the eyes, from the neck.</summary>
    protected abstract Vector3 Brow { get; }

    protected abstract void Trunk(MeshBuilder m);

    protected abstract void Head(MeshBuilder m);

    protected abstract void Eyes(MeshBuilder m);

    protected abstract void Leg(MeshBuilder m);

    protected abstract void Tail(MeshBuilder m);

    protected override void Assemble(Figure figure, Node body)
    {
        var spine = Part(body, Joints.Spine, new(0, Height, 0), Trunk);
        var core = Core(figure, spine, mass: 9);
        var head = Part(spine, Joints.Head, Neck, Head);
        Limb(head, 2.5f, core, swing: 35);
        AddEyes(figure, head, Brow, Eyes);
        Part(spine, Joints.Tail, Rump, Tail);
        foreach (var side in Enum.GetValues<Side>())
        {
            Limb(Part(spine, Joints.Foreleg(side), Shoulder * new Vector3((int)side, 1, 1), Leg), 0.7f, core);
            Limb(Part(spine, Joints.Leg(side), Shoulder * new Vector3((int)side, 1, -1), Leg), 0.7f, core);
        }
    }
}
