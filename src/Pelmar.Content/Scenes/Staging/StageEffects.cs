using Pelmar.Content.Effects;
using Pelmar.Content.Models;
using SkiaSharp;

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

    /// <summary>A round flake with a soft rim, so that near and far ones alike read as snow and not as chips.</summary>
    public static readonly Sprite Flake = Sprite.Drawn("flake", new(32), DrawFlake);

    /// <summary>
    /// Soft flakes that drift down over the camp and the land behind it. They fall from beside the fire backwards,
    /// never between the camera and the camp, and melt away as they reach the ground.
    /// </summary>
    public static readonly ParticleStyle Snow = new()
    {
        Sprite = Flake,
        Rate = 120,
        Prewarm = true,
        Area = new(11, 0, 6),
        Direction = -Vector3.UnitY,
        Spread = (0, 12),
        Speed = (0.7f, 1.1f),
        Lifetime = 8,
        Size = (0.05f, 0.11f),
        Flutter = 0.35f,
        Colors = [Color.Hex(0xF4F6FF), Color.Hex(0xE6ECFF)],
        ColorOverLife = new(
            (0, Color.White with { A = 0 }),
            (0.08f, Color.White with { A = 0.9f }),
            (0.85f, Color.White with { A = 0.9f }),
            (1, Color.White with { A = 0 })
        ),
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

    private static void DrawFlake(SKCanvas canvas)
    {
        var centre = new SKPoint(16, 16);
        SKColor[] colors = [SKColors.White, SKColors.White, SKColors.White.WithAlpha(0)];
        using var glow = SKShader.CreateRadialGradient(centre, 16, colors, [0, 0.35f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = glow, IsAntialias = true };
        canvas.DrawCircle(centre, 16, paint);
    }
}
