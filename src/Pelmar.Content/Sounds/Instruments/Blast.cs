using Pelmar.Content.Sounds.Kit;
using Noise = Pelmar.Content.Sounds.Kit.Noise;

namespace Pelmar.Content.Sounds.Instruments;

/// <summary>Explosions: a crack, a thump, a roar of burning air, falling debris and a long rumble. Peaks at 1.</summary>
public static class Blast
{
    /// <param name="size">Around 1; more is a bigger blast, deeper and longer.</param>
    /// <param name="debris">How much falls back to earth afterwards.</param>
    public static Wave Boom(int seed, float size = 1, float debris = 1)
    {
        var seconds = 1.2f + 1.2f * size;
        var crack = Noise.White(0.08f, seed).HighPass(800).Shaped(Envelope.Hit(0.006f * size, 0.0002f));
        var thump = Tone.Sine(0.8f * size, Tone.Glide(72 / MathF.Sqrt(size), 28, 0.35f * size))
            .Shaped(Envelope.Hit(0.22f * size, 0.003f));
        var roar = Noise
            .Brown(seconds, seed + 1)
            .LowPass(t => 2600 * MathF.Exp(-t / (0.12f * size)) + 110)
            .Shaped(Envelope.Hit(0.45f * size, 0.004f))
            .Normalized(1)
            .Drive(1.6f);
        var fall = Noise
            .Crackle(seconds, 400, seed + 2)
            .BandPass(2200, 0.8f)
            .Shaped(t => t < 0.1f ? 0 : MathF.Exp(-(t - 0.1f) / (0.35f * size)));
        var rumble = Noise.Brown(seconds, seed + 3).LowPass(150).Shaped(Envelope.Hit(0.8f * size, 0.05f));
        return roar.Normalized(1)
            .Mix(crack.Normalized(1), 0, 0.5f)
            .Mix(thump, 0, 0.9f)
            .Mix(fall.Normalized(1), 0, 0.25f * debris)
            .Mix(rumble.Normalized(1), 0, 0.5f)
            .Normalized(1);
    }
}
