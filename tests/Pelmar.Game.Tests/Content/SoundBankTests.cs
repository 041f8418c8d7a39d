using System.Collections.Concurrent;
using System.Numerics;
using Pelmar.Content;

namespace Pelmar.Game.Tests.Content;

/// <summary>The tests that read the rendered bank, which is rendered once for all of them.</summary>
[CollectionDefinition(Name)]
public sealed class RenderedBankReaders : ICollectionFixture<RenderedBank>
{
    public const string Name = "The rendered bank";
}

/// <summary>Every event of the bank, rendered once for all the checks.</summary>
public sealed class RenderedBank
{
    public RenderedBank()
    {
        using var host = new HeadlessHost().Start();
        PelmarGame.RegisterContent();
        var (soundBus, fireBus) = (Mixer.BusAt(AudioPaths.SoundBus), Mixer.BusAt(AudioPaths.FireBus));
        Missing = new Dictionary<string, string[]>
        {
            ["sound"] = [.. Enum.GetValues<SoundEvent>().Select(AudioPaths.Of).Where(path => Mixer.Find(path) is null)],
            ["music"] = [.. Enum.GetValues<MusicEvent>().Select(AudioPaths.Of).Where(path => Mixer.Find(path) is null)],
        };
        Sounds = Enum.GetValues<SoundEvent>()
            .Where(sound => Mixer.Find(AudioPaths.Of(sound)) is not null)
            .ToDictionary(sound => sound, sound => Mixer.Find(AudioPaths.Of(sound))!);
        OnFireBus = [.. Sounds.Where(pair => pair.Value.Bus == fireBus).Select(pair => pair.Key)];
        OffTheSoundBus =
        [
            .. Sounds.Where(pair => pair.Value.Bus != fireBus && pair.Value.Bus != soundBus).Select(pair => pair.Key),
        ];

        var music = Enum.GetValues<MusicEvent>().Select(AudioPaths.Of).Where(path => Mixer.Find(path) is not null);
        var all = Sounds
            .Select(pair => (Name: pair.Key.ToString(), Sound: pair.Value))
            .Concat(music.Select(path => (Name: path[(path.LastIndexOf('/') + 1)..], Sound: Mixer.Find(path)!)))
            .ToArray();
        // The longest first, each to whichever core is free, so that no core is left with a row of long pieces.
        var longestFirst = all.OrderByDescending(item => item.Sound.Seconds).ToArray();
        Takes = Partitioner
            .Create(longestFirst, loadBalance: true)
            .AsParallel()
            .Select(item => new Take(item.Name, item.Sound, item.Sound.Render()).Measured())
            .ToArray();
    }

    /// <summary>The events of each kind, sound or music, that the bank lacks.</summary>
    public IReadOnlyDictionary<string, string[]> Missing { get; }

    public IReadOnlyDictionary<SoundEvent, SoundDefinition> Sounds { get; }

    public IReadOnlyList<SoundEvent> OnFireBus { get; }

    public IReadOnlyList<SoundEvent> OffTheSoundBus { get; }

    public IReadOnlyList<Take> Takes { get; }

    /// <summary>The take of an event, by its name.</summary>
    public Take this[string name] => Takes.Single(take => take.Name == name);
}

/// <summary>One rendered event, and what can be read off it.</summary>
public sealed class Take(string name, SoundDefinition sound, AudioClip clip)
{
    private const int BandCount = 24;
    private const int Slots = 32;
    private const int Window = 1024;
    private const int MostWindows = 40;

    public string Name => name;

    public SoundDefinition Sound => sound;

    public AudioClip Clip => clip;

    /// <summary>One channel, or the two averaged.</summary>
    public float[] Mono { get; } =
    [
        .. Enumerable
            .Range(0, clip.Frames)
            .Select(i => clip.Channels == 1 ? clip[i] : (clip[2 * i] + clip[2 * i + 1]) / 2),
    ];

    public float Peak => Enumerable.Range(0, clip.Samples.Length).Max(i => MathF.Abs(clip[i]));

    /// <summary>The loudness over each of a number of equal stretches, the loudest being 1.</summary>
    public float[] Envelope => envelope ??= Shape();

