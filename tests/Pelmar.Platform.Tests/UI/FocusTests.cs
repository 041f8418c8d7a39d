/*
 * Checks how focus moves between controls by game pad, which input the game still gets to see, and
 * how a text field takes typing. Tests build buttons on the fixture's canvas, select one, send
 * input through Host and then read Focus.Selected, Trace or the field's text.
 */
namespace Pelmar.Platform.Tests.UI;

public class FocusTests : CanvasFixture
{
    [Theory]
    [InlineData(PadButton.Down, "below")]
    [InlineData(PadButton.Right, "beside")]
    [InlineData(PadButton.Left, "chosen")]
    [InlineData(PadButton.Up, "start")]
    public void Navigation_takes_the_chosen_or_nearest_control_that_could_be_clicked(PadButton press, string expected)
    {
        NewButton("behind the menu", 0, 300);
        // This image covers the button made before it, which therefore cannot be clicked. Up finds
        // nothing else, and the selection stays on "start".
        Box(0, 0, 2000, 1500).Add(new Image());
        var start = NewButton("start");
        // Down must pass over this button, although it is nearer than "below".
        NewButton("locked", 0, -150).Interactable = false;
        NewButton("below", 0, -300);
        NewButton("beside", 400, 0);
        // A neighbour set by hand wins over position: "chosen" lies to the right and is still
        // reached with Left.
        start.Left = NewButton("chosen", 500, -250);
        start.Select();

        Host.Press(press);

        Assert.Equal(expected, Focus.Selected!.Node.Name);
    }

    [Fact]
    public void Walking_down_a_list_scrolls_through_all_of_it_before_leaving()
    {
        var list = NewList();
        var close = NewButton("close", 0, -200);
        list.Content.Find<Button>()!.Select();

        for (var i = 0; i < 9; i++)
            Host.Press(PadButton.Down);
        // Ten buttons of 100 make 1000, and the view shows 300, so the list is scrolled to its end
        // at 700.
        Assert.Equal(("9", 700), (Focus.Selected!.Node.Name, list.Offset));

        Host.Press(PadButton.Down);
        Assert.Same(close, Focus.Selected);
    }

    [Fact]
    public void A_press_that_submits_is_hidden_from_the_game_and_any_other_is_not()
    {
        var button = NewButton("click");
        button.Select();

        Assert.False(GameSeesSouth());
        button.Node.IsActive = false;
        Assert.True(GameSeesSouth());
        Assert.Equal(["click"], Trace);

        bool GameSeesSouth()
        {
            // The release comes first, so that the second call also sends a new press rather than
            // a button already held.
            Host.Send(new PadButtonChanged(PadButton.South, false), new PadButtonChanged(PadButton.South, true));
            return GamePad.WasPressed(PadButton.South);
        }
    }

    [Fact]
    public void A_text_field_takes_whole_characters_up_to_its_limit_until_a_click_elsewhere()
    {
        var label = Box(0, 0, 0, 0).Add(new Label());
        var field = Box(0, 0).Add(new Image()).Rect.Add(new TextField { Label = label, MaxLength = 6 });

        Host.Click(Point(0, 0));
        // The tab is dropped, and the emoji, two chars in a string, goes with one Backspace. That
        // leaves "<b>", with room for three of the four letters that follow.
        Host.Send(new TextTyped("<b>\t😀"));
        Host.Press(Key.Backspace);
        Host.Send(new TextTyped("Bill"));
        Assert.True(Keyboard.WantsText);
        Host.Click(Point(600, 0));
        // The click outside has ended the typing, so this key must not change the text.
        Host.Press(Key.Backspace);

        Assert.Equal("<b>Bil", field.Text);
        // Parsing the label's text must give back what was typed, so "<b>" is shown as letters and
        // not taken for a tag.
        Assert.Equal("<b>Bil", string.Concat(RichText.Parse(label.Text).Select(span => span.Text)));
        Assert.False(Keyboard.WantsText);
    }
}
