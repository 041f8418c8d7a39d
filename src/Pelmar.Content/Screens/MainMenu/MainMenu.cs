namespace Pelmar.Content.Screens;

/// <summary>The main menu's interface: the logo, the carousel of modes, Play, and the buttons in the corners.</summary>
internal sealed class MainMenu
{
    private const float CornerInset = 100;
    private const float CornerSpacing = 155;

    /// <summary>Such that both corners end up level when a tall screen moves them down.</summary>
    private const float RowHeight = -27;

    public MainMenu(RectNode canvas)
    {
        var column = canvas.Child("column").Add(new MainMenuColumn()).Rect;
        Logo = column.AddIcon("logo", MainMenuColumn.Width).At(Anchor.Top, 0, -430).Node;

        Carousel = column.Child("carousel").At(Anchor.Bottom, 0, 470);
        ModeText = Carousel
            .AddPlaque(600, 140)
            .Rect.AddText("", TextStyles.Sign with { Size = 66 })
            .Stretched(36, 12, 36, 16);
        ModeIcon = Carousel.AddIcon(null, 150).At(0, 128);
        PreviousMode = Lockable(Carousel.AddIconButton("PreviousModeButton", "back")).At(-385, 0);
        NextMode = Lockable(Carousel.AddIconButton("NextModeButton", "next")).At(385, 0);
        Dots = [.. Enumerable.Range(0, 4).Select(mode => AddDot(Carousel, 56 * (mode - 1.5f)))];

        Play = Lockable(column.AddButton("PlayButton", null, 680, ButtonLook.Brass, 180)).At(Anchor.Bottom, 0, 220);

        var corner = canvas.Child("corner").At(Anchor.TopLeft, CornerInset, -CornerInset - RowHeight);
        Settings = Lockable(corner.AddIconButton("SettingsButton", "settings")).At(0, RowHeight);
        Highscores = Lockable(corner.AddIconButton("TrophyButton", "trophy")).At(CornerSpacing, RowHeight);
        Achievements = Lockable(corner.AddIconButton("AchievementButton", "medal")).At(2 * CornerSpacing, RowHeight);

        // Dice alone would not say that they lead to other games; the words under them stay clear of the screen's edge.
        var promotion = Lockable(canvas.AddIconButton("CrossPromoButton", "dice"))
            .WithCaption(Term.PromoHeadline, 2 * CornerInset - 24)
            .At(Anchor.TopRight, -CornerInset, -CornerInset);
        promotion.OnClick(
            promotion.Node.Add(new CrossPromoButtonController { PanelPrefab = PromotionScreen.Build }).Display
        );
    }

    public Node Logo { get; }
    public RectNode Carousel { get; }
    public Label ModeText { get; }
    public Image ModeIcon { get; }
    public List<Image> Dots { get; }
    public Button PreviousMode { get; }
    public Button NextMode { get; }
    public Button Play { get; }
    public Button Settings { get; }
    public Button Highscores { get; }
    public Button Achievements { get; }

    /// <summary>Marks a button as one that open menus lock.</summary>
    private static Button Lockable(Button button)
    {
        button.Node.Tag = Tags.Button;
        return button;
    }

    private static Image AddDot(RectNode carousel, float x)
    {
        carousel.AddIcon("disc", 38, Palette.Ink).At(x, -112);
        return carousel.AddIcon("disc", 26, Palette.Cream).At(x, -112);
    }
}
