/*
 * Gives a button its ButtonPress by filling in a partial method, whose calls would vanish without
 * a body.
 */
namespace Pelmar.Content.Widgets;

public static partial class Buttons
{
    static partial void AddPressFeedback(Button button) => button.Node.Add(new ButtonPress());
}
