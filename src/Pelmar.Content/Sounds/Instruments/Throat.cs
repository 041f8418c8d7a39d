using Pelmar.Content.Sounds.Kit;
using Noise = Pelmar.Content.Sounds.Kit.Noise;

namespace Pelmar.Content.Sounds.Instruments;

/// <summary>Where a mouth puts its three loudest bands: what makes "ah" sound unlike "ee".</summary>
public readonly record struct Vowel(float F1, float F2, float F3)
{
    public static readonly Vowel A = new(780, 1200, 2600);
    public static readonly Vowel E = new(520, 1750, 2550);
    public static readonly Vowel I = new(300, 2250, 3000);
    public static readonly Vowel O = new(500, 850, 2450);
    public static readonly Vowel U = new(330, 720, 2350);

    /// <summary>The open, lazy vowel of a grunt.</summary>
    public static readonly Vowel Uh = new(620, 1300, 2500);

    public Vowel Toward(Vowel other, float share) =>
        new(float.Lerp(F1, other.F1, share), float.Lerp(F2, other.F2, share), float.Lerp(F3, other.F3, share));
}

/// <summary>
/// A wordless voice of its own: the pitch it speaks at, the size of the body it comes from (which lowers or raises
/// its vowels), how breathy and how rough it is, and how much a cloth over the mouth muffles it. Each take peaks at 1.
/// </summary>
public sealed record Throat(float Pitch, float Size = 1, float Breath = 0.15f, float Rasp = 0, float Muffle = 0)
{
    /// <summary>
    /// One breath of voice gliding from one vowel to another. Its pitch is the throat's own times a curve of time in
    /// seconds, such as <see cref="Tone.Glide"/>.
    /// </summary>
    public Wave Say(float seconds, Vowel from, Vowel to, Func<float, float>? pitch = null, int seed = 1)
    {
        var source = Source(seconds, pitch ?? (_ => 1), seed);
        var mouth = Mouth(from, to, seconds);
        var voice = source.Copy().LowPass(320).Gain(0.3f);
        voice
            .Mix(source.Copy().BandPass(t => mouth(t).F1, 4))
            .Mix(source.Copy().BandPass(t => mouth(t).F2, 6), 0, 0.9f)
            .Mix(source.BandPass(t => mouth(t).F3, 8), 0, 0.6f);
        if (Muffle > 0)
            voice.LowPass(float.Lerp(9000, 1100, Muffle));
        var (rise, fall) = (MathF.Min(0.035f, seconds / 4), seconds * 0.3f);
        return voice
            .Shaped(t => MathF.Min(1, t / rise) * MathF.Min(1, MathF.Max(0, seconds - t) / fall))
            .HighPass(70)
            .Normalized(1);
    }

    public Wave Say(float seconds, Vowel vowel, Func<float, float>? pitch = null, int seed = 1) =>
        Say(seconds, vowel, vowel, pitch, seed);

    /// <summary>A short effort or pain, falling in pitch, with a breath before it.</summary>
    public Wave Grunt(int seed, Vowel? vowel = null, float pitch = 1, float seconds = 0.22f)
    {
        var sound = vowel ?? Vowel.Uh;
        var voice = Say(
            seconds,
            sound,
            sound.Toward(Vowel.U, 0.5f),
            Tone.Glide(1.1f * pitch, 0.78f * pitch, seconds),
            seed
        );
        return Breathe(seed, 0.06f).Gain(0.4f).Mix(voice, 0.03f).Normalized(1);
    }

    /// <summary>A call that rises and falls: arriving, taunting, warning.</summary>
    public Wave Shout(int seed, Vowel from, Vowel to, float seconds = 0.45f, float lift = 1.25f, float pitch = 1) =>
        Breathe(seed, 0.05f)
            .Gain(0.3f)
            .Mix(Say(seconds, from, to, Arc(pitch, lift * pitch, 0.85f * pitch, seconds, 0.3f), seed), 0.025f)
            .Normalized(1);

    /// <summary>A dying cry: a wail that opens from one vowel and sinks into another, and into a croak.</summary>
    /// <param name="sinks">Where its pitch ends, as a share of where it starts.</param>
    public Wave Cry(
        int seed,
        float seconds = 0.9f,
        float pitch = 1,
        Vowel? from = null,
        Vowel? to = null,
        float sinks = 0.4f
    ) =>
        (this with { Rasp = MathF.Max(Rasp, 0.35f) })
            .Say(
                seconds,
                from ?? Vowel.A,
                to ?? Vowel.O,
                Arc(1.25f * pitch, 1.4f * pitch, 1.25f * sinks * pitch, seconds, 0.15f),
                seed
            )
            .Mix(Breathe(seed + 1, 0.25f), seconds * 0.8f, 0.25f)
            .Normalized(1);

