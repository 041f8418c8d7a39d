using Pelmar.Content.Sounds.Instruments;
using Pelmar.Content.Sounds.Kit;
using static Pelmar.Game.Presentation.SoundEvent;
using Noise = Pelmar.Content.Sounds.Kit.Noise;

namespace Pelmar.Content.Sounds.Effects;

/// <summary>Shots, and what bullets do on their way and where they stop.</summary>
public static class GunSounds
{
    public static IReadOnlyDictionary<SoundEvent, Effect> Recipes { get; } =
        new Dictionary<SoundEvent, Effect>
        {
            [GunShot] = new(2.2f, () => Gun.Shot(701)) { Level = Loudness.Loud, Spread = 0.04f },
            // The charged round: a heavier bang with a fizz that follows the bullet out.
            [GunShotExplosiveBullet] = new(
                2.2f,
                () =>
                    Gun.Canyon(
                        Gun.Crack(711)
                            .Mix(Gun.Body(712, 0.8f, 1.4f), 0.0008f, 0.9f)
                            .Mix(Fire.Fuse(0.6f, 713, 2).Shaped(Envelope.Hit(0.2f, 0.01f)), 0.01f, 0.45f)
                            .Mix(
                                Tone.Saw(0.3f, Tone.Glide(700, 2600, 0.3f))
                                    .BandPass(1800, 1)
                                    .Shaped(Envelope.Swell(0.3f, 0.2f)),
                                0.02f,
                                0.3f
                            )
                    )
            )
            {
                Level = Loudness.Loud,
                Spread = 0.04f,
            },
            // The outlaw's revolver is older and duller than the hero's, and further off.
            [GunshotEnemyRevolver] = new(
                2.3f,
                () =>
                    Gun.Canyon(Gun.Crack(721, 0.6f).Mix(Gun.Body(722, 1.05f, 0.9f), 0.0008f).LowPass(5000), 0.85f, 0.5f)
            )
            {
                Level = Loudness.Loud,
                Spread = 0.04f,
            },
            // A long gun: a harder crack, a deeper boom and a wider echo.
            [RifleShot] = new(2.8f, () => Gun.Shot(731, 0.7f, 1.6f, 1.5f)) { Level = Loudness.Loud, Spread = 0.03f },
            // The bolt lifted, drawn back, pushed home and locked.
            [RifleAim] = new(
                0.75f,
                () =>
                    Metal
                        .Click(741, 0.7f)
                        .Mix(Metal.Scrape(0.12f, 742, 1.3f), 0.08f, 0.35f)
                        .Mix(Metal.Clank(743, 2.2f, 0.15f), 0.22f, 0.6f)
                        .Mix(Metal.Scrape(0.1f, 744, 1.4f), 0.38f, 0.35f)
                        .Mix(Metal.Clank(745, 2.5f, 0.15f), 0.5f, 0.7f)
                        .Mix(Metal.Click(746, 0.9f), 0.6f, 0.8f)
            )
            {
                Level = Loudness.Soft,
            },
            // A bullet passing close: a tearing hiss that drops in pitch as it goes by.
            [BulletWhizz] = new(
                0.4f,
                () =>
                    Noise
                        .White(0.35f, 751)
                        .BandPass(Tone.Glide(5200, 1800, 0.3f), 2)
                        .Shaped(Envelope.Swell(0.32f, 0.4f))
                        .Mix(Tone.Sine(0.3f, Tone.Glide(3400, 1500, 0.3f)).Shaped(Envelope.Swell(0.3f, 0.4f)), 0, 0.15f)
            ),
            [BulletImpact] = new(0.4f, () => Flesh.Thud(761, 0.9f).Mix(Flesh.Slap(762), 0, 0.6f)),
            // A spark off stone and the whine of the bullet flying on.
            [BulletRicochet] = new(
                0.9f,
                () =>
                {
                    var falling = Tone.Glide(3900, 1300, 0.75f);
                    return Metal
                        .Click(771, 1.2f, 1.5f)
                        .Mix(Stone.Dirt(772, 0.5f), 0, 0.4f)
                        .Mix(
                            Tone.Sine(0.75f, t => falling(t) * (1 + 0.01f * MathF.Sin(MathF.Tau * 31 * t)))
                                .Shaped(Envelope.Adsr(0.01f, 0.1f, 0.6f, 0.35f, 0.3f)),
                            0.01f,
                            0.45f
                        );
                }
            ),
            // Through a wall: the board splits and the bullet flies on.
            [BulletPierce] = new(
                0.7f,
                () => Wood.Crack(781).Mix(Stone.Dirt(782, 0.7f), 0, 0.4f).Mix(Whizz(783), 0.05f, 0.3f)
            ),
            [BulletPierceFence] = new(
                0.6f,
                () => Wood.Crack(791, 0.25f).Mix(Wood.Knock(792, 1.4f), 0, 0.5f).Mix(Whizz(793), 0.04f, 0.3f)
            ),
            [BulletPierceCactus] = new(
                0.55f,
                () => Flesh.Squelch(801, 0.25f).Mix(Flesh.Slap(802), 0, 0.4f).Mix(Whizz(803), 0.05f, 0.25f)
            ),
            // The pushing round strikes with a blunt gust.
            [BulletPush] = new(
                0.6f,
                () =>
                    Tone.Sine(0.3f, Tone.Glide(120, 50, 0.2f))
                        .Shaped(Envelope.Hit(0.08f))
                        .Mix(Air.Whoosh(0.5f, 1400, 300, 811, 0.1f, 1), 0, 0.8f)
                        .Mix(Flesh.Thud(812, 0.8f), 0, 0.4f)
            ),
            // The pulling round sucks the air back toward the gun.
            [BulletPull] = new(
                0.6f,
                () =>
                    Air.Whoosh(0.5f, 300, 1600, 821, 0.9f, 1)
                        .Mix(Tone.Sine(0.5f, Tone.Glide(60, 160, 0.5f)).Shaped(Envelope.Swell(0.5f, 0.85f)), 0, 0.6f)
                        .Mix(Flesh.Thud(822, 0.7f), 0.45f, 0.5f)
            ),
            [BulletImpactGround] = new(0.4f, () => Stone.Dirt(831).Mix(Stone.Crack(832, 0.5f), 0, 0.3f)),
            [BulletImpactGrunt] = new(0.4f, () => HeroSounds.Anyone.Grunt(841, Vowel.A, 1.2f, 0.2f)),
        };

    /// <summary>A bullet going on its way after passing through something.</summary>
    private static Wave Whizz(int seed) =>
        Noise.White(0.25f, seed).BandPass(Tone.Glide(4200, 2000, 0.25f), 2).Shaped(Envelope.Swell(0.25f, 0.2f));
}
