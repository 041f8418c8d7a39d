/*
 * Checks the rules that menus keep towards the board and the screen: when the board and the pause
 * button accept input, how menus stack and close, and where their parts may lie at different
 * window shapes. Most tests start a small board through a scenario and dispose of it at the end of
 * the method; the layout tests that need no run use a bare driver. Input goes in as key presses,
 * taps or direct calls, and then time is passed, because some states change at once and others
 * after an animation. Two further tests cover the shake effect and the choice between phone and
 * tablet.
 */
using Pelmar.Content.Screens;
using Pelmar.Playtest.Driving;

namespace Pelmar.Game.Tests.Menus;

public sealed class MenuProtocolTests
{
    /// <summary>
    /// Goes from the pause menu to the manual and back. During the change from one menu to the
    /// other there must be no single step in which the board or the pause button accepts input.
    /// </summary>
    [Fact]
    public void The_board_stays_shut_from_the_pause_menu_through_its_child_and_back()
    {
        using var game = Scenario.Board(5, 5).Hero(2, 2).Start();
        game.Host.Press(Key.Escape);
        game.Host.Pass(1);

        Assert.IsType<PauseMenuController>(game.Menu).Manual();
        AssertShutUntilSettled();
        // A menu opened from another one offers a way back, so its close button shows an arrow.
        Assert.Equal(Markup.BackArrow, Assert.IsType<EnemyPreviewMenuController>(game.Menu).closeButtonText.Text);

        game.Host.Press(Key.Escape);
        AssertShutUntilSettled();
        Assert.IsType<PauseMenuController>(game.Menu);

        game.Host.Press(Key.Escape);
        // The board opens in the same step as the last menu closes, whereas the pause button is
        // checked after a further second.
        Assert.True(game.Rules.canTap);
        game.Host.Pass(1);
        Assert.True(PauseButton.Interactable);

        void AssertShutUntilSettled()
        {
            // Covers two seconds step by step. The check comes before the step, so the state right
            // after the press counts too.
            for (var step = 0; step < 2 * Time.StepsPerSecond; step++, game.Host.Step())
                Assert.False(game.Rules.canTap || PauseButton.Interactable);
        }
    }

