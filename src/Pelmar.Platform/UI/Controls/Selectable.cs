namespace Pelmar.Platform.UI;

/// <summary>A control that the pointer can press and the pad or the arrow keys can move to.</summary>
public abstract class Selectable : RectComponent
{
    public bool Interactable { get; set; } = true;

    /// <summary>Whether navigation stops here. A control that it passes by can still be selected outright.</summary>
    public bool IsNavigable { get; set; } = true;

    /// <summary>The tint of the control and its children while it is not interactable.</summary>
    public Color DisabledTint { get; set; } = Color.White;

    /// <summary>Where navigation leads from here. Without a usable neighbour it takes the nearest control that way.</summary>
    public Selectable? Up { get; set; }
    public Selectable? Down { get; set; }
    public Selectable? Left { get; set; }
    public Selectable? Right { get; set; }

    public bool IsSelected => Focus.Selected == this;

    /// <summary>Whether the control is shown and takes input.</summary>
    public bool IsUsable => Interactable && Enabled && Node.IsActiveInScene;

    /// <summary>Whether a drag that begins here belongs to the control rather than to a scroll view around it.</summary>
    internal virtual bool KeepsDrags => false;

    public void Select() => Focus.Select(this);

    /// <summary>The pointer has come down on the control or moved since.</summary>
    internal virtual void OnHeld(Vector2 screenPoint) { }

    internal virtual void OnClicked() { }

    /// <summary>Returns whether the control had a use for the pad's confirm button or the Enter key.</summary>
    internal virtual bool OnSubmitted() => false;

    /// <summary>Returns whether the control used a step of the navigation itself.</summary>
    internal virtual bool OnNavigated(Vector2 direction) => false;
}
