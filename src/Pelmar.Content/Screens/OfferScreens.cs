/*
 * Both offers use one Build, which lays out the slips and the inventory; the public methods differ
 * in the title, the picture on a slip and the controller. Build returns the frame unfinished,
 * because Finish needs the controller, and that needs the items. No clicks are connected here:
 * each OfferItem hands its button to the menu.
 */
namespace Pelmar.Content.Screens;

/// <summary>The two offers between stages: three slips to pick from, above what the run owns already.</summary>
public static class OfferScreens
{
    private const int Offers = 3;
    private const float RowHeight = 290;

    public static AbilitySelectionMenu Abilities()
    {
        var (frame, items) = Build(Term.AbilitySelectionHeadline, (row, _) => row.AddDie(180));
        return frame.Finish(new AbilitySelectionMenu { parts = frame.Parts, items = items });
    }

    public static BulletUpgradeMenuController Upgrades()
    {
        // Cards take the slip's index as well, which dice ignore.
        var (frame, items) = Build(Term.AmmoSelectionHeadline, (row, index) => row.AddCard(226, index));
        return frame.Finish(new BulletUpgradeMenuController { parts = frame.Parts, items = items });
    }

    private static (MenuFrame, List<OfferItem>) Build(
        string title,
        Func<RectNode, int, (Image Face, Image Icon)> addPicture
    )
    {
        // Without a close button or a tap beside the poster, the frame itself offers no way to
        // skip the choice.
        var frame = new MenuFrame(title, 1100, 1370, closesOnTapBeside: false);
        // Spreading into a list runs AddItem at once and in order, so items[0] is the top slip.
        List<OfferItem> items = [.. Enumerable.Range(0, Offers).Select(AddItem)];
        // Half the inventory's height lifts its middle so that its lower edge clears the margin by
        // 14.
        frame.Panel.AddInventory().At(Anchor.Bottom, 0, Panels.PosterMargin + 14 + Inventory.Height / 2);
        return (frame, items);

        OfferItem AddItem(int index)
        {
            var button = frame.Panel.AddNoteButton($"offer{index}", 930, RowHeight);
            // The slips stand at -290, -606 and -922 from the top, with gaps of 26.
            var row = button.At(Anchor.Top, 0, -290 - index * (RowHeight + 26)).Rect;
            var (face, icon) = addPicture(row, index);
            // Only the face is placed and tilted, by 5, -4 and 5; the icon goes to the OfferItem.
            face.At(Anchor.Left, 134, 0).Tilted(index % 2 == 0 ? 5 : -4);
            var text = row.AddText("", TextStyles.Body).Stretched(262, 22, 36, 24).Aligned(TextAlignment.Left);
            return row.Add(
                new OfferItem
                {
                    button = button,
                    icon = icon,
                    description = text,
                }
            );
        }
    }
}
