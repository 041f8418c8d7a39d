namespace Pelmar.Platform.UI;

/// <summary>Draws in the space of one node, under the tints and clips of all the nodes above it.</summary>
public readonly record struct Painter(DrawList List, float CanvasScale)
{
    private Matrix3x2 ToScreen { get; init; }
    private Color Tint { get; init; } = Color.White;
    private Area Clip { get; init; } = new(Vector2.Zero, Screen.Size);

    /// <summary>Pixels per unit of the node.</summary>
    public float Scale => Math.Max(float.Hypot(ToScreen.M11, ToScreen.M12), float.Hypot(ToScreen.M21, ToScreen.M22));

    internal bool IsBlank => Tint.A <= 0 || Scale == 0 || Clip.IsEmpty;

    public bool MayShow(Area area) => !area.Transformed(ToScreen).Intersect(Clip).IsEmpty;

    public void Fill(Area area, Color color) => Draw(null, area, color);

    /// <summary>Draws a sprite from pixels made for <paramref name="pixelsPerUnit"/>.</summary>
    public void Draw(
        Sprite sprite,
        Area area,
        Color color,
        float pixelsPerUnit,
        SpriteFill fill = default,
        float unit = 1
    )
    {
        var pixels = pixelsPerUnit * (fill == SpriteFill.Stretch ? area.Size : sprite.Size * unit);
        var texture = sprite.TextureAt(pixels.X, pixels.Y);
        foreach (var patch in sprite.Patches(area.Min, area.Max, fill, unit))
            Add(texture, patch, color);
    }

    /// <summary>Draws a texture. One that is shown pixel for pixel is nudged onto the screen's pixels, to stay sharp.</summary>
    public void Draw(Texture? texture, Area area, Color color)
    {
        var onScreen = area.Transformed(ToScreen);
        if (texture != null && Vector2.Distance(onScreen.Size, new(texture.Width, texture.Height)) < 0.1f)
        {
            var nudge = (Vector2.Round(onScreen.Min) - onScreen.Min) / Scale;
            area = new Area(area.Min + nudge, area.Max + nudge);
        }
        Add(texture, new SpritePatch(area.Min, area.Max, Vector2.UnitY, Vector2.UnitX), color);
    }

    /// <summary>Covers the screen around a circle, given in pixels.</summary>
    public void FillAround(Vector2 center, float radius, Color color)
    {
        List.Clip = new ScreenRect(Clip.Min, Clip.Max);
        List.AddIris(center, radius, color * Tint);
    }

    internal Painter On(RectNode node)
    {
        var state = node.TryGet<Selectable>() is { Interactable: false } control ? control.DisabledTint : Color.White;
        return this with { ToScreen = node.ToScreen, Tint = Tint * node.Color * state };
    }

    internal Painter ClippedTo(Area screenArea) => this with { Clip = Clip.Intersect(screenArea) };

    private void Add(Texture? texture, in SpritePatch patch, Color color)
    {
        List.Clip = new ScreenRect(Clip.Min, Clip.Max);
        List.AddPatch(texture, patch, ToScreen, color * Tint);
    }
}
