using System.Collections.Concurrent;
using SkiaSharp;

namespace Pelmar.Platform.Text;

/// <summary>
/// How far across its square an inline picture is painted, so that it takes the room of its ink, as a letter does,
/// and not of its whole square: a narrow hourglass would otherwise stand apart from the number beside it.
/// </summary>
internal static class InlineInk
{
    private const int Side = 96;
    private const byte Faint = 16;

    /// <summary>The whole square, for a picture that cannot be found.</summary>
    public static readonly (float Left, float Right) Whole = (0, 1);

    private static readonly ConcurrentDictionary<(string Set, int Index), (float, float)> spans = new();

    /// <summary>The left and right ends of the picture's ink, as shares of its square.</summary>
    public static (float Left, float Right) Of(InlineSprite sprite) =>
        spans.GetOrAdd((sprite.Set, sprite.Index), key => Measure($"{key.Set}/{key.Index}"));

    private static (float, float) Measure(string name)
    {
        if (!Assets.Exists(Sprite.IconPath(name)))
            return Whole;

        var sprite = Sprite.FromIcon(name);
        using var bitmap = new SKBitmap(new SKImageInfo(Side, Side, SKColorType.Alpha8));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            // Drawn as the label draws it: fitted into the square and centred.
            var fitted = sprite.Size * (Side / Math.Max(sprite.Size.X, sprite.Size.Y));
            sprite.DrawOn(canvas, SKRect.Create((Side - fitted.X) / 2, (Side - fitted.Y) / 2, fitted.X, fitted.Y));
        }

        var inked = Enumerable
            .Range(0, Side)
            .Where(x => Enumerable.Range(0, Side).Any(y => bitmap.GetPixel(x, y).Alpha > Faint))
            .ToList();
        return inked.Count > 0 ? ((float)inked[0] / Side, (inked[^1] + 1f) / Side) : Whole;
    }
}
