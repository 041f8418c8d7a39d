/*
 * Holds ready-made particle styles as static values that effects copy and adjust, as TileFire does
 * for its layers. Puffs, Sparks, Rubble and Drops are bases from which others are derived with a
 * with-expression, so a change to Puffs also reaches GunSmoke, Soot and Fireballs wherever they
 * don't override it. Static fields are set in the order they are written, so the shared materials
 * and curves must stay above the styles that read them, and a base above its variants. Positive
 * Gravity pulls down and negative lifts.
 */
using Pelmar.Content.Models;

namespace Pelmar.Content.Effects;

/// <summary>The kinds of particle that effects are mixed from. An effect takes one and says how many, how fast and which way.</summary>
public static class Sprays
{
    private static readonly Material Shining = new() { Unlit = true };
    private static readonly Material Licking = new()
    {
        Unlit = true,
        Wiggle = 0.11f,
        MotionSpeed = 9,
    };
    /// <summary>
    /// The pairs run from birth at 0 to death at 1: a puff starts at 0.3 of its size, is full at
    /// 0.35 of its life and ends at 0, so it vanishes without a pop.
    /// </summary>
    private static readonly Curve Swell = new((0, 0.3f), (0.15f, 0.9f), (0.35f, 1), (0.7f, 0.65f), (1, 0));
    /// <summary>
    /// The first key sits at 0.75, which keeps the shrinking to the last quarter of life: for
    /// Rubble, with lifetimes of 1 to 1.5, that is the final 0.25 to 0.375.
    /// </summary>
    private static readonly Curve Linger = new((0.75f, 1), (1, 0));
    private static readonly Curve Dwindle = new((0.3f, 1), (1, 0));

    /// <summary>Sand kicked up in a ring along the ground.</summary>
    public static readonly ParticleStyle Puffs = new()
    {
        Mesh = ParticleShapes.Puff,
        IgnoresRotation = true,
        Spread = (72, 90),
        Radius = 0.2f,
        Speed = (2, 3.6f),
        Drag = 5,
        Gravity = -1.5f,
        Lifetime = (0.4f, 0.7f),
        Size = (0.28f, 0.5f),
        Spin = (30, 140),
        Colors = [Color.Hex(0xEBD3A8), Color.Hex(0xDDBE8F)],
        SizeOverLife = Swell,
    };

    /// <summary>
    /// Puffs disregards the emitter's rotation, but smoke has to leave along the barrel, so that is
    /// switched back and the cone of 30 degrees is laid around the emitter's own +z.
    /// </summary>
    public static readonly ParticleStyle GunSmoke = Puffs with
    {
        IgnoresRotation = false,
        Direction = Vector3.UnitZ,
        Spread = (0, 30),
        Radius = 0.1f,
        Speed = (0.8f, 3.5f),
        Size = (0.22f, 0.42f),
        Colors = [Color.Hex(0xF1ECE4), Color.Hex(0xD5CFCB)],
    };

    public static readonly ParticleStyle Soot = Puffs with
    {
        Spread = (0, 50),
        Gravity = -5,
        Drag = 3,
        Colors = [Color.Hex(0x4A4048), Color.Hex(0x675A5E)],
    };

    /// <summary>Balls of fire that cool from white through orange to soot.</summary>
    public static readonly ParticleStyle Fireballs = Puffs with
    {
        Mesh = ParticleShapes.Fireball,
        Material = Shining,
        Spread = (0, 95),
        Drag = 7,
        Gravity = -5,
        Colors = [Color.White],
        ColorOverLife = new(
            (0, Color.Hex(0xFFFBD6)),
            (0.18f, Color.Hex(0xFFD640)),
            (0.45f, Color.Hex(0xFF7F1E)),
            (0.68f, Color.Hex(0xC4391F)),
            (0.88f, Color.Hex(0x4A3A3E))
        ),
    };

    /// <summary>
    /// No Speed is set, so it is the negative Gravity that carries the flames up. From 0.45 of life
    /// the tint loses green and blue, which reddens the tips as they shrink away.
    /// </summary>
    public static readonly ParticleStyle Flames = new()
    {
        Mesh = ParticleShapes.Flame,
        Material = Licking,
        Facing = ParticleFacing.Upright,
        IgnoresRotation = true,
        Gravity = -0.9f,
        Lifetime = (0.55f, 0.85f),
        Size = (0.55f, 0.85f),
        Spin = (40, 160),
        SizeOverLife = new((0, 0.25f), (0.25f, 0.95f), (0.45f, 1), (0.8f, 0.5f), (1, 0)),
        ColorOverLife = new((0.45f, Color.White), (1, new(1, 0.5f, 0.35f))),
    };

