using SkiaSharp;

namespace Pelmar.Content.Scenes;

/// <summary>The light and the heavens of the staged scenes.</summary>
public static class Sky
{
    private const float Distance = 300;

    /// <summary>A disc in a wide halo.</summary>
    public static readonly Sprite Orb = Sprite.Drawn("orb", new(512), DrawOrb);

    public static readonly Sprite Star = Sprite.Drawn("twinkle", new(32), DrawStar);

    public static Light AddSun(this Node stage, float pitch, float yaw, Color color, float intensity = 1) =>
        stage
            .Child("Sun")
            .Place(euler: new(pitch, yaw, 0))
            .Add(new Light(LightKind.Sun) { Color = color, Intensity = intensity });

    /// <summary>Hangs the sun or the moon in the sky, at a bearing from +z and an elevation, facing the stage.</summary>
    public static SpriteRenderer AddOrb(this Node stage, float bearing, float elevation, float size, Color color)
    {
        var facing = new Vector3(-elevation, bearing, 0);
        return stage
            .Child("orb")
            .Place(Rotations.Euler(facing).Turn(new Vector3(0, 0, Distance)), facing)
            .Add(new SpriteRenderer(Orb) { Size = new(size), Color = color });
    }

    /// <summary>Stars across the sky ahead, which come and go. Their start colour says how bright the night is.</summary>
    public static ParticleSystem AddStars(this Node stage) =>
        stage
            .Child("stars", new(0, 95, Distance))
            .Add(
                new ParticleSystem(
                    new()
                    {
                        Sprite = Star,
                        Facing = ParticleFacing.Upright,
                        Rate = 36,
                        Prewarm = true,
                        Area = new(300, 80, 0),
                        Lifetime = (6, 9),
                        Size = (1.2f, 3.4f),
                        SizeOverLife = new((0, 0), (0.2f, 1), (0.8f, 1), (1, 0)),
                    }
                )
            );

    private static void DrawOrb(SKCanvas canvas)
    {
        var centre = new SKPoint(256, 256);
        SKColor[] colors =
        [
            SKColors.White,
            SKColors.White,
            SKColors.White.WithAlpha(110),
            SKColors.White.WithAlpha(36),
            SKColors.White.WithAlpha(0),
        ];
        using var halo = SKShader.CreateRadialGradient(
            centre,
            256,
            colors,
            [0, 0.3f, 0.31f, 0.55f, 1],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { Shader = halo };
        canvas.DrawCircle(centre, 256, paint);
    }

    private static void DrawStar(SKCanvas canvas)
    {
        using var outline = SKPath.ParseSvgPathData("M16 0 20 12 32 16 20 20 16 32 12 20 0 16 12 12Z");
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawPath(outline, paint);
    }
}
