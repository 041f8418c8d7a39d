/*
 * Exercises pointer input on buttons, colliders, lists and sliders by sending mouse, touch and
 * wheel events to a headless canvas and checking what they set off. The tests share the fixture's
 * Trace, an ordered log to which buttons, watched nodes and the slider add entries, so an
 * assertion on it checks both the order and the absence of further events.
 */
namespace Pelmar.Platform.Tests.UI;

public class PointerTests : CanvasFixture
{
    [Fact]
    public void A_click_needs_press_and_release_on_a_usable_button_that_nothing_covers()
    {
        NewButton("under");
        NewButton("over", 100, 0, NewCanvas(1).Rect);
        NewButton("locked", 0, 300).Interactable = false;
        NewButton("shrunk", 0, -300).Node.LocalScale = Vector3.Zero;

        // At x 50 the upper canvas wins and "over" reports; at x -50 "under" is uncovered. The
        // drag starts on one button and ends on the other, so it adds nothing.
        Host.Click(Point(50, 0));
        Host.Tap(Point(-50, 0));
        Drag(Point(-50, 0), Point(50, 0));
        Host.Click(Point(0, 300));
        Host.Click(Point(0, -300));
        Host.Send(
            new FingerChanged(1, TouchPhase.Began, Point(50, 0)),
            new FingerChanged(1, TouchPhase.Canceled, Point(50, 0))
        );

        Assert.Equal(["over", "under"], Trace);
        // A button that is not interactable still counts as interface under the pointer, while one
        // scaled to zero does not.
        Assert.True(Pointer.IsOverInterface(Point(0, 300)));
        Assert.False(Pointer.IsOverInterface(Point(0, -300)));
    }

    [Fact]
    public void A_press_is_released_wherever_it_ends_and_a_finger_leaves_when_it_lifts()
    {
        Watch(NewButton("click").Node);

        Drag(Point(0, 0), Point(500, 0));
        Host.Tap(Point(0, 0));
        Host.Step();

        // "click" is the button's own name, reported by its handler; the other entries come from
        // Watch. The first release, at x 500, gives "up" without a click.
        Assert.Equal(["in", "down", "out", "up", "in", "down", "up", "click", "out"], Trace);
    }

    [Fact]
    public void A_collider_is_hovered_until_the_interface_comes_in_front()
    {
        NewNode().Place(new(0, 0, -5)).Add(new Camera());
        Watch(NewNode().Add(new Collider { Size = Vector3.One }).Node);

        Host.Send(new MouseMoved(Point(0, 0)));
        Box(0, 0).Add(new Image());
        Host.Click(Point(0, 0));

        // The click adds no "down" or "up", because the image now lies between the pointer and the
        // collider.
        Assert.Equal(["in", "out"], Trace);
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_instead_of_clicking_and_hidden_rows_take_no_clicks()
    {
        var list = NewList();

        Host.Click(Point(0, -200));
        Host.Click(Point(0, -100));
        Drag(Point(0, -100), Point(0, 100));

        Assert.Equal(["2"], Trace);
        Assert.InRange(list.Offset, 200, 400);
    }

    [Fact]
    public void The_wheel_scrolls_an_enabled_list_up_to_its_end()
    {
        var list = NewList();
        list.Enabled = false;
        Host.Send(new MouseMoved(Point(0, 0)), new WheelTurned(-50));
        Assert.Equal(0, list.Offset);

        list.Enabled = true;
        // The pointer still rests where the earlier move put it, and the large turn stops at the
        // list's end.
        Host.Send(new WheelTurned(-50));
        Assert.Equal(700, list.Offset);
    }

    [Fact]
    public void A_slider_follows_a_drag_past_its_end_and_reports_each_change_once()
    {
        var slider = Box(0, 0, 600).Add(new Image()).Rect.Add(new Slider { Max = 6, WholeNumbers = true });
        slider.Changed += value => Trace.Add($"{value}");

        // With 600 units for values up to 6, x -90 lies 210 along, which is 2.1 and is reported as
        // 2. The end at 900 is held at 6, so the later click at 290, about 5.9, changes nothing.
        Drag(Point(-90, 0), Point(900, 300));
        Host.Click(Point(290, 0));

        Assert.Equal(["2", "6"], Trace);
    }

    private void Watch(Node node)
    {
        var events = PointerEvents.Of(node);
        events.Entered += () => Trace.Add("in");
        events.Exited += () => Trace.Add("out");
        events.Down += () => Trace.Add("down");
        events.Up += () => Trace.Add("up");
    }
}
