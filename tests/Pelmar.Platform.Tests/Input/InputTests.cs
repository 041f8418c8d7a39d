/*
 * Sends batches of raw input events through the host and checks what game code sees in `Mouse`,
 * `Touches` and `GamePad`. A single `Send` may hold several events, and the tests pin down which
 * of them are merged and which are shown one by one.
 */
namespace Pelmar.Platform.Tests.Input;

public class InputTests : EngineFixture
{
    [Fact]
    public void Clicks_within_one_frame_are_each_seen_where_they_happened()
    {
        // The watcher must be running before the events are sent, as it notes just the frames it
        // wakes in.
        NewOwner().Run(CoWatch());

        Host.Send([.. Click(10), .. Click(20)]);

        Assert.Equal(["down 10", "up 10", "down 20", "up 20"], Trace);

        static InputEvent[] Click(float x) =>
            [
                new MouseMoved(new(x, 0)),
                new MouseButtonChanged(MouseButton.Left, true),
                new MouseButtonChanged(MouseButton.Left, false),
            ];

        IEnumerator<Wait> CoWatch()
        {
            while (true)
            {
                yield return Wait.Frame;
                // Writes to `Trace` directly, because `Note` would add the step number.
                if (Mouse.WasPressed() || Mouse.WasReleased())
                    Trace.Add($"{(Mouse.IsHeld() ? "down" : "up")} {Mouse.Position.X}");
            }
        }
    }

    [Fact]
    public void Fingers_keep_their_order_and_leave_the_step_after_lifting()
    {
        Host.Send(
            new FingerChanged(7, TouchPhase.Began, new(1, 1)),
            new FingerChanged(3, TouchPhase.Began, new(5, 5)),
            new FingerChanged(3, TouchPhase.Moved, new(6, 5)),
            new FingerChanged(3, TouchPhase.Moved, new(8, 5))
        );
        // The order is that of touching down, not of ids. Finger 3's two moves merge into one,
        // with a delta of 8 - 5 = 3.
        Assert.Equal(
            [new(7, TouchPhase.Stationary, new(1, 1), default), new(3, TouchPhase.Moved, new(8, 5), new(3, 0))],
            Touches.All
        );

        Host.Send(new FingerChanged(7, TouchPhase.Ended, new(1, 1)));
        // The lifted finger stays listed for this step, so that game code can see it end.
        Assert.Equal(2, Touches.Count);
        Host.Step();
        Assert.Equal(3, Assert.Single(Touches.All).Id);
    }

    [Fact]
    public void An_unplugged_pad_lets_go_of_everything()
    {
        Host.Send(
            new PadConnectionChanged(true),
            new PadButtonChanged(PadButton.Left, true),
            new PadStickMoved(PadStick.Right, Vector2.One)
        );

        // No release is sent for the button or the stick; losing the connection must clear both.
        Host.Send(new PadConnectionChanged(false));

        Assert.Equal((Vector2.Zero, Vector2.Zero), (GamePad.DirectionPad, GamePad.RightStick));
    }
}
