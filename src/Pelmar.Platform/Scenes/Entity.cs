namespace Pelmar.Platform.Scenes;

/// <summary>Something in a scene that can be destroyed: a node or one of its components.</summary>
public abstract class Entity
{
    public abstract bool IsDestroyed { get; }

    /// <summary>The node itself, or the one that carries the component.</summary>
    internal abstract Node Carrier { get; }
}
