/*
 * Maps joint names to their displacement from rest, and builds poses by chained calls that each
 * return a new one. Turn, Move and Scale all end in With, and At turns the result into a keyframe
 * for a clip.
 */
using System.Collections.Immutable;

namespace Pelmar.Platform.Animation;

/// <summary>The attitude of a model's named joints. Immutable: every change gives a new pose.</summary>
public sealed class Pose
{
    public static readonly Pose Rest = new([]);

    private readonly ImmutableDictionary<string, JointPose> joints;

    private Pose(ImmutableDictionary<string, JointPose> joints) => this.joints = joints;

    public IEnumerable<string> Joints => joints.Keys;

    /// <summary>
    /// A joint that was never set reads as rest, so a clip can mix keyframes that name different
    /// joints.
    /// </summary>
    public JointPose this[string joint] => joints.GetValueOrDefault(joint, JointPose.Rest);

    public Keyframe At(float time, Ease ease = Ease.InOutSine) => new(time, this, ease);

    public Pose With(string joint, JointPose pose) => new(joints.SetItem(joint, pose));

    /// <summary>
    /// Replaces the rotation but keeps offset and scale: turning by 30 and then 20 degrees leaves
    /// 20, not 50.
    /// </summary>
    public Pose Turn(string joint, Quaternion rotation) => With(joint, this[joint] with { Rotation = rotation });

    /// <summary>Turns a joint by Euler angles, in degrees.</summary>
    public Pose Turn(string joint, float pitch, float yaw = 0, float roll = 0) =>
        Turn(joint, Rotations.Euler(pitch, yaw, roll));

    public Pose Move(string joint, Vector3 offset) => With(joint, this[joint] with { Offset = offset });

    public Pose Move(string joint, float x, float y, float z) => Move(joint, new Vector3(x, y, z));

    public Pose Scale(string joint, Vector3 scale) => With(joint, this[joint] with { Scale = scale });

    public Pose Scale(string joint, float scale) => Scale(joint, new Vector3(scale));
}