    [Fact]
    public void The_days_rules_open_only_on_the_players_turn_and_closing_them_never_opens_the_board()
    {
        using var game = Scenario.Board(5, 5).Daily(DailyMutators.noWall).Hero(2, 2).Start();
        var button = game.Rules.uiController.dailyMutatorButton.Get<Button>();
        // Using a chamber starts an action that is still running at the next lines, because
        // nothing settles it yet.
        game.Driver.Perform(new UseChamber(HexTileDir.Left, game.Rules.cylinderController.currentCylinderRotationDir));
        Assert.False(game.Rules.canTapValue);

        game.Driver.Press(button);
        Assert.False(Menu.AnyOpen);
        // Calls the display directly, past the button that has just refused. Closing this menu
        // must not hand the board back in the middle of the action.
        game.Rules.uiController.DisplayMutatorMenu().Close();
        Assert.False(game.Rules.canTapValue);

        // With the action finished, the same button opens the menu, and closing it leaves the
        // board open as it was before.
        game.Settle();
        game.Driver.Press(button);
        Assert.IsType<DailyMutatorMenuController>(game.Menu).Close();
        Assert.True(game.Rules.canTapValue);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    public void A_close_button_stands_clear_of_its_ribbon_and_inside_the_window(int width, int height)
    {
        using var driver = new GameDriver(new() { Network = ScriptedWeb.Offline(), ScreenSize = (width, height) });
        var window = new Area(Vector2.Zero, new Vector2(width, height));

        MainController.Instance.DisplaySettings();
        driver.Answer(driver.OpenMenu!, "manualButton");
        driver.Host.Pass(MenuParts.PopSeconds);

        var menu = Assert.IsType<EnemyPreviewMenuController>(driver.OpenMenu);
        var close = menu.Node.FindAll<Button>().Find(button => button.Node.Name == "closeButton")!.Rect.ScreenArea;
        // The label is found by its term and not by its text, so the language does not matter. Its
        // parent is the ribbon behind the title.
        var title = menu.Node.FindAll<Label>().Find(label => label.Term == Term.ManualEnemies)!;
        var ribbon = (RectNode)title.Node.Parent!;
        // Ten pixels apart, so that the two read as apart.
        Assert.True(close.Grown(10).Intersect(ribbon.ScreenArea).IsEmpty, $"{close} is near {ribbon.ScreenArea}");
        // Cutting the button's area to the window changes nothing only if all of it lies inside.
        Assert.Equal(close, close.Intersect(window));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(540, 960)]
    public void Notices_and_the_menus_star_leave_the_counters_in_view_and_the_stars_points_on_screen(
        int width,
        int height
    )
    {
        using var game = Scenario.Board(5, 5).Hero(2, 2).Start(new() { ScreenSize = (width, height) });
        var hud = game.Rules.uiController;
        Label[] counters = [hud.lifesText, hud.turnsText, hud.stageText, hud.wavesText];
        // Takes the parents of the counter texts, so that the whole box around a number has to
        // stay clear.
        var readable = counters.Select(counter => (RectNode)counter.Node.Parent!).ToList();
        readable.Add((RectNode)hud.pauseButtonGame);

        AchievementManager.Instance.ReportAchievementCompleted(AchievementType.LureRamIntoFire);
        game.Host.Pass(1);
        var notice = SceneManager.ActiveRoot.Find<AchievementNotificationMenuController>()!;
        AssertClear("The notice", ((RectNode)notice.Node).ScreenArea);
        game.Host.Pass(5);

        // A short dialog opened in the window's shape, turned the other way up and back; and a tall one, turned while open.
        (int, int)[] shapes = [(width, height), (height, width), (width, height)];
        foreach (var (across, down) in shapes)
        {
            // The first loop resizes before it opens a dialog, so every shape gets a new one. The
            // second keeps the result menu open while the window turns, which tests that an open
            // menu adapts.
            Screen.Resize(across, down);
            hud.DeathWarningMenuPrefab.Create().Display();
            game.Host.Pass(2);
            AssertStarClear();
            game.Menu!.Close();
            game.Host.Pass(2);
        }
        hud.DisplayResult(false);
        foreach (var (across, down) in shapes)
        {
            Screen.Resize(across, down);
            game.Host.Pass(1);
            AssertStarClear();
        }

        // Treats each point of the star as a circle. Its centre and radius are fractions of the
        // star's drawn width, so both are multiplied by that width after scaling.
        void AssertStarClear()
        {
            var star = (RectNode)game.Menu!.parts.menuBg;
            var size = star.Size.X * star.Scale.X;
            foreach (var tip in StarFit.Tips)
            {
                var middle = new Vector2(star.Position.X, star.Position.Y) + tip * size;
                var radius = StarFit.TipRadius * size;
                // Only the sides are checked here: the circle may touch the left or right edge but
                // not cross it.
                Assert.InRange(middle.X, radius, Screen.Width - radius);
                foreach (var part in readable.Where(part => part.IsActiveInScene))
                {
                    var area = part.ScreenArea;
                    // Clamping gives the spot of the part nearest to the circle's centre. With a
                    // radius of 40 and that spot 50 away the gap is 10; a centre inside the part
                    // has distance 0 and a gap of -40, which fails.
                    var gap = Vector2.Distance(Vector2.Clamp(middle, area.Min, area.Max), middle) - radius;
                    Assert.True(gap > 0, $"A point of the star at {Screen.Size} covers {part.Name}.");
                }
            }
        }

        void AssertClear(string what, Area area)
        {
            foreach (var part in readable.Where(part => part.IsActiveInScene))
                Assert.True(area.Intersect(part.ScreenArea).IsEmpty, $"{what} at {area} covers {part.Name}.");
        }
    }

    /// <summary>
    /// On the wide window the star must show and on the tall one its size must be zero. The check
    /// runs for the settings and again for the language menu opened from them.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, true)]
    [InlineData(540, 960, false)]
    public void The_menus_star_shows_the_balls_of_its_side_points_whole_beside_the_poster_or_stays_away(
        int width,
        int height,
        bool shows
    )
    {
        using var driver = new GameDriver(new() { Network = ScriptedWeb.Offline(), ScreenSize = (width, height) });

        MainController.Instance.DisplaySettings();
        driver.Host.Pass(MenuParts.PopSeconds);
        AssertStar();
        driver.Answer(driver.OpenMenu!, "languageButton");
        driver.Host.Pass(MenuParts.PopSeconds);
        AssertStar();

        void AssertStar()
        {
            var star = (RectNode)driver.OpenMenu!.parts.menuBg;
            var poster = star.Parent!.Children.OfType<RectNode>().First(child => child.Name == "poster");
            var size = star.Size.X * star.Scale.X;
            Assert.Equal(shows, size > 0);
            // The inner edge of the side point's ball, measured from the star's centre. It must
            // not lie left of the poster's right edge, or the poster would hide part of the ball.
            var ball = (StarFit.Tips[1].X - StarFit.TipRadius) * size;
            if (shows)
                Assert.True(star.Position.X + ball >= poster.ScreenArea.Max.X, $"{ball} behind {poster.ScreenArea}");
        }
    }

    /// <summary>
    /// The order matters: the HUD is hidden while the menu is open, the menu closes while the HUD
    /// is away, and then the HUD returns. The pause button must not stay locked from the time of
    /// the menu.
    /// </summary>
    [Fact]
    public void A_menu_that_closes_while_a_ride_hides_the_hud_leaves_the_huds_buttons_usable()
    {
        using var game = Scenario.Board(5, 5).Hero(2, 2).Start();
        game.Host.Press(Key.Escape);
        game.Host.Pass(1);
        Assert.False(PauseButton.Interactable);

        game.Rules.uiController.ToggleUI(false);
        game.Host.Press(Key.Escape);
        game.Host.Pass(1);
        game.Rules.uiController.ToggleUI(true);

        Assert.False(Menu.AnyOpen);
        Assert.True(PauseButton.Interactable);
    }

    /// <summary>
    /// Displays two spawned menus but closes once. If the second had stacked on the first, a menu
    /// would still be open.
    /// </summary>
    [Fact]
    public void There_is_never_a_second_pause_menu()
    {
        using var game = Scenario.Board(5, 5).Hero(2, 2).Start();

        Pool.Spawn<PauseMenuController>(Templates.PauseMenu).Display();
        Pool.Spawn<PauseMenuController>(Templates.PauseMenu).Display();
        game.Menu!.Close();

        Assert.False(Menu.AnyOpen);
    }

    [Fact]
    public void A_tap_beside_the_pause_menu_closes_it_but_not_as_the_second_of_a_double_tap()
    {
        using var game = Scenario.Board(5, 5).Hero(2, 2).Start();
        // Makes the press below count as a double tap. Its second tap lands beside the menu that
        // the first has opened and must not close it.
        game.Driver.EchoSteps = 10;
        game.Driver.Press(PauseButton);
        game.Host.Pass(2);
        Assert.True(Menu.AnyOpen);

        // Two seconds later the same spot is an ordinary tap beside the menu, and it closes it.
        game.Host.Tap(PauseButton.Rect.ScreenArea.Center);

        Assert.False(Menu.AnyOpen);
    }

    /// <summary>
    /// One shake runs at a time. While the first object shakes, the second stays at zero.
    /// </summary>
    [Fact]
    public void A_shake_excludes_others_and_lets_go_even_if_its_owner_is_removed()
    {
        using var game = Scenario.Board(5, 5).Hero(2, 2).Start();
        var (first, second) = (SceneManager.ActiveRoot.Child("first"), SceneManager.ActiveRoot.Child("second"));
        var owner = first.Add(new BulletShower());

        owner.Run(UIUtility.CoShake(1, 5, first));
        game.Rules.Run(UIUtility.CoShake(1, 5, second));
        Assert.NotEqual(Vector3.Zero, first.LocalPosition);
        Assert.Equal(Vector3.Zero, second.LocalPosition);

        // Switching the node off stops the shake that its own component runs, long before the end.
        // The first object must return to zero and the second must be free to shake.
        first.IsActive = false;
        game.Rules.Run(UIUtility.CoShake(1, 5, second));
        Assert.Equal(Vector3.Zero, first.LocalPosition);
        Assert.NotEqual(Vector3.Zero, second.LocalPosition);
    }

    /// <summary>
    /// Both conditions must hold. 2400 by 1080 at 96 dpi measures about 27 inches across but is too
    /// narrow; 2048 by 1536 at 264 dpi is about 9.7 inches and broad; 1280 by 800 at 326 dpi is
    /// only about 4.6 inches.
    /// </summary>
    [Theory]
    [InlineData(2400, 1080, 96, DeviceType.Phone)]
    [InlineData(1080, 2400, 96, DeviceType.Phone)]
    [InlineData(2048, 1536, 264, DeviceType.Tablet)]
    [InlineData(1536, 2048, 264, DeviceType.Tablet)]
    [InlineData(1280, 800, 326, DeviceType.Phone)]
    public void A_screen_is_a_tablet_only_when_broad_and_over_six_and_a_half_inches(
        int width,
        int height,
        float dpi,
        DeviceType expected
    )
    {
        // The screen is static state shared with other tests, so its values are put back even when
        // the assertion fails.
        var (oldWidth, oldHeight, oldDpi) = (Screen.Width, Screen.Height, Screen.Dpi);
        try
        {
            Screen.Resize(width, height, dpi);
            Assert.Equal(expected, UIUtility.GetDeviceType());
        }
        finally
        {
            Screen.Resize(oldWidth, oldHeight, oldDpi);
        }
    }

    /// <summary>
    /// There are three slots of each kind, and a full row removes its button. A day's rule can
    /// remove a kind even while its slots are empty.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true, true, null)]
    [InlineData(3, 2, false, true, null)]
    [InlineData(2, 3, true, false, null)]
    [InlineData(3, 3, false, false, null)]
    [InlineData(0, 0, false, true, DailyMutators.noBulletUpgrades)]
    [InlineData(0, 0, true, false, DailyMutators.noAbilities)]
    public void The_reward_offers_only_the_kinds_with_a_free_slot(
        int upgrades,
        int abilities,
        bool ammo,
        bool ability,
        DailyMutators? day
    )
    {
        var scenario = Scenario.Board(5, 5).Hero(2, 2);
        if (day is { } mutator)
            scenario.Daily(mutator);
        if (upgrades > 0)
            scenario.Upgrade(BulletUpgradeType.range, upgrades);
        // Counts from 1, so that each slot is filled with a different ability.
        for (var i = 1; i <= abilities; i++)
            scenario.Ability((AbilityType)i);
        using var game = scenario.Start();

        var choice = game.Rules.StageSelectionMenuPrefab.Create();
        choice.Display();
        // Escape must not get the player out of the choice; the last assertion checks that it is
        // still pending.
        game.Host.Press(Key.Escape);

        Assert.Equal((ammo, ability), (choice.ammoButton.Node.IsActive, choice.abilityButton.Node.IsActive));
        // Only a slot that the choice can fill is pictured, and only the next one.
        Assert.Equal(
            ammo ? [upgrades] : [],
            choice.cardUI.Index().Where(slot => slot.Item.IsActive).Select(slot => slot.Index)
        );
        // Slots count from zero, so the number already owned is the index of the next free one:
        // with two abilities the third slot, index 2, is pictured.
        Assert.Equal(
            ability ? [abilities] : [],
            choice.diceUI.Index().Where(slot => slot.Item.IsActive).Select(slot => slot.Index)
        );
        Assert.False(choice.isDone);
    }

    /// <summary>
    /// Read from the current game controller at each use, so it belongs to the game that the test
    /// has started.
    /// </summary>
    private static Button PauseButton => GameController.Instance.uiController.pauseButtonGame.Get<Button>();
}
