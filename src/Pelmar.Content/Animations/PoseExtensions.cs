namespace Pelmar.Content.Animations;

public static class PoseExtensions
{
    /// <summary>Shrinks a joint out of sight. It stops short of zero, where a node's space could not be inverted.</summary>
    public static Pose Hide(this Pose pose, string joint) => pose.Scale(joint, 0.001f);
}
