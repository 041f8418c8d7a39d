using Pelmar.Content.Sounds.Instruments;
using Pelmar.Content.Sounds.Kit;
using static Pelmar.Content.Sounds.Instruments.Melody;
using static Pelmar.Game.Presentation.SoundEvent;

namespace Pelmar.Content.Sounds.Effects;

/// <summary>Menus of paper and wood, dice for abilities, cards for upgrades, and the little fanfares.</summary>
public static class InterfaceSounds
{
    public static IReadOnlyDictionary<SoundEvent, Effect> Recipes { get; } =
        new Dictionary<SoundEvent, Effect>
        {
            [ButtonClick] = new(0.15f, () => Wood.Knock(201, 2.3f).Mix(Metal.Click(202, 0.7f, 0.3f), 0, 0.15f))
            {
                Level = Loudness.Soft,
            },
            [MenuOpen] = new(0.5f, () => Paper.Swish(0.35f, 211).Mix(Wood.Knock(212, 1.2f, 0.3f), 0.3f, 0.5f))
            {
                Level = Loudness.Soft,
            },
            [MenuClose] = new(
                0.45f,
                () => Wood.Knock(221, 1.1f, 0.3f).Gain(0.4f).Mix(Paper.Swish(0.32f, 222, rising: false), 0.02f)
            )
            {
                Level = Loudness.Soft,
            },
            [MenuTutorial] = new(0.8f, () => Paper.Flick(231).Gain(0.4f).Mix(Strum(232, 0.09f, 0.6f, 76, 81), 0.01f))
            {
                Level = Loudness.Soft,
            },
            [MenuTutorialChange] = new(0.35f, () => Paper.Swish(0.25f, 241).Mix(Paper.Flick(242, 0.8f), 0.2f, 0.5f))
            {
                Level = Loudness.Soft,
            },
            [NewHighscore] = new(2.2f, Fanfare) { Spread = 0 },
            [NewAchievement] = new(1.6f, Prize) { Spread = 0 },
            [AbilitySelected] = new(0.5f, () => Dice(261, 4)) { Level = Loudness.Soft },
            [AbilityDeselected] = new(0.25f, () => Dice(271, 2).Resampled(0.85f)) { Level = Loudness.Soft },
            [AbilityButtonTooltip] = new(0.5f, () => Paper.Flick(281).Mix(Strum(282, 0.05f, 0.4f, 69, 74), 0.02f, 0.5f))
            {
                Level = Loudness.Soft,
            },
            [BulletUpgradeTooltip] = new(0.45f, () => Riffle(291)) { Level = Loudness.Soft },
            [FinalEnemyDies] = new(1.8f, Victory) { Spread = 0 },
        };

    /// <summary>A new best score: a rising run on the guitar that lands on a bright chord and a bell.</summary>
    private static Stereo Fanfare() =>
        Strum(251, 0.07f, 1.5f, 57, 61, 64, 69, 73, 76)
            .Mix(Strum(252, 0.012f, 1.4f, 57, 64, 69, 73, 76), 0.5f, 0.8f)
            .Mix(Metal.Ting(Hertz(88), 1.4f, 253), 0.5f, 0.25f)
            .Reverb(0.3f, 0.5f);

    /// <summary>An achievement: the sheriff's star rings over two plucked notes.</summary>
    private static Stereo Prize() =>
        Metal
            .Ting(Hertz(91), 1.2f, 263)
            .Gain(0.5f)
            .Mix(Metal.Ting(Hertz(96), 1, 264), 0.12f, 0.3f)
            .Mix(Strum(265, 0.12f, 1.1f, 67, 74), 0, 0.8f)
            .Reverb(0.35f, 0.5f);

    /// <summary>The last enemy of a stage falls: a chord strummed down and a whistled note over it.</summary>
    private static Stereo Victory() =>
        Strum(301, 0.025f, 1.5f, 74, 69, 66, 62, 57, 50)
            .Mix(Whistle(0.7f, Tone.Glide(Hertz(78), Hertz(81), 0.1f), 302), 0.2f, 0.35f)
            .Reverb(0.4f, 0.45f);

    /// <summary>Dice rattling in the hand and dropped onto a table.</summary>
    private static Wave Dice(int seed, int bounces) =>
        Scatter.Pieces(
            0.4f,
            bounces * 2,
            seed,
            bounce => Wood.Knock(seed + bounce, 3.2f + bounce % 3 * 0.3f),
            crowding: 1.5f
        );

    /// <summary>Cards riffled under a thumb.</summary>
    private static Wave Riffle(int seed) =>
        Scatter.Beats(0.3f, 40, seed, card => Paper.Flick(seed + card, 1 + card % 3 * 0.1f).Gain(1 - card / 14f), 0.2f);
}
