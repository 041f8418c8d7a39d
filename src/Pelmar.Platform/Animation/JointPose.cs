namespace Pelmar.Platform.Animation;

/// <summary>How far one joint is moved, turned and scaled from where it rests.</summary>
public readonly record struct JointPose(Vector3 Offset, Quaternion Rotation, Vector3 Scale)
{
    public static readonly JointPose Rest = new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    /// <summary>The pose part of the way between two others; amounts beyond 0 and 1 overshoot.</summary>
    public static JointPose Mix(in JointPose from, in JointPose to, float amount) =>
        new(
            Vector3.Lerp(from.Offset, to.Offset, amount),
            Quaternion.Normalize(Quaternion.Slerp(from.Rotation, to.Rotation, amount)),
            Vector3.Lerp(from.Scale, to.Scale, amount)
        );
}
