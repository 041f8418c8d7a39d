using Pelmar.Content.Sounds.Instruments;
using Pelmar.Content.Sounds.Kit;
using static Pelmar.Game.Presentation.SoundEvent;
using Noise = Pelmar.Content.Sounds.Kit.Noise;

namespace Pelmar.Content.Sounds.Effects;

/// <summary>Tarling, the oil baron: his voice full of oil, his dives, and the scores of his two scenes.</summary>
public static class BossSounds
{
    /// <summary>The deepest voice of all, gurgling.</summary>
    public static readonly Throat Tarling = new(62, Size: 1.35f, Breath: 0.2f, Rasp: 0.5f);

    public static IReadOnlyDictionary<SoundEvent, Effect> Recipes { get; } =
        new Dictionary<SoundEvent, Effect>
        {
            // He bursts up out of his oil, laughing.
            [BossApear] = new(
                1.9f,
                () =>
                    Oil.Splash(2001, 1.8f)
                        .Mix(Tarling.Laugh(2002, 3, 4, Vowel.A, 0.9f), 0.25f, 0.8f)
                        .Mix(Oil.Gurgle(1.2f, 2003), 0.3f, 0.3f)
            )
            {
                Level = Loudness.Loud,
            },
            // A plunge: the air rushing down, the splash, and the glug of him sinking.
            [BossDive] = new(
                1.5f,
                () =>
                    Air.Whoosh(0.45f, 1200, 300, 2011, 0.6f)
                        .Mix(Oil.Splash(2012, 1.5f), 0.35f)
                        .Mix(Oil.Blubs(0.7f, 10, 2013, 90, 260), 0.6f, 0.6f)
            )
            {
                Level = Loudness.Loud,
            },
            [BossCharge] = new(
                1.5f,
                () =>
                    Tarling
                        .Shout(2021, Vowel.A, Vowel.O, 0.7f, 1.3f)
                        .Mix(Oil.Gurgle(0.8f, 2022), 0.1f, 0.3f)
                        .Mix(Oil.Slosh(1.2f, 2023, 0.8f), 0.2f, 0.5f)
            )
            {
                Level = Loudness.Loud,
            },
            [BossHit] = new(
                1,
                () =>
                    Tarling
                        .Grunt(2031, Vowel.O, 1, 0.4f)
                        .Mix(Oil.Splash(2032, 0.8f), 0, 0.6f)
                        .Mix(Oil.Gurgle(0.6f, 2033), 0.2f, 0.4f)
            )
            {
                Level = Loudness.Loud,
            },
            // His last roar, and the oil in him bursting out.
            [BossDie] = new(
                3,
                () =>
                    Tarling
                        .Cry(2041, 1.6f, 0.9f)
                        .Mix(Oil.Gurgle(1.6f, 2042), 0.3f, 0.4f)
                        .Mix(Oil.Splash(2043, 2.5f), 1.4f, 0.9f)
            )
            {
                Level = Loudness.Loud,
                Spread = 0,
            },
            // One of his hearts gone: a beat, a crack, and a falling note.
            [BossHeartRemove] = new(
                0.9f,
                () =>
                    Flesh
                        .Thud(2051, 1.4f)
                        .Mix(Flesh.Thud(2052, 1.2f), 0.18f, 0.7f)
                        .Mix(Glass.Shatter(2053, 0.3f), 0.03f, 0.3f)
                        .Mix(Tone.Sine(0.6f, Tone.Glide(420, 180, 0.6f)).Shaped(Envelope.Hit(0.2f, 0.01f)), 0.05f, 0.3f)
            ),
            [BossIntroScripted] = new(BossScenes.IntroductionSeconds, BossScenes.Introduction)
            {
                Spread = 0,
                FadeOut = 0.5f,
            },
            [BossIntroIngame] = new(BossScenes.RisingSeconds, BossScenes.Rising) { Level = Loudness.Loud, Spread = 0 },
            [BossOutro] = new(BossScenes.EndingSeconds, BossScenes.Ending)
            {
                Spread = 0,
                FadeOut = 1.5f,
                IsLong = true,
            },
        };
}
