namespace Pelmar.Platform.Input;

/// <summary>Something a device did, as the host reports it. Positions are screen points.</summary>
public abstract record InputEvent
{
    /// <summary>A press or a release, as opposed to a movement.</summary>
    internal virtual bool IsEdge => true;

    internal abstract void Apply();
}

public sealed record MouseMoved(Vector2 Position) : InputEvent
{
    internal override bool IsEdge => false;

    internal override void Apply() => Mouse.MoveTo(Position);
}

public sealed record MouseButtonChanged(MouseButton Button, bool IsDown) : InputEvent
{
    internal override void Apply() => Mouse.Buttons.Set(Button, IsDown);
}

/// <summary>Positive notches roll away from the player.</summary>
public sealed record WheelTurned(float Notches) : InputEvent
{
    internal override bool IsEdge => false;

    internal override void Apply() => Mouse.Wheel += Notches;
}

/// <summary>A key that goes down while it is held counts as pressed again, as key repeat needs.</summary>
public sealed record KeyChanged(Key Key, bool IsDown) : InputEvent
{
    internal override void Apply() => Keyboard.Keys.Set(Key, IsDown);
}

public sealed record TextTyped(string Text) : InputEvent
{
    internal override bool IsEdge => false;

    internal override void Apply() => Keyboard.Typed += Text;
}

public sealed record FingerChanged(long Id, TouchPhase Phase, Vector2 Position) : InputEvent
{
    internal override bool IsEdge => Phase != TouchPhase.Moved;

    internal override void Apply() => Touches.Apply(this);
}

public sealed record PadConnectionChanged(bool IsConnected) : InputEvent
{
    internal override void Apply() => GamePad.SetConnected(IsConnected);
}

public sealed record PadButtonChanged(PadButton Button, bool IsDown) : InputEvent
{
    internal override void Apply() => GamePad.Buttons.Set(Button, IsDown);
}

/// <summary>Each axis runs from −1 to 1, with y up.</summary>
public sealed record PadStickMoved(PadStick Stick, Vector2 Tilt) : InputEvent
{
    internal override bool IsEdge => false;

    internal override void Apply() => GamePad.Tilt(Stick, Tilt);
}
