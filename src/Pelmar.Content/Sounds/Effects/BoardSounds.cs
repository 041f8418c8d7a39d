/*
 * Maps the board's sound events to recipes, each a length in seconds and a function that builds
 * the wave when it is called. A recipe starts from one instrument's wave and mixes others into it,
 * each with a start time and a gain. Helpers hold what recipes share: Jaws is the base of the five
 * trap snaps, and Slide is Drag under an envelope that brings it to a stop. The looping TrapSlide
 * takes Drag directly, so that its level does not die away before the repeat.
 */
using Pelmar.Content.Sounds.Instruments;
using Pelmar.Content.Sounds.Kit;
using static Pelmar.Game.Presentation.SoundEvent;
using Noise = Pelmar.Content.Sounds.Kit.Noise;

namespace Pelmar.Content.Sounds.Effects;

/// <summary>The board: figures sliding and falling, fences, walls, cacti, barrels, crates and traps.</summary>
public static class BoardSounds
{
    /// <summary>
    /// The voice of whoever is hurt, for events that don't say which figure it is. It is read
    /// inside the lambdas, so only when a recipe runs.
    /// </summary>
    private static readonly Throat Anyone = HeroSounds.Anyone;

    /// <summary>
    /// Filled once, when the class is initialised, but no sound is made then: the lambdas run
    /// later. The indexer form lets a second entry for the same event silently replace the first,
    /// where Add would throw. An entry that sets no Level keeps Effect's own.
    /// </summary>
    public static IReadOnlyDictionary<SoundEvent, Effect> Recipes { get; } =
        new Dictionary<SoundEvent, Effect>
        {
            [UnitMove] = new(0.65f, () => Steps.Walk(0.65f, 3.5f, 1101)) { Level = Loudness.Soft },
            [UnitSlide] = new(0.8f, () => Slide(1111, 0.7f)),
            // Slithering on oil: a wet slosh and a squeak of boot leather.
            [UnitSlideOil] = new(
                0.9f,
                () =>
                    Oil.Slosh(0.8f, 1121)
                        .Shaped(Envelope.Hit(0.3f, 0.02f))
                        .Mix(
                            Tone.Sine(0.12f, Tone.Glide(950, 620, 0.12f)).Shaped(Envelope.Swell(0.12f, 0.3f)),
                            0.05f,
                            0.25f
                        )
                        .Mix(Slide(1122, 0.6f), 0, 0.3f)
            ),
            [UnitHit] = new(0.5f, () => Flesh.Thud(1131).Mix(Anyone.Grunt(1132, Vowel.Uh, 1.05f), 0.02f, 0.7f)),
            // Seeing stars: a knock on the head and birds twittering round it.
            [UnitStunned] = new(1.1f, Dazed) { Level = Loudness.Soft },
            [UnitPushed] = new(
                0.6f,
                () => Air.Whoosh(0.3f, 700, 1500, 1151, 0.3f).Mix(Flesh.Thud(1152, 0.9f), 0, 0.8f)
            ),
            [UnitDies] = new(1.5f, () => Anyone.Cry(1161, 0.8f).Mix(Flesh.Fall(1162), 0.45f, 0.8f)),
            [UnitAppears] = new(0.9f, () => Air.Puff(1171, 0.4f).Mix(Steps.Boot(1172, 1.1f), 0.58f, 0.8f))
            {
                // The boots land 0.58 s in, the same moment as the first knock in CrateAppears and
                // the boots in CastVoices.Arrival; move one and the landings no longer agree.
                Level = Loudness.Soft,
            },
            // A yelp swallowed by a big lick of flame.
            [EnemyBurns] = new(
                1.9f,
                () =>
                    Fire.Ignite(1.8f, 1181, 1.2f)
                        .Mix(Anyone.Shout(1182, Vowel.I, Vowel.A, 0.5f, 1.5f, 1.3f), 0.05f, 0.6f)
            ),
            [FenceBreak] = new(1.1f, () => Wood.Break(1191, 9, 1)) { Level = Loudness.Loud },
            [WallBreak] = new(1.5f, () => Stone.Crack(1201, 1.3f).Mix(Stone.Rubble(1.4f, 28, 1202), 0.03f, 0.8f))
            {
                // The rubble enters 0.03 s after the crack, so the crack's first edge stands
                // alone.
                Level = Loudness.Loud,
            },
            // The trunk splits wetly, and the top crashes down a moment later.
            [CactusBreak] = new(
                1.1f,
                () =>
                    Flesh
                        .Squelch(1211, 0.45f)
                        .Mix(Wood.Crack(1212, 0.3f), 0, 0.35f)
                        .Mix(Flesh.Fall(1213, 1.2f), 0.32f, 0.7f)
            ),
            [CactusImpact] = new(
                0.7f,
                () =>
                    Flesh
                        .Thud(1221)
                        .Mix(Flesh.Squelch(1222, 0.2f), 0.01f, 0.4f)
                        .Mix(Anyone.Grunt(1223, Vowel.I, 1.4f, 0.18f), 0.05f, 0.6f)
            ),
            [BarrelImpact] = new(0.7f, () => Wood.Knock(1231, 0.75f, 1).Mix(Oil.Slosh(0.4f, 1232, 0.8f), 0.03f, 0.2f)),
            [CrateAppears] = new(
                1,
                () =>
                    Air.Puff(1241, 0.4f)
                        .Gain(0.5f)
                        .Mix(Wood.Knock(1242, 0.9f, 0.6f), 0.58f)
                        .Mix(Wood.Knock(1243, 1.3f, 0.3f), 0.66f, 0.35f)
            ),
            // A trap tossed over, its chain rattling, landing with a clank.
            [TrapThrow] = new(
                1,
                () =>
                    Air.Whoosh(0.4f, 500, 1200, 1251, 0.3f)
                        .Mix(Metal.Jingle(0.5f, 6, 1252, 0.7f), 0, 0.3f)
                        .Mix(Metal.Clank(1253, 0.9f, 0.4f), 0.55f, 0.8f)
                        .Mix(Air.Puff(1254, 0.3f), 0.56f, 0.3f)
            ),
            [TrapSnap] = new(0.7f, () => Jaws(1261)) { Level = Loudness.Loud },
            [TrapSnapFlesh] = new(
                0.8f,
                () => Jaws(1271).Mix(Flesh.Thud(1272, 1.1f), 0.005f, 0.8f).Mix(Flesh.Squelch(1273, 0.15f), 0.01f, 0.3f)
            )
            {
                // The thud comes 5 ms after the jaws and the squelch after 10 ms, close enough to
                // be heard as one blow.
                Level = Loudness.Loud,
            },
            [TrapSnapWood] = new(0.8f, () => Jaws(1281).Mix(Wood.Crack(1282, 0.4f), 0.004f, 0.7f))
            {
                // The crack enters at 4 ms, together with the twang of the spring inside Jaws.
                Level = Loudness.Loud,
            },
            [TrapSnapRam] = new(
                1.1f,
                () =>
                    Jaws(1291)
                        .Mix(Flesh.Thud(1292, 1.3f), 0.005f, 0.6f)
                        .Mix(Animals.Bleat(1293, 1.3f, 0.6f, 11), 0.08f, 0.7f)
            )
            {
                // The bleat waits until 0.08 s, so it answers the bite instead of blurring into
                // it. At 1.1 s this is the longest of the snaps.
                Level = Loudness.Loud,
            },
            [TrapSnapMetal] = new(1, () => Jaws(1301).Mix(Metal.Clank(1302, 1.4f, 1.5f), 0.004f, 0.8f))
            {
                // Loud like the other four snaps, so what the trap catches changes the sound but
                // not its level.
                Level = Loudness.Loud,
            },
            [TrapKicked] = new(
                0.7f,
                () =>
                    Flesh
                        .Thud(1311, 0.8f)
                        .Mix(Metal.Clank(1312, 1.1f, 0.5f), 0.01f, 0.6f)
                        .Mix(Metal.Jingle(0.4f, 5, 1313, 0.8f), 0.05f, 0.3f)
            ),
            [TrapSlide] = Effect.Loop(
                1.5f,
                seconds => Metal.Scrape(seconds, 1321, 0.8f).Mix(Drag(1322, seconds), 0, 0.5f)
            ) with
            {
                Level = Loudness.Soft,
            },
        };

