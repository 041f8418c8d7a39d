namespace Pelmar.Platform.UI;

/// <summary>Covers the whole screen in its colour, except for a circle as wide as another rectangle.</summary>
public sealed class IrisCover : Graphic
{
    /// <summary>While it is inactive, nothing is covered.</summary>
    public required RectNode Opening { get; init; }

    protected internal override void Draw(in Painter painter)
    {
        if (Opening is { IsActiveInScene: true, ScreenArea: var circle })
            painter.FillAround(circle.Center, circle.Width / 2, Color);
    }
}
