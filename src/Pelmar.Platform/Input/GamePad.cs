namespace Pelmar.Platform.Input;

public enum PadButton
{
    South,
    East,
    West,
    North,
    Start,
    Select,
    LeftShoulder,
    RightShoulder,
    LeftTrigger,
    RightTrigger,
    LeftStick,
    RightStick,
    Up,
    Down,
    Left,
    Right,
}

public enum PadStick
{
    Left,
    Right,
}

/// <summary>The game pad as it is in this step. Several attached pads act as one.</summary>
public static class GamePad
{
    private const float DeadZone = 0.2f;

    internal static readonly ButtonStates<PadButton> Buttons = new();

    /// <summary>Raised with true when a pad arrives and with false when the last one has gone.</summary>
    public static event Action<bool>? ConnectionChanged;

    public static bool IsConnected { get; private set; }

    public static Vector2 LeftStick { get; private set; }

    public static Vector2 RightStick { get; private set; }

    /// <summary>The held direction buttons as a direction, with y up.</summary>
    public static Vector2 DirectionPad =>
        new(Axis(PadButton.Left, PadButton.Right), Axis(PadButton.Down, PadButton.Up));

    public static bool AnyPressed => Buttons.AnyPressed;

    public static bool IsHeld(PadButton button) => Buttons.IsHeld(button);

    public static bool WasPressed(PadButton button) => Buttons.WasPressed(button);

    public static bool WasReleased(PadButton button) => Buttons.WasReleased(button);

    /// <summary>Hides this step's press from whoever looks later, so that one press does one thing.</summary>
    public static void Consume(PadButton button) => Buttons.Consume(button);

    internal static void Tilt(PadStick stick, Vector2 tilt)
    {
        var live = tilt.Length() < DeadZone ? Vector2.Zero : tilt;
        if (stick == PadStick.Left)
            LeftStick = live;
        else
            RightStick = live;
    }

    internal static void SetConnected(bool isConnected)
    {
        IsConnected = isConnected;
        if (!isConnected)
        {
            Buttons.Reset();
            LeftStick = RightStick = Vector2.Zero;
        }

        Engine.Guard(() => ConnectionChanged?.Invoke(isConnected));
    }

    internal static void Reset()
    {
        ConnectionChanged = null;
        SetConnected(false);
    }

    private static float Axis(PadButton negative, PadButton positive) =>
        (IsHeld(positive) ? 1 : 0) - (IsHeld(negative) ? 1 : 0);
}
