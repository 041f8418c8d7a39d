namespace Pelmar.Game.Player;

/// <summary>
/// The one press that is meant for the board: a single finger or the left mouse button, begun beside the interface.
/// </summary>
public sealed class BoardPointer : Component
{
    private bool isDown;

    public event Action<Vector2>? Pressed;
    public event Action<Vector2>? Dragged;
    public event Action? Released;

    /// <summary>The press has become part of a turn or a pinch, or the system has taken it away.</summary>
    public event Action? Interrupted;

    /// <summary>The latest press began on the interface, and a second finger that joins it is no camera gesture.</summary>
    public bool StartedOverUI { get; private set; }

    protected override void Update()
    {
        if (Touches.Count > 1 || Mouse.IsHeld(MouseButton.Right))
            End(Interrupted);
        else if (Touches.Count == 1)
            Follow(Touches.All[0].Phase, Touches.All[0].Position);
        else
            Follow(MousePhase(), Mouse.Position);
    }

    private static TouchPhase MousePhase() =>
        Mouse.WasPressed() ? TouchPhase.Began
        : Mouse.WasReleased() ? TouchPhase.Ended
        : Mouse.Delta != Vector2.Zero ? TouchPhase.Moved
        : TouchPhase.Stationary;

    private void Follow(TouchPhase phase, Vector2 point)
    {
        switch (phase)
        {
            case TouchPhase.Began:
                StartedOverUI = Pointer.IsOverInterface(point);
                isDown = !StartedOverUI;
                if (isDown)
                    Pressed?.Invoke(point);
                break;
            case TouchPhase.Moved when isDown:
                Dragged?.Invoke(point);
                break;
            case TouchPhase.Ended:
                End(Released);
                break;
            case TouchPhase.Canceled:
                End(Interrupted);
                break;
        }
    }

    private void End(Action? notice)
    {
        if (!isDown)
            return;

        isDown = false;
        notice?.Invoke();
    }
}
