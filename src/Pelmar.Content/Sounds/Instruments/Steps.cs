using Pelmar.Content.Sounds.Kit;
using Noise = Pelmar.Content.Sounds.Kit.Noise;

namespace Pelmar.Content.Sounds.Instruments;

/// <summary>Feet on dry ground. Each take peaks at 1.</summary>
public static class Steps
{
    /// <summary>A boot coming down heel first, then toe, with a crunch of grit. Weight, around 1, deepens it.</summary>
    public static Wave Boot(int seed, float weight = 1)
    {
        var heel = Noise.Pink(0.12f, seed).LowPass(520 / weight).Shaped(Envelope.Hit(0.018f * weight, 0.002f));
        var thump = Tone.Sine(0.12f, Tone.Glide(95 / weight, 60 / weight, 0.05f)).Shaped(Envelope.Hit(0.025f * weight));
        var grit = Noise.Crackle(0.09f, 1400, seed + 1).BandPass(2300, 1).Shaped(Envelope.Hit(0.025f));
        return heel.Normalized(1)
            .Mix(thump, 0, 0.6f * weight)
            .Mix(grit.Normalized(1), 0.01f, 0.35f)
            .Mix(heel.Copy().Normalized(0.5f), 0.028f)
            .Normalized(1);
    }

    /// <summary>Footsteps at a rate a second.</summary>
    public static Wave Walk(float seconds, float perSecond, int seed, float weight = 1) =>
        Scatter
            .Beats(seconds, perSecond, seed, step => Boot(seed + step, weight * (step % 2 == 0 ? 1 : 0.93f)))
            .Normalized(1);

    /// <summary>Footsteps with the chink of spurs on every one: the hero's walk.</summary>
    public static Wave Spurred(float seconds, float perSecond, int seed) =>
        Scatter
            .Beats(
                seconds,
                perSecond,
                seed,
                step =>
                    Boot(seed + step)
                        .Mix(Metal.Jingle(0.25f, 3, seed + 40 + step, 1 + 0.05f * (step % 3)), 0.015f, 0.4f)
            )
            .Normalized(1);
}
