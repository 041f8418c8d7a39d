/*
 * Binds joint names to nodes once, then writes sampled poses to them on each Show. The arrays run
 * parallel: one index means the same joint in all of them. BeginFade must run before the first
 * Show of a new state, while the old pose is still in shown.
 */
namespace Pelmar.Platform.Animation;

/// <summary>The nodes of one model that an animator poses, and the cross-fade between what it shows.</summary>
internal sealed class Skeleton
{
    private readonly string[] names;
    private readonly Node[] nodes;
    private readonly JointPose[] rest;
    private readonly JointPose[] shown;
    private readonly JointPose[] fadingOut;
    private readonly JointPose[] blended;

    public Skeleton(Node root, IEnumerable<string> joints)
    {
        // The first node of a name wins; without DistinctBy a repeated name would throw here.
        var byName = root.Branch().DistinctBy(node => node.Name).ToDictionary(node => node.Name);
        names = [.. joints.Where(byName.ContainsKey)];
        nodes = Array.ConvertAll(names, name => byName[name]);
        // Taken once, so the nodes must still be in their rest position when this is built.
        rest = Array.ConvertAll(nodes, node => new JointPose(node.LocalPosition, node.LocalRotation, node.LocalScale));
        shown = new JointPose[names.Length];
        fadingOut = new JointPose[names.Length];
        blended = new JointPose[names.Length];
    }

    /// <summary>Keeps what is shown as the pose to fade from, so that a fade may interrupt a fade.</summary>
    public void BeginFade() => shown.CopyTo(fadingOut, 0);

    public void Show(AnimationState state, float time, float blend, float fade)
    {
        Sample(state.Clip, state.Repeats, time, shown);
        if (blend > 0 && state.Blend is { Clip: var second })
        {
            Sample(second, state.Repeats, time, blended);
            for (var i = 0; i < shown.Length; i++)
                shown[i] = JointPose.Mix(shown[i], blended[i], blend);
        }

        for (var i = 0; i < shown.Length; i++)
        {
            // The buffers start zeroed, scale included, so the first Show needs a fade of 1, which
            // skips this mix.
            if (fade < 1)
                shown[i] = JointPose.Mix(fadingOut[i], shown[i], fade);
            nodes[i].LocalPosition = rest[i].Offset + shown[i].Offset;
            nodes[i].LocalRotation = rest[i].Rotation * shown[i].Rotation;
            nodes[i].LocalScale = rest[i].Scale * shown[i].Scale;
        }
    }

    /// <summary>
    /// A repeating clip wraps: 5 seconds into a 2-second loop samples at 1.
    /// </summary>
    private void Sample(Clip clip, bool repeats, float time, JointPose[] poses) =>
        clip.Sample(repeats ? time % clip.Seconds : time, names, poses);
}
