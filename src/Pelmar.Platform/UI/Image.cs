namespace Pelmar.Platform.UI;

/// <summary>A sprite in a rectangle, or without one a plain colour. It stops the pointer unless told otherwise.</summary>
public sealed class Image : Graphic
{
    private RestingScale scale = new();

    public Image(Sprite? sprite = null) => (Sprite, IsRaycastTarget) = (sprite, true);

    public Sprite? Sprite { get; set; }

    /// <summary>A sprite with a border is sliced, unless this says it is tiled.</summary>
    public SpriteFill Fill { get; set; }

    /// <summary>When sliced or tiled, the length on the canvas of one of the sprite's own units.</summary>
    public float SpriteUnit { get; set; } = 1;

    /// <summary>Whether the sprite keeps its proportions, centred in the rectangle. Such an image is blank without one.</summary>
    public bool PreservesAspect { get; set; }

    /// <summary>For a soft picture that grows large: it is painted once, this wide, and stretched from there.</summary>
    public int? FixedPixelWidth { get; set; }

    public void SetNativeSize() => Rect.Size = Sprite?.Size ?? Rect.Size;

    protected internal override void Draw(in Painter painter)
    {
        var area = Rect.LocalArea;
        if (area.IsEmpty || !painter.MayShow(area))
            return;
        if (Sprite == null)
        {
            if (!PreservesAspect)
                painter.Fill(area, Color);
            return;
        }

        if (PreservesAspect)
            area = area.Fit(Sprite.Size);
        var fill = Fill == SpriteFill.Stretch && Sprite.Border != default ? SpriteFill.Sliced : Fill;
        painter.Draw(Sprite, area, Color, PixelsPerUnit(painter, area), fill, SpriteUnit);
    }

    private float PixelsPerUnit(in Painter painter, Area area)
    {
        if (FixedPixelWidth is { } pixels)
            return pixels / area.Width;

        var resting = scale.Follow(painter);
        return painter.Scale > resting * 1.5f ? painter.Scale : resting;
    }
}
