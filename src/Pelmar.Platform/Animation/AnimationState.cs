namespace Pelmar.Platform.Animation;

/// <summary>A clip under the name of the parameter that plays it.</summary>
public sealed class AnimationState(string name, Clip clip, Playback playback, float fadeSeconds)
{
    public string Name => name;

    public Clip Clip => clip;

    public Playback Playback => playback;

    /// <summary>How long the cross-fade into this state takes.</summary>
    public float FadeSeconds => fadeSeconds;

    /// <summary>The float parameter that blends a second clip over this one, and that clip.</summary>
    public (string Parameter, Clip Clip)? Blend { get; internal set; }

    public bool Repeats => playback is Playback.Loop or Playback.While;
}
