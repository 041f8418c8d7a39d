using SkiaSharp;

namespace Pelmar.Platform.Graphics;

/// <summary>Premultiplied RGBA pixels, top row first, which the renderer uploads when it needs them.</summary>
public sealed class Texture : IDisposable
{
    private readonly SKBitmap bitmap;

    public Texture(int width, int height)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
        bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Whether it is shown at many sizes, as in the world, and not pixel for pixel.</summary>
    public bool Mipmapped { get; init; }

    public bool Repeats { get; init; }

    /// <summary>Grows with every change of the pixels.</summary>
    public int Version { get; private set; }

    public Span<byte> Pixels => bitmap.GetPixelSpan();

    public static Texture Paint(int width, int height, Action<SKCanvas> paint)
    {
        var texture = new Texture(width, height);
        texture.Repaint(paint);
        return texture;
    }

    /// <summary>Reads a PNG, JPEG or WebP file; null if it is none of these.</summary>
    public static Texture? Decode(byte[] file)
    {
        using var image = file.Length > 0 ? SKImage.FromEncodedData(file) : null;
        // A small file can claim a size that would take all memory.
        return image is not { Width: <= 4096, Height: <= 4096 }
            ? null
            : Paint(image.Width, image.Height, canvas => canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default));
    }

    /// <summary>Paints over the pixels that are there.</summary>
    public void Repaint(Action<SKCanvas> paint)
    {
        using var canvas = new SKCanvas(bitmap);
        paint(canvas);
        Version++;
    }

    /// <summary>Draws these pixels into a rectangle of another picture.</summary>
    public void DrawOn(SKCanvas canvas, SKRect place)
    {
        using var image = SKImage.FromBitmap(bitmap);
        canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }

    public byte[] EncodePng()
    {
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    public void Dispose() => bitmap.Dispose();
}
