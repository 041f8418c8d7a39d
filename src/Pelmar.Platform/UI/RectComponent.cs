namespace Pelmar.Platform.UI;

/// <summary>A component that lives on a <see cref="RectNode"/>.</summary>
public abstract class RectComponent : Component, IRectangular
{
    public RectNode Rect => (RectNode)Node;
}
