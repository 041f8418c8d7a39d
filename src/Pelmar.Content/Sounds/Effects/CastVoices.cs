using Pelmar.Content.Sounds.Instruments;
using Pelmar.Content.Sounds.Kit;
using static Pelmar.Game.Presentation.SoundEvent;
using Noise = Pelmar.Content.Sounds.Kit.Noise;

namespace Pelmar.Content.Sounds.Effects;

/// <summary>
/// The cast's voices: each enemy a wordless voice of its own for arriving, threatening, dying and burning, and the
/// sound of the way it walks.
/// </summary>
public static class CastVoices
{
    public static readonly Throat Woodcutter = new(88, Size: 1.18f, Breath: 0.12f, Rasp: 0.35f);
    public static readonly Throat Gunslinger = new(112, Size: 1.02f, Breath: 0.2f, Rasp: 0.15f, Muffle: 0.55f);
    public static readonly Throat Sharpshooter = new(102, Size: 1.1f, Breath: 0.1f, Rasp: 0.05f);
    public static readonly Throat Miner = new(150, Size: 0.88f, Breath: 0.15f, Rasp: 0.1f);
    public static readonly Throat Trapper = new(96, Size: 1.12f, Breath: 0.25f, Rasp: 0.45f);
    public static readonly Throat Pyro = new(168, Size: 0.95f, Breath: 0.3f, Rasp: 0.2f);
    public static readonly Throat Cowgirl = new(225, Size: 0.84f, Breath: 0.2f);
    public static readonly Throat Kamikaze = new(185, Size: 0.9f, Breath: 0.35f, Rasp: 0.3f);
    public static readonly Throat Coward = new(160, Size: 0.92f, Breath: 0.3f);
    public static readonly Throat Assassin = new(120, Size: 1.05f, Breath: 0.9f, Muffle: 0.3f);
    public static readonly Throat Brute = new(72, Size: 1.3f, Breath: 0.15f, Rasp: 0.55f);

    /// <summary>One row of the cast: how heavily the body falls, and its four lines.</summary>
    private sealed record Role(float Weight, Line Appears, Line? Threatens, Line Dies, Line Burns);

    private sealed record Line(SoundEvent Sound, Func<Wave> Voice);

