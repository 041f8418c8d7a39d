namespace Pelmar.Game.Player;

/// <summary>What offers and tooltips say about an ability or a bullet upgrade.</summary>
public static class CardText
{
    public static string Of(Enum item) => Markup.Headed(Terms.Get(Term.Name(item)), Terms.Get(Term.Desc(item)));
}
