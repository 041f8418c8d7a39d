/*
 * Builds the achievement menu inside a MenuFrame and hands its controller the list together with
 * Row as the factory for its entries, so no row is made directly in Build.
 */
namespace Pelmar.Content.Screens;

/// <summary>The list of achievements.</summary>
public static class AchievementScreen
{
    public static AchievementMenuController Build()
    {
        var frame = new MenuFrame(Term.ButtonAchievements, 1150, 1380);
        var close = frame.AddCloseButton();
        var list = frame.Panel.AddList(1000, 1160, spacing: 8).At(0, -30);
        return frame.Finish(
            new AchievementMenuController
            {
                parts = frame.Parts,
                closeButtonText = close.Caption(),
                rows = new(list, Row),
            }
        );
    }

    /// <summary>
    /// A new row is blank, with a null icon and empty text. The controller's two fields are the way
    /// to fill it.
    /// </summary>
    private static AchievementMenuItemController Row()
    {
        var row = new RectNode("Row").Sized(950, 196).Add(new Image(Atlases.Get("note"))).Rect;
        return row.Add(
            new AchievementMenuItemController
            {
                icon = row.AddIcon(null, 150).At(Anchor.Left, 104, 2),
                descText = row.AddText("", TextStyles.Body with { Size = 40 })
                    .Stretched(204, 18, 34, 22)
                    .Aligned(TextAlignment.Left),
            }
        );
    }
}
