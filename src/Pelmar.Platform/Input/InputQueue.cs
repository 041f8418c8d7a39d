namespace Pelmar.Platform.Input;

/// <summary>
/// Carries events from the devices to the game. Every press and release gets a step of its own, so none is lost and
/// each is seen where it happened, however slow the frame.
/// </summary>
public static class InputQueue
{
    private static readonly Queue<InputEvent> Pending = [];

    static InputQueue() =>
        Engine.OnShutdown(() =>
        {
            Pending.Clear();
            Mouse.Reset();
            Keyboard.Keys.Reset();
            Touches.Reset();
            GamePad.Reset();
        });

    public static bool IsEmpty => Pending.Count == 0;

    public static void Post(InputEvent inputEvent) => Pending.Enqueue(inputEvent);

    internal static void Deliver()
    {
        Mouse.BeginStep();
        Keyboard.BeginStep();
        Touches.BeginStep();
        GamePad.Buttons.BeginStep();

        if (Pending.TryPeek(out var first) && first.IsEdge)
        {
            Pending.Dequeue().Apply();
            return;
        }

        while (Pending.TryPeek(out var next) && !next.IsEdge)
            Pending.Dequeue().Apply();
    }
}