    private static readonly Role[] Cast =
    [
        // Broad and bearded: deep, rough, slow to anger; he whets his axe at you.
        new(
            1.2f,
            new(WoodcutterAppears, () => Woodcutter.Shout(1601, Vowel.O, Vowel.A, 0.5f, 1.15f)),
            new(
                WoodcutterThreaten,
                () => Woodcutter.Growl(1602, 0.8f).Mix(Metal.Scrape(0.3f, 1603, 0.7f), 0.35f, 0.3f)
            ),
            new(WoodcutterDeath, () => Woodcutter.Cry(1604, 1.25f, 0.95f, Vowel.O, Vowel.U, 0.6f)),
            new(WoodcutterBurns, () => Woodcutter.Scream(1605, 1.4f, 0.9f, Vowel.O))
        ),
        // Lean, his bandana over his mouth: a muffled chuckle and the click of a hammer drawn back.
        new(
            1,
            new(GunslingerAppears, () => Gunslinger.Laugh(1611, 2, 6, Vowel.E, 0.9f)),
            new(
                RevolverThreaten,
                () =>
                    Gunslinger
                        .Say(0.4f, Vowel.U, Tone.Glide(1, 0.9f, 0.4f), 1612)
                        .Mix(Metal.Click(1613, 0.55f), 0.45f)
                        .Mix(Metal.Click(1614, 0.75f), 0.52f)
            ),
            new(GunslingerDeath, () => Gunslinger.Cry(1615, 0.55f, 1.05f, Vowel.Uh, Vowel.U, 0.65f)),
            new(GunslingerBurns, () => Gunslinger.Scream(1616, 1.3f))
        ),
        // Tall and calm: he says little, and dies with a long breath. His threat is the rifle's bolt.
        new(
            1.1f,
            new(SharpshooterAppears, () => Sharpshooter.Grunt(1621, Vowel.O, 0.9f, 0.28f)),
            null,
            new(
                SharpshooterDeath,
                () => Sharpshooter.Cry(1622, 1, 0.95f).Mix(Sharpshooter.Breathe(1623, 0.4f), 0.8f, 0.3f)
            ),
            new(SharpshooterBurns, () => Sharpshooter.Scream(1624, 1.3f, 0.95f))
        ),
        // Short and cheerful: a "yup!", and a giggle as he strikes a match.
        new(
            0.85f,
            new(MinerAppears, () => Miner.Shout(1631, Vowel.I, Vowel.Uh, 0.3f, 1.3f)),
            new(MinerThreaten, () => Miner.Laugh(1632, 4, 9, Vowel.I, 1.1f).Mix(Match(1633), 0.45f, 0.6f)),
            new(
                MinerDeath,
                () =>
                    Miner
                        .Say(0.22f, Vowel.O, Tone.Glide(1.25f, 1.15f, 0.22f), 1634)
                        .Mix(Miner.Cry(1636, 0.6f, 0.95f, Vowel.O, Vowel.U), 0.24f)
            ),
            new(MinerBurns, () => Miner.Scream(1635, 1.1f, 1.15f, Vowel.E))
        ),
        // Fur hat and big boots: a gruff bark, and a growl over the spring of his trap.
        new(
            1.15f,
            new(TrapperAppears, () => Trapper.Shout(1641, Vowel.Uh, Vowel.A, 0.45f, 1.1f)),
            new(
                TrapperThreaten,
                () =>
                    Trapper
                        .Growl(1642, 0.7f)
                        .Mix(Metal.Scrape(0.25f, 1643, 1.2f), 0.2f, 0.3f)
                        .Mix(Metal.Click(1644, 0.6f, 2), 0.45f, 0.5f)
            ),
            new(TrapperDeath, () => Trapper.Cry(1645, 0.85f, 1, Vowel.A, Vowel.Uh, 0.45f)),
            new(TrapperBurns, () => Trapper.Scream(1646, 1.2f, 0.95f, Vowel.Uh))
        ),
        // Wild-haired: he cackles, and his bottles slosh and clink as he laughs.
        new(
            0.95f,
            new(PyroAppears, () => Pyro.Laugh(1651, 3, 7, Vowel.A, 1.2f)),
            new(
                PyroThreaten,
                () =>
                    Pyro.Laugh(1652, 6, 8, Vowel.E, 1.3f)
                        .Mix(Oil.Slosh(0.5f, 1653, 1.5f), 0.1f, 0.25f)
                        .Mix(Glass.Clink(1654), 0.2f, 0.3f)
            ),
            new(PyroDeath, () => Pyro.Cry(1655, 0.8f, 1.25f, Vowel.I, Vowel.E, 0.5f)),
            new(PyroBurns, () => Pyro.Laugh(1656, 2, 7, Vowel.A, 1.3f).Mix(Pyro.Scream(1657, 1.1f, 1.15f), 0.25f))
        ),
        // Braids and a whoop: "yee-haw!" Her threat is the lasso's spin.
        new(
            0.9f,
            new(
                CowgirlAppears,
                () =>
                    Cowgirl
                        .Shout(1661, Vowel.I, Vowel.E, 0.3f, 1.3f)
                        .Mix(Cowgirl.Shout(1662, Vowel.A, Vowel.O, 0.45f, 1.2f, 0.9f), 0.28f)
            ),
            null,
            new(
                CowgirlDeath,
                () =>
                    Cowgirl.Cry(1663, 0.45f, 1.1f, Vowel.A, Vowel.A, 0.75f).Mix(Cowgirl.Breathe(1665, 0.3f), 0.5f, 0.4f)
            ),
            new(CowgirlBurns, () => Cowgirl.Scream(1664, 1.3f, 1.1f, Vowel.I))
        ),
        // The ram bleats, snorts and paws the ground.
        new(
            1.4f,
            new(RamAppears, () => Animals.Bleat(1671, 1, 0.7f)),
            new(
                RamThreaten,
                () =>
                    Animals
                        .Snort(1672)
                        .Mix(Stone.Dirt(1673, 0.7f), 0.25f, 0.5f)
                        .Mix(Stone.Dirt(1674, 0.7f), 0.5f, 0.4f)
                        .Mix(Animals.Bleat(1675, 0.9f, 0.4f), 0.55f, 0.7f)
            ),
            new(RamDeath, () => Animals.Bleat(1676, 0.85f, 0.9f, 6)),
            new(RamBurns, () => Animals.Bleat(1677, 1.35f, 1.2f, 11))
        ),
        // Scrawny and gleeful: "woo-hoo!" His fuse is his threat.
        new(
            0.8f,
            new(
                KamikazeAppears,
                () =>
                    Kamikaze
                        .Shout(1681, Vowel.U, Vowel.O, 0.3f, 1.4f)
                        .Mix(Kamikaze.Shout(1682, Vowel.U, Vowel.O, 0.35f, 1.5f), 0.3f)
            ),
            null,
            new(
                KamikazeDeath,
                () =>
                    Kamikaze
                        .Laugh(1683, 2, 8, Vowel.A, 1.3f)
                        .Mix(Kamikaze.Cry(1685, 0.6f, 1.15f, Vowel.A, Vowel.U), 0.25f)
            ),
            new(KamikazeBurns, () => Kamikaze.Scream(1684, 1.2f, 1.2f))
        ),
        // In his barrel: a nervous "eep?", a trembling whimper and the rattle of his staves.
        new(
            0.8f,
            new(
                CowardAppears,
                () =>
                    Coward.Shout(1691, Vowel.I, Vowel.I, 0.2f, 1.4f, 1.2f).Mix(Coward.Breathe(1692, 0.15f), 0.25f, 0.4f)
            ),
            new(
                CowardThreatens,
                () =>
                    Coward
                        .Say(0.7f, Vowel.U, Vowel.E, Tone.Vibrato(1.1f, 9, 0.06f), 1693)
                        .Mix(Scatter.Beats(0.5f, 10, 1694, rattle => Wood.Knock(1695 + rattle, 1.2f, 0.5f)), 0.1f, 0.3f)
            ),
            new(
                CowardDies,
                () =>
                {
                    var (shaking, falling) = (Tone.Vibrato(1.25f, 8, 0.07f), Tone.Glide(1, 0.7f, 1));
                    return Coward.Say(1, Vowel.U, Vowel.O, t => shaking(t) * falling(t), 1696);
                }
            ),
            new(CowardBurns, () => Coward.Scream(1697, 1.4f, 1.2f, Vowel.U))
        ),
        // Hooded: a whisper, and the creak of a bow drawn.
        new(
            1,
            new(
                AssassinAppears,
                () => Assassin.Breathe(1701, 0.2f).Mix(Assassin.Say(0.3f, Vowel.I, Vowel.E, null, 1702), 0.15f)
            ),
            new(
                AssassinThreaten,
                () =>
                    Wood.Creak(0.7f, 1703, 30, 60, 1.2f)
                        .Mix(Rope.Creak(0.7f, 1704), 0, 0.4f)
                        .Mix(Assassin.Breathe(1705, 0.4f), 0.3f, 0.4f)
            ),
            new(
                AssassinDies,
                () =>
                    Assassin
                        .Breathe(1706, 0.3f)
                        .Mix(Assassin.Say(0.45f, Vowel.E, Vowel.Uh, Tone.Glide(1.1f, 0.7f, 0.45f), 1707), 0.2f)
            ),
            new(AssassinBurns, () => Assassin.Scream(1708, 1, 1, Vowel.E))
        ),
        // Twice as wide: a roar, and a growl as his barrels snap shut.
        new(
            1.5f,
            new(BruteAppears, () => Brute.Shout(1711, Vowel.A, Vowel.O, 0.55f, 1.2f)),
            new(BruteThreatens, () => Brute.Growl(1712, 0.8f).Mix(Metal.Clank(1713, 1.5f, 0.3f), 0.6f, 0.6f)),
            new(BruteDies, () => Brute.Cry(1714, 1.4f, 0.9f, Vowel.A, Vowel.O, 0.35f)),
            new(BruteBurns, () => Brute.Scream(1715, 1.5f, 0.75f, Vowel.O))
        ),
    ];