    public static readonly ParticleStyle Coals = new()
    {
        Mesh = ParticleShapes.Coals,
        Material = Shining,
        Facing = ParticleFacing.Upright,
        // Each sinks a hair, so that the newest lies on top.
        Gravity = 0.004f,
        Lifetime = 1.6f,
        SizeOverLife = new((0, 0.9f), (0.4f, 1), (0.75f, 0.95f), (1, 0)),
    };

    /// <summary>
    /// Facing.Flight points the mesh along its path and Stretch lengthens its y, so a spark of size
    /// 0.08 is drawn as a streak 0.32 long.
    /// </summary>
    public static readonly ParticleStyle Sparks = new()
    {
        Mesh = ParticleShapes.Shard,
        Material = Shining,
        Facing = ParticleFacing.Flight,
        Spread = (0, 180),
        Speed = (3, 7),
        Gravity = 9,
        Drag = 2,
        Lifetime = (0.2f, 0.45f),
        Size = (0.05f, 0.08f),
        Stretch = new(1, 4, 1),
        Colors = [Color.Hex(0xFFF3B0), Color.Hex(0xFFC53D)],
        SizeOverLife = Dwindle,
    };

    /// <summary>
    /// Turns falling sparks into drifting ones: Gravity goes from 9 to -1 so they rise, and the
    /// slower speed calls for a shorter streak. Mesh, Material, Drag, Size and the Dwindle curve
    /// still come from Sparks.
    /// </summary>
    public static readonly ParticleStyle Embers = Sparks with
    {
        IgnoresRotation = true,
        Spread = (0, 25),
        Speed = (0.8f, 1.8f),
        Gravity = -1,
        Flutter = 0.9f,
        Lifetime = (0.8f, 1.5f),
        Stretch = new(1, 1.8f, 1),
        Colors = [Color.Hex(0xFFD650), Color.Hex(0xFF8A2A)],
    };

    /// <summary>Pieces that tumble, bounce, lie a moment and go.</summary>
    public static readonly ParticleStyle Rubble = new()
    {
        Mesh = ParticleShapes.Chunk,
        CastsShadows = true,
        Direction = new(0, 1, 0.7f),
        Area = new(0.35f, 0.3f, 0.15f),
        Spread = (0, 50),
        Speed = (2, 5.5f),
        Gravity = 17,
        Bounce = 0.35f,
        Floor = 0.1f,
        Lifetime = (1, 1.5f),
        Size = (0.14f, 0.32f),
        Spin = (200, 700),
        SizeOverLife = Linger,
    };

    public static readonly ParticleStyle Splinters = Rubble with
    {
        Mesh = ParticleShapes.Splinter,
        Size = (0.3f, 0.7f),
        Colors = [PropPaint.Plank, PropPaint.Timber],
    };

    public static readonly ParticleStyle Drops = new()
    {
        Mesh = ParticleShapes.Drop,
        Facing = ParticleFacing.Flight,
        Spread = (10, 45),
        Speed = (2.5f, 5.5f),
        Gravity = 15,
        Lifetime = (0.5f, 0.8f),
        Size = (0.1f, 0.24f),
        SizeOverLife = Linger,
    };

    public static readonly ParticleStyle OilDrops = Drops with
    {
        Material = GroundCover.Oil,
        Colors = [PropPaint.Oil, Color.Hex(0x342B47)],
    };

    /// <summary>
    /// Stars tumble freely, so both the flight facing and the stretch of Sparks have to be undone
    /// here; left in, they would draw the star four times too long.
    /// </summary>
    public static readonly ParticleStyle Stars = Sparks with
    {
        Mesh = ParticleShapes.Star,
        Facing = ParticleFacing.Free,
        Stretch = Vector3.One,
        Colors = [Color.Hex(0xFFDC4D)],
    };

    /// <summary>
    /// One ring per burst, which keeps growing to the end and so has to fade instead of shrink. The
    /// fade starts at 0.4 of a 0.4 lifetime, that is after 0.16. It needs a blended material of its
    /// own, since Shining sets no Blend, and the end colour changes alpha alone so that the tint
    /// stays white.
    /// </summary>
    public static readonly ParticleStyle Shockwave = new()
    {
        Mesh = ParticleShapes.Shockwave,
        Material = new() { Unlit = true, Blend = BlendMode.Transparent },
        Facing = ParticleFacing.Upright,
        IgnoresRotation = true,
        Burst = 1,
        Offset = new(0, 0.14f, 0),
        Lifetime = 0.4f,
        Colors = [Color.Hex(0xFFEFC4)],
        SizeOverLife = new((0, 0.15f), (0.25f, 0.65f), (0.55f, 0.9f), (1, 1)),
        ColorOverLife = new((0.4f, Color.White), (1, Color.White with { A = 0 })),
    };
}
