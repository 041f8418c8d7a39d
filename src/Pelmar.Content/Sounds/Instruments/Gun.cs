using Pelmar.Content.Sounds.Kit;
using Noise = Pelmar.Content.Sounds.Kit.Noise;

namespace Pelmar.Content.Sounds.Instruments;

/// <summary>Firearms, layered as real ones: a crack, a body and a canyon tail. Each take peaks at 1.</summary>
public static class Gun
{
    private static readonly (float At, float Gain, float Hertz, float Pan)[] Walls =
    [
        (0.13f, 0.45f, 4000, -0.6f),
        (0.29f, 0.33f, 2800, 0.5f),
        (0.52f, 0.24f, 2000, -0.3f),
        (0.81f, 0.15f, 1400, 0.7f),
        (1.17f, 0.09f, 1000, -0.5f),
    ];

    /// <summary>The supersonic snap at the front of a shot: a sharp push and pull of air with a spray of noise.</summary>
    public static Wave Crack(int seed, float brightness = 1)
    {
        var wave = Wave.Of(
            0.0025f,
            t =>
                t < 0.0004f ? t / 0.0004f
                : t < 0.0016f ? 1 - 2 * (t - 0.0004f) / 0.0012f
                : -1 + (t - 0.0016f) / 0.0009f
        );
        var spray = Noise.White(0.03f, seed).HighPass(2500 * brightness).Shaped(Envelope.Hit(0.004f, 0.0002f));
        return wave.Mix(spray, 0, 0.8f).Normalized(1);
    }

    /// <summary>The bang of the powder: a short roar and a thump in the chest. Weight lengthens and deepens it.</summary>
    public static Wave Body(int seed, float pitch = 1, float weight = 1)
    {
        var roar = Noise.White(0.4f * weight, seed).BandPass(900 * pitch, 0.6f).Shaped(Envelope.Hit(0.04f * weight));
        var bark = Noise
            .White(0.3f * weight, seed + 1)
            .BandPass(380 * pitch, 1.2f)
            .Shaped(Envelope.Hit(0.03f * weight));
        var thump = Tone.Sine(0.3f * weight, Tone.Glide(160 * pitch, 55 * pitch, 0.08f * weight))
            .Shaped(Envelope.Hit(0.06f * weight, 0.0005f));
        return roar.Normalized(1)
            .Mix(bark.Normalized(1), 0, 0.7f)
            .Mix(thump, 0, 0.9f)
            .Normalized(1)
            .Drive(1.6f)
            .Normalized(1);
    }

    /// <summary>A sound thrown back by the canyon walls, one echo after another, and then the open air's tail.</summary>
    /// <param name="size">Around 1; more is a wider canyon, its echoes later.</param>
    public static Stereo Canyon(Wave dry, float size = 1, float wet = 0.5f)
    {
        var echoes = new Stereo(dry.Seconds + 1.3f * size);
        foreach (var (at, gain, hertz, pan) in Walls)
            echoes.Add(dry.Copy().LowPass(hertz).LowPass(hertz), at * size, pan, gain);
        return echoes.Add(dry).Reverb(0.6f * size, wet * 0.6f, damping: 0.7f);
    }

    /// <summary>A whole shot: crack, body and canyon.</summary>
    public static Stereo Shot(int seed, float pitch = 1, float weight = 1, float canyon = 1) =>
        Canyon(Crack(seed).Mix(Body(seed + 1, pitch, weight), 0.0008f, 0.9f).Normalized(1), canyon);
}
