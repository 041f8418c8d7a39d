namespace Pelmar.Content.Screens;

/// <summary>The pause and settings menus, and the small dialogs of the main menu.</summary>
public static class OptionScreens
{
    private const float Width = 1120;
    private const float ButtonWidth = 460;

    /// <summary>The pause menu is wider, for its two ways out of the run: saving takes more words than giving up.</summary>
    private const float PauseWidth = 1200;
    private const float AbandonWidth = 480;
    private const float SaveAndQuitWidth = 550;

    /// <summary>The language slider's height, and those of the two rows of names under its stops.</summary>
    private const float SliderY = 50;
    private const float NearRow = -52;
    private const float FarRow = -128;

    /// <summary>Wider than the settings' buttons, for the icons on two of them.</summary>
    private const float PauseButtonWidth = 510;

    public static PauseMenuController Pause()
    {
        var frame = new MenuFrame(Term.PauseMenuTitle, PauseWidth, 1080);
        frame.AddCloseButton();
        AddVolumeSliders(frame.Panel, 330);
        var grid = AddButtonGrid(frame.Panel, -65, rows: 2, PauseButtonWidth);
        frame.Panel.AddDivider(620).At(0, -260);

        var exits = frame.AddButtonRow();
        // The grid's planks and the ways out are one menu's buttons: they speak in one size.
        exits.Get<EvenCaptions>().Join(grid.Get<EvenCaptions>());
        var abandon = exits.AddButton("abandonButton", Term.ButtonAbandon, AbandonWidth, ButtonLook.Danger);
        var menu = frame.Finish(
            new PauseMenuController
            {
                parts = frame.Parts,
                abandonButton = abandon,
                abandonButtonText = abandon.Caption(),
                enemyManualTemplate = ManualScreens.Enemies,
                achievementMenuTemplate = AchievementScreen.Build,
                bugReportMenuTemplate = AppScreens.BugReport,
                debugMenuTemplate = AppScreens.Debug,
            }
        );
        abandon.OnClick(menu.Quit);
        var saveAndQuit = exits
            .AddButton("saveAndQuitButton", Term.ButtonSaveAndQuit, SaveAndQuitWidth, ButtonLook.Brass)
            .OnClick(menu.SaveAndQuit);
        // Two lines would be squeezed small on a plank this low: a long caption shrinks on one line instead.
        abandon.Caption().Wraps = saveAndQuit.Caption().Wraps = false;
        grid.AddButton("manualButton", Term.ButtonManual, PauseButtonWidth).OnClick(menu.Manual);
        grid.AddButton("achievementsButton", Term.ButtonAchievements, PauseButtonWidth).OnClick(menu.Achievements);
        // Both lead to a note to the developers: the icons tell the bug from the log at a glance.
        grid.AddButton("reportButton", Term.ButtonReportBug, PauseButtonWidth).WithIcon("bug").OnClick(menu.ReportBug);
        grid.AddButton("debugButton", Term.ButtonSendLog, PauseButtonWidth)
            .WithIcon("logSheet")
            .OnClick(menu.DebugMenu);
#if DEBUG
        // Skipped stages would count on the leaderboards, so only a developer's build has this.
        var skip = frame
            .Panel.AddButton("skipStageButton", Term.ButtonSkipStage, 440, height: 84)
            .At(Anchor.Bottom, 0, 0)
            .OnClick(menu.SkipStage);
        skip.Caption().Wraps = false;
#endif
        return menu;
    }

    public static SettingsMenuController Settings()
    {
        var frame = new MenuFrame(Term.SettingsMenuTitle, Width, 1180);
        frame.AddCloseButton();
        AddVolumeSliders(frame.Panel, 380);
        var grid = AddButtonGrid(frame.Panel, -105, rows: 3, ButtonWidth);
        var tutorial = grid.AddButton("tutorialButton", Term.ButtonTutorial, ButtonWidth);
        var information = grid.AddButton("infoButton", Term.ButtonInfo, ButtonWidth);
        var manual = grid.AddButton("manualButton", Term.ButtonManual, ButtonWidth);
        var language = grid.AddButton("languageButton", Term.ButtonLanguage, ButtonWidth);
        var energySave = grid.AddButton("energySaveButton", null, ButtonWidth);
        var signIn = grid.AddButton("signInButton", null, ButtonWidth);
        var account = frame.Panel.AddText("", TextStyles.Body with { Color = Palette.FadedInk }, 2 * ButtonWidth, 150);

        var menu = frame.Finish(
            new SettingsMenuController
            {
                parts = frame.Parts,
                energySaveButtonText = energySave.Caption(),
                googlePlayButtonText = signIn.Caption(),
                accountText = account.At(0, -425),
                languageMenuTemplate = Language,
                informationPanelTemplate = Information,
                enemyManualTemplate = ManualScreens.Enemies,
            }
        );
        tutorial.OnClick(menu.Tutorial);
        information.OnClick(menu.PlayTest);
        manual.OnClick(menu.Manual);
        language.OnClick(menu.Language);
        energySave.OnClick(menu.ToggleEnergySave);
        signIn.OnClick(menu.ToogleGoolePlayLogin);
        return menu;
    }

