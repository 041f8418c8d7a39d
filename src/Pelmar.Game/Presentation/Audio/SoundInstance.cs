namespace Pelmar.Game.Presentation;

/// <summary>A started sound; whoever must stop it later keeps this.</summary>
public sealed class SoundInstance(SoundEvent soundEvent, Voice eventInstance, Node? eventTransform)
{
    public readonly SoundEvent SoundEvent = soundEvent;
    public readonly Voice eventInstance = eventInstance;

    /// <summary>Where it was started; null for the camera.</summary>
    public readonly Node? eventTransform = eventTransform;

    public bool IsPlaying => eventInstance.IsPlaying;

    public override string ToString() => AudioPaths.Of(SoundEvent);
}
