using Pelmar.Content.Sounds.Kit;
using Noise = Pelmar.Content.Sounds.Kit.Noise;

namespace Pelmar.Content.Sounds.Instruments;

/// <summary>Rope: the cowgirl's lasso, a bow's string, a saddle's straps. Each take peaks at 1.</summary>
public static class Rope
{
    /// <summary>Fibres straining: a squeaky creak over a dry rustle.</summary>
    public static Wave Creak(float seconds, int seed, float from = 90, float to = 140)
    {
        var rustle = Noise
            .White(seconds, seed)
            .BandPass(3200, 1.5f)
            .Shaped(Drift.Between(0.2f, 1, 30, seed + 1))
            .Shaped(Envelope.Swell(seconds, 0.3f));
        return Wood.Creak(seconds, seed + 2, from, to, pitch: 1.8f).Mix(rustle.Normalized(1), 0, 0.35f).Normalized(1);
    }

    /// <summary>A loop swung round and round: a whoosh each turn, rising and falling as it comes near and goes.</summary>
    public static Wave Whirl(float seconds, float turnsPerSecond, int seed)
    {
        float Turn(float t) => 0.5f + 0.5f * MathF.Sin(MathF.Tau * turnsPerSecond * t);
        return Noise
            .Pink(seconds, seed)
            .BandPass(t => 600 + 900 * Turn(t), 1.3f)
            .Shaped(t => 0.15f + 0.85f * MathF.Pow(Turn(t), 3))
            .Normalized(1)
            .Faded(0.005f, 0.02f);
    }

    /// <summary>A rope pulled taut all at once.</summary>
    public static Wave Snap(int seed)
    {
        var thump = Tone.Sine(0.2f, Tone.Glide(130, 70, 0.12f)).Shaped(Envelope.Hit(0.04f));
        var whip = Noise.White(0.08f, seed).BandPass(1800, 1.2f).Shaped(Envelope.Hit(0.012f, 0.0005f));
        return thump.Mix(whip, 0, 0.8f).Mix(Creak(0.25f, seed + 1, 160, 110), 0.01f, 0.5f).Normalized(1);
    }
}
