namespace Pelmar.Platform.Input;

public enum Key
{
    Escape,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
}

/// <summary>The keyboard as it is in this step.</summary>
public static class Keyboard
{
    internal static readonly ButtonStates<Key> Keys = new();

    /// <summary>The text typed in this step.</summary>
    public static string Typed { get; internal set; } = "";

    /// <summary>Set while a text field has the caret, so that the host asks the system for text.</summary>
    public static bool WantsText { get; set; }

    public static bool IsHeld(Key key) => Keys.IsHeld(key);

    public static bool WasPressed(Key key) => Keys.WasPressed(key);

    /// <summary>Hides this step's press from whoever looks later.</summary>
    public static void Consume(Key key) => Keys.Consume(key);

    internal static void BeginStep()
    {
        Keys.BeginStep();
        Typed = "";
    }
}
