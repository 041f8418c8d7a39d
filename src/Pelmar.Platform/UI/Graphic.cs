namespace Pelmar.Platform.UI;

/// <summary>Something drawn in a node's rectangle, behind the node's children. A node has one at most.</summary>
public abstract class Graphic : RectComponent, ITinted
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer stops here rather than reaching what lies behind, however transparent it is.</summary>
    public bool IsRaycastTarget { get; set; }

    /// <summary>Whether the pointer stops only within the ellipse that fills the rectangle.</summary>
    public bool IsRound { get; set; }

    internal bool Covers(Vector2 screenPoint)
    {
        var (area, point) = (Rect.LocalArea, Rect.ScreenToLocal(screenPoint));
        return area.Contains(point) && (!IsRound || ((point - area.Center) / area.Size).Length() <= 0.5f);
    }

    protected internal abstract void Draw(in Painter painter);
}
