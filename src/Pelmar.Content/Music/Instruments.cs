using Pelmar.Content.Sounds.Kit;
using Noise = Pelmar.Content.Sounds.Kit.Noise;

namespace Pelmar.Content.Music;

/// <summary>
/// How one instrument of the band plays a note of so many seconds, given the pitch it slurs from, if any; what its
/// body does to everything it plays; and where it sits in the mix.
/// </summary>
internal sealed record Instrument(
    Func<Note, float, int?, int, Wave> Play,
    Func<Wave, Wave> Body,
    float Pan,
    float Level
)
{
    public static readonly Dictionary<string, Instrument> Band = new()
    {
        ["guitar"] = new(Guitar.Play, Guitar.Body, -0.3f, 0.55f),
        ["bass"] = new(Bass.Play, take => take.HighPass(38), 0.05f, 0.33f),
        ["whistle"] = new(Whistle.Play, take => take, 0.2f, 0.32f),
        ["harmonica"] = new(Harmonica.Play, Harmonica.Body, 0.25f, 0.22f),
        ["perc"] = new(HandDrums.Play, take => take, 0.4f, 0.4f),
    };
}

/// <summary>A steel-strung guitar with a wooden body: picked notes, strums both ways and muted chucks.</summary>
internal static class Guitar
{
    private const float Release = 0.3f;
    private const float StrumSpread = 0.011f;

    public static Wave Play(Note note, float seconds, int? from, int seed) =>
        note.Stroke switch
        {
            Stroke.Down => Strum(note.Strings!, seconds, note.Velocity, seed),
            Stroke.Up => Strum(note.Strings![^4..].Reverse(), seconds, 0.55f * note.Velocity, seed),
            Stroke.Chuck => Chuck(note.Strings!, note.Velocity, seed),
            _ => Pick(note.Pitch, seconds, note.Velocity, seed),
        };

    /// <summary>The body's warmth low down, and a top that a wooden box does not carry.</summary>
    public static Wave Body(Wave take) => take.HighPass(70).Peak(105, 4, 1.4f).Peak(230, 2).LowPass(5500);

    private static Wave Pick(int pitch, float seconds, float velocity, int seed) =>
        Pluck
            .String(seconds + Release, Pitch.Hertz(pitch), seed, 0.3f + 0.45f * velocity, 0.997f)
            .Faded(0.001f, Release)
            .Gain(velocity);

    private static Wave Strum(IEnumerable<int> strings, float seconds, float velocity, int seed)
    {
        var take = new Wave(seconds + Release);
        foreach (var (pitch, index) in strings.Select((pitch, index) => (pitch, index)))
            take.Mix(
                Pick(pitch, seconds - index * StrumSpread, velocity * (1 - 0.06f * index), seed + index),
                index * StrumSpread
            );
        return take.Gain(0.7f);
    }

    /// <summary>Strings struck and damped at once under the palm: more a knock than a chord.</summary>
    private static Wave Chuck(int[] strings, float velocity, int seed)
    {
        var take = Noise.White(0.05f, seed).BandPass(1800, 0.8f).Shaped(Envelope.Hit(0.012f)).Gain(0.5f);
        foreach (var (pitch, index) in strings.Take(4).Select((pitch, index) => (pitch, index)))
            take.Mix(
                Pluck.String(0.08f, Pitch.Hertz(pitch), seed + index, 0.3f, 0.9f).Shaped(Envelope.Hit(0.025f)),
                index * 0.006f
            );
        return take.Faded(0.001f, 0.02f).Gain(0.35f * velocity);
    }
}

/// <summary>A plucked upright bass: a round fundamental under a dull string.</summary>
internal static class Bass
{
    private const float Release = 0.08f;

    public static Wave Play(Note note, float seconds, int? from, int seed)
    {
        var hertz = Pitch.Hertz(note.Pitch);
        var length = seconds + Release;
        return Tone.Sine(length, hertz)
            .Shaped(Envelope.Hit(0.7f, 0.004f))
            .Mix(Pluck.String(length, hertz, seed, 0.2f, 0.995f).LowPass(1100), 0, 0.7f)
            .Mix(Noise.White(0.03f, seed).LowPass(400).Shaped(Envelope.Hit(0.008f)), 0, 0.25f)
            .Faded(0.002f, Release)
            .Gain(note.Velocity);
    }
}

/// <summary>A whistled tune: a pure tone with a breath about it, sliding between slurred notes, wavering as it holds.</summary>
internal static class Whistle
{
    private const float Release = 0.07f;

