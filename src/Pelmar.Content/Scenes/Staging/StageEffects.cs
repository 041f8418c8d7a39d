using Pelmar.Content.Effects;
using Pelmar.Content.Models;

namespace Pelmar.Content.Scenes;

/// <summary>The weather, dust and oil of the staged scenes.</summary>
public static class StageEffects
{
    public static readonly ParticleStyle Smoke = new()
    {
        Mesh = ParticleShapes.Puff,
        Material = new() { Unlit = true, Blend = BlendMode.Transparent },
        Rate = 3.5f,
        Prewarm = true,
        IgnoresRotation = true,
        Spread = (0, 12),
        Speed = (0.5f, 0.8f),
        Lifetime = (2.6f, 3.6f),
        Size = (0.3f, 0.55f),
        Spin = 30,
        Drag = 0.4f,
        Wind = new(-0.2f, 0.8f, 0.3f),
        SizeOverLife = new((0, 0.3f), (1, 1.5f)),
        ColorOverLife = new(
            (0, Color.White with { A = 0 }),
            (0.15f, Color.White with { A = 0.25f }),
            (1, Color.White with { A = 0 })
        ),
    };

    public static readonly ParticleStyle Snow = new()
    {
        Mesh = ParticleShapes.Chunk,
        Material = new() { Unlit = true },
        Rate = 110,
        Prewarm = true,
        Area = new(10, 0, 6),
        Direction = -Vector3.UnitY,
        Spread = (0, 12),
        Speed = (0.9f, 1.4f),
        Lifetime = 7,
        Size = (0.03f, 0.06f),
        Spin = 90,
        Flutter = 0.35f,
    };

    /// <summary>Oil thrown high in one burst.</summary>
    public static readonly ParticleStyle OilBurst = Sprays.OilDrops with
    {
        Burst = 70,
        Rate = 90,
        Duration = 0.7f,
        Area = new(0.3f, 0.3f, 0.3f),
        Spread = (0, 32),
        Speed = (3.5f, 10),
        Lifetime = 1.9f,
        Size = (0.1f, 0.4f),
        Gravity = 12,
    };

    /// <summary>Oil that wells up from a pool in slow bubbles.</summary>
    public static readonly ParticleStyle Bubbles = Sprays.OilDrops with
    {
        Mesh = ParticleShapes.Puff,
        Rate = 7,
        Prewarm = true,
        Area = new(1.4f, 0, 1.4f),
        Speed = 0.02f,
        Lifetime = 1.9f,
        Size = (0.1f, 0.34f),
        Gravity = 0,
        SizeOverLife = new((0, 0), (0.9f, 1), (1, 1.2f)),
    };

    public static ParticleStyle HoofDust(Vector3 groundVelocity) =>
        Sprays.Puffs with
        {
            Rate = 22,
            Spread = (0, 50),
            Speed = (0.6f, 1.5f),
            Size = (0.14f, 0.36f),
            Drag = 3,
            Wind = groundVelocity * 0.6f,
        };
}
