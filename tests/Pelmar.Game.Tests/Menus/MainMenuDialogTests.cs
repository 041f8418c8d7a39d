/*
 * Plays the dialogs reached from the main menu against a headless host and checks what they show
 * and what they store. Each test opens a dialog through a helper or the main controller, acts on
 * it with presses, taps, typed text or direct calls, and reads its texts and the profile. Time
 * moves when a test passes seconds or steps on the host, so a test that expects a web answer or a
 * finished pop-up waits first. Tests of the leaderboards and of the name dialog put a scripted
 * network in place before they open it. Where a choice has to outlast the session, the driver is
 * relaunched before the check.
 */
using Pelmar.Content.Screens;
using Pelmar.Playtest.Driving;

namespace Pelmar.Game.Tests.Menus;

public sealed class MainMenuDialogTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no profile, setting or open
    /// menu carries over between cases. The network is offline until a test replaces it.
    /// </summary>
    private readonly GameDriver driver = new(new HeadlessHost { Network = ScriptedWeb.Offline() });

    /// <summary>
    /// Looked up through the driver at every use, so it is not tied to one profile object across a
    /// relaunch.
    /// </summary>
    private GeneralSaveData Profile => driver.Profile.generalSaveData;

    public void Dispose() => driver.Dispose();

    /// <summary>
    /// Of the 121 runs, number 0 is unfinished and must not count. That leaves 120, of which the
    /// list shows 100. The player's run 117 therefore ranks 117th; had the unfinished run counted,
    /// it would be 118th.
    /// </summary>
    [Fact]
    public void The_daily_leaderboard_lists_a_hundred_finished_runs_and_the_players_true_rank()
    {
        Profile.userID = "117";
        var runs = Enumerable.Range(0, 121).Select(id => Run($"{id}", $"<b>{id}", isFinished: id > 0)).ToList();
        runs[0].userid = "quitter";
        // This has to precede the opening of the board, which asks the network for its rows.
        driver.Host.Network = new ScriptedWeb(_ => Leaderboard(runs));

        var board = OpenDailyLeaderboard().leaderboard;
        driver.Host.Pass(1);

        Assert.Equal(100, board.resultItems.Rows.Count);
        // Names come from other players, so their "<" must appear as the escape "<lt>" instead of
        // opening a markup tag: "<b>1" becomes "<lt>b>1".
        Assert.Equal("<lt>b>1", board.resultItems.Rows[0].usernameText.Text);
        Assert.Equal("117.", board.ownRow.rankText.Text);
    }

    /// <summary>
    /// Ranks 4 and 5 are the two sides of the edge: fourth place is still in view in the list,
    /// while fifth is hidden and needs the pinned row.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void The_players_own_run_is_pinned_below_the_list_only_when_the_list_hides_it(int rank, bool isPinned)
    {
        Profile.userID = "me";
        var runs = Enumerable
            .Range(1, 10)
            .Select(place => Run(place == rank ? "me" : $"{place}", $"P{place}"))
            .ToList();
        driver.Host.Network = new ScriptedWeb(_ => Leaderboard(runs));

        var board = OpenDailyLeaderboard().leaderboard;
        driver.Host.Pass(1);

        // The pinned row's colour doubles as the mark of the player's row in the list. Exactly one
        // list row may carry it, whether or not the pinned row is active.
        var ownColor = board.ownRow.Node.Get<Image>().Color;
        var marked = board.resultItems.Rows.Where(row => row.Node.Get<Image>().Color == ownColor);
        Assert.Equal($"{rank}.", Assert.Single(marked).rankText.Text);
        Assert.Equal(isPinned, board.ownRow.Node.IsActive);
    }

    [Fact]
    public void Switching_days_quickly_shows_only_the_last_days_rows()
    {
        // Numbers the answers, so that a row tells which request it came from.
        var answers = 0;
        driver.Host.Network = new ScriptedWeb(_ => Leaderboard([Run("7", $"Answer{++answers}")]));

        var menu = OpenDailyLeaderboard();
        // No time passes between opening and toggling, so two requests are under way together. The
        // rows of the first must neither remain nor join those of the second.
        menu.ToggleDate();
        driver.Host.Pass(1);

        Assert.Equal("Answer2", Assert.Single(menu.leaderboard.resultItems.Rows).usernameText.Text);
        Assert.Equal(Terms.Get(Term.ButtonToday), menu.dateButtonText.Text);
    }

    /// <summary>
    /// Spaces and punctuation are dropped. When nothing is left, as with "!!!", the name is built
    /// from the id, giving "Player_42". An answer that is no id, such as a page of markup or blank
    /// text, leaves the name null, yet the dialog still finishes.
    /// </summary>
    [Theory]
    [InlineData("  Joe Doe!", "42", "JoeDoe")]
    [InlineData("!!!", "42", "Player_42")]
    [InlineData("Joe", "<html>", null)]
    [InlineData("Joe", " \n", null)]
    public void A_name_keeps_its_letters_and_digits_and_needs_an_id(string typed, string idAnswer, string? stored)
    {
        driver.Host.Network = new ScriptedWeb(_ => ScriptedWeb.Ok(idAnswer));
        var dialog = TemplateExtensions.Create(LeaderboardScreens.Username);
        dialog.Display();

        driver.Host.Send(new TextTyped(typed));
        // Escape may neither dismiss the dialog nor quit the game while a name is being asked for.
        driver.Host.Press(Key.Escape);
        Assert.False(dialog.isDone || Engine.WantsToQuit);
        driver.Answer(dialog, "okButton");

        Assert.True(dialog.isDone);
        Assert.Equal(stored, Profile.userName);
    }

    /// <summary>
    /// Letters outside plain ASCII are dropped as well, so "Ñew" becomes "ew". The last case shows
    /// the limit of 16 characters, counted after the underscores are gone.
    /// </summary>
    [Theory]
    [InlineData("Ñew comer_7!", "ewcomer7")]
    [InlineData("日本 Joe😀", "Joe")]
    [InlineData("Joe_Doe_Joe_Doe_Joe_Doe", "JoeDoeJoeDoeJoeD")]
    public void The_name_field_shows_only_what_the_name_keeps(string typed, string name)
    {
        driver.Host.Network = new ScriptedWeb(_ => ScriptedWeb.Ok("42"));
        var dialog = TemplateExtensions.Create(LeaderboardScreens.Username);
        dialog.Display();

        // Goes by runes because the emoji is a surrogate pair; by chars it would arrive as two
        // broken halves.
        foreach (var character in typed.EnumerateRunes())
            driver.Host.Send(new TextTyped(character.ToString()));
        Assert.Equal(name, dialog.textInput.Text);

        driver.Answer(dialog, "okButton");
        Assert.Equal(name, Profile.userName);
    }

    [Fact]
    public void A_click_on_a_languages_name_chooses_it()
    {
        driver.Answer(OpenSettings(), "languageButton");
        var menu = Assert.IsType<LanguageMenuController>(driver.OpenMenu);
        // The labels have to reach their final place before their screen areas are used as tap
        // targets.
        driver.Host.Pass(MenuParts.PopSeconds);

        // Index pairs each label with its position, which must equal the slider value that a tap
        // on it sets.
        foreach (var (language, name) in menu.stopLabels.Index().Reverse())
        {
            driver.Host.Tap(name.TextScreenArea.Center);
            Assert.Equal(language, menu.languageSlider.Value);
            Assert.Equal(name.Text, menu.headlineText.Text);
        }
    }

    /// <summary>
    /// Both values are exact in binary, so they are true halves: 12.5 hundredths go down to 12 and
    /// 37.5 go up to 38. Rounding halves upwards would store 0.13 for the first.
    /// </summary>
    [Fact]
    public void A_volume_is_stored_in_hundredths_with_halves_going_to_the_even_one()
    {
        var sliders = OpenSettings().Node.Find<VolumeSliders>()!;

        sliders.soundSlider.Value = 0.125f;
        sliders.musicSlider.Value = 0.375f;
        driver.Relaunch();

        Assert.Equal((0.12f, 0.38f), (Preferences.GetFloat(Pref.SoundVolume), Preferences.GetFloat(Pref.MusicVolume)));
    }

    /// <summary>
    /// The same choice is made twice, first left through the close button and then confirmed.
    /// Moving the slider alone must not change the stored language.
    /// </summary>
    [Fact]
    public void A_language_holds_only_once_it_is_confirmed()
    {
        ChooseGerman(OpenSettings(), "closeButton");
        Assert.Equal("English", Terms.Language);

        // Once the language menu is gone the settings are the open menu again, which the type
        // check confirms before they are reused.
        ChooseGerman(Assert.IsType<SettingsMenuController>(driver.OpenMenu), "confirmButton");
        driver.Relaunch();
        Assert.Equal("German", Terms.Language);
        Assert.Equal(Terms.Of("German")[Term.ButtonPlay], MainController.Instance.playButtonText.Text);

        // Leaves the language menu through the named button, after setting the slider directly
        // instead of dragging it.
        void ChooseGerman(SettingsMenuController settings, string answer)
        {
            driver.Answer(settings, "languageButton");
            Assert.IsType<LanguageMenuController>(driver.OpenMenu).languageSlider.Value = (int)Languages.German;
            driver.Answer(driver.OpenMenu, answer);
        }
    }

    [Fact]
    public void Every_stop_of_the_language_slider_is_named_under_it_in_its_own_language_and_the_chosen_one_stands_out()
    {
        driver.Answer(OpenSettings(), "languageButton");
        var menu = Assert.IsType<LanguageMenuController>(driver.OpenMenu);
        driver.Host.Pass(1);
        // GetValues returns the languages in the order of their values. The labels must follow the
        // same order, since the value also serves as index into them below.
        var languages = Enum.GetValues<Languages>();
        Assert.Equal(
            languages.Select(language => Terms.Of($"{language}")[Term.LanguageName(language)]),
            menu.stopLabels.Select(label => label.Text)
        );

        foreach (var language in languages)
        {
            menu.languageSlider.Value = (int)language;
            driver.Host.Step();
            var stop = menu.stopLabels[(int)language];
            // The label must be centred under the handle to within one pixel. Screen Y grows
            // upwards, so "under" means that the label's top is less than the handle's bottom.
            Assert.Equal(menu.languageSlider.Handle!.ScreenArea.Center.X, stop.Rect.ScreenArea.Center.X, 1f);
            Assert.True(stop.Rect.ScreenArea.Max.Y < menu.languageSlider.Handle!.ScreenArea.Min.Y);
            // Exactly one label may be nearly opaque, and the next line makes sure it is the
            // chosen one.
            Assert.Equal([1], menu.stopLabels.Select(label => label.Color.A).Where(alpha => alpha > 0.9f));
            Assert.Equal(1, stop.Color.A);
        }
    }

    /// <summary>
    /// Just the axe has been met. One page back from the first wraps to page 13, whose name and
    /// text are question marks and whose picture is tinted black; one page forward wraps to page 1
    /// again.
    /// </summary>
    [Fact]
    public void The_manual_wraps_around_and_gives_away_only_what_the_player_has_met()
    {
        driver.Profile.DiscoverEnemy(UnitItemType.Axe);
        OpenSettings().Manual();
        var manual = Assert.IsType<EnemyPreviewMenuController>(driver.OpenMenu);

        manual.AdvanceDesc(-1);
        Assert.Equal(("13/13 ???", "???"), (manual.page.headlineText.Text, manual.page.descText.Text));
        Assert.Equal(Color.Black, manual.page.previewImage.Color);
        Assert.True(manual.page.unknownHint.Node.IsActiveInScene);

        manual.AdvanceDesc(1);
        Assert.Equal($"1/13 {Terms.Get("Axe.name")}", manual.page.headlineText.Text);
        Assert.Equal(Color.White, manual.page.previewImage.Color);
        Assert.False(manual.page.unknownHint.Node.IsActiveInScene);
    }

    /// <summary>
    /// The account line is a template in which "#" gives way to the player's name. Signing out must
    /// change both texts while the menu stays open.
    /// </summary>
    [Fact]
    public void The_settings_say_whose_account_is_signed_in_and_what_signing_out_means()
    {
        var settings = OpenSettings();
        Assert.Equal(
            (Terms.Get(Term.ButtonLogout), Terms.Get(Term.SettingsMenuSignedIn).Replace("#", "Tester")),
            (settings.googlePlayButtonText.Text, settings.accountText.Text)
        );

        driver.Host.Pass(MenuParts.PopSeconds);
        driver.Press(settings.Node.FindAll<Button>().Find(button => button.Node.Name == "signInButton")!);
        driver.Host.Step();

        Assert.False(GameServiceManager.Instance.IsAuthenticated);
        Assert.Equal(
            (Terms.Get(Term.ButtonLogin), Terms.Get(Term.SettingsMenuSignedOut)),
            (settings.googlePlayButtonText.Text, settings.accountText.Text)
        );
    }

    /// <summary>
    /// Counters stop at their goal, so 30 normal wins read "25/25". The completed streak reads
    /// "3/3" although no normal streak is set here. Puzzle level 120 fills the goal of 100 and
    /// stands at 120 towards 500.
    /// </summary>
    [Fact]
    public void The_achievements_show_progress_up_to_their_goals()
    {
        var progress = driver.Profile.achievements;
        (progress.normalGamesWon, progress.expertGamesWon, progress.expertGamesStreak) = (30, 7, 2);
        progress.completedAchievementsList.Add(new(AchievementType.winStreak3NormalGames));
        Profile.currentPuzzleLevel = 120;

        MainController.Instance.DisplayAchievements();

        var rows = Assert.IsType<AchievementMenuController>(driver.OpenMenu).rows.Rows;
        Assert.Equal(26, rows.Count);
        // Each counter must occur in one row and no more; the mode after it tells apart goals with
        // equal numbers.
        Assert.All(
            ["25/25 normal", "7/25 expert", "3/3 normal", "2/3 expert", "100/100 ", "120/500 "],
            counter => Assert.Single(rows, row => row.descText.Text.Contains(counter))
        );
    }

    /// <summary>
    /// At the top just the lower cue shows, at offset 300 both, and at the end just the upper one.
    /// The middle case needs a list that can scroll further than 300.
    /// </summary>
    [Fact]
    public void A_long_list_shows_on_each_edge_whether_more_lies_beyond_it()
    {
        MainController.Instance.DisplayAchievements();
        var menu = Assert.IsType<AchievementMenuController>(driver.OpenMenu);
        var list = menu.Node.Find<ScrollView>()!;
        var (below, above) = (list.Node.FindChild("moreBelow")!, list.Node.FindChild("moreAbove")!);

        (bool, bool) CuesAt(float offset)
        {
            list.Offset = offset;
            // The cues follow the offset in the next step, not at the moment it is set.
            driver.Host.Step();
            return (below.IsActive, above.IsActive);
        }

        driver.Host.Pass(1);
        Assert.Equal([(true, false), (true, true), (false, true)], [CuesAt(0), CuesAt(300), CuesAt(list.MaxOffset)]);
    }

    /// <summary>
    /// The carousel stands on a mode other than the tutorial's, and the start must still reach the
    /// introduction with the overlay gone.
    /// </summary>
    [Fact]
    public void Replaying_the_tutorial_with_the_carousel_on_puzzle_lifts_the_overlay()
    {
        MainController.Instance.NavigateMode((int)GameMode.puzzle);

        driver.Answer(OpenSettings(), "tutorialButton");
        driver.Host.Pass(5);

        Assert.IsType<IntroductionState>(driver.Game.tutorialController.stateMachine.currentState);
        Assert.False(LoadManager.Instance.IsOverlayShown);
    }

    [Fact]
    public void Abandoning_a_saved_run_deletes_it_and_relabels_the_play_button()
    {
        driver.Enter(GameMode.normal);
        // Returns to the main menu with the run still saved, so that Play asks about it instead of
        // starting a new one.
        driver.Relaunch();

        MainController.Instance.Play();
        driver.Answer(driver.OpenMenu!, "abandonButton");

        Assert.Empty(Profile.activeSaveGames);
        Assert.Equal(Terms.Get(Term.ButtonPlay), MainController.Instance.playButtonText.Text);
    }

    private static DailyHighscore Run(string id, string name, bool isFinished = true) =>
        new()
        {
            userid = id,
            username = name,
            hasCompletedGame = isFinished,
        };

    /// <summary>
    /// Wraps the runs in the JSON envelope that the leaderboard reads.
    /// </summary>
    private static WebAnswer Leaderboard(List<DailyHighscore> runs) =>
        ScriptedWeb.Ok(Json.Write(new DailyHighscoreData { dailyHighscoreData = runs }));

    /// <summary>
    /// Displays the menu directly, without a press in the main menu. The caller sets the network
    /// first.
    /// </summary>
    private static DailyResultMenuController OpenDailyLeaderboard()
    {
        var menu = TemplateExtensions.Create(LeaderboardScreens.DailyResult);
        menu.Display();
        return menu;
    }

    private SettingsMenuController OpenSettings()
    {
        MainController.Instance.DisplaySettings();
        return Assert.IsType<SettingsMenuController>(driver.OpenMenu);
    }
}
