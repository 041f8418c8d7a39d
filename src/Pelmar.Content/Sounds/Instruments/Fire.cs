using Pelmar.Content.Sounds.Kit;
using Noise = Pelmar.Content.Sounds.Kit.Noise;

namespace Pelmar.Content.Sounds.Instruments;

/// <summary>Flames and fuses. Each take peaks at 1.</summary>
public static class Fire
{
    /// <summary>A fire burning steadily: a low roar, a fluttering of flame, crackles and the odd pop of wood.</summary>
    /// <param name="size">Around 1; more is a bigger fire, with a deeper roar and more crackle.</param>
    public static Wave Burning(float seconds, int seed, float size = 1)
    {
        var roar = Noise
            .Brown(seconds, seed)
            .LowPass(Drift.Between(280 / size, 650 / size, 3, seed + 1))
            .Shaped(Drift.Between(0.55f, 1, 4, seed + 2));
        var flutter = Noise
            .Pink(seconds, seed + 3)
            .BandPass(Drift.Between(700, 1600, 9, seed + 4), 1.5f)
            .Shaped(Drift.Between(0.15f, 1, 14, seed + 5));
        var crackle = Noise.Crackle(seconds, 22 * size, seed + 6).BandPass(3300, 1.6f);
        var random = new SplitMix64(seed + 7);
        var pops = Scatter.Pieces(
            seconds,
            (int)(seconds * 2.5f * size),
            seed + 8,
            pop =>
                Noise
                    .White(0.03f, seed + 20 + pop)
                    .BandPass(random.Between(900, 2600), 1.2f)
                    .Shaped(Envelope.Hit(random.Between(0.003f, 0.008f), 0.0003f)),
            crowding: 1
        );
        return roar.Normalized(1)
            .Mix(flutter.Normalized(1), 0, 0.35f)
            .Mix(crackle.Normalized(1), 0, 0.5f)
            .Mix(pops.Normalized(1), 0, 0.6f)
            .Normalized(1)
            .Faded(0.005f, 0.02f);
    }

    /// <summary>A fire catching all at once: a deep whoomp that opens into flame.</summary>
    public static Wave Ignite(float seconds, int seed, float size = 1)
    {
        var rush = Noise
            .Pink(seconds, seed)
            .LowPass(t =>
                t < 0.12f * size ? float.Lerp(150, 2600, t / (0.12f * size)) : 900 + 1700 * MathF.Exp(-t / 0.3f)
            )
            .Shaped(Envelope.Adsr(0.06f * size, 0.25f * size, 0.35f, seconds / 3, seconds / 2));
        var whoomp = Tone.Sine(0.6f, Tone.Glide(75 / size, 38 / size, 0.4f)).Shaped(Envelope.Hit(0.14f * size, 0.03f));
        var flames = Burning(seconds, seed + 1, size).Shaped(Envelope.Adsr(0.1f, 0.2f, 0.5f, seconds / 3, seconds / 3));
        return rush.Normalized(1).Mix(whoomp, 0, 0.8f).Mix(flames, 0.05f, 0.4f).Normalized(1);
    }

    /// <summary>A burning thing flying past: a flutter of flame inside a whoosh.</summary>
    public static Wave Flare(float seconds, int seed) =>
        Air.Whoosh(seconds, 500, 1500, seed, 0.6f, 0.9f)
            .Mix(Burning(seconds, seed + 1).Shaped(Envelope.Swell(seconds, 0.6f)), 0, 0.5f)
            .Normalized(1);

    /// <summary>A lit fuse: a bright spitting hiss.</summary>
    /// <param name="fierceness">Around 1; more spits harder, as a bundle of fuses does.</param>
    public static Wave Fuse(float seconds, int seed, float fierceness = 1)
    {
        // It sputters: its hiss surges and sinks many times a second, and sparks tick in it.
        var sputter = Drift.Between(0, 1, 18, seed + 1);
        var hiss = Noise
            .White(seconds, seed)
            .BandPass(4200, 1.2f)
            .LowPass(9000)
            .Shaped(t => 0.1f + 0.9f * MathF.Pow(sputter(t), 2));
        var sizzle = Noise.White(seconds, seed + 2).BandPass(1900, 3).Shaped(Drift.Between(0.2f, 1, 20, seed + 3));
        var sparks = Noise.Crackle(seconds, 90 * fierceness, seed + 4).BandPass(6000, 2);
        return hiss.Normalized(1)
            .Mix(sizzle.Normalized(1), 0, 0.3f * fierceness)
            .Mix(sparks.Normalized(1), 0, 0.7f)
            .Normalized(1)
            .Faded(0.005f, 0.02f);
    }
}
