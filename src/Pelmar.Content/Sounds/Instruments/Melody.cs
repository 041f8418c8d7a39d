using Pelmar.Content.Sounds.Kit;
using Noise = Pelmar.Content.Sounds.Kit.Noise;

namespace Pelmar.Content.Sounds.Instruments;

/// <summary>The few tunes that effects carry: a guitar's strum and a whistled line. Each take peaks at 1.</summary>
public static class Melody
{
    /// <summary>The pitch of a note numbered in semitones, where 69 is the A at 440 Hz.</summary>
    public static float Hertz(int note) => 440 * MathF.Pow(2, (note - 69) / 12f);

    /// <summary>A guitar's strings plucked one after another, a gap apart, and left to ring.</summary>
    public static Wave Strum(int seed, float gap, float ring, params int[] notes)
    {
        var strum = new Wave(gap * notes.Length + ring);
        for (var i = 0; i < notes.Length; i++)
            strum.Mix(Pluck.String(ring, Hertz(notes[i]), seed + i, 0.55f, 0.997f), i * gap, 1 - 0.04f * i);
        return strum.Faded(0.002f, ring / 3).Normalized(1);
    }

    /// <summary>A whistled note, breathy and wavering, whose pitch follows a curve of time in seconds.</summary>
    public static Wave Whistle(float seconds, Func<float, float> hertz, int seed)
    {
        var waver = Tone.Vibrato(1, 5.5f, 0.008f);
        var tone = Tone.Sine(seconds, t => hertz(t) * waver(t));
        var breath = Noise.White(seconds, seed).BandPass(hertz(seconds / 2), 6).Normalized(0.25f);
        var rise = MathF.Min(0.04f, seconds / 4);
        return tone.Mix(breath)
            .Shaped(t => MathF.Min(1, t / rise) * MathF.Min(1, (seconds - t) / (seconds * 0.25f)))
            .Normalized(1);
    }
}
