namespace Pelmar.Content.Scenes;

/// <summary>Where a camera stands and what it looks at, in its parent's space.</summary>
public readonly record struct Viewpoint(Vector3 Eye, Vector3 Target)
{
    /// <summary>From a distance and a height, at a bearing about the target: 0 is on its +z side, 90 on its +x side.</summary>
    public static Viewpoint Around(Vector3 target, float bearing, float distance, float height) =>
        new((target with { Y = height }) + Rotations.Euler(0, bearing, 0).Turn(new Vector3(0, 0, distance)), target);

    public void Apply(Node camera) =>
        (camera.LocalPosition, camera.LocalRotation) = (Eye, Rotations.Look(Target - Eye));
}

/// <summary>Shots for a timeline. One that starts where the last did not end is a cut.</summary>
public static class CameraWork
{
    /// <summary>A camera on a mount that a screen shake may move.</summary>
    public static Camera AddMountedCamera(this Node stage) =>
        stage.Child("shake").Child("Camera").Add(new Camera { NarrowestAspect = 1, Near = 0.1f });

    /// <summary>Moves a camera from one viewpoint to another, swinging about what it looks at.</summary>
    public static Timeline Shot(
        this Timeline timeline,
        Camera camera,
        float start,
        float end,
        Viewpoint from,
        Viewpoint to,
        Ease ease = Ease.InOutSine
    )
    {
        var (first, last) = (from.Eye - from.Target, to.Eye - to.Target);
        var turn = Rotations.Delta(Bearing(first), Bearing(last));
        var lastUnturned = Rotations.Euler(0, -turn, 0).Turn(last);
        return timeline.Track(start, end, Move, ease);

        void Move(float along)
        {
            var target = Vector3.Lerp(from.Target, to.Target, along);
            var offset = Rotations.Euler(0, turn * along, 0).Turn(Vector3.Lerp(first, lastUnturned, along));
            new Viewpoint(target + offset, target).Apply(camera.Node);
        }
    }

    /// <summary>Switches a node on or off at a moment, also when the timeline jumps past it.</summary>
    public static Timeline Switch(this Timeline timeline, float at, Node node, bool isActive) =>
        timeline.Track(at, at, _ => node.IsActive = isActive);

    private static float Bearing(Vector3 offset) => float.RadiansToDegrees(MathF.Atan2(offset.X, offset.Z));
}
