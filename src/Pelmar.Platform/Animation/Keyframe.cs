namespace Pelmar.Platform.Animation;

/// <summary>A pose that a clip reaches at a time, and the ease with which it gets there.</summary>
public readonly record struct Keyframe(float Time, Pose Pose, Ease Ease = Ease.InOutSine);
