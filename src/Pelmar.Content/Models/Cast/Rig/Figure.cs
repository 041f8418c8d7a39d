using Pelmar.Content.Animations;

namespace Pelmar.Content.Models;

/// <summary>One built copy of a <see cref="Creature"/>, with the points on it that others need.</summary>
public sealed class Figure(Node root, Animator animator)
{
    public Node Root { get; } = root;

    public Animator Animator => animator;

    public Node Spine => Joint(Joints.Spine);

    /// <summary>Where shots leave.</summary>
    public Node Muzzle { get; set; } = root;

    /// <summary>What is carried, or the hand that throws.</summary>
    public Node Item { get; set; } = root;

    public Node SecondItem { get; set; } = root;

    public List<Node> HiddenInDeath { get; } = [];

    /// <summary>The pieces of the ragdoll that a killing blow flings.</summary>
    public List<RigidBody> ImpulseTargets { get; } = [];

    public Node Joint(string name) =>
        Root.FindChild(name) ?? throw new ArgumentException($"{Root} has no joint \"{name}\".", nameof(name));
}
