namespace Pelmar.Content.Screens;

/// <summary>
/// What every menu stands in: a dimmed backdrop, a sunburst, a sheriff's star, and a poster with a title ribbon.
/// Put the menu's contents on <see cref="Panel"/>, then make it a menu with <see cref="Finish"/>.
/// </summary>
public sealed class MenuFrame
{
    /// <summary>The room that the ribbon and the poster's shadow need around it.</summary>
    private static readonly Vector2 Overhang = new(50, 170);

    private const float CloseButtonSize = 110;

    /// <summary>
    /// How far the close button's middle stands in from the poster's corner. It hangs over the corner like a pin, well
    /// clear of the ribbon's tail, and the menu leaves room for what sticks out.
    /// </summary>
    private const float CloseButtonInset = 22;

    private readonly RectNode root = new RectNode("Menu").Stretched();
    private readonly FitToCanvas fit;
    private readonly float width;
    private Button? closeButton;

    public MenuFrame(string? titleTerm, float width, float height, bool closesOnTapBeside = true)
    {
        this.width = width;
        var backdrop = root.Child("closeButtonArea")
            .Stretched()
            .Add(new Image { Color = Palette.Night with { A = 0 } });
        fit = root.Child("fitted").Add(new FitToCanvas { Room = new Vector2(width, height) + Overhang });
        var fitted = fit.Rect;
        var body = fitted.Child("body");
        var starSize = 1.25f * MathF.Sqrt(width * width + height * height);
        Parts = new MenuParts
        {
            backdrop = backdrop,
            closeAreaButton = closesOnTapBeside ? backdrop.Node.Add(new Button { IsNavigable = false }) : null,
            body = body,
            menuShadow = body.AddSunburst().Node,
            menuBg = body.AddSheriffStar(starSize).Node,
        };
        Parts.menuBg.Add(
            new StarFit
            {
                FullSize = starSize,
                PosterWidth = width,
                Frame = fitted,
            }
        );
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
        closeButton = Panel
            .AddIconButton("closeButton", null, CloseButtonSize)
            .At(Anchor.TopRight, -CloseButtonInset, -CloseButtonInset);
        // Its shadow drops below it, so only the disc itself reaches past the poster's side.
        const float sticksOut = CloseButtonSize / 2 - CloseButtonInset;
        fit.Room = fit.Room with { X = Math.Max(fit.Room.X, width + 2 * sticksOut) };
        closeButton.Caption().Style = TextStyles.Sign with { Size = 0.6f * CloseButtonSize };
        closeButton.Caption().Text = "×";
        return closeButton;
    }

    /// <summary>A row along the poster's lower edge that keeps its visible buttons centred, with captions of one size.</summary>
    public RectNode AddButtonRow()
    {
        var row = Panel.AddRow(30).At(Anchor.Bottom, 0, 150);
        row.Add(new EvenCaptions());
        return row;
    }

    public TMenu Finish<TMenu>(TMenu menu)
        where TMenu : Menu
    {
        Parts.menuElements = [.. Panel.Children];
        closeButton?.OnClick(menu.Close);
        return root.Add(menu);
    }
}