    public static IReadOnlyDictionary<SoundEvent, Effect> Recipes { get; } = Voices().Concat(Gaits()).ToDictionary();

    private static IEnumerable<KeyValuePair<SoundEvent, Effect>> Voices()
    {
        foreach (var role in Cast)
        {
            var (weight, appears, threatens, dies, burns) = role;
            yield return new(appears.Sound, new(1, () => Arrival(appears, weight)));
            if (threatens is not null)
                yield return new(threatens.Sound, new(1.1f, threatens.Voice));
            yield return new(
                dies.Sound,
                new(1.6f, () => dies.Voice().Mix(Flesh.Fall((int)dies.Sound, weight), 0.45f, 0.8f))
            );
            yield return new(
                burns.Sound,
                new(1.8f, () => Fire.Ignite(1.6f, (int)burns.Sound, 0.9f).Gain(0.45f).Mix(burns.Voice(), 0.08f))
            );
        }
    }

    private static IEnumerable<KeyValuePair<SoundEvent, Effect>> Gaits() =>
        new Dictionary<SoundEvent, Effect>
        {
            // Big boots, and the trap jangling on his back.
            [TrapperMove] = new(
                0.75f,
                () => Steps.Walk(0.7f, 3, 1801, 1.2f).Mix(Metal.Jingle(0.6f, 6, 1802, 0.6f), 0, 0.3f)
            ),
            // Quick steps, bottles knocking and sloshing.
            [PyroMove] = new(
                0.75f,
                () =>
                    Steps
                        .Walk(0.7f, 4, 1811, 0.9f)
                        .Mix(Glass.Clink(1812, 1.1f), 0.1f, 0.25f)
                        .Mix(Glass.Clink(1813), 0.35f, 0.2f)
                        .Mix(Oil.Slosh(0.6f, 1814, 1.6f), 0, 0.2f)
            ),
            // Stomps that shake the ground.
            [BruteMoves] = new(0.8f, () => Steps.Walk(0.75f, 2.6f, 1821, 1.7f)),
            // A scared, light patter.
            [CowardMoves] = new(0.65f, () => Steps.Walk(0.6f, 7, 1831, 0.7f)),
            // The barrel waddling, its staves knocking at each step.
            [CowardMovesWithBarrel] = new(
                0.9f,
                () =>
                    Scatter
                        .Beats(0.7f, 5, 1841, hop => Wood.Knock(1842 + hop, 0.9f + hop % 2 * 0.1f, 0.7f))
                        .Mix(Steps.Walk(0.7f, 5, 1849, 0.6f), 0, 0.4f)
            ),
            // Soft quick steps and a rustle of cloth.
            [AssassinMoves] = new(
                0.65f,
                () =>
                    Steps
                        .Walk(0.6f, 4.5f, 1851, 0.7f)
                        .Mix(Noise.Pink(0.6f, 1852).BandPass(2200, 1.2f).Shaped(Envelope.Swell(0.6f)), 0, 0.3f)
            ),
        }.Select(gait => KeyValuePair.Create(gait.Key, gait.Value with { Level = Loudness.Soft }));

    /// <summary>A figure dropped onto the board: a puff of dust, its call, and its boots landing.</summary>
    private static Wave Arrival(Line line, float weight) =>
        Air.Puff((int)line.Sound, 0.4f)
            .Gain(0.5f)
            .Mix(line.Voice(), 0.05f)
            .Mix(Steps.Boot((int)line.Sound + 1, weight), 0.58f, 0.6f);

    /// <summary>A match struck and catching.</summary>
    private static Wave Match(int seed) =>
        Noise
            .White(0.08f, seed)
            .BandPass(3500, 1)
            .Shaped(Envelope.Hit(0.03f))
            .Mix(Fire.Fuse(0.3f, seed + 1).Shaped(Envelope.Hit(0.1f, 0.02f)), 0.06f, 0.6f);
}
