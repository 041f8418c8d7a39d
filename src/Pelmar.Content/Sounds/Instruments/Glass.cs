using Pelmar.Content.Sounds.Kit;
using Noise = Pelmar.Content.Sounds.Kit.Noise;

namespace Pelmar.Content.Sounds.Instruments;

/// <summary>Glass: the pyro's bottles. Each take peaks at 1.</summary>
public static class Glass
{
    /// <summary>A bottle tapped or knocked against another.</summary>
    public static Wave Clink(int seed, float pitch = 1) =>
        Modes
            .Ring(0.4f, Modes.Tuned(seed, pitch, new(1850, 0.12f), new(4600, 0.06f, 0.5f), new(7300, 0.04f, 0.3f)))
            .Normalized(1);

    /// <summary>A bottle bursting: a bright crash and a shower of ringing shards.</summary>
    public static Wave Shatter(int seed, float seconds = 0.7f)
    {
        var random = new SplitMix64(seed);
        var crash = Noise.White(seconds, seed).HighPass(2500).Shaped(Envelope.Hit(0.05f, 0.0005f));
        var shards = Scatter.Pieces(
            seconds,
            24,
            seed + 1,
            piece =>
            {
                var hertz = random.Between(2500, 8000);
                var decay = random.Between(0.02f, 0.09f);
                return Modes.Ring(0.3f, new(hertz, decay), new(hertz * 2.32f, decay / 2, 0.5f));
            },
            crowding: 2.2f
        );
        return crash.Mix(shards.Normalized(1), 0.003f, 0.8f).Normalized(1);
    }
}
