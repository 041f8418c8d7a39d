using Pelmar.Content.Sounds.Kit;
using Noise = Pelmar.Content.Sounds.Kit.Noise;

namespace Pelmar.Content.Sounds.Instruments;

/// <summary>Paper and card: posters, pages and playing cards. Each take peaks at 1.</summary>
public static class Paper
{
    /// <summary>A sheet slid or swung through the air, brightening if it rises and darkening if it falls.</summary>
    public static Wave Swish(float seconds, int seed, bool rising = true)
    {
        var (from, to) = rising ? (1800f, 5200f) : (5200f, 1600f);
        var crinkle = Noise.Crackle(seconds, 260, seed).HighPass(2500).Shaped(Envelope.Swell(seconds, 0.5f));
        return Noise
            .White(seconds, seed + 1)
            .BandPass(Tone.Glide(from, to, seconds), 0.8f)
            .Shaped(Envelope.Swell(seconds, rising ? 0.65f : 0.35f))
            .Normalized(1)
            .Mix(crinkle.Normalized(1), 0, 0.3f)
            .Normalized(1);
    }

    /// <summary>A card snapped off a deck or flicked with a finger.</summary>
    public static Wave Flick(int seed, float pitch = 1) =>
        Noise
            .White(0.06f, seed)
            .BandPass(3000 * pitch, 1.2f)
            .Shaped(Envelope.Hit(0.006f, 0.0004f))
            .Mix(Wood.Knock(seed + 1, 3 * pitch), 0.002f, 0.25f)
            .Normalized(1);
}