    public static LanguageMenuController Language()
    {
        // Well inside the poster, so that the names under its two ends stay clear of the paper's border.
        const float sliderWidth = 880;
        var languages = Enum.GetValues<Languages>();
        var frame = new MenuFrame(Term.ButtonLanguage, 1200, 840);
        var close = frame.AddCloseButton();
        var name = frame.Panel.AddText("", TextStyles.Title, 800, 120).At(0, 190);
        var slider = frame.Panel.AddSlider("languageSlider", sliderWidth, languages.Length - 1).At(0, SliderY);

        // Every stop is named in its own language, so that each player finds theirs in any. The names stand in two
        // staggered rows, which gives each the room of two stops, and a tick leads down from each stop to its name.
        var track = sliderWidth - Controls.KnobSize;
        var pitch = track / (languages.Length - 1);
        var stopStyle = TextStyles.Body with { Size = 48 };
        var stops = new List<Label>();
        var tickTop = SliderY - Controls.KnobSize / 2 + 4;
        foreach (var (index, language) in languages.Index())
        {
            var x = index * pitch - track / 2;
            var row = index % 2 == 0 ? NearRow : FarRow;
            var stop = frame
                .Panel.AddTerm(Term.LanguageName(language), stopStyle, 2 * pitch - 12, 64)
                .Named($"languageName{index}")
                .At(x, row);
            stop.Wraps = false;
            // A click on a name chooses it as the stop above it would. The pad keeps to the slider.
            stop.IsRaycastTarget = true;
            stop.Rect.Add(new Button { IsNavigable = false }).OnClick(() => slider.Value = index);
            stops.Add(stop);
            var tickBottom = row + stopStyle.Size / 2 + 6;
            var tick = frame
                .Panel.Child($"languageTick{index}")
                .Sized(4, tickTop - tickBottom)
                .At(x, (tickTop + tickBottom) / 2);
            tick.Add(new Image { Color = Palette.FadedInk with { A = 0.45f }, IsRaycastTarget = false });
        }

        var buttons = frame.AddButtonRow();
        var menu = frame.Finish(
            new LanguageMenuController
            {
                parts = frame.Parts,
                closeButtonText = close.Caption(),
                headlineText = name,
                languageSlider = slider,
                stopLabels = stops,
            }
        );
        slider.Changed += menu.OnLanguageSliderScrolled;
        buttons.AddButton("confirmButton", Term.ButtonOk, 420, ButtonLook.Brass).OnClick(menu.Confirm);
        return menu;
    }

    public static PlayTestMenuController Information()
    {
        var frame = new MenuFrame(Term.ButtonInfo, 1150, 1380);
        frame.AddCloseButton();
        var list = frame.Panel.AddList(1000, 1160, spacing: 30).At(0, -30);
        foreach (var term in (string[])[Term.InfoRules, Term.InfoControls, Term.InfoCredits])
        {
            if (list.Content.Children.Count > 0)
                list.Content.AddDivider(560);
            var text = list.Content.AddTerm(term, TextStyles.Body, 900).Aligned(TextAlignment.TopLeft);
            text.Rect.Height = text.PreferredSize(900).Y + 10;
        }
        return frame.Finish(new PlayTestMenuController { parts = frame.Parts });
    }

    public static SaveGameMenuController SavedRun()
    {
        var frame = new MenuFrame(Term.SaveGameTitle, Width, 620);
        frame.AddCloseButton();
        frame.Panel.AddTerm(Term.SaveGameDesc, TextStyles.Body with { Size = 46 }, 880, 230).At(0, 50);

        var buttons = frame.AddButtonRow();
        var menu = frame.Finish(new SaveGameMenuController { parts = frame.Parts });
        buttons.AddButton("abandonButton", Term.ButtonAbandon, ButtonWidth, ButtonLook.Danger).OnClick(menu.Abandon);
        frame.Parts.defaultButton = buttons
            .AddButton("continueButton", Term.ButtonContinue, ButtonWidth, ButtonLook.Brass)
            .OnClick(menu.Continue);
        return menu;
    }

    private static void AddVolumeSliders(RectNode panel, float top)
    {
        panel.Add(
            new VolumeSliders
            {
                soundSlider = Add("soundSlider", Term.SettingsMenuSound, top),
                musicSlider = Add("musicSlider", Term.SettingsMenuMusic, top - 130),
            }
        );

        Slider Add(string name, string term, float y)
        {
            panel.AddTerm(term, TextStyles.Heading, 240, 80).Aligned(TextAlignment.Left).At(-345, y).Wraps = false;
            return panel.AddSlider(name, 660).At(145, y);
        }
    }

    private static RectNode AddButtonGrid(RectNode panel, float y, int rows, float buttonWidth)
    {
        const float spacing = 30;
        var grid = panel
            .Child("buttons")
            .Sized(2 * buttonWidth + spacing + 1, rows * (Buttons.Height + spacing) - spacing)
            .At(0, y);
        grid.Add(new EvenCaptions());
        return grid.Add(new GridLayout { CellSize = new Vector2(buttonWidth, Buttons.Height), Spacing = spacing }).Rect;
    }
}
