namespace Pelmar.Platform.Graphics;

/// <summary>Something the camera sees in the world.</summary>
public abstract class Renderer : Component
{
    /// <summary>Among see-through things, higher orders are drawn later; equal orders are drawn from far to near.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Adds what this shows to the picture being taken.</summary>
    public abstract void Submit(WorldFrame frame);
}