    /// <summary>The average energy in bands a third of an octave or so wide, in decibels.</summary>
    public float[] Spectrum => spectrum ??= Bands();

    private float[]? envelope;
    private float[]? spectrum;

    public static float Rms(ReadOnlySpan<float> samples)
    {
        double sum = 0;
        foreach (var sample in samples)
            sum += sample * sample;
        return samples.Length == 0 ? 0 : (float)Math.Sqrt(sum / samples.Length);
    }

    private float[] Shape()
    {
        var slot = Math.Max(1, Mono.Length / Slots);
        var levels = new float[Slots];
        for (var i = 0; i < Slots && i * slot < Mono.Length; i++)
            levels[i] = Rms(Mono.AsSpan(i * slot, Math.Min(slot, Mono.Length - i * slot)));
        var loudest = Math.Max(levels.Max(), 1e-9f);
        return [.. levels.Select(level => level / loudest)];
    }

    private float[] Bands()
    {
        var energy = new double[BandCount];
        var spectrum = new Complex[Window];
        // Some windows spread over the whole take say enough of its spectrum.
        var stride = Math.Max(Window, Mono.Length / MostWindows);
        for (var start = 0; start + Window <= Math.Max(Mono.Length, Window); start += stride)
        {
            for (var i = 0; i < Window; i++)
            {
                var at = start + i;
                var hann = 0.5 - 0.5 * Math.Cos(2 * Math.PI * i / (Window - 1));
                spectrum[i] = at < Mono.Length ? Mono[at] * hann : 0;
            }
            Fft(spectrum);
            for (var bin = 1; bin < Window / 2; bin++)
            {
                var hertz = bin * (double)Mixer.SampleRate / Window;
                var band = (int)Math.Clamp(Math.Log2(hertz / 40) * 3, 0, BandCount - 1);
                energy[band] += spectrum[bin].Magnitude * spectrum[bin].Magnitude;
            }
        }
        var total = Math.Max(energy.Sum(), 1e-12);
        return [.. energy.Select(band => (float)(10 * Math.Log10(band / total + 1e-9)))];
    }

    private static void Fft(Complex[] values)
    {
        var n = values.Length;
        for (int i = 1, j = 0; i < n; i++)
        {
            var bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1)
                j ^= bit;
            j ^= bit;
            if (i < j)
                (values[i], values[j]) = (values[j], values[i]);
        }
        for (var length = 2; length <= n; length <<= 1)
        {
            var turn = Complex.FromPolarCoordinates(1, -2 * Math.PI / length);
            for (var i = 0; i < n; i += length)
            {
                var w = Complex.One;
                for (var k = 0; k < length / 2; k++, w *= turn)
                {
                    var (even, odd) = (values[i + k], values[i + k + length / 2] * w);
                    (values[i + k], values[i + k + length / 2]) = (even + odd, even - odd);
                }
            }
        }
    }

    /// <summary>Reads its shape and spectrum now, so that many takes can be read at once.</summary>
    public Take Measured()
    {
        _ = (Envelope, Spectrum);
        return this;
    }

    public override string ToString() => name;
}

[Collection(RenderedBankReaders.Name)]
public class SoundBankTests(RenderedBank bank)
{
    private const float Ceiling = 0.99f;
    private const float Quiet = 0.01f;
    private const int Stretch = Mixer.SampleRate / 4;

    /// <summary>What the game starts and later stops itself, which must last until it does.</summary>
    private static readonly SoundEvent[] Lasting =
    [
        SoundEvent.FireBurns,
        SoundEvent.CampFire,
        SoundEvent.DynamiteFuse,
        SoundEvent.SuiciderDynamiteFuse,
        SoundEvent.LassoSpin,
        SoundEvent.RamCharge,
        SoundEvent.PelmarRidesDonk,
        SoundEvent.TrapSlide,
        SoundEvent.DesertAmbient,
        SoundEvent.DesertAmbientNight,
    ];

    [Theory]
    [InlineData("sound")]
    [InlineData("music")]
    public void Every_event_is_in_the_bank(string kind) => AssertNone(bank.Missing[kind]);

    [Fact]
    public void What_the_game_stops_itself_loops_and_the_fires_go_through_the_fire_bus()
    {
        Assert.All(Lasting, sound => Assert.True(bank.Sounds[sound].Loops, $"{sound} does not loop"));
        Assert.Contains(SoundEvent.FireBurns, bank.OnFireBus);
        Assert.Empty(bank.OffTheSoundBus);
    }