    public static Wave Play(Note note, float seconds, int? from, int seed)
    {
        var hertz = Pitch.Hertz(note.Pitch);
        var glide = Tone.Glide(
            from is { } slur ? Pitch.Hertz(slur) : hertz * 0.96f,
            hertz,
            from is null ? 0.04f : 0.06f
        );
        Func<float, float> pitch = t =>
            glide(t) * (1 + 0.007f * MathF.Min(1, t / 0.5f) * MathF.Sin(MathF.Tau * 5.4f * t));
        var length = seconds + Release;
        var attack = from is null ? 0.035f : 0.012f;
        return Tone.Sine(length, pitch)
            .Mix(Tone.Sine(length, t => 2 * pitch(t)), 0, 0.05f)
            .Mix(Noise.White(length, seed).BandPass(hertz, 4).Gain(0.25f))
            .Shaped(Envelope.Adsr(attack, 0.1f, 0.85f, MathF.Max(0, seconds - attack - 0.1f), Release))
            .Gain(note.Velocity);
    }
}

/// <summary>A harmonica: a reed's buzz through the cupped hands, bent up into its long notes.</summary>
internal static class Harmonica
{
    private const float Release = 0.06f;

    public static Wave Play(Note note, float seconds, int? from, int seed)
    {
        var hertz = Pitch.Hertz(note.Pitch);
        var bend = Tone.Glide(
            from is { } slur ? Pitch.Hertz(slur) : hertz * (seconds > 0.4f ? 0.95f : 0.99f),
            hertz,
            0.08f
        );
        var length = seconds + Release;
        return Tone.Saw(length, t => bend(t) * (1 + 0.004f * MathF.Sin(MathF.Tau * 5 * t)))
            .Mix(Noise.White(length, seed).Gain(0.03f))
            .Shaped(Envelope.Adsr(0.025f, 0.12f, 0.75f, MathF.Max(0, seconds - 0.145f), Release))
            .Shaped(t => 1 - 0.12f * MathF.Min(1, t / 0.6f) * (0.5f + 0.5f * MathF.Sin(MathF.Tau * 5.5f * t)))
            .Gain(note.Velocity);
    }

    /// <summary>The reed's buzz, shaped by the hollow of the hands.</summary>
    public static Wave Body(Wave take) =>
        take.Drive(1.4f).HighPass(200).LowPass(3000).LowPass(4500).Peak(1150, 6, 1.2f).Peak(2500, 4, 1.5f);
}

/// <summary>What hands and a few sticks play: a box, a shaker, claves, coconut hooves, jingles and a big drum.</summary>
internal static class HandDrums
{
    private const int Variants = 3;

    public static Wave Play(Note note, float seconds, int? from, int seed) =>
        Hit(char.ToLowerInvariant((char)note.Pitch), seed % Variants).Faded(0.001f, 0.03f).Gain(note.Velocity);

    private static Wave Hit(char letter, int variant) =>
        letter switch
        {
            'k' => Tone.Sine(0.3f, Tone.Glide(150 + 6 * variant, 85, 0.06f))
                .Shaped(Envelope.Hit(0.09f))
                .Mix(Noise.White(0.04f, variant).LowPass(900).Shaped(Envelope.Hit(0.012f)), 0, 0.5f),
            't' => Noise
                .White(0.12f, variant)
                .BandPass(2400 + 150 * variant, 1.2f)
                .Shaped(Envelope.Hit(0.028f))
                .Gain(1.6f)
                .Mix(Tone.Sine(0.12f, 340).Shaped(Envelope.Hit(0.03f)), 0, 0.4f),
            's' => Noise.White(0.09f, variant).HighPass(5500).Shaped(Envelope.Swell(0.09f, 0.3f)).Gain(0.55f),
            'c' => Tone.Sine(0.1f, 2350 + 40 * variant)
                .Mix(Tone.Sine(0.1f, 3650), 0, 0.3f)
                .Shaped(Envelope.Hit(0.022f))
                .Gain(0.5f),
            'h' => Tone.Sine(0.09f, Tone.Glide(variant % 2 == 0 ? 880 : 700, 520, 0.03f))
                .Mix(Noise.White(0.09f, variant).BandPass(1300, 2).Gain(0.8f))
                .Shaped(Envelope.Hit(0.018f))
                .Gain(0.7f),
            'j' => Noise
                .White(0.3f, variant)
                .HighPass(6500)
                .Mix(Tone.Fm(0.3f, _ => 5200, 1.41f, _ => 3).Gain(0.2f))
                .Shaped(Envelope.Hit(0.09f))
                .Gain(0.45f),
            'b' => Tone.Sine(0.8f, Tone.Glide(95, 55, 0.12f))
                .Shaped(Envelope.Hit(0.3f, 0.003f))
                .Mix(Noise.Brown(0.1f, variant).Shaped(Envelope.Hit(0.03f)), 0, 0.3f),
            _ => throw new FormatException($"there is no drum stroke \"{letter}\""),
        };
}
