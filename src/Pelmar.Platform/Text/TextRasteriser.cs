/*
 * Paints a block of text into a texture at a given pixel density. Paint makes room for outline and
 * shadow around the block, then draws from back to front: shadow, outline, coloured letters. The
 * two backings share PaintBacking, which draws letters and inline pictures as one silhouette and
 * recolours it. The margin handed back tells how many pixels the block's corner lies inside the
 * texture.
 */
using SkiaSharp;

namespace Pelmar.Platform.Text;

/// <summary>All that decides the pixels of a block of text, but for their density.</summary>
internal readonly record struct TextLook(TextBlock Block, TextStyle Style, Color Color, float Alignment);

/// <summary>Paints letters with their outline and shadow. Inline pictures get only those two: they are drawn on top.</summary>
internal static class TextRasteriser
{
    /// <summary>How far accents and tails may reach beyond their line, in ems.</summary>
    private const float Overhang = 0.2f;

    public static Texture Paint(TextLook look, (Sprite, PlacedSprite)[] sprites, float scale, out int margin)
    {
        var style = look.Style;
        var em = look.Block.FontSize * scale;
        // A lambda cannot capture an out parameter, hence the second variable. With an em of 42
        // pixels, an outline of 0.1 and no shadow, 12.6 rounds up to 13 and the margin is 14.
        var inset = margin = (int)MathF.Ceiling(em * (Overhang + style.Outline + style.Shadow)) + 1;
        // The extra pixel makes up for the cast below, which cuts off fractions: 100.4 pixels of
        // text with margins of 14 give 129, enough for 128.4.
        var size = look.Block.Size * scale + new Vector2(2 * margin + 1);
        return Texture.Paint(
            (int)size.X,
            (int)size.Y,
            canvas =>
            {
                canvas.Translate(inset, inset);
                // The shadow comes first so that outline and letters cover it. It is as thick as
                // the outline, since both use the same stroke.
                if (style.Shadow > 0)
                    PaintBacking(canvas, style.ShadowColor, style.Shadow * em);
                if (style.Outline > 0)
                    PaintBacking(canvas, style.OutlineColor, 0);

                using var paint = new SKPaint { IsAntialias = true };
                PaintLetters(canvas, look, scale, paint, isColored: true);
            }
        );

        void PaintBacking(SKCanvas canvas, Color color, float drop)
        {
            // A layer keeps a see-through colour even where strokes overlap.
            using var recolor = SKColorFilter.CreateBlendMode((SKColor)ToSkia(color), SKBlendMode.SrcIn);
            // SrcIn keeps only the coverage of what the layer holds and takes the colour from the
            // filter, so letters and pictures end up in one colour.
            using var layer = new SKPaint { ColorFilter = recolor };
            using var paint = new SKPaint
            {
                IsAntialias = true,
                Style = SKPaintStyle.StrokeAndFill,
                StrokeJoin = SKStrokeJoin.Round,
                StrokeWidth = 2 * style.Outline * em,
            };
            // The stroke is twice the outline because half of it falls inside the letter's edge.
            canvas.SaveLayer(layer);
            canvas.Translate(0, drop);
            PaintLetters(canvas, look, scale, paint, isColored: false);
            foreach (var (sprite, place) in sprites)
                PaintSpread(canvas, sprite, place, scale, style.Outline * em);
            // Merges the layer through its filter and also undoes the shift by the drop, so the
            // next pass starts from the inset again.
            canvas.Restore();
        }
    }

    private static void PaintLetters(SKCanvas canvas, TextLook look, float scale, SKPaint paint, bool isColored)
    {
        foreach (var (piece, origin) in look.Block.Place(look.Alignment))
        {
            // An inline picture has no run of glyphs and so yields no letters here.
            using var letters = piece.Run?.Font.Set(piece.Run, look.Block.FontSize * piece.Style.Scale * scale);
            if (letters == null)
                continue;
            // For a backing the paint keeps its opaque default, as the layer replaces the colour
            // anyway.
            if (isColored)
                paint.ColorF = ToSkia(piece.Style.Color ?? look.Color);
            // Baselines snap to whole pixel rows, while the horizontal position keeps its fraction
            // so that spacing stays even.
            canvas.DrawText(letters, origin.X * scale, float.Round(origin.Y * scale), paint);
        }
    }

    /// <summary>Outlines a picture by stamping it around a circle.</summary>
    private static void PaintSpread(SKCanvas canvas, Sprite sprite, PlacedSprite place, float scale, float radius)
    {
        const int Stamps = 12;
        var area = Area.Around(place.Center * scale, new Vector2(place.Size * scale)).Fit(sprite.Size);
        for (var i = 0; i < Stamps; i++)
        {
            // The stamps stand 30 degrees apart; the fourth, at i = 3, has sine 1 and cosine 0 and
            // falls straight below, as y points down.
            var (sin, cos) = float.SinCosPi(2f * i / Stamps);
            sprite.DrawOn(
                canvas,
                SKRect.Create(area.Min.X + cos * radius, area.Min.Y + sin * radius, area.Width, area.Height)
            );
        }
    }

    private static SKColorF ToSkia(Color color) => new(color.R, color.G, color.B, color.A);
}
