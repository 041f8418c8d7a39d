namespace Pelmar.Platform.Text;

/// <summary>Where text stands in its rectangle, in reading order over three rows.</summary>
public enum TextAlignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