    [Fact]
    public void Every_take_is_heard_lasts_as_long_as_the_mixer_thinks_and_neither_clips_nor_clicks()
    {
        var faults = bank.Takes.SelectMany(Faults);

        AssertNone(faults);
    }

    [Fact]
    public void The_whistle_for_the_donkey_is_a_shrill_one_through_the_fingers()
    {
        var spectrum = bank[nameof(SoundEvent.PelmarWhistle)].Spectrum;
        var loudest = Array.IndexOf(spectrum, spectrum.Max());

        // The bands are a third of an octave wide from 40 Hz: the fifteenth begins at 1.28 kHz.
        Assert.InRange(loudest, 15, 17);
    }

    [Fact]
    public void No_take_is_a_copy_of_another()
    {
        var takes = bank.Takes;
        var copies =
            from i in Enumerable.Range(0, takes.Count)
            from j in Enumerable.Range(i + 1, takes.Count - i - 1)
            where AreAlike(takes[i], takes[j])
            select $"{takes[i]} and {takes[j]} {Distance(takes[i], takes[j])}";

        AssertNone(copies);
    }

    private static float Swing(float one, float other) =>
        MathF.Max(one, other) / MathF.Max(MathF.Min(one, other), 1e-6f);

    private static void AssertNone(IEnumerable<string> faults)
    {
        var all = faults.ToList();
        Assert.True(all.Count == 0, $"{all.Count} found:\n{string.Join('\n', all)}");
    }

    private static IEnumerable<string> Faults(Take take)
    {
        var (clip, frames, sound) = (take.Clip, take.Clip.Frames, take.Sound);
        if (Math.Abs(frames - sound.Seconds * Mixer.SampleRate) > 1)
            yield return $"{take} lasts {frames} frames but says {sound.Seconds} s";
        if (take.Peak > Ceiling)
            yield return $"{take} clips at {take.Peak}";
        if (take.Envelope.Length == 0 || Take.Rms(take.Mono) < 0.003f)
            yield return $"{take} is silent";

        if (!sound.Loops)
        {
            var channels = clip.Channels;
            var ends = Enumerable
                .Range(0, channels)
                .Max(side => MathF.Max(MathF.Abs(clip[side]), MathF.Abs(clip[clip.Samples.Length - channels + side])));
            if (ends > Quiet)
                yield return $"{take} clicks at an end, at {ends}";
            yield break;
        }

        // Across the seam of a loop, neither the wave nor its loudness may jump further than they go inside it: a
        // loop with a beat may swing from loud to soft, but not more at its seam than between any two of its beats.
        var mono = take.Mono;
        var step = Enumerable.Range(1, mono.Length - 1).Average(i => MathF.Abs(mono[i] - mono[i - 1]));
        var seam = MathF.Abs(mono[0] - mono[^1]);
        if (seam > 10 * step + 0.005f)
            yield return $"{take} jumps by {seam} at its seam, where a step is {step}";
        var levels = Enumerable
            .Range(0, mono.Length / Stretch)
            .Select(i => Take.Rms(mono.AsSpan(i * Stretch, Stretch)))
            .ToArray();
        var swings = levels.Zip(levels.Skip(1), Swing);
        var (end, start) = (Take.Rms(mono.AsSpan(mono.Length - Stretch)), levels[0]);
        if (Swing(end, start) > Math.Max(2, swings.DefaultIfEmpty(1).Max()))
            yield return $"{take} changes loudness at its seam, from {end} to {start}";
    }

    /// <summary>Two takes are alike when they share both the shape of their loudness and the spread of their pitch.</summary>
    private static bool AreAlike(Take one, Take other) => Distance(one, other) is { Envelopes: < 0.05f, Spectra: < 2 };

    private static (float Envelopes, float Spectra) Distance(Take one, Take other) =>
        (
            one.Envelope.Zip(other.Envelope, (a, b) => MathF.Abs(a - b)).Average(),
            one.Spectrum.Zip(other.Spectrum, (a, b) => MathF.Abs(a - b)).Average()
        );
}
