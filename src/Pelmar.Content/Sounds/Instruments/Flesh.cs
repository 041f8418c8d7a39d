using Pelmar.Content.Sounds.Kit;
using Noise = Pelmar.Content.Sounds.Kit.Noise;

namespace Pelmar.Content.Sounds.Instruments;

/// <summary>Bodies and plants: blows, falls, the wet split of a cactus. Each take peaks at 1.</summary>
public static class Flesh
{
    /// <summary>A blow landing on a body. Weight, around 1, deepens and lengthens it.</summary>
    public static Wave Thud(int seed, float weight = 1)
    {
        var body = Tone.Sine(0.3f * weight, Tone.Glide(110 / weight, 45 / weight, 0.12f * weight))
            .Shaped(Envelope.Hit(0.07f * weight, 0.002f));
        var flesh = Noise.Pink(0.2f, seed).LowPass(700).Shaped(Envelope.Hit(0.025f * weight, 0.001f));
        var slap = Noise.White(0.03f, seed + 1).BandPass(1800, 0.9f).Shaped(Envelope.Hit(0.004f, 0.0003f));
        return body.Mix(flesh.Normalized(1), 0, 0.7f).Mix(slap.Normalized(1), 0, 0.4f).Normalized(1);
    }

    /// <summary>A sharp slap of skin or leather.</summary>
    public static Wave Slap(int seed) =>
        Noise
            .White(0.12f, seed)
            .BandPass(1400, 0.8f)
            .Shaped(Envelope.Hit(0.012f, 0.0004f))
            .Mix(Thud(seed + 1, 0.6f), 0, 0.5f)
            .Normalized(1);

    /// <summary>Something wet and fibrous giving way: a cactus split or pierced.</summary>
    public static Wave Squelch(int seed, float seconds = 0.3f)
    {
        var tear = Noise
            .White(seconds, seed)
            .BandPass(Tone.Glide(1900, 380, seconds), 2)
            .Shaped(Envelope.Hit(seconds / 5, 0.004f));
        var crunch = Noise.Crackle(seconds, 600, seed + 1).BandPass(2500, 1).Shaped(Envelope.Hit(seconds / 6));
        return tear.Normalized(1)
            .Mix(Oil.Blubs(seconds, 5, seed + 2, 500, 1400), 0.01f, 0.35f)
            .Mix(crunch.Normalized(1), 0, 0.4f)
            .Normalized(1);
    }

    /// <summary>A body dropping onto dry ground: the fall, the limbs after it, and the dust.</summary>
    public static Wave Fall(int seed, float weight = 1) =>
        Thud(seed, weight * 1.2f)
            .Mix(Thud(seed + 1, weight * 0.8f), 0.11f * weight, 0.45f)
            .Mix(Stone.Dirt(seed + 2, weight), 0.005f, 0.35f)
            .Mix(Air.Puff(seed + 3, 0.5f, 0.7f), 0.02f, 0.3f)
            .Normalized(1);
}
