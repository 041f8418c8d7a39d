/*
 * Follows one pointer and turns its movement into hovers, presses, drags, clicks and wheel
 * scrolling. Step reads the position and phase, finds the node there and has Hover refill
 * UnderPointer, which must come before Press copies that list. Press remembers a control and a
 * scroll view, Drag feeds one of them, and Release forgets both and may click. PointerEvents on
 * the target and its ancestors hear of hovers and presses.
 */
namespace Pelmar.Platform.UI;

/// <summary>The mouse, or else the first finger, as it hovers, presses, drags and clicks.</summary>
public static class Pointer
{
    /// <summary>How far a press may wander, in pixels, before it scrolls a list instead of clicking.</summary>
    private const float DragThreshold = 10;

    private static readonly List<PointerEvents> Hovered = [];
    private static readonly List<PointerEvents> Pressed = [];
    private static readonly List<PointerEvents> UnderPointer = [];

    private static long? finger;
    private static bool usesMouse = true;
    private static Vector2 pressPoint;
    private static Selectable? pressedControl;
    private static ScrollView? pressedList;
    private static bool isDragging;

    public static Vector2 Position { get; private set; } = Mouse.Nowhere;

    /// <summary>Whether a press at a screen point would go to the interface and not to the world behind it.</summary>
    public static bool IsOverInterface(Vector2 screenPoint) => Canvases.HitTest(screenPoint) != null;

    internal static void Step()
    {
        var before = Position;
        var phase = Read();
        var target = NodeAt(Position);
        Hover(target);

        if (phase == TouchPhase.Began)
            Press(target);
        else if (phase is TouchPhase.Ended or TouchPhase.Canceled)
            Release(phase == TouchPhase.Ended ? target : null);
        else if (Position != before && Position != Mouse.Nowhere && before != Mouse.Nowhere)
            Drag(Position - before);

        // The nearest scroll view decides: if it is disabled, none further out is tried.
        if (Mouse.Wheel != 0 && target?.FindAbove<ScrollView>() is { Enabled: true } list)
            list.Wheel(Mouse.Wheel);
    }

    /// <summary>
    /// Raises neither Up nor Exited for the nodes it forgets.
    /// </summary>
    internal static void Reset()
    {
        Hovered.Clear();
        Pressed.Clear();
        UnderPointer.Clear();
        (Position, finger, usesMouse) = (Mouse.Nowhere, null, true);
        (pressedControl, pressedList, isDragging) = (null, null, false);
    }

    private static TouchPhase Read()
    {
        for (var i = 0; i < Touches.Count; i++)
        {
            var touch = Touches.All[i];
            // Goes on with the tracked finger, or adopts a lone touch as it begins, so a finger
            // that joins later does not take over.
            if (touch.Id != finger && !(Touches.Count == 1 && touch.Phase == TouchPhase.Began))
                continue;
            (Position, finger, usesMouse) = (touch.Position, touch.IsLifted ? null : touch.Id, false);
            return touch.Phase;
        }

        // After a touch, a mouse that lies still hovers over nothing.
        usesMouse |= Mouse.Delta != Vector2.Zero || Mouse.WasPressed();
        Position = usesMouse ? Mouse.Position : Mouse.Nowhere;
        if (Mouse.WasPressed())
            return TouchPhase.Began;
        return Mouse.WasReleased() ? TouchPhase.Ended : TouchPhase.Moved;
    }

    private static Node? NodeAt(Vector2 point)
    {
        if (point == Mouse.Nowhere)
            return null;
        if (Canvases.HitTest(point) is { } graphic)
            return graphic.Node;
        return Camera.Main is { } camera ? Raycaster.Cast(camera.ScreenRay(point))?.Collider.Node : null;
    }

    private static void Hover(Node? target)
    {
        UnderPointer.Clear();
        for (var node = target; node != null; node = node.Parent)
            if (node.TryGet<PointerEvents>() is { } events)
                UnderPointer.Add(events);

        // Exits are raised before entries. A parent of both the old and the new target stays
        // hovered and hears nothing.
        for (var i = Hovered.Count - 1; i >= 0; i--)
        {
            var events = Hovered[i];
            if (UnderPointer.Contains(events))
                continue;
            Hovered.RemoveAt(i);
            events.RaiseHover(false);
        }

        foreach (var events in UnderPointer)
        {
            if (Hovered.Contains(events))
                continue;
            Hovered.Add(events);
            events.RaiseHover(true);
        }
    }

    private static void Press(Node? target)
    {
        // Ends a press that is still open, without a click, so that its Up precedes the new Down.
        Release(null);
        pressPoint = Position;
        pressedControl = target?.FindAbove<Selectable>() is { IsUsable: true } control ? control : null;
        pressedList = pressedControl is { KeepsDrags: true } ? null : target?.FindAbove<ScrollView>();
        // Must precede OnHeld, in which a pressed text field selects itself.
        if (Focus.Selected is TextField field && field != pressedControl)
            Focus.Clear();

        // A copy, because UnderPointer is refilled each step while Up is owed to the nodes where
        // the press began.
        Pressed.AddRange(UnderPointer);
        foreach (var events in Pressed)
            events.RaisePress(true);
        pressedControl?.OnHeld(Position);
    }

    private static void Drag(Vector2 movement)
    {
        // A list that can scroll takes the movement from the control inside it. Where the content
        // fits, MaxOffset is 0 and the control is held instead.
        if (pressedList is { IsRunning: true, MaxOffset: > 0 })
        {
            // Only height counts, and the flag stays set until release. From a press at 300,
            // moving to 308 is no drag; going on to 311 is, and scrolls by those last 3 pixels,
            // not by 11.
            isDragging |= Math.Abs(Position.Y - pressPoint.Y) > DragThreshold;
            if (isDragging)
                pressedList.Drag(movement.Y);
        }
        else if (pressedControl is { IsUsable: true })
            pressedControl.OnHeld(Position);
    }

    private static void Release(Node? target)
    {
        // Judged before the fields are cleared. The release must be on the pressed control; a null
        // target, as after a cancelled touch, clicks nothing.
        var clicked = !isDragging && target?.FindAbove<Selectable>() == pressedControl ? pressedControl : null;
        pressedList?.EndDrag();
        (pressedControl, pressedList, isDragging) = (null, null, false);

        while (Pressed is [.., var events])
        {
            Pressed.RemoveAt(Pressed.Count - 1);
            events.RaisePress(false);
        }

        // Checked again because an Up handler may just have disabled the control.
        if (clicked is { IsUsable: true })
            clicked.OnClicked();
    }
}
