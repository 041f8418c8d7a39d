using Pelmar.Content.Sounds.Kit;
using Noise = Pelmar.Content.Sounds.Kit.Noise;

namespace Pelmar.Content.Sounds.Instruments;

/// <summary>Moving air: swings, throws, wind, puffs of dust. Each take peaks at 1.</summary>
public static class Air
{
    /// <summary>Something swept past the ear: noise in a band that glides from one pitch to another as it swells.</summary>
    public static Wave Whoosh(float seconds, float from, float to, int seed, float peakAt = 0.5f, float q = 1.4f) =>
        Noise
            .Pink(seconds, seed)
            .BandPass(Tone.Glide(from, to, seconds), q)
            .Shaped(Envelope.Swell(seconds, peakAt))
            .Normalized(1);

    /// <summary>Wind over open ground, its gusts rising and falling a few times a minute.</summary>
    public static Wave Wind(float seconds, int seed, float gustiness = 0.5f, float pitch = 1)
    {
        var gusts = Drift.Between(1 - gustiness, 1, 0.15f, seed);
        var tone = Drift.Between(250 * pitch, 900 * pitch, 0.3f, seed + 1);
        var howl = Noise.Pink(seconds, seed + 2).BandPass(tone, 2.5f).Gain(0.6f);
        return Noise
            .Brown(seconds, seed + 3)
            .LowPass(t => 300 + 500 * gusts(t))
            .Mix(howl)
            .Shaped(gusts)
            .Normalized(1)
            .Faded(0.005f, 0.02f);
    }

    /// <summary>A soft puff, as of dust thrown up by a landing figure.</summary>
    public static Wave Puff(int seed, float seconds = 0.35f, float brightness = 1) =>
        Noise
            .Pink(seconds, seed)
            .LowPass(t => 1400 * brightness * MathF.Exp(-t / 0.12f) + 200)
            .Shaped(Envelope.Hit(seconds / 4, 0.015f))
            .Normalized(1);
}
