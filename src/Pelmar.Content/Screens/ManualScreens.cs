/*
 * Both manuals share one layout, made by the generic Build; the public methods supply only a title
 * and a function that creates the controller. Build fills a ManualPage with the picture, headline,
 * description and hint, and passes it to that function with the menu parts and the close button's
 * caption. The arrows then leaf through the finished manual.
 */
namespace Pelmar.Content.Screens;

/// <summary>The two manuals, as wanted posters to leaf through.</summary>
public static class ManualScreens
{
    public static EnemyPreviewMenuController Enemies() =>
        Build(
            Term.ManualEnemies,
            (parts, back, page) =>
                new EnemyPreviewMenuController
                {
                    parts = parts,
                    closeButtonText = back,
                    page = page,
                }
        );

    public static ObstaclePreviewMenu Obstacles() =>
        Build(
            Term.ManualObstacles,
            (parts, back, page) =>
                new ObstaclePreviewMenu
                {
                    parts = parts,
                    closeButtonText = back,
                    page = page,
                }
        );

    private static TManual Build<TManual>(string title, Func<MenuParts, Label, ManualPage, TManual> create)
        where TManual : Manual
    {
        var frame = new MenuFrame(title, 1060, 1340);
        var close = frame.AddCloseButton();
        var photo = frame.Panel.AddPicture("inset", 600, 600).At(0, 235).Rect;
        // Added before the preview, so the rays lie behind the picture.
        photo.Child("rays").Stretched(6).Add(new Image(Atlases.Get("sunburst")) { IsRaycastTarget = false });
        var preview = photo.Child("preview");
        var page = new ManualPage
        {
            preview = preview,
            previewShadowImage = preview.AddIcon(null, 570, Color.Black with { A = 0.22f }).At(12, -10),
            previewImage = preview.AddIcon(null, 570),
            headlineText = frame.Panel.AddText("", TextStyles.Title with { Size = 72 }, 880, 100).At(0, -140),
            descText = frame.Panel.AddText("", TextStyles.Body with { Size = 44 }, 860, 330).At(0, -415),
            unknownHint = frame
                .Panel.AddTerm(Term.ManualUnknown, TextStyles.Body with { Color = Palette.FadedInk }, 800, 130)
                .At(0, -505),
        };
        page.headlineText.Wraps = false;
        frame.Panel.AddDivider(560).At(0, -215);
        // The photo reaches 300 to each side, so arrows at 390 stand beside it, level with its
        // middle.
        var previous = frame.Panel.AddIconButton("previousButton", "back").At(-390, 235);
        var next = frame.Panel.AddIconButton("nextButton", "next").At(390, 235);

        // The arrows are already on the panel here, so Finish counts them among the menu's
        // elements. Their handlers have to wait for the manual it returns.
        var manual = frame.Finish(create(frame.Parts, close.Caption(), page));
        previous.OnClick(() => manual.AdvanceDesc(-1));
        next.OnClick(() => manual.AdvanceDesc(1));
        return manual;
    }
}