    /// <summary>A scream of someone on fire: high, long and wavering, falling away at the end.</summary>
    public Wave Scream(int seed, float seconds = 1.3f, float pitch = 1, Vowel? vowel = null)
    {
        var shaking = Tone.Vibrato(1.85f * pitch, 7, 0.05f);
        var falling = Tone.Glide(1, 0.6f, seconds);
        var sound = vowel ?? Vowel.A;
        return (this with { Breath = Breath + 0.25f })
            .Say(
                seconds,
                sound,
                sound.Toward(Vowel.E, 0.4f),
                t => shaking(t) * (t < seconds * 0.6f ? 1 : falling(t)),
                seed
            )
            .Normalized(1);
    }

    /// <summary>Laughter: short breathy syllables at a rate a second, each a little lower than the last.</summary>
    public Wave Laugh(int seed, int times, float perSecond, Vowel? vowel = null, float pitch = 1)
    {
        var sound = vowel ?? Vowel.A;
        var syllable = 0.75f / perSecond;
        var laugh = new Wave(times / perSecond + syllable);
        for (var beat = 0; beat < times; beat++)
        {
            var height = pitch * (1.15f - 0.05f * beat);
            laugh
                .Mix(Breathe(seed + beat, 0.05f), beat / perSecond, 0.35f)
                .Mix(
                    Say(syllable, sound, Tone.Glide(height, height * 0.85f, syllable), seed + beat),
                    beat / perSecond + 0.02f
                );
        }
        return laugh.Normalized(1);
    }

    /// <summary>A low, rough, closed-mouthed growl.</summary>
    public Wave Growl(int seed, float seconds = 0.7f, float pitch = 0.75f) =>
        (this with { Rasp = MathF.Max(Rasp, 0.6f) })
            .Say(seconds, Vowel.U, Vowel.O, Tone.Vibrato(pitch, 5, 0.03f), seed)
            .Normalized(1);

    /// <summary>A breath through the mouth: the "h" before a syllable, or a gasp.</summary>
    public Wave Breathe(int seed, float seconds) =>
        Noise
            .White(seconds + 0.02f, seed)
            .BandPass(1300 / Size, 0.9f)
            .LowPass(5000)
            .Shaped(Envelope.Swell(seconds + 0.02f, 0.6f))
            .Normalized(1);

    /// <summary>A pitch that climbs from one height to a peak a share of the way through, then sinks to a third.</summary>
    public static Func<float, float> Arc(float from, float peak, float to, float seconds, float peakAt) =>
        t =>
            t < peakAt * seconds
                ? float.Lerp(from, peak, t / (peakAt * seconds))
                : float.Lerp(peak, to, MathF.Min(1, (t - peakAt * seconds) / ((1 - peakAt) * seconds)));

    /// <summary>Pulses of air from the vocal folds, rough where the throat rasps, with a breath mixed in.</summary>
    private Wave Source(float seconds, Func<float, float> pitch, int seed)
    {
        var random = new SplitMix64(seed);
        var waver = Drift.Between(0.985f, 1.015f, 6, seed);
        var wave = new Wave(seconds);
        var samples = wave.Samples;
        double phase = 0;
        var (period, strength, previous) = (0, 1f, 0f);
        for (var i = 0; i < samples.Length; i++)
        {
            var t = (float)i / Wave.Rate;
            phase += Pitch * pitch(t) * waver(t) / Wave.Rate;
            if (phase >= 1)
            {
                phase -= 1;
                period++;
                // A rough voice beats every other pulse softer, and unevenly: a growl an octave below its pitch.
                strength = (period % 2 == 0 ? 1 : 1 - 0.7f * Rasp) * random.Between(1 - 0.4f * Rasp, 1);
            }
            var flow = Glottal((float)phase) * strength;
            // The lips pass changes of flow rather than the flow itself, which brightens it.
            samples[i] = flow - 0.97f * previous;
            previous = flow;
        }
        var breath = Noise
            .White(seconds, seed + 1)
            .HighPass(700)
            .LowPass(6000)
            .Normalized(wave.Peak * Breath * 1.5f + 0.0001f);
        return wave.Mix(breath);
    }

    private static float Glottal(float phase) =>
        phase < 0.4f ? (1 - MathF.Cos(MathF.PI * phase / 0.4f)) / 2
        : phase < 0.56f ? MathF.Cos(MathF.PI / 2 * (phase - 0.4f) / 0.16f)
        : 0;

    private Func<float, Vowel> Mouth(Vowel from, Vowel to, float seconds) =>
        t =>
        {
            var share = Math.Clamp(t / seconds, 0, 1);
            var vowel = from.Toward(to, share * share * (3 - 2 * share));
            return new(vowel.F1 / Size, vowel.F2 / Size, vowel.F3 / Size);
        };
}