    /// <summary>Steel jaws slamming shut on their spring.</summary>
    private static Wave Jaws(int seed) =>
        Metal
            .Clank(seed, 1.2f, 0.6f)
            .Mix(Metal.Click(seed + 1, 0.5f, 2), 0, 0.6f)
            .Mix(Pluck.String(0.4f, 180, seed + 2, 0.8f, 0.99f).Faded(0, 0.25f), 0.004f, 0.3f);

    /// <summary>A body sliding to a stop over sand and grit.</summary>
    private static Wave Slide(int seed, float seconds) =>
        Drag(seed, seconds).Shaped(Envelope.Adsr(0.03f, 0.1f, 0.8f, seconds * 0.4f, seconds * 0.5f));

    /// <summary>Something dragged steadily over sand and grit.</summary>
    private static Wave Drag(int seed, float seconds) =>
        Noise
            .Pink(seconds, seed)
            .LowPass(1400)
            .Mix(Noise.Crackle(seconds, 700, seed + 1).BandPass(2600, 1), 0, 0.4f)
            .Shaped(Drift.Between(0.6f, 1, 10, seed + 2));

    /// <summary>
    /// Builds a new knock on each call, which matters because the loop then changes that wave in
    /// place.
    /// </summary>
    private static Wave Dazed()
    {
        // The gain is applied before the birds are mixed in, so it quietens the knock alone.
        var dazed = Wood.Knock(1141, 1.6f, 0.4f).Gain(0.6f);
        // Tweets start at 0.12, 0.29, 0.46, 0.63 and 0.80 s. Each lasts 0.1 s, so they never
        // overlap, and the last ends at 0.90 s, inside the recipe's 1.1 s. More tweets or wider
        // spacing need a longer recipe.
        for (var tweet = 0; tweet < 5; tweet++)
        {
            // Steps through 3100, 3450 and 3800 Hz and then starts again, so the five tweets don't
            // simply climb. Each glides up by a quarter, the first from 3100 to 3875 Hz.
            var hertz = 3100 + 350 * (tweet % 3);
            // Mix adds to the wave it is called on, so its result can be ignored here. The tone,
            // glide and swell share the length 0.1 s and must change together.
            dazed.Mix(
                Tone.Sine(0.1f, Tone.Glide(hertz, hertz * 1.25f, 0.1f)).Shaped(Envelope.Swell(0.1f, 0.3f)),
                0.12f + tweet * 0.17f,
                0.3f
            );
        }
        return dazed;
    }
}
