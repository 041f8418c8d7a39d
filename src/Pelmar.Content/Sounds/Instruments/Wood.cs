using Pelmar.Content.Sounds.Kit;
using Noise = Pelmar.Content.Sounds.Kit.Noise;

namespace Pelmar.Content.Sounds.Instruments;

/// <summary>Wood: buttons, fences, barrels, crates, clubs. Each take peaks at 1.</summary>
public static class Wood
{
    /// <summary>A knock on a board. Hollowness, from 0 to 1, adds the boom of a barrel or a crate.</summary>
    public static Wave Knock(int seed, float pitch = 1, float hollow = 0)
    {
        var body = Modes.Ring(
            0.08f + 0.4f * hollow,
            Modes.Tuned(
                seed,
                pitch,
                new(280, 0.03f),
                new(690, 0.02f, 0.8f),
                new(1240, 0.012f, 0.6f),
                new(2050, 0.008f, 0.4f),
                new(140, 0.01f + 0.12f * hollow, 1.4f * hollow),
                new(96, 0.01f + 0.16f * hollow, hollow)
            )
        );
        var tap = Noise.White(0.01f, seed).LowPass(4000).Shaped(Envelope.Hit(0.002f, 0.0003f));
        return body.Mix(tap, 0, 1.2f).Normalized(1);
    }

    /// <summary>Wood splitting: a sharp crack and the tick of splinters after it.</summary>
    public static Wave Crack(int seed, float seconds = 0.35f)
    {
        var split = Noise.White(seconds, seed).BandPass(2600, 0.8f).Shaped(Envelope.Hit(0.015f, 0.0005f));
        var splinters = Scatter.Pieces(
            seconds,
            14,
            seed + 1,
            piece => Knock(seed + piece, 3 + piece % 4 * 0.4f),
            crowding: 2.5f
        );
        var snap = Tone.Sine(0.12f, Tone.Glide(180, 70, 0.1f)).Shaped(Envelope.Hit(0.03f));
        return split.Mix(splinters, 0.005f, 0.35f).Mix(snap, 0, 0.6f).Normalized(1);
    }

    /// <summary>Planks breaking apart and clattering down, with their dust.</summary>
    public static Wave Break(int seed, int pieces = 8, float seconds = 0.9f)
    {
        var clatter = Scatter.Pieces(
            seconds,
            pieces,
            seed + 1,
            piece => Knock(seed + 10 + piece, 0.8f + piece % 5 * 0.18f, 0.2f),
            crowding: 1.6f
        );
        return Crack(seed).Mix(clatter, 0.06f, 0.55f).Mix(Air.Puff(seed + 2, 0.5f), 0.02f, 0.3f).Normalized(1);
    }

    /// <summary>Wood straining against wood or rope: a creak whose catch slows or quickens from one rate to another.</summary>
    public static Wave Creak(float seconds, int seed, float from = 45, float to = 70, float pitch = 1)
    {
        var wobble = Drift.Between(0.85f, 1.15f, 12, seed);
        var glide = Tone.Glide(from, to, seconds);
        var catches = Tone.Saw(seconds, t => glide(t) * wobble(t));
        return catches
            .Copy()
            .BandPass(720 * pitch, 2)
            .Mix(catches.BandPass(1650 * pitch, 4), 0, 0.6f)
            .Shaped(Envelope.Swell(seconds, 0.3f))
            .Normalized(1);
    }
}
