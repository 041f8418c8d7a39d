/*
 * Holds the one selected control and turns each step's pad and keyboard input into moves or
 * submits on it. InterfaceSystem runs Step after Pointer.Step, so keys act on the selection that a
 * press has just left. A direction goes to the control first and then to Navigation; a submit is
 * looked for only in a step without a direction. Apart from Reset, the selection changes through
 * Select, which raises the focus events and scrolls the control into view.
 */
namespace Pelmar.Platform.UI;

/// <summary>
/// The selected control, which the direction pad and the arrow keys move on from and the south button and Enter submit.
/// A press that submits is consumed. The pointer selects nothing but text fields.
/// </summary>
public static class Focus
{
    private const int RepeatDelaySteps = 27;
    private const int RepeatSteps = 8;

    private static Selectable? selected;
    private static int stepsHeld;

    /// <summary>A step of the navigation has been taken, whether or not it led anywhere.</summary>
    public static event Action? Navigated;

    public static Selectable? Selected => selected is { IsDestroyed: false } ? selected : null;

    public static void Select(Selectable? control)
    {
        var previous = Selected;
        if (previous == control)
            return;

        // Stored before any handler runs, so that handlers already see the new selection.
        selected = control;
        previous?.Node.TryGet<PointerEvents>()?.RaiseFocus(false);
        control?.Node.FindAbove<ScrollView>()?.Reveal(control.Rect);
        control?.Node.TryGet<PointerEvents>()?.RaiseFocus(true);
    }

    public static void Clear() => Select(null);

    internal static void Step()
    {
        // Read even with nothing selected, to keep the count of held steps true.
        var direction = ReadDirection();
        Keyboard.WantsText = Selected is TextField { IsUsable: true };
        if (Selected is not { IsRunning: true } control)
            return;

        if (direction != Vector2.Zero)
            Navigate(control, direction);
        else if (control.IsUsable && (GamePad.WasPressed(PadButton.South) || Keyboard.WasPressed(Key.Enter)))
            Submit(control);
    }

    internal static void Reset() => (selected, Navigated, stepsHeld, Keyboard.WantsText) = (null, null, 0, false);

    private static void Submit(Selectable control)
    {
        // A text field returns false, which leaves Enter for its own Update.
        if (!control.OnSubmitted())
            return;
        GamePad.Consume(PadButton.South);
        Keyboard.Consume(Key.Enter);
    }

    private static void Navigate(Selectable from, Vector2 direction)
    {
        // A slider uses left and right itself, while up and down lead on. An unusable control is
        // not asked, but can still be left.
        if (!(from.IsUsable && from.OnNavigated(direction)) && Navigation.Next(from, direction) is { } next)
            Select(next);
        Navigated?.Invoke();
    }

    private static Vector2 ReadDirection()
    {
        stepsHeld = GamePad.DirectionPad == Vector2.Zero ? 0 : stepsHeld + 1;
        // The first held step counts as 1, so repeats come at 32, the first multiple of 8 above
        // 27, then at 40 and 48.
        var repeats = stepsHeld > RepeatDelaySteps && stepsHeld % RepeatSteps == 0;

        if (Wants(PadButton.Up, Key.Up))
            return Vector2.UnitY;
        if (Wants(PadButton.Down, Key.Down))
            return -Vector2.UnitY;
        if (Wants(PadButton.Left, Key.Left))
            return -Vector2.UnitX;
        return Wants(PadButton.Right, Key.Right) ? Vector2.UnitX : Vector2.Zero;

        // Arrow keys do not leave a text field; the pad does.
        bool Wants(PadButton button, Key key) =>
            GamePad.WasPressed(button)
            || (repeats && GamePad.IsHeld(button))
            || (Keyboard.WasPressed(key) && Selected is not TextField);
    }
}
