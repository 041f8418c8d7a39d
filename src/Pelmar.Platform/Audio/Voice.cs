namespace Pelmar.Platform.Audio;

/// <summary>
/// One playing of a sound. The game asks the stepped clock whether it still plays, never the device, so it behaves
/// the same with and without one.
/// </summary>
public sealed class Voice
{
    private readonly double endsAt;
    private volatile bool isStopped;

    internal Voice(SoundDefinition sound)
    {
        Sound = sound;
        endsAt = sound.Loops ? double.PositiveInfinity : Time.RealNow + sound.Seconds;
    }

    public SoundDefinition Sound { get; }

    public bool IsPlaying => !isStopped && Time.RealNow < endsAt;

    internal bool IsStopped => isStopped;

    /// <summary>Fades the sound out.</summary>
    public void Stop() => isStopped = true;
}
