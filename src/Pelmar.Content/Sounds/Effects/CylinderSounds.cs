using Pelmar.Content.Sounds.Instruments;
using Pelmar.Content.Sounds.Kit;
using static Pelmar.Game.Presentation.SoundEvent;

namespace Pelmar.Content.Sounds.Effects;

/// <summary>The revolver's cylinder: small clicks of steel and brass.</summary>
public static class CylinderSounds
{
    public static IReadOnlyDictionary<SoundEvent, Effect> Recipes { get; } =
        new Dictionary<SoundEvent, Effect>
        {
            // A cartridge slid into its chamber, and seated.
            [CylinderLoad] = new(
                0.2f,
                () => Metal.Scrape(0.05f, 401, 1.6f).Gain(0.3f).Mix(Metal.Click(402, 0.8f), 0.045f)
            )
            {
                Level = Loudness.Soft,
            },
            // The spent chamber moves on with a dry tick.
            [CylinderUnload] = new(0.15f, () => Metal.Click(411, 0.6f, 0.4f)) { Level = Loudness.Soft },
            // The gate opens, the cylinder spins, and the gate snaps shut.
            [CylinderFullReload] = new(
                0.9f,
                () =>
                    Metal
                        .Click(421, 0.7f)
                        .Mix(Metal.Ratchet(0.45f, 16, 422, 1.1f).Over(share => 1 - 0.6f * share), 0.12f, 0.6f)
                        .Mix(Metal.Clank(423, 2.4f, 0.2f), 0.65f, 0.7f)
            )
            {
                Level = Loudness.Soft,
            },
            // One chamber on: the pawl lifts and the bolt drops into its notch.
            [CylinderRotate] = new(
                0.15f,
                () => Metal.Click(431, 1.1f, 0.5f).Gain(0.5f).Mix(Metal.Click(432, 0.85f), 0.028f)
            )
            {
                Level = Loudness.Soft,
            },
            [CylinderHalfSpin] = new(
                0.3f,
                () => Metal.Ratchet(0.22f, 14, 441, 1.05f).Mix(Metal.Click(442, 0.8f), 0.2f, 0.8f)
            )
            {
                Level = Loudness.Soft,
            },
            // A lever thrown over: a deeper clack with a little spring in it.
            [CylinderChangeDirection] = new(
                0.25f,
                () =>
                    Metal
                        .Clank(451, 2.8f, 0.15f)
                        .Mix(Tone.Sine(0.15f, Tone.Glide(900, 600, 0.15f)).Shaped(Envelope.Hit(0.03f)), 0, 0.15f)
            )
            {
                Level = Loudness.Soft,
            },
            // Empty cases tumbling out against each other.
            [CasingUnload] = new(
                0.6f,
                () => Scatter.Pieces(0.5f, 6, 461, casing => Brass(462 + casing), crowding: 1.3f)
            )
            {
                Level = Loudness.Soft,
            },
            // One case on hard ground, bouncing lower each time.
            [CasingGround] = new(0.6f, () => Bounces(471)) { Level = Loudness.Soft },
        };

    private static Wave Brass(int seed) => Metal.Click(seed, 1.5f, 2.5f);

    private static Wave Bounces(int seed)
    {
        var bounces = new Wave(0.6f);
        var (at, gain) = (0f, 1f);
        for (var bounce = 0; bounce < 5; bounce++, gain *= 0.55f)
        {
            bounces.Mix(Brass(seed + bounce), at, gain);
            at += 0.14f * MathF.Pow(0.65f, bounce);
        }
        return bounces;
    }
}
