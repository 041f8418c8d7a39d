/*
 * Builds, once, the table that gives each one-shot effect in the pool its particle layers. Each
 * layer is a base style from Sprays, copied with a few properties changed, so an edit to a base
 * style reaches every effect that does not override that property. Effects with a common make-up
 * come from helpers: MuzzleFlash scales with the gun, while Pierce and Wreck add stock layers to
 * one the caller supplies. Explosion and FireSplash stand apart only because their lists are long.
 * The names come from Templates, and a name entered twice would silently keep the later layers.
 */
using Pelmar.Content.Models;
using static Pelmar.Content.Effects.Sprays;

namespace Pelmar.Content.Effects;

/// <summary>The effects that play once. Those that are aimed throw their particles along z.</summary>
public static class Bursts
{
    /// <summary>
    /// The initialisers of static members run from top to bottom, and All reads this field and the
    /// four after it. They have to stay above All, or it would be built from zero vectors and null
    /// arrays. Aimed layers use this direction to go on along z, while blood and the boss's oil use
    /// a z of -1 to spray back the other way. FxDustCloudPush also turns IgnoresRotation off, so
    /// that its dust follows the way the effect is turned.
    /// </summary>
    private static readonly Vector3 Ahead = Vector3.UnitZ;
    /// <summary>
    /// Offsets are written as fractions of this unit vector, measured from where the effect is
    /// placed. An explosion is placed one unit above its tile, so -Up * 0.85f starts its ground
    /// dust and shockwave 0.15 above the tile. Wreck's -Up / 3 likewise lets its dust start lower
    /// than the pieces.
    /// </summary>
    private static readonly Vector3 Up = Vector3.UnitY;
    /// <summary>
    /// Shared by the pierced and the broken wall, so that chips and rubble match. Copying a style
    /// with "with" copies only the reference to its colours, so changing an element here would
    /// change both effects.
    /// </summary>
    private static readonly Color[] Masonry = [PropPaint.Stone, PropPaint.DarkStone];
    /// <summary>
    /// Used for the chips and the drops of a pierced cactus as well as for the pieces of a broken
    /// one. Pierce colours only its own chips, which is why the drops are given these colours
    /// separately.
    /// </summary>
    private static readonly Color[] Pulp = [PropPaint.Cactus, Color.Hex(0xA9CC6B)];

    /// <summary>
    /// Cases leave from a single point, as the area is zero, and fly mostly upwards, a little to +x
    /// and slightly back. The burst is not set here: FxBulletUnload sets it to 1 for a single case,
    /// while FxBulletFullReload keeps the one from Rubble. A change to Rubble's burst therefore
    /// changes how many cases a full reload drops.
    /// </summary>
    private static readonly ParticleStyle Casings = Rubble with
    {
        Mesh = ParticleShapes.Casing,
        Direction = new(0.4f, 1, -0.2f),
        Area = default,
        Speed = (2, 3.5f),
        Bounce = 0.5f,
        Size = 0.2f,
    };

