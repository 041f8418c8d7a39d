/*
 * Fills one card with an offer's icon and text and passes clicks to the menu's callback. Each
 * Setup adds another click handler.
 */
namespace Pelmar.Game.Player;

/// <summary>One of the three things on offer.</summary>
public sealed class OfferItem : Component
{
    public required Button button;
    public required Image icon;
    public required Label description;

    public void Setup(Enum offer, Action take)
    {
        icon.Sprite = Sprites.Icon(offer);
        description.Text = CardText.Of(offer);
        if (offer is AbilityType)
            Log.Info(description.Text);
        button.Clicked += take;
    }
}
