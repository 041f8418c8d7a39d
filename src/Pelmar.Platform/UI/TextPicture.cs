/*
 * Paints a label's text into a texture and shows that texture frame after frame, with the inline
 * sprites drawn over it. Draw repaints when there is no texture, or when the look or the resting
 * scale differs from the last painting. Fading arrives as a separate alpha, so it costs no
 * repaint.
 */
namespace Pelmar.Platform.UI;

/// <summary>A label's letters as pixels, kept until their look or size changes, and the pictures among them.</summary>
internal sealed class TextPicture
{
    private static readonly SpriteAtlas Icons = new();

    private (Sprite Sprite, PlacedSprite Place)[] sprites = [];
    private RestingScale restingScale = new();
    private Texture? texture;
    private TextLook paintedLook;
    private float paintedScale;
    private int margin;

    public void Draw(in Painter painter, TextLook look, Vector2 topLeft, float alpha)
    {
        var scale = restingScale.Follow(painter);
        if (texture == null || look != paintedLook || scale != paintedScale)
            Paint(look, scale);

        // The texture reaches margin pixels beyond the text, so its corner lies outside topLeft:
        // at scale 2, a margin of 4 moves it 2 units left and up.
        var size = new Vector2(texture!.Width, texture.Height) / scale;
        var min = topLeft + new Vector2(-margin / scale, margin / scale - size.Y);
        painter.Draw(texture, new Area(min, min + size), Color.White with { A = alpha });

        foreach (var (sprite, (piece, center, side)) in sprites)
        {
            // Positions in the block count Y downwards, the node's space upwards, hence the sign.
            var area = Area.Around(topLeft + center with { Y = -center.Y }, new Vector2(side)).Fit(sprite.Size);
            var tint = piece.Sprite!.IsTinted ? piece.Style.Color ?? look.Color : Color.White;
            painter.Draw(sprite, area, tint with { A = alpha }, scale);
        }
    }

    public void Discard()
    {
        // A null texture makes the next Draw paint again.
        texture?.Dispose();
        texture = null;
    }

    private void Paint(TextLook look, float scale)
    {
        Discard();
        (paintedLook, paintedScale) = (look, scale);
        sprites =
        [
            .. from place in look.Block.Sprites(look.Alignment)
            let sprite = Icons[$"{place.Piece.Sprite!.Set}/{place.Piece.Sprite.Index}"]
            where sprite != null
            select (sprite, place),
        ];
        texture = TextRasteriser.Paint(look, sprites, scale, out margin);
    }
}
