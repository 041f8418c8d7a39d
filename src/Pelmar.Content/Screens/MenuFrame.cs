namespace Pelmar.Content.Screens;

/// <summary>
/// What every menu stands in: a dimmed backdrop, a sunburst, a sheriff's star, and a poster with a title ribbon.
/// Put the menu's contents on <see cref="Panel"/>, then make it a menu with <see cref="Finish"/>.
/// </summary>
public sealed class MenuFrame
{
    /// <summary>The room that the ribbon and the close button need around the poster.</summary>
    private static readonly Vector2 Overhang = new(50, 170);

    private readonly RectNode root = new RectNode("Menu").Stretched();
    private Button? closeButton;

    public MenuFrame(string? titleTerm, float width, float height, bool closesOnTapBeside = true)
    {
        var backdrop = root.Child("closeButtonArea")
            .Stretched()
            .Add(new Image { Color = Palette.Night with { A = 0 } });
        var fitted = root.Child("fitted").Add(new FitToCanvas { Room = new Vector2(width, height) + Overhang }).Rect;
        var body = fitted.Child("body");
        Parts = new MenuParts
        {
            backdrop = backdrop,
            closeAreaButton = closesOnTapBeside ? backdrop.Node.Add(new Button { IsNavigable = false }) : null,
            body = body,
            menuShadow = body.AddSunburst().Node,
            menuBg = body.AddSheriffStar(1.25f * MathF.Sqrt(width * width + height * height)).Node,
        };
        var poster = body.AddPoster(width, height);
        Title = poster.AddRibbon(titleTerm, width - 230);

        Panel = poster.Child("panel").Stretched();
    }

    public MenuParts Parts { get; }

    /// <summary>As large as the poster. Its children pop in one by one.</summary>
    public RectNode Panel { get; }

    public Label Title { get; }

    /// <summary>Puts a round close button on the poster's corner. Its caption is what a sub-menu turns into a back arrow.</summary>
    public Button AddCloseButton()
    {
        closeButton = Panel.AddIconButton("closeButton", null, 120).At(Anchor.TopRight, -42, -36);
        closeButton.Caption().Style = TextStyles.Sign with { Size = 72 };
        closeButton.Caption().Text = "×";
        return closeButton;
    }

    /// <summary>A row along the poster's lower edge that keeps its visible buttons centred.</summary>
    public RectNode AddButtonRow() => Panel.AddRow(30).At(Anchor.Bottom, 0, 150);

    public TMenu Finish<TMenu>(TMenu menu)
        where TMenu : Menu
    {
        Parts.menuElements = [.. Panel.Children];
        closeButton?.OnClick(menu.Close);
        return root.Add(menu);
    }
}
