/*
 * Builds the strip in one pass: each turn of the loop adds a die and a card, makes both into slots
 * with a tooltip, and appends their icons to the controller's lists. One index, from 0 to 2, ties
 * a slot's tooltip to its icon's place in the list. The caller gets the strip back to position it.
 */
namespace Pelmar.Content.Screens;

/// <summary>The strip of a menu that shows what the run owns: three places for dice and three for cards.</summary>
public static class Inventory
{
    public const float Height = 170;

    private const int Places = 3;
    private const float Pitch = 132;

    public static RectNode AddInventory(this RectNode parent)
    {
        var well = parent.AddPicture("inset", 880, Height).Named("inventory").Rect;
        var inventory = well.Add(new InventoryUIController { abilitySlotIcons = [], upgradeSlotIcons = [] });
        for (var index = 0; index < Places; index++)
        {
            var (die, ability) = well.AddDie(116);
            // Dice stand left of the middle at -352, -220 and -88, and the cards mirror them at
            // 88, 220 and 352. MakeSlot reads this position for the hollow, so At has to come
            // first.
            MakeSlot(die.At((index - Places) * Pitch + 44, 0), inventory, ToolTipType.ability, index);
            inventory.abilitySlotIcons.Add(ability);

            var (card, upgrade) = well.AddCard(140, index);
            MakeSlot(card.At((index + 1) * Pitch - 44, 0), inventory, ToolTipType.bulletUpgrade, index);
            inventory.upgradeSlotIcons.Add(upgrade);
        }
        return well;
    }

    private static void MakeSlot(Image face, InventoryUIController inventory, ToolTipType type, int index)
    {
        var (well, place) = ((RectNode)face.Node.Parent!, face.Rect.AnchoredPosition);
        var hollow = well.AddPicture("rounded", face.Rect.Width - 8, face.Rect.Height - 8).At(place.X, place.Y);
        // Sibling index 0 moves the hollow behind the face, which it would otherwise cover as the
        // later child.
        hollow.Tinted(Palette.FadedInk with { A = 0.22f }).Node.SiblingIndex = 0;

        face.IsRaycastTarget = true;
        face.Rect.Add(new Button { IsNavigable = false });
        face.Rect.Add(
            new SelectionTooltipController
            {
                inventoryUIController = inventory,
                currentToolTipType = type,
                index = index,
            }
        );
    }
}
