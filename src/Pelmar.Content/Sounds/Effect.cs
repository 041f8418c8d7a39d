using Pelmar.Content.Sounds.Kit;

namespace Pelmar.Content.Sounds;

/// <summary>How loud an effect sits in the mix, judged by its loudest moment.</summary>
public enum Loudness
{
    /// <summary>Beds under everything: the wind, a distant fire.</summary>
    Faint,

    /// <summary>Clicks of the interface, footsteps.</summary>
    Soft,

    /// <summary>Voices, blows, most of the board.</summary>
    Medium,

    /// <summary>Shots and breaking things.</summary>
    Loud,

    /// <summary>Explosions.</summary>
    Blast,
}

/// <summary>
/// A recipe for one event of the bank and how it plays. Rendering it fits the take to its length, loops it or fades
/// its ends, and sets its level; the recipe itself only makes the sound.
/// </summary>
public sealed record Effect
{
    private const float PeakCeiling = 0.9f;
    private const float LoudestStretch = 0.03f;
    private const float LoopMargin = 0.3f;

    private readonly Func<Wave[]> render;

    /// <summary>A sound from a point, which the mixer places left or right.</summary>
    public Effect(float seconds, Func<Wave> mono)
        : this(seconds, () => new[] { mono() }) { }

    /// <summary>A sound with a width of its own: a room's tail, an ambience, a scene's score.</summary>
    public Effect(float seconds, Func<Stereo> wide)
        : this(
            seconds,
            () =>
            {
                var take = wide();
                return new[] { take.Left, take.Right };
            }
        ) { }

    private Effect(float seconds, Func<Wave[]> render) => (Seconds, this.render) = (seconds, render);

    /// <summary>How long one playing lasts, or one pass of a loop.</summary>
    public float Seconds { get; }

    public bool Loops { get; private init; }

    /// <summary>How long the end of a loop is blended into its start.</summary>
    public float LoopBlend { get; init; } = 0.1f;

    /// <summary>The most by which one playing is pitched up or down, as a fraction, so that repeats vary.</summary>
    public float Spread { get; init; } = 0.05f;

    public Loudness Level { get; init; } = Loudness.Medium;

    /// <summary>A fire's sound, which the fire bus turns down as more tiles burn.</summary>
    public bool IsFire { get; init; }

    /// <summary>How long it takes to fall silent when stopped.</summary>
    public float FadeOut { get; init; } = 0.08f;

    /// <summary>A long take that is rendered when first asked for, and not kept once played.</summary>
    public bool IsLong { get; init; }

    /// <summary>A loop. Its recipe is asked for a little more than one pass, which is folded over its start.</summary>
    public static Effect Loop(float seconds, Func<float, Wave> mono) =>
        new(seconds, () => new[] { mono(seconds + LoopMargin) }) { Loops = true };

    public static Effect Loop(float seconds, Func<float, Stereo> wide) =>
        new Effect(seconds, () => wide(seconds + LoopMargin)) { Loops = true };

    public SoundDefinition Definition(Bus bus) =>
        new(bus, Seconds, Render)
        {
            Loops = Loops,
            PitchSpread = Spread,
            FadeSeconds = FadeOut,
            IsLong = IsLong,
        };

    public AudioClip Render()
    {
        using var rendering = Scratch.Rendering();
        var frames = (int)(Seconds * Wave.Rate);
        var channels = Array.ConvertAll(render(), take => Finish(take.HighPass(20), frames));
        SetLevel(channels);
        return channels is [var mono] ? mono.ToClip() : new Stereo(channels[0], channels[1]).ToClip();
    }

    private Wave Finish(Wave take, int frames)
    {
        if (!Loops)
        {
            // A take that runs on past its length is faded out where it is cut.
            if (take.Length > frames)
                take.Fit(frames).Faded(0, 0.03f);
            return take.Fit(frames).Faded(0.002f, 0.01f);
        }

        // What lies past the blend is cut away whole: a fade there would dip the loop just after its seam.
        return take.Fit(frames + (int)(LoopBlend * Wave.Rate)).Looped(LoopBlend);
    }

    /// <summary>Sets the loudest stretch of the take to its level, keeping its peak below the ceiling.</summary>
    private void SetLevel(Wave[] channels)
    {
        var target = Level switch
        {
            Loudness.Faint => 0.05f,
            Loudness.Soft => 0.09f,
            Loudness.Medium => 0.15f,
            Loudness.Loud => 0.23f,
            _ => 0.3f,
        };
        var loudest = channels.Max(Loudest);
        var peak = channels.Max(channel => channel.Peak);
        if (loudest <= 0)
            return;

        var gain = MathF.Min(target / loudest, PeakCeiling / peak);
        foreach (var channel in channels)
            channel.Gain(gain);
    }

    private static float Loudest(Wave take)
    {
        var window = (int)(LoudestStretch * Wave.Rate);
        // Weighed as the ear hears it: a rumble counts for less than its size, a voice's presence for more.
        var heard = take.Copy().HighPass(150, 0.5f).Peak(3000, 4, 0.7f);
        var samples = heard.Samples;
        double sum = 0,
            most = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            sum += samples[i] * samples[i];
            if (i >= window)
                sum -= samples[i - window] * samples[i - window];
            most = Math.Max(most, sum);
        }
        var loudest = (float)Math.Sqrt(most / Math.Min(window, samples.Length));
        heard.Release();
        return loudest;
    }
}
