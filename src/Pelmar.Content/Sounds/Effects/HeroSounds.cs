using Pelmar.Content.Sounds.Instruments;
using Pelmar.Content.Sounds.Kit;
using static Pelmar.Content.Sounds.Instruments.Melody;
using static Pelmar.Game.Presentation.SoundEvent;

namespace Pelmar.Content.Sounds.Effects;

/// <summary>Pelmar: his spurs, his leaps and kicks, his whistle, his voice.</summary>
public static class HeroSounds
{
    /// <summary>A plain, warm baritone, a little dry.</summary>
    public static readonly Throat Pelmar = new(118, Breath: 0.18f, Rasp: 0.1f);

    /// <summary>The G at 1,568 Hz, where a whistle through the fingers carries across a canyon.</summary>
    private const int FingerWhistle = 91;

    /// <summary>Whoever takes a blow that has no voice of its own.</summary>
    public static readonly Throat Anyone = new(135, Size: 1.05f, Breath: 0.22f, Rasp: 0.2f);

    public static IReadOnlyDictionary<SoundEvent, Effect> Recipes { get; } =
        new Dictionary<SoundEvent, Effect>
        {
            [PelmarMove] = new(0.7f, () => Steps.Spurred(0.7f, 3.2f, 501)) { Level = Loudness.Soft },
            // An effort, the swish of the poncho, and the landing.
            [PelmarJump] = new(
                0.95f,
                () =>
                    Pelmar
                        .Grunt(511, Vowel.U, 1.15f, 0.16f)
                        .Mix(Air.Whoosh(0.5f, 400, 1200, 512), 0.05f, 0.5f)
                        .Mix(Steps.Boot(513, 1.2f), 0.68f, 0.8f)
                        .Mix(Air.Puff(514), 0.7f, 0.3f)
            ),
            // A boot against the wall, a push off it, and the landing.
            [PelmarWalljump] = new(
                0.95f,
                () =>
                    Steps
                        .Boot(521, 1.3f)
                        .Mix(Wood.Knock(522, 0.8f, 0.3f), 0, 0.5f)
                        .Mix(Pelmar.Grunt(523, Vowel.A, 1.1f, 0.18f), 0.06f, 0.7f)
                        .Mix(Air.Whoosh(0.45f, 600, 1500, 524), 0.1f, 0.5f)
                        .Mix(Steps.Boot(525, 1.2f), 0.74f, 0.8f)
            ),
            [PelmarDash] = new(
                0.6f,
                () =>
                    Air.Whoosh(0.45f, 300, 1800, 531, 0.3f, 0.9f)
                        .Mix(Stone.Dirt(532), 0, 0.3f)
                        .Mix(Metal.Jingle(0.3f, 4, 533), 0.05f, 0.2f)
            ),
            [PelmarKicked] = new(0.6f, () => Flesh.Thud(541, 1.1f).Mix(Pelmar.Grunt(542, Vowel.O, 1.05f), 0.03f, 0.8f)),
            // The kick lands as the figure's foot does, 0.4 s after the wind-up.
            [PelmarKicksEnemy] = new(
                0.8f,
                () =>
                    Air.Whoosh(0.3f, 500, 1300, 551, 0.8f)
                        .Gain(0.4f)
                        .Mix(Flesh.Thud(552, 1.2f), 0.38f)
                        .Mix(Anyone.Grunt(553, Vowel.O, 1.1f), 0.41f, 0.6f)
            ),
            // His cry, his fall, and his revolver knocking against the ground.
            [PelmarDies] = new(
                1.9f,
                () =>
                    Pelmar
                        .Cry(561, 1.05f, 1, Vowel.E, Vowel.O, 0.5f)
                        .Mix(Flesh.Fall(562, 1.1f), 0.55f, 0.8f)
                        .Mix(Metal.Clank(563, 1.6f, 0.5f), 0.7f, 0.35f)
            )
            {
                Spread = 0.02f,
            },
            [PelmarBurns] = new(1.9f, () => Burning(Pelmar, 571, Vowel.O)) { Spread = 0.02f },
            [PelmarRoped] = new(0.8f, () => Rope.Snap(581).Mix(Pelmar.Grunt(582, Vowel.Uh, 1, 0.3f), 0.05f, 0.8f)),
            // Two fingers in the mouth, calling the donkey over: a shrill call, up to the fifth and a slide down, an
            // octave above a tune whistled through the lips.
            [PelmarWhistle] = new(
                1,
                () =>
                    Whistle(0.28f, Tone.Glide(Hertz(FingerWhistle), Hertz(FingerWhistle + 7), 0.06f), 591)
                        .Mix(Whistle(0.5f, Tone.Glide(Hertz(FingerWhistle + 7), Hertz(FingerWhistle), 0.5f), 592), 0.3f)
            ),
            // The revolver twirled on a finger, its cylinder ticking, then dropped into the holster.
            [PelmarGunSpin] = new(
                0.85f,
                () =>
                    Rope.Whirl(0.55f, 7, 601)
                        .Over(share => 1 - share)
                        .Gain(0.5f)
                        .Mix(Metal.Ratchet(0.4f, 18, 602, 1.2f), 0.05f, 0.3f)
                        .Mix(Flesh.Slap(603), 0.6f, 0.8f)
                        .Mix(Metal.Click(604, 0.9f), 0.62f, 0.3f)
            )
            {
                Level = Loudness.Soft,
            },
        };

    /// <summary>Catching fire: a whoomp of flame and a scream in it.</summary>
    private static Wave Burning(Throat throat, int seed, Vowel vowel) =>
        Fire.Ignite(1.6f, seed, 0.9f).Gain(0.45f).Mix(throat.Scream(seed + 1, 1.3f, 1, vowel), 0.08f);
}
