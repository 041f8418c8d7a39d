/*
 * Walks scripted games through their menus and saves a picture at each stop. Each public method
 * launches its own driver with a played-in profile and follows one route, where the order matters:
 * a step often acts on the menu that the step before left open. Show opens something, lets time
 * pass and takes the picture; Visit does the same and then closes the topmost menu. Top reaches
 * the controller of the menu now on top, and TakeOffer plays through the reward between two
 * stages.
 */
using Pelmar.Playtest.Driving;

namespace Pelmar.Playtest.Shots;

/// <summary>Every menu and notice, over the scene that it belongs to.</summary>
public static class MenuShots
{
    private const float SettleSeconds = 2;

    public static void MainMenu(Studio studio)
    {
        using var driver = Launch(studio);
        var main = MainController.Instance;
        Show(studio, driver, "main-menu", () => { });
        Visit(studio, driver, "achievements", main.DisplayAchievements);
        Visit(studio, driver, "leaderboard", main.DisplayHighscore);

        // Settings stays open under the language, manual and information menus, whose Visit calls
        // close them again, so Top finds it each time.
        Show(studio, driver, "settings", main.DisplaySettings);
        Visit(studio, driver, "language", Top<SettingsMenuController>().Language);
        Show(studio, driver, "manual-enemy", Top<SettingsMenuController>().Manual);
        // Acts on the manual that the step before left open, then closes it.
        Visit(studio, driver, "manual-unknown", () => Top<Manual>().AdvanceDesc(-1));
        Show(studio, driver, "information", Top<SettingsMenuController>().PlayTest);
        var page = Top<PlayTestMenuController>().Node.Find<ScrollView>()!;
        Show(studio, driver, "information-controls", () => page.Offset = page.MaxOffset / 2);
        Visit(studio, driver, "information-credits", () => page.Offset = page.MaxOffset);

        driver.Host.Send(new PadConnectionChanged(true));
        // The question stays open, so that the second button press acts on it.
        Show(studio, driver, "pad-question", () => driver.PressPad(PadButton.North));
        Show(studio, driver, "pad-manual", () => driver.PressPad(PadButton.South));
    }

    public static void Run(Studio studio)
    {
        using var driver = Launch(studio);
        driver.Enter(GameMode.normal);
        var hud = driver.Game.uiController;
        Visit(studio, driver, "manual-obstacle", () => hud.DisplayObstacleManual(UnitType.barrel));
        Visit(studio, driver, "death-warning", () => hud.DeathWarningMenuPrefab.Create().Display());
        // Shown rather than visited, because the next two pictures are opened from the pause menu.
        Show(studio, driver, "pause", hud.Pause);
        Visit(studio, driver, "bug-report", Top<PauseMenuController>().ReportBug);
        Visit(studio, driver, "send-log", Top<PauseMenuController>().DebugMenu);
        Show(
            studio,
            driver,
            "achievement-notice",
            () => AchievementManager.Instance.ReportAchievementCompleted(AchievementType.LureRamIntoFire)
        );

        TakeOffer(studio, driver, "offer-abilities", "abilityButton");
        TakeOffer(studio, driver, "offer-upgrades", "ammoButton");

        // The run is left unfinished here, so that Play finds it saved and offers to continue it.
        driver.Relaunch();
        Show(studio, driver, "saved-run", MainController.Instance.Play);
        Top<SaveGameMenuController>().Continue();
        driver.Host.StepUntil(() => driver.IsTurnOpen);

        Show(studio, driver, "result-life-left", driver.KillHero);
        Top<ResultMenuController>().Restart();
        driver.WaitForTurnOrMenu();

        driver.Game.uiController.Pause();
        Show(studio, driver, "result-new-highscore", Top<PauseMenuController>().Quit);
        // The same result menu later on: this action passes two seconds and Show two more, so the
        // picture comes four seconds after the one before.
        Show(studio, driver, "result-final", () => driver.Host.Pass(SettleSeconds));
    }

    public static void Daily(Studio studio)
    {
        using var driver = Launch(studio);
        MainController.Instance.NavigateMode((int)GameMode.daily);
        Show(studio, driver, "user-name", MainController.Instance.Play);
        Top<UsernameMenuController>().textInput.Text = "CalamityJo";
        driver.Answer(Menu.Topmost!, "okButton");
        // The first wait stops at the rules, which Visit pictures and closes; the second goes on
        // to the turn.
        Visit(studio, driver, "daily-rules", () => driver.WaitForTurnOrMenu());
        driver.WaitForTurnOrMenu();

        driver.Game.uiController.Pause();
        Show(studio, driver, "result-daily", Top<PauseMenuController>().Quit);
        // The daily run is over by now, so playing it again leads to the picture of its
        // leaderboard.
        driver.Relaunch();
        MainController.Instance.NavigateMode((int)GameMode.daily);
        MainController.Instance.Play();
        Show(studio, driver, "daily-leaderboard", () => driver.WaitForTurnOrMenu());
    }