    /// <summary>The layers of each effect, by its name in the pool.</summary>
    public static IReadOnlyDictionary<string, ParticleStyle[]> All { get; } =
        new Dictionary<string, ParticleStyle[]>
        {
            [Templates.FxBangRevolver] = MuzzleFlash(0.9f),
            [Templates.FxBangRifle] = MuzzleFlash(1.2f),
            [Templates.FxBulletUnload] = [Casings with { Burst = 1 }],
            [Templates.FxBulletFullReload] = [Casings],
            [Templates.FxBloodSquirt] =
            [
                Drops with
                {
                    Burst = 10,
                    Direction = new(0, 0.6f, -1),
                    Size = (0.08f, 0.17f),
                    Colors = [Color.Hex(0xA3231F)],
                },
            ],
            [Templates.FxPierceWall] = Pierce(Masonry, Sparks with { Burst = 7 }),
            [Templates.FxPierceCactus] = Pierce(
                Pulp,
                Drops with
                {
                    Burst = 5,
                    Direction = Ahead,
                    Size = 0.1f,
                    Colors = Pulp,
                }
            ),
            [Templates.FxBreakWall] = Wreck(Rubble with { Burst = 16, Colors = Masonry }),
            [Templates.FxBreakFence] = Wreck(Splinters with { Burst = 12 }),
            [Templates.FxBreakBox] = Wreck(Splinters with { Burst = 18, Spread = (0, 70) }),
            [Templates.FxBreakCactus] = Wreck(Rubble with { Burst = 16, Area = new(0.25f, 0.6f, 0.2f), Colors = Pulp }),
            [Templates.FxBreakBarrellEnemy] = Wreck(Splinters with { Burst = 14, Direction = Up, Spread = (30, 80) }),
            [Templates.FxBreakTrap] = Wreck(
                Splinters with
                {
                    Burst = 10,
                    Direction = Up,
                    Size = (0.2f, 0.4f),
                    Colors = [PropPaint.Steel, PropPaint.Iron],
                }
            ),
            [Templates.FxBreakBarrell] =
            [
                Splinters with
                {
                    Burst = 14,
                    Offset = -Up / 3,
                    Direction = Up,
                    Spread = (15, 60),
                    Speed = (6, 10),
                    Lifetime = (1.4f, 1.9f),
                    Colors = [PropPaint.Powder, PropPaint.Powder, PropPaint.Iron],
                },
            ],
            [Templates.FxDustCloudSmall] = [Puffs with { Burst = 7, Speed = (1.2f, 2.4f), Size = (0.2f, 0.36f) }],
            [Templates.FxDustCloudLarge] =
            [
                Puffs with
                {
                    Burst = 14,
                    Offset = Up / 6,
                    Speed = (3, 5),
                    Size = (0.35f, 0.65f),
                },
            ],
            [Templates.FxDustCloudPush] =
            [
                Puffs with
                {
                    Burst = 9,
                    IgnoresRotation = false,
                    Direction = Ahead,
                    Area = new(0.3f),
                    Spread = (0, 22),
                    Speed = (3, 9),
                },
            ],
            [Templates.FxDustCloudSpawn] =
            [
                Puffs with
                {
                    Burst = 12,
                    Area = new(0.1f, 0.6f, 0.1f),
                    Spread = (40, 130),
                    Size = (0.45f, 0.8f),
                },
                Puffs with
                {
                    Burst = 10,
                    Offset = -Up,
                    Delay = 0.6f,
                },
            ],
            [Templates.FxDizzyImpact] =
            [
                Stars with
                {
                    Burst = 6,
                    Spread = (30, 90),
                    Speed = (3, 4.5f),
                    Lifetime = 0.5f,
                    Size = (0.22f, 0.34f),
                    Spin = 400,
                },
            ],
            [Templates.FxFeathers] =
            [
                Puffs with
                {
                    Mesh = ParticleShapes.Feather,
                    Burst = 7,
                    Spread = (0, 80),
                    Gravity = 3.5f,
                    Flutter = 1.2f,
                    Lifetime = (1.2f, 1.8f),
                    Size = 0.3f,
                    Colors = [Color.Hex(0x2A2533)],
                },
            ],
            [Templates.FxExplosion] = Explosion(),
            [Templates.FxMolotov] = FireSplash(),
            [Templates.FxOilTileSplash] =
            [
                OilDrops with
                {
                    Burst = 12,
                    Offset = -Up / 4,
                    Direction = new(0, 1, 0.5f),
                    Speed = (2, 4.5f),
                },
            ],
            [Templates.FxOilSplashBossHit] =
            [
                OilDrops with
                {
                    Burst = 20,
                    Direction = new(0, 0.7f, -1),
                    Speed = (3, 7),
                    Size = (0.14f, 0.3f),
                },
            ],
            [Templates.FxOilSplashBoss] =
            [
                OilDrops with
                {
                    Burst = 26,
                    Area = new(0.4f, 0, 0.4f),
                    Speed = (3.5f, 7),
                    Size = (0.14f, 0.34f),
                    Lifetime = (0.7f, 1),
                },
            ],
            [Templates.FxOilSplashBossDeath] =
            [
                OilDrops with
                {
                    Burst = 40,
                    Rate = 50,
                    Duration = 1.2f,
                    Spread = (0, 70),
                    Speed = (3, 9),
                    Size = (0.15f, 0.42f),
                    Lifetime = (0.9f, 1.3f),
                },
                Fireballs with
                {
                    Burst = 8,
                    Speed = (2, 6),
                    Size = (0.5f, 0.9f),
                },
                Embers with
                {
                    Burst = 24,
                    Spread = (0, 90),
                    Speed = (2, 6),
                },
            ],
        };

