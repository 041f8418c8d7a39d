namespace Pelmar.Platform.UI;

/// <summary>
/// Tells what the pointer and the focus do to a node: a piece of interface, or a collider that the interface does not
/// hide. What happens to a child counts for its parents. A finger enters when it comes down and exits when it lifts.
/// </summary>
public sealed class PointerEvents : Component
{
    static PointerEvents() => InterfaceSystem.Install();

    public event Action? Down;

    /// <summary>The press that began here has ended, wherever the pointer is now.</summary>
    public event Action? Up;
    public event Action? Entered;
    public event Action? Exited;
    public event Action? Selected;
    public event Action? Deselected;

    /// <summary>The node's events, added to it when first asked for.</summary>
    public static PointerEvents Of(Node node) => node.TryGet<PointerEvents>() ?? node.Add(new PointerEvents());

    internal void RaisePress(bool isDown) => Raise(isDown ? Down : Up);

    internal void RaiseHover(bool isInside) => Raise(isInside ? Entered : Exited);

    internal void RaiseFocus(bool isSelected) => Raise(isSelected ? Selected : Deselected);

    private void Raise(Action? handlers)
    {
        if (Enabled && !Node.IsDestroyed)
            handlers?.Invoke();
    }
}
