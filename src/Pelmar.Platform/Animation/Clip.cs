namespace Pelmar.Platform.Animation;

/// <summary>A movement as keyframes in order of time. A loop's last keyframe repeats its first.</summary>
public sealed class Clip
{
    private readonly Keyframe[] keys;
    private readonly Dictionary<string, JointPose[]> tracks;

    public Clip(params IEnumerable<Keyframe> keyframes)
    {
        keys = [.. keyframes];
        tracks = keys.SelectMany(key => key.Pose.Joints)
            .Distinct()
            .ToDictionary(joint => joint, joint => Array.ConvertAll(keys, key => key.Pose[joint]));
    }

    public float Seconds => keys[^1].Time;

    public IEnumerable<string> Joints => tracks.Keys;

    /// <summary>A clip that stands in this one's first pose.</summary>
    public Clip Opening => Still(keys[0].Pose);

    /// <summary>A clip that stands in one pose.</summary>
    public static Clip Still(Pose pose) => new(new Keyframe(1, pose));

    /// <summary>A loop that sways through evenly spaced poses and back to the first.</summary>
    public static Clip Cycle(float seconds, params Pose[] poses) => Cycle(seconds, Ease.InOutSine, poses);

    /// <inheritdoc cref="Cycle(float, Pose[])"/>
    public static Clip Cycle(float seconds, Ease ease, params Pose[] poses) =>
        new(poses.Append(poses[0]).Select((pose, index) => pose.At(seconds * index / poses.Length, ease)));

    /// <summary>Writes the pose of each of <paramref name="joints"/> at a time; the ends hold.</summary>
    public void Sample(float time, ReadOnlySpan<string> joints, Span<JointPose> poses)
    {
        var next = 0;
        while (next < keys.Length - 1 && keys[next].Time <= time)
            next++;

        var previous = Math.Max(next - 1, 0);
        var span = keys[next].Time - keys[previous].Time;
        var amount = span > 0 ? keys[next].Ease.At(Math.Clamp((time - keys[previous].Time) / span, 0, 1)) : 1;
        for (var i = 0; i < joints.Length; i++)
        {
            poses[i] = tracks.TryGetValue(joints[i], out var track)
                ? JointPose.Mix(track[previous], track[next], amount)
                : JointPose.Rest;
        }
    }
}
