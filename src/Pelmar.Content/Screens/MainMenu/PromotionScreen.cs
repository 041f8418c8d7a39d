/*
 * Build reads the internet settings each time it runs, drops the links without an address, and
 * sizes the list to the room that is left. The controller receives Row as a factory, with which it
 * can make one entry per game. Each entry carries its own controller, which opens the game on a
 * click.
 */
namespace Pelmar.Content.Screens;

/// <summary>The panel of games that the server recommends, with the links that the settings name.</summary>
public static class PromotionScreen
{
    private const float ListWidth = 960;

    public static CrossPromoUIController Build()
    {
        var settings = InternetUtility.Instance.settings;
        (string Term, string Url)[] links =
        [
            (Term.ButtonNewsletter, settings.newsletterUrl),
            (Term.ButtonChat, settings.chatUrl),
            (Term.ButtonStore, settings.storeUrl),
        ];
        links = Array.FindAll(links, link => link.Url != "");

        var frame = new MenuFrame(Term.PromoHeadline, 1120, 1300);
        frame.AddCloseButton();
        // With any link, the list is 910 high and centred at 50; with none, 1070 high and centred
        // at -30. Moving it by half the room taken keeps its upper edge at 505.
        var linkRoom = links.Length > 0 ? 160 : 0;
        // The list's parent is what gets moved below, not the node that holds the scrolling
        // component.
        var list = frame.Panel.AddList(ListWidth, 1070 - linkRoom);
        ((RectNode)list.Node.Parent!).At(0, linkRoom / 2 - 30);

        var buttons = frame.AddButtonRow();
        // Each turn has its own url, so a button opens the link it was made for.
        foreach (var (term, url) in links)
            buttons.AddButton(term, term, 300).OnClick(() => InternetUtility.OpenLink(url));

        return frame.Finish(
            new CrossPromoUIController
            {
                parts = frame.Parts,
                scrollUI = list,
                statusText = frame.Panel.AddText("", TextStyles.Faded with { Size = 44 }, 800, 200),
                RowPrefab = Row,
            }
        );
    }

    private static CrossPromoGameListItemController Row()
    {
        // A gutter is left free on both sides of the row.
        var row = new RectNode("Game").Sized(ListWidth - 2 * Controls.ListGutter, 240);
        var button = row.AddNoteButton("gameButton", row.Width, 230);
        var item = row.Add(
            new CrossPromoGameListItemController
            {
                gameIcon = button.Rect.AddIcon("dice", 170, Palette.FadedInk).At(Anchor.Left, 120, 0),
                gameNameText = button
                    .Rect.AddText("", TextStyles.Heading)
                    .Stretched(230, 20, 30, 145)
                    .Aligned(TextAlignment.Left),
                gameDescText = button
                    .Rect.AddText("", TextStyles.Small)
                    .Stretched(230, 88, 30, 20)
                    .Aligned(TextAlignment.TopLeft),
            }
        );
        button.OnClick(item.OpenGame);
        return item;
    }
}
