using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Pelmar.Platform.Text;

/// <summary>A typeface among the assets, loaded when text is first measured with it.</summary>
public sealed class Font(string path)
{
    private const float ShapingSize = 512;

    private SKFont Face =>
        field ??= new SKFont(SKTypeface.FromStream(Assets.Open(path)), ShapingSize)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
        };

    private SKShaper Shaper => field ??= new SKShaper(Face.Typeface);

    public bool Has(int codePoint) => Face.ContainsGlyph(codePoint);

    /// <summary>Chooses and kerns the glyphs of a piece of text.</summary>
    internal GlyphRun Shape(string text)
    {
        var shaped = Shaper.Shape(text, Face);
        return new GlyphRun(
            this,
            [.. shaped.Codepoints.Select(glyph => (ushort)glyph)],
            [.. shaped.Points.Select(point => new Vector2(point.X, point.Y) / ShapingSize)],
            shaped.Width / ShapingSize
        );
    }

    /// <summary>Makes a run drawable at a size in pixels, with its origin at the start of the baseline.</summary>
    internal SKTextBlob? Set(GlyphRun run, float size)
    {
        using var builder = new SKTextBlobBuilder();
        Face.Size = size;
        builder.AddPositionedRun(
            run.Glyphs,
            Face,
            [.. run.Offsets.Select(at => new SKPoint(at.X * size, at.Y * size))]
        );
        Face.Size = ShapingSize;
        return builder.Build();
    }
}

/// <summary>Shaped glyphs of one font, measured in ems.</summary>
internal sealed record GlyphRun(Font Font, ushort[] Glyphs, Vector2[] Offsets, float Width);
