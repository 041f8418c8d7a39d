namespace Pelmar.Content.Animations;

/// <summary>Bends one arm so that its hand comes to a point. Points and grips are given in the space of the hips.</summary>
internal readonly struct Arm(Physique physique, Side side, Quaternion spine)
{
    /// <summary>How far a shoulder gives, so that stubby arms can still meet on one weapon.</summary>
    private const float Shrug = 0.14f;

    /// <summary>The point that lies outward, up and forward of the shoulder by so many arm lengths.</summary>
    public Vector3 PlaceOf(Vector3 hand) =>
        spine.Turn(physique.Shoulder(side)) + (hand with { X = hand.X * (int)side } * physique.Arms);

    public Pose Reach(Pose pose, Vector3 target, Quaternion grip)
    {
        var toHand = Quaternion.Inverse(spine).Turn(target) - physique.Shoulder(side);
        var direction = toHand.Normalized();
        var bend = MathF.Acos(MathF.Min(toHand.Length() / physique.Arms, 1));

        // The elbow points out and back, and down as the hand rises.
        var elbow = new Vector3((int)side * 0.75f, -0.25f - (0.6f * MathF.Abs(direction.Z)), -0.6f);
        var hinge = Vector3.Cross(direction, elbow).Normalized();
        var straight = Rotations.Look(Vector3.Cross(hinge, -direction), -direction);
        var upperArm = straight * Quaternion.CreateFromAxisAngle(Vector3.UnitX, bend);
        var forearm = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -2 * bend);

        return pose.Move(Joints.Arm(side), direction * Math.Clamp(toHand.Length() - physique.Arms, 0, Shrug))
            .Turn(Joints.Arm(side), upperArm)
            .Turn(Joints.Forearm(side), forearm)
            .Turn(Joints.Hand(side), Quaternion.Inverse(spine * upperArm * forearm) * grip);
    }
}