    public static void Puzzle(Studio studio)
    {
        using var driver = Launch(studio);
        driver.Enter(GameMode.puzzle);
        Show(studio, driver, "board-puzzle", () => { });
        Show(studio, driver, "result-puzzle", () => driver.Game.uiController.DisplayPuzzleResultMenu(retries: 2));
    }

    /// <summary>Menus and the board after the window is turned the other way up, and back, with a menu open.</summary>
    public static void Resize(Studio studio)
    {
        using var driver = Launch(studio);
        // Read before the first Resize, since both values are needed again to turn the window
        // back.
        var (width, height) = (Screen.Width, Screen.Height);
        MainController.Instance.DisplaySettings();
        driver.Host.Pass(SettleSeconds);
        Screen.Resize(height, width);
        // Nothing needs opening: settings was open during the resize, and closing it uncovers the
        // main menu for the next picture.
        Visit(studio, driver, "resized-settings", () => { });
        Show(studio, driver, "resized-main-menu", () => { });

        driver.Enter(GameMode.normal);
        Show(studio, driver, "resized-board", () => { });
        driver.Game.uiController.Pause();
        driver.Host.Pass(SettleSeconds);
        Screen.Resize(width, height);
        Visit(studio, driver, "resized-back-pause", () => { });
        Show(studio, driver, "resized-back-board", () => { });
    }

    /// <summary>Starts with the profile of someone who has played a while, so that the lists have rows.</summary>
    private static GameDriver Launch(Studio studio)
    {
        var driver = studio.Launch();
        var profile = driver.Profile;
        var build = new PlayerUpgradeData
        {
            abilities = [AbilityType.dash, AbilityType.leap],
            bulletUpgrades = [new(BulletUpgradeType.pierce, 2), new(BulletUpgradeType.burn, 1)],
        };
        // Runs for turns 9, 37, 65, 93, 121 and 149, which makes six scores.
        for (var turns = 9; turns < 150; turns += 28)
            profile.AddScore(GameMode.normal, GameServiceManager.EncodeScore(false, 2, 0, turns), build);

        var win = profile.AddScore(GameMode.hardcore, GameServiceManager.EncodeScore(true, 7, 6, 187), build);
        GameServiceManager.Instance.SubmitScore(win.score, win, GameServiceManager.leaderboardType[0], false);
        profile.achievements.normalGamesWon = 7;
        profile.achievements.completedAchievementsList.Add(new(AchievementType.winNormalGame));
        profile.DiscoverEnemy(UnitItemType.Axe);
        profile.DiscoverObstacle(UnitType.barrel);
        return driver;
    }

    /// <summary>
    /// Moves the run on to its next stage, taking the reward whose button is named by kind and then
    /// the first offer found in its menu.
    /// </summary>
    private static void TakeOffer(Studio studio, GameDriver driver, string name, string kind)
    {
        driver.Game.Run(driver.Game.CoNextStage());
        // The stage in the name is read after Run returns but before the wait, as arguments are
        // evaluated before Show calls open.
        Show(studio, driver, $"reward-after-stage-{driver.Game.stage}", () => driver.WaitForTurnOrMenu());
        Show(studio, driver, name, () => driver.Answer(Menu.Topmost!, kind));
        driver.Answer(Menu.Topmost!, Menu.Topmost!.Node.Find<OfferItem>()!.button);

        // The progress display comes up some steps after the offer is taken, so its picture waits
        // until the node is active.
        driver.Host.StepUntil(() => driver.Game.levelProgressMenuController.Node.IsActive);
        driver.Host.Pass(1.5f);
        studio.Take($"progress-to-stage-{driver.Game.stage}");
        driver.WaitForTurnOrMenu();
    }

    private static void Show(Studio studio, GameDriver driver, string name, Action open)
    {
        open();
        driver.Host.Pass(SettleSeconds);
        studio.Take(name);
    }

    /// <summary>
    /// Needs a menu on top once open has run, and closes whichever one that is, so what lay beneath
    /// is ready for the next step.
    /// </summary>
    private static void Visit(Studio studio, GameDriver driver, string name, Action open)
    {
        Show(studio, driver, name, open);
        Menu.Topmost!.Close();
        driver.Host.Pass(SettleSeconds);
    }

    /// <summary>
    /// The cast fails if another kind of menu is on top, which stops a route that has gone astray.
    /// </summary>
    private static TMenu Top<TMenu>()
        where TMenu : Menu => (TMenu)Menu.Topmost!;
}
