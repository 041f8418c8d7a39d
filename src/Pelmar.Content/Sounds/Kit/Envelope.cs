namespace Pelmar.Content.Sounds.Kit;

/// <summary>Curves of loudness over time in seconds, for <see cref="Wave.Shaped"/>.</summary>
public static class Envelope
{
    /// <summary>A strike: an instant rise and an exponential fall with a time constant in seconds.</summary>
    public static Func<float, float> Hit(float decay, float attack = 0.001f) =>
        t => (t < attack ? t / attack : 1) * MathF.Exp(-t / decay);

    /// <summary>Attack, decay to a sustained level, hold, and release; all in seconds.</summary>
    public static Func<float, float> Adsr(float attack, float decay, float sustain, float hold, float release) =>
        t =>
            t < attack ? t / attack
            : t < attack + decay ? float.Lerp(1, sustain, (t - attack) / decay)
            : t < attack + decay + hold ? sustain
            : sustain * MathF.Max(0, 1 - (t - attack - decay - hold) / release);

    /// <summary>Rises and falls smoothly over a span: a swell, a whoosh.</summary>
    public static Func<float, float> Swell(float seconds, float peakAt = 0.5f) =>
        t =>
            t <= 0 || t >= seconds ? 0
            : t < peakAt * seconds ? MathF.Sin(MathF.PI / 2 * t / (peakAt * seconds))
            : MathF.Cos(MathF.PI / 2 * (t - peakAt * seconds) / ((1 - peakAt) * seconds));
}
