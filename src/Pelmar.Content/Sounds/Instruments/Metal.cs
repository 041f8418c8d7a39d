using Pelmar.Content.Sounds.Kit;
using Noise = Pelmar.Content.Sounds.Kit.Noise;

namespace Pelmar.Content.Sounds.Instruments;

/// <summary>Steel and brass: cartridges, the cylinder, traps, spurs, stars. Each take peaks at 1.</summary>
public static class Metal
{
    /// <summary>A small hard click: a cartridge seated, a detent caught. Pitch scales its ring, and so does ring.</summary>
    public static Wave Click(int seed, float pitch = 1, float ring = 1)
    {
        var body = Modes.Ring(
            0.02f + 0.1f * ring,
            Modes.Tuned(
                seed,
                pitch,
                new(3200, 0.010f * ring),
                new(5400, 0.007f * ring, 0.7f),
                new(8100, 0.005f * ring, 0.5f),
                new(11300, 0.003f * ring, 0.3f)
            )
        );
        var tick = Noise.White(0.006f, seed).HighPass(3000).Shaped(Envelope.Hit(0.0012f, 0.0002f));
        return body.Mix(tick, 0, 1.5f).Normalized(1);
    }

    /// <summary>A heavy piece of iron struck: a trap's jaws, a dropped tool.</summary>
    public static Wave Clank(int seed, float pitch = 1, float ring = 1)
    {
        var body = Modes.Ring(
            0.1f + 0.5f * ring,
            Modes.Tuned(
                seed,
                pitch,
                new(430, 0.16f * ring, 0.6f),
                new(1130, 0.12f * ring),
                new(1980, 0.08f * ring, 0.8f),
                new(3050, 0.05f * ring, 0.6f),
                new(4420, 0.03f * ring, 0.4f),
                new(6130, 0.02f * ring, 0.3f)
            )
        );
        var hit = Noise.White(0.03f, seed).LowPass(5000).Shaped(Envelope.Hit(0.005f, 0.0003f));
        return body.Mix(hit, 0, 2).Normalized(1);
    }

    /// <summary>A bright bell-like ring: a sheriff's star catching the light, a prize.</summary>
    public static Wave Ting(float hertz, float seconds, int seed = 1) =>
        Modes
            .Ring(
                seconds,
                Modes.Tuned(
                    seed,
                    hertz,
                    new(1, seconds / 3),
                    new(2.0f, seconds / 5, 0.5f),
                    new(2.76f, seconds / 6, 0.45f),
                    new(5.4f, seconds / 10, 0.25f),
                    new(8.93f, seconds / 16, 0.15f)
                )
            )
            .Normalized(1);

    /// <summary>Small loose pieces shaken together: spurs, a chain, a trap carried on a back.</summary>
    public static Wave Jingle(float seconds, int count, int seed, float pitch = 1) =>
        Scatter
            .Pieces(
                seconds,
                count,
                seed,
                piece =>
                    Modes.Ring(
                        0.15f,
                        Modes.Tuned(
                            seed + piece,
                            pitch,
                            new(4300, 0.05f),
                            new(6200, 0.035f, 0.6f),
                            new(8900, 0.02f, 0.4f)
                        )
                    ),
                crowding: 1.2f
            )
            .Normalized(1);

    /// <summary>Iron dragged over sand and grit.</summary>
    public static Wave Scrape(float seconds, int seed, float pitch = 1)
    {
        var grit = Noise.Crackle(seconds, 300, seed).BandPass(2500 * pitch, 1.5f);
        return Noise
            .White(seconds, seed + 1)
            .BandPass(2100 * pitch, 6)
            .Mix(Noise.White(seconds, seed + 2).BandPass(3700 * pitch, 8), 0, 0.7f)
            .Shaped(Drift.Between(0.3f, 1, 25, seed + 3))
            .Mix(grit, 0, 0.6f)
            .Normalized(1)
            .Faded(0.005f, 0.02f);
    }

    /// <summary>Clicks at a steady rate: a cylinder spun, a ratchet wound.</summary>
    public static Wave Ratchet(float seconds, float perSecond, int seed, float pitch = 1) =>
        Scatter
            .Beats(seconds, perSecond, seed, click => Click(seed + click, pitch, 0.5f), looseness: 0.05f)
            .Normalized(1);
}
