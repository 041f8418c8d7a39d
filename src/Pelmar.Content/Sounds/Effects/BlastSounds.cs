using Pelmar.Content.Sounds.Instruments;
using Pelmar.Content.Sounds.Kit;
using static Pelmar.Game.Presentation.SoundEvent;

namespace Pelmar.Content.Sounds.Effects;

/// <summary>Explosions, burning tiles, fuses, and what is thrown to start them.</summary>
public static class BlastSounds
{
    public static IReadOnlyDictionary<SoundEvent, Effect> Recipes { get; } =
        new Dictionary<SoundEvent, Effect>
        {
            // A powder barrel: the biggest blast, with its staves flying.
            [ExplosionBig] = new(
                3.2f,
                () => Outdoors(Blast.Boom(901, 1.35f).Mix(Wood.Break(902, 10, 1.2f), 0.05f, 0.35f), 1.2f)
            )
            {
                Level = Loudness.Blast,
            },
            // A dull, muffled pop, as of powder going up inside something.
            [ExplosionSmall] = new(1.8f, () => Outdoors(Blast.Boom(911, 0.6f, 0.3f).LowPass(1800), 0.6f))
            {
                Level = Loudness.Loud,
            },
            // A bottle bursting into flame.
            [ExplosionSmallMolotov] = new(1.6f, () => Glass.Shatter(921).Mix(Fire.Ignite(1.4f, 922, 0.8f), 0.02f, 0.9f))
            {
                Level = Loudness.Loud,
            },
            // A sharp, bright blast of dynamite, with stones thrown up.
            [ExplosionDynamite] = new(
                3,
                () =>
                    Outdoors(
                        Blast
                            .Boom(931, 1.1f, 1.3f)
                            .Mix(Gun.Crack(932), 0, 0.4f)
                            .Mix(Stone.Rubble(1.4f, 20, 933), 0.15f, 0.3f),
                        1
                    )
            )
            {
                Level = Loudness.Blast,
            },
            [ExplosionExplosiveBullet] = new(
                2.2f,
                () =>
                    Outdoors(
                        Blast.Boom(941, 0.8f, 0.4f).Mix(Gun.Crack(942), 0, 0.7f).Mix(Shrapnel(943), 0.02f, 0.3f),
                        0.8f
                    )
            )
            {
                Level = Loudness.Blast,
            },
            // Oil catching from below: a deep gout of flame that slaps back down.
            [ExplosionSmallBoss] = new(
                2,
                () =>
                    Fire.Ignite(1.8f, 951, 1.3f)
                        .Mix(Oil.Splash(952, 1.3f), 0.05f, 0.6f)
                        .Mix(Blast.Boom(953, 0.5f, 0), 0, 0.4f)
            )
            {
                Level = Loudness.Loud,
            },
            // Two bundles going up a moment apart.
            [ExplosionKamikaze] = new(
                3.2f,
                () =>
                    Outdoors(
                        Blast
                            .Boom(961, 1.1f)
                            .Mix(Blast.Boom(962, 0.9f), 0.16f, 0.9f)
                            .Mix(Scatter.Pieces(1.5f, 12, 963, stick => Wood.Knock(964 + stick, 1.8f)), 0.4f, 0.25f),
                        1.1f
                    )
            )
            {
                Level = Loudness.Blast,
            },
            [FireBurns] = Effect.Loop(6, seconds => Fire.Burning(seconds, 971)) with
            {
                IsFire = true,
                Level = Loudness.Soft,
                Spread = 0.1f,
                FadeOut = 0.4f,
            },
            [DynamiteFuse] = Effect.Loop(3, seconds => Fire.Fuse(seconds, 981)) with
            {
                Level = Loudness.Faint,
                Spread = 0.06f,
            },
            // A bundle of fuses spits harder than one.
            [SuiciderDynamiteFuse] = Effect.Loop(
                3,
                seconds => Fire.Fuse(seconds, 991, 1.8f).Mix(Fire.Fuse(seconds, 992, 1.4f).Resampled(0.85f), 0, 0.7f)
            ) with
            {
                Level = Loudness.Soft,
                Spread = 0.05f,
            },
            // A stick tossed end over end, its fuse hissing.
            [DynamiteThrow] = new(
                1,
                () =>
                    Air.Whoosh(0.5f, 500, 1100, 1001, 0.3f).Mix(Fire.Fuse(0.9f, 1002).Over(share => 1 - share), 0, 0.4f)
            ),
            // A bottle swung and let fly, its rag fluttering in flame.
            [MolotovThrow] = new(1, () => Glass.Clink(1011).Gain(0.3f).Mix(Fire.Flare(0.8f, 1012), 0.05f)),
        };

    /// <summary>Iron splinters whining away on every side.</summary>
    private static Wave Shrapnel(int seed) =>
        Scatter.Pieces(
            0.6f,
            6,
            seed,
            piece => Tone.Sine(0.3f, Tone.Glide(3000 + 300 * piece, 1400, 0.3f)).Shaped(Envelope.Swell(0.3f, 0.1f)),
            crowding: 1.5f
        );

    /// <summary>A blast heard in the canyon: a short echo off the walls and the open air's long tail.</summary>
    private static Stereo Outdoors(Wave blast, float size) => Gun.Canyon(blast.Normalized(1), size, 0.4f);
}
