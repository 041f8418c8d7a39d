namespace Pelmar.Platform.Text;

/// <summary>The look of a label's letters. Outline and shadow are measured in ems, so they shrink with the text.</summary>
public sealed record TextStyle
{
    public Font Font { get; init; } = Fonts.Body;

    /// <summary>The size in canvas units; a label uses a smaller one when its text would not fit.</summary>
    public float Size { get; init; } = 40;
    public float LineSpacing { get; init; } = 1.22f;

    /// <summary>The colour that a label starts with.</summary>
    public Color Color { get; init; } = Color.White;
    public float Outline { get; init; }
    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>How far below the letters their shadow falls.</summary>
    public float Shadow { get; init; }
    public Color ShadowColor { get; init; } = Color.Black;
}
