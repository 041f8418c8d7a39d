namespace Pelmar.Platform.UI;

/// <summary>A rectangle node, or a component on one.</summary>
public interface IRectangular
{
    RectNode Rect { get; }
}