    /// <summary>
    /// A single long spark, without spread or gravity, makes the core of the flash, and six short
    /// ones fan out at 35 to 60 degrees around it. Both scale with the size: 0.9 for the revolver
    /// gives a core of size 0.45 at radius 0.54, and 1.2 for the rifle gives 0.6 at 0.72. The smoke
    /// does not scale. It starts after 0.04 seconds, while the core, which lasts 0.11, is still
    /// showing.
    /// </summary>
    private static ParticleStyle[] MuzzleFlash(float size) =>
        [
            Sparks with
            {
                Burst = 1,
                Direction = Ahead,
                Spread = 0,
                Radius = size * 0.6f,
                Speed = 1,
                Gravity = 0,
                Lifetime = 0.11f,
                Size = size * 0.5f,
                Stretch = new(1, 2.8f, 1),
            },
            Sparks with
            {
                Burst = 6,
                Direction = Ahead,
                Spread = (35, 60),
                Radius = size * 0.25f,
                Speed = 3,
                Lifetime = 0.12f,
                Size = size * 0.15f,
            },
            GunSmoke with
            {
                Burst = 5,
                Delay = 0.04f,
            },
        ];

    /// <summary>
    /// The colours go to the chips alone, and the spray is used just as it is passed, so the caller
    /// has to set its burst, direction and colours. A wall gets 6 chips, 7 sparks and 3 puffs of
    /// smoke; a cactus gets 5 drops in place of the sparks.
    /// </summary>
    private static ParticleStyle[] Pierce(Color[] colors, ParticleStyle spray) =>
        [
            Rubble with
            {
                Burst = 6,
                Area = default,
                Size = (0.08f, 0.16f),
                Colors = colors,
            },
            spray,
            GunSmoke with
            {
                Burst = 3,
            },
        ];

    /// <summary>
    /// The pieces are used as passed, so the caller decides their number, spread and paint, and
    /// only the dust is common to all. A broken wall, for example, bursts into 16 pieces and 8
    /// puffs. FxBreakBarrell lists its own layer instead and so has no dust.
    /// </summary>
    private static ParticleStyle[] Wreck(ParticleStyle pieces) =>
        [pieces, Puffs with { Burst = 8, Offset = -Up / 3, Spread = (40, 100) }];

    /// <summary>It goes off one unit above its tile.</summary>
    private static ParticleStyle[] Explosion() =>
        [
            Fireballs with
            {
                Burst = 1,
                Speed = 0,
                Size = 2.4f,
                Lifetime = 0.28f,
            },
            Fireballs with
            {
                Burst = 18,
                Offset = -Up / 2,
                Speed = (5, 12),
                Size = (0.75f, 1.35f),
                Lifetime = (0.45f, 0.8f),
            },
            Soot with
            {
                Burst = 8,
                Delay = 0.15f,
                Area = new(0.6f, 0.3f, 0.6f),
                Size = (0.6f, 1.1f),
                Lifetime = (0.7f, 1.15f),
            },
            Puffs with
            {
                Burst = 18,
                Offset = -Up * 0.85f,
                Spread = (86, 90),
                Speed = (11, 14),
                Size = (0.4f, 0.65f),
            },
            Sparks with
            {
                Burst = 22,
                IgnoresRotation = true,
                Spread = (0, 80),
                Speed = (8, 15),
                Size = (0.08f, 0.12f),
                Lifetime = (0.4f, 0.8f),
            },
            Shockwave with
            {
                Offset = -Up * 0.85f,
                Size = 6,
            },
        ];

    /// <summary>
    /// The flames all leave at 90 degrees, which makes a ring instead of a dome, and the drag of 5
    /// brakes them soon after they start fast. Fireballs and embers fill the space within, the
    /// embers at anything from 0 to 70 degrees. The shockwave is recoloured and, at 2.6, less than
    /// half as wide as the 6 of an explosion.
    /// </summary>
    private static ParticleStyle[] FireSplash() =>
        [
            Fireballs with
            {
                Burst = 8,
                Offset = Up / 4,
                Speed = (2, 5),
                Size = (0.45f, 0.8f),
                Lifetime = (0.35f, 0.6f),
            },
            Flames with
            {
                Burst = 12,
                Spread = 90,
                Speed = (3, 4.5f),
                Drag = 5,
            },
            Embers with
            {
                Burst = 14,
                Spread = (0, 70),
                Speed = (3, 6),
            },
            Shockwave with
            {
                Size = 2.6f,
                Colors = [Color.Hex(0xFFB03A)],
            },
        ];
}
