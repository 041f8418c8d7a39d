namespace Pelmar.Platform.Physics;

/// <summary>
/// A box that follows its node while kinematic, and otherwise falls, tumbles on the ground and takes the node along.
/// Bodies linked by <see cref="JoinedTo"/> make a ragdoll. It is only ever for show: with nothing to show, nothing moves.
/// </summary>
public sealed class RigidBody : Component
{
    private (Vector3 Position, Quaternion Rotation)? poseBeforeFall;

    /// <summary>The box, in the node's own space.</summary>
    public required Bounds Box { get; init; }

    public float Mass { get; init; } = 1;

    /// <summary>The body that this one hangs on, by a ball joint at its own node. Without one it flies free.</summary>
    public RigidBody? JoinedTo { get; init; }

    /// <summary>How far the joint bends from the pose it was let go in, in degrees.</summary>
    public float SwingLimit { get; init; } = 60;

    /// <summary>The speed with which it leaps up, spinning, when it is let go.</summary>
    public float PopSpeed { get; init; }

    /// <summary>
    /// How far across the ground it may travel from where it was let go, however hard it is flung. Unless it has a reach
    /// of its own, a body that hangs on another has that one's.
    /// </summary>
    public float Reach { get; init; } = float.PositiveInfinity;

    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            PendingImpulse = Vector3.Zero;
            poseBeforeFall ??= (Node.LocalPosition, Node.LocalRotation);
            if (value)
                Simulation.Remove(this);
            else if (Engine.Host.ShowsVisuals)
                Simulation.Add(this);
        }
    } = true;

    internal Vector3 PendingImpulse { get; set; }

    public void AddImpulse(Vector3 impulse) => PendingImpulse += impulse;

    protected internal override void OnDisable() => IsKinematic = true;

    protected internal override void OnSpawned()
    {
        if (poseBeforeFall is { } pose)
            (Node.LocalPosition, Node.LocalRotation) = pose;
        poseBeforeFall = null;
    }
}
