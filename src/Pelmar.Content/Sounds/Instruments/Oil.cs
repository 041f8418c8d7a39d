using Pelmar.Content.Sounds.Kit;
using Noise = Pelmar.Content.Sounds.Kit.Noise;

namespace Pelmar.Content.Sounds.Instruments;

/// <summary>Oil and other thick liquids: puddles, the boss, a bottle's slosh. Each take peaks at 1.</summary>
public static class Oil
{
    /// <summary>One bubble bursting: a tone whose pitch rises as it dies.</summary>
    public static Wave Bubble(float hertz, float seconds = 0.05f) =>
        Tone.Sine(seconds, Tone.Glide(hertz, hertz * 1.7f, seconds))
            .Shaped(Envelope.Hit(seconds / 3, 0.002f))
            .Faded(0, seconds / 4);

    /// <summary>Bubbles breaking the surface, between two pitches.</summary>
    public static Wave Blubs(float seconds, int count, int seed, float low = 250, float high = 900)
    {
        var random = new SplitMix64(seed);
        return Scatter
            .Pieces(
                seconds,
                count,
                seed + 1,
                _ => Bubble(random.Between(low, high), random.Between(0.03f, 0.09f)),
                crowding: 1.3f
            )
            .Normalized(1);
    }

    /// <summary>Something falling into a thick pool: a heavy slap, then the gloop of its bubbles.</summary>
    public static Wave Splash(int seed, float size = 1)
    {
        var seconds = 0.5f + 0.4f * size;
        var slap = Noise
            .Pink(seconds, seed)
            .LowPass(t => 2500 / size * MathF.Exp(-t / 0.15f) + 250)
            .Shaped(Envelope.Hit(0.08f * size, 0.004f));
        var gloop = Bubble(140 / size, 0.18f * size);
        var blubs = Blubs(seconds, (int)(10 * size), seed + 1, 200 / size, 700 / size);
        return slap.Normalized(1).Mix(gloop, 0.02f, 0.5f).Mix(blubs, 0.05f, 0.45f).Normalized(1);
    }

    /// <summary>Liquid rocking in a vessel or under a foot, and settling.</summary>
    public static Wave Slosh(float seconds, int seed, float pitch = 1)
    {
        var swell = Noise
            .Pink(seconds, seed)
            .LowPass(Drift.Between(250 * pitch, 900 * pitch, 8, seed + 1), 2)
            .Shaped(Drift.Between(0.1f, 1, 6, seed + 2));
        return swell
            .Normalized(1)
            .Mix(Blubs(seconds, (int)(seconds * 14), seed + 3, 300 * pitch, 800 * pitch), 0, 0.35f)
            .Shaped(Envelope.Swell(seconds, 0.35f))
            .Normalized(1);
    }

    /// <summary>A throat full of oil: dense low bubbling, for the oil baron.</summary>
    public static Wave Gurgle(float seconds, int seed, float pitch = 1) =>
        Blubs(seconds, (int)(seconds * 45), seed, 90 * pitch, 320 * pitch)
            .Mix(Noise.Brown(seconds, seed + 1).LowPass(400 * pitch), 0, 0.4f)
            .Normalized(1)
            .Faded(0.005f, 0.02f);
}
