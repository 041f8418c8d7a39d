using SkiaSharp;

namespace Pelmar.Platform.Graphics;

/// <summary>Sprites that are photographs of models, taken when first shown.</summary>
public static class Portrait
{
    /// <summary>Draws a detached node, at a width and height, on a clear background. The renderer provides it.</summary>
    public static Func<Node, int, int, Texture>? Photographer { get; set; }

    /// <summary>
    /// <paramref name="stage"/> builds a detached node that holds the posed model and a <see cref="Camera"/>, and if it
    /// wishes a <see cref="Light"/> and an <see cref="Atmosphere"/>. <paramref name="size"/> is in pixels.
    /// </summary>
    public static Sprite Of(string name, Vector2 size, Func<Node> stage)
    {
        Texture? photograph = null;
        return Sprite.Drawn(
            name,
            size,
            canvas =>
            {
                photograph ??= Photographer?.Invoke(stage(), (int)size.X, (int)size.Y);
                photograph?.DrawOn(canvas, SKRect.Create(size.X, size.Y));
            }
        );
    }
}
