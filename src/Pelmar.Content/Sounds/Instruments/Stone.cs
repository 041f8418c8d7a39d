using Pelmar.Content.Sounds.Kit;
using Noise = Pelmar.Content.Sounds.Kit.Noise;

namespace Pelmar.Content.Sounds.Instruments;

/// <summary>Stone and earth: walls, rubble, the ground a bullet strikes. Each take peaks at 1.</summary>
public static class Stone
{
    /// <summary>A stone struck hard: a dull thud under a gritty crack.</summary>
    public static Wave Crack(int seed, float size = 1)
    {
        var crack = Noise.White(0.3f, seed).LowPass(3500 / size).Shaped(Envelope.Hit(0.03f * size, 0.0005f));
        var thud = Tone.Sine(0.4f, Tone.Glide(95 / size, 48 / size, 0.25f)).Shaped(Envelope.Hit(0.09f * size));
        return crack.Mix(thud, 0, 0.9f).Normalized(1);
    }

    /// <summary>Stones tumbling and settling, with the rumble of their fall.</summary>
    public static Wave Rubble(float seconds, int count, int seed)
    {
        var random = new SplitMix64(seed);
        var tumble = Scatter.Pieces(
            seconds,
            count,
            seed + 1,
            piece =>
                Noise
                    .White(0.06f, seed + piece)
                    .BandPass(random.Between(700, 3200), 3)
                    .Shaped(Envelope.Hit(random.Between(0.006f, 0.018f), 0.0005f)),
            crowding: 1.8f
        );
        var rumble = Noise.Brown(seconds, seed + 2).LowPass(260).Shaped(Envelope.Hit(seconds / 3, 0.01f));
        return tumble.Normalized(1).Mix(rumble, 0, 0.6f).Normalized(1);
    }

    /// <summary>Dry earth struck: a thump and a spray of grit.</summary>
    public static Wave Dirt(int seed, float size = 1)
    {
        var thump = Noise.Pink(0.2f, seed).LowPass(500 / size).Shaped(Envelope.Hit(0.03f * size, 0.001f));
        var grit = Noise.Crackle(0.25f, 900, seed + 1).BandPass(3000, 1).Shaped(Envelope.Hit(0.05f * size));
        return thump.Normalized(1).Mix(grit.Normalized(1), 0.005f, 0.5f).Normalized(1);
    }
}
