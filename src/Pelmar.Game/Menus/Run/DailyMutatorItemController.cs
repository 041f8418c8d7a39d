/*
 * Fills one row from a mutator: the icon comes straight from its value, the headed text from its
 * translated name and description.
 */
namespace Pelmar.Game.Menus;

/// <summary>One row of the day's rules.</summary>
public sealed class DailyMutatorItemController : Component
{
    public required Image icon;
    public required Label descText;

    public void Display(DailyMutators mutator)
    {
        icon.Sprite = Sprites.Icon(mutator);
        descText.Text = Markup.Headed(Terms.Get(Term.Name(mutator)), Terms.Get(Term.Desc(mutator)));
    }
}
