namespace Pelmar.Platform.Input;

public enum MouseButton
{
    Left,
    Right,
}

/// <summary>The mouse as it is in this step.</summary>
public static class Mouse
{
    /// <summary>Where the pointer rests until it is first seen, and while it is outside the window.</summary>
    public static readonly Vector2 Nowhere = new(-10000);

    internal static readonly ButtonStates<MouseButton> Buttons = new();

    public static Vector2 Position { get; private set; } = Nowhere;

    /// <summary>How far it moved in this step.</summary>
    public static Vector2 Delta { get; private set; }

    /// <summary>The notches turned in this step, positive away from the player.</summary>
    public static float Wheel { get; internal set; }

    public static bool IsHeld(MouseButton button = MouseButton.Left) => Buttons.IsHeld(button);

    public static bool WasPressed(MouseButton button = MouseButton.Left) => Buttons.WasPressed(button);

    public static bool WasReleased(MouseButton button = MouseButton.Left) => Buttons.WasReleased(button);

    internal static void MoveTo(Vector2 position)
    {
        if (Position != Nowhere && position != Nowhere)
            Delta += position - Position;
        Position = position;
    }

    internal static void BeginStep()
    {
        Buttons.BeginStep();
        (Delta, Wheel) = (Vector2.Zero, 0);
    }

    internal static void Reset()
    {
        Buttons.Reset();
        Position = Nowhere;
    }
}
