using Pelmar.Content.Sounds.Instruments;
using Pelmar.Content.Sounds.Kit;
using static Pelmar.Game.Presentation.SoundEvent;
using Noise = Pelmar.Content.Sounds.Kit.Noise;

namespace Pelmar.Content.Sounds.Effects;

/// <summary>What the enemies strike with: axes, clubs, the lasso, the ram's horns, the shotgun, the bow, boots.</summary>
public static class WeaponSounds
{
    // An enemy's blow lands this long after its swing begins.
    private const float Landing = 0.2f;

    public static IReadOnlyDictionary<SoundEvent, Effect> Recipes { get; } =
        new Dictionary<SoundEvent, Effect>
        {
            [AxeSwing] = new(0.55f, () => Heavy(1401)),
            [AxeAttack] = new(
                0.75f,
                () => Heavy(1411).Mix(Flesh.Thud(1412, 1.3f), Landing).Mix(Flesh.Slap(1413), Landing, 0.5f)
            )
            {
                Level = Loudness.Loud,
            },
            [AxeAttackBarrel] = new(
                0.85f,
                () => Heavy(1421).Mix(Wood.Crack(1422, 0.4f), Landing).Mix(Wood.Knock(1423, 0.7f, 1), Landing, 0.8f)
            )
            {
                Level = Loudness.Loud,
            },
            [CowardSwings] = new(0.4f, () => Light(1431)),
            [CowardAttacks] = new(
                0.6f,
                () => Light(1441).Mix(Wood.Knock(1442, 1.3f), Landing, 0.6f).Mix(Flesh.Thud(1443), Landing)
            )
            {
                Level = Loudness.Loud,
            },
            [ClubAttack] = new(0.5f, () => Wood.Knock(1451, 1.1f, 0.2f).Mix(Flesh.Thud(1452, 0.9f), 0, 0.8f)),
            // His barrel bursts apart and he yelps to find himself without it.
            [CowardLosesBarrel] = new(
                1.2f,
                () =>
                    Wood.Break(1461, 8, 0.9f)
                        .Mix(Wood.Knock(1462, 0.7f, 1), 0, 0.6f)
                        .Mix(CastVoices.Coward.Shout(1463, Vowel.I, Vowel.E, 0.3f, 1.3f), 0.15f, 0.6f)
            ),
            // The loop let fly, whirring out and falling over its target.
            [LassoThrow] = new(
                1.1f,
                () =>
                    Rope.Whirl(1, 3, 1471)
                        .Over(share => 1 - share)
                        .Mix(Air.Whoosh(0.5f, 500, 1000, 1472, 0.2f), 0, 0.6f)
            ),
            [LassoPull] = new(0.9f, () => Rope.Snap(1481).Mix(Rope.Creak(0.7f, 1482, 120, 80), 0.05f, 0.6f)),
            [LassoSpin] = Effect.Loop(2, seconds => Rope.Whirl(seconds, 2, 1491)) with
            {
                Level = Loudness.Soft,
                Spread = 0.04f,
            },
            // Hooves drumming and the ram snorting as it comes on.
            [RamCharge] = Effect.Loop(
                3,
                seconds =>
                    Animals
                        .Gallop(seconds, 2, 1501, 0.85f)
                        .Mix(Scatter.Beats(seconds, 1, 1502, snort => Animals.Snort(1503 + snort % 3), 0), 0.3f, 0.5f)
            ) with
            {
                Spread = 0.04f,
            },
            // Horns against a body.
            [RamPush] = new(
                0.8f,
                () => Wood.Knock(1511, 0.6f, 0.5f).Mix(Flesh.Thud(1512, 1.4f)).Mix(Animals.Snort(1513), 0.1f, 0.5f)
            )
            {
                Level = Loudness.Loud,
            },
            // Both barrels at once: a deep boom and the hiss of the spreading shot.
            [BruteAttacks] = new(
                2.6f,
                () =>
                    Gun.Canyon(
                        Gun.Crack(1521, 0.8f)
                            .Mix(Gun.Body(1522, 0.65f, 1.8f), 0.0008f)
                            .Mix(Gun.Body(1523, 0.7f, 1.6f), 0.006f, 0.7f)
                            .Mix(
                                Noise.Crackle(0.3f, 900, 1524).BandPass(3000, 0.8f).Shaped(Envelope.Hit(0.08f)),
                                0.01f,
                                0.3f
                            ),
                        1.2f
                    )
            )
            {
                Level = Loudness.Loud,
                Spread = 0.03f,
            },
            // The gun broken open, the shells flicked out, two new ones in, and snapped shut.
            [BruteReload] = new(
                1.3f,
                () =>
                    Metal
                        .Clank(1531, 1.6f, 0.3f)
                        .Mix(Scatter.Pieces(0.2f, 2, 1532, shell => Metal.Click(1533 + shell, 1.3f, 2)), 0.2f, 0.5f)
                        .Mix(Metal.Click(1535, 0.6f), 0.55f)
                        .Mix(Metal.Click(1536, 0.62f), 0.75f)
                        .Mix(Metal.Clank(1537, 1.8f, 0.4f), 1.05f)
            )
            {
                Level = Loudness.Soft,
            },
            // The bowstring's thrum and the burning arrow's flight.
            [AssassinAttacks] = new(
                0.9f,
                () =>
                    Pluck
                        .String(0.5f, 110, 1541, 0.9f, 0.985f)
                        .Faded(0, 0.3f)
                        .Mix(Flesh.Slap(1542), 0, 0.3f)
                        .Mix(Fire.Flare(0.6f, 1543), 0.03f, 0.7f)
            ),
            [AssassinArrowImpact] = new(
                1.3f,
                () =>
                    Wood.Knock(1551, 1.4f)
                        .Mix(Flesh.Thud(1552, 0.7f), 0, 0.6f)
                        .Mix(Fire.Ignite(1.2f, 1553, 0.8f), 0.03f, 0.8f)
            ),
            // A boot sends the barrel rolling and rocking over the ground.
            [TrapperKicksBarrel] = new(
                1.1f,
                () =>
                    Flesh
                        .Thud(1561)
                        .Mix(Wood.Knock(1562, 0.8f, 1), 0, 0.8f)
                        .Mix(
                            Scatter.Beats(
                                0.8f,
                                6,
                                1563,
                                roll => Wood.Knock(1564 + roll, 0.9f, 0.6f).Gain(1 - roll / 6f)
                            ),
                            0.2f,
                            0.4f
                        )
            ),
            // A boot sends the bundle of sticks skittering, their fuse still spitting.
            [TrapperKicksDynamite] = new(
                0.9f,
                () =>
                    Flesh
                        .Thud(1571, 0.8f)
                        .Mix(Scatter.Pieces(0.4f, 5, 1572, stick => Wood.Knock(1573 + stick, 2.4f)), 0.03f, 0.6f)
                        .Mix(Fire.Fuse(0.7f, 1578).Over(share => 1 - share), 0, 0.25f)
            ),
        };

    /// <summary>A heavy blade swung hard.</summary>
    private static Wave Heavy(int seed) => Air.Whoosh(0.4f, 250, 900, seed, 0.45f, 1.8f);

    /// <summary>A club swung by a thin arm.</summary>
    private static Wave Light(int seed) => Air.Whoosh(0.28f, 450, 1300, seed, 0.55f, 1.4f);
}
