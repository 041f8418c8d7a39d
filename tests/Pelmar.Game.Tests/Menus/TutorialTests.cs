/*
 * Plays the tutorial from a new player's first launch and checks its texts, its board and the gate
 * that lets the player act. Launch starts a headless game for a new player, Enrol hands it to a
 * Pupil, and Pupil.Learn plays on until a condition holds, which is how a test reaches the moment
 * it wants to examine. From there the test drives the game itself. The current lesson and bubble
 * are read through the GameController singleton, so they belong to the game that is running now.
 */
using Pelmar.Playtest.Driving;
using Pelmar.Playtest.Playing;

namespace Pelmar.Game.Tests.Menus;

public sealed class TutorialTests
{
    /// <summary>How long a unit's hop onto the board lasts.</summary>
    private const float ArrivalSeconds = 0.6f;

    /// <summary>
    /// Goes through the singleton on each access and so needs a running game scene.
    /// </summary>
    private static TutorialController Tutorial => GameController.Instance.tutorialController;

    /// <summary>
    /// Changes as the tutorial moves on. A test that must prove the lesson stayed the same keeps
    /// the object in a local and compares the two.
    /// </summary>
    private static TutorialState Lesson => Tutorial.stateMachine.currentState!;

    [Theory]
    [InlineData(Device.Mouse, 1)]
    [InlineData(Device.Touch, 2)]
    [InlineData(Device.Pad, 3)]
    public void A_new_player_gets_through_every_lesson_with_one_device_and_after_dying_in_each(Device device, int seed)
    {
        using var driver = Launch(seed);
        var pupil = Enrol(driver, device);
        var texts = new HashSet<string>();
        // Collects the texts on the way, because the assertions run when the tutorial is over and
        // its bubbles are gone. No bubble counts as an empty text.
        pupil.Watch = () => texts.Add(Tutorial.currentTutorialBubble?.textMesh.Text ?? "");

        // The calls follow the order of the lessons, since each one plays forward until its lesson
        // is reached. After a death the board must hold what that lesson needs: nothing but the
        // hero, then three boxes, then three enemies.
        DieIn<MovementState>(driver, pupil, restocked: []);
        DieIn<CylinderState>(driver, pupil, restocked: [UnitType.box, UnitType.box, UnitType.box]);
        DieIn<EnemiesState>(driver, pupil, restocked: [UnitType.enemy, UnitType.enemy, UnitType.enemy]);
        // Without a condition the pupil plays to the end, which must lead to the main scene and
        // leave no saved run.
        pupil.Learn();

        Assert.Equal(SceneNames.MainScene, SceneManager.ActiveName);
        Assert.Empty(driver.Profile.generalSaveData.activeSaveGames);
        Assert.Contains(Terms.Get("tutorial.end.6"), texts);
        // This text has its own wording for a pad, so the expected term depends on the device.
        Assert.Contains(Terms.Get(Term.Tutorial("cylinder", 6, forPad: device == Device.Pad)), texts);
        // A text that begins this way would be the key of a term shown in place of its words.
        Assert.DoesNotContain(texts, text => text.StartsWith("tutorial."));
    }

    [Fact]
    public void The_board_has_no_oil_and_the_crates_stand_out_of_the_lines_of_fire_before_the_text_that_asks_for_them()
    {
        var askForCrates = Terms.Get("tutorial.cylinder.6");
        // The seed sets the host's ticks, so several seeds are tried rather than trusting one
        // board.
        for (var seed = 0; seed < 8; seed++)
        {
            using var driver = Launch(seed);
            var pupil = Enrol(driver);
            // Stops at the very text that asks for the crates; all three must be standing by then.
            pupil.Learn(until: () => Tutorial.currentTutorialBubble?.textMesh.Text == askForCrates);
            Assert.Equal(3, driver.Game.units.Count(unit => unit.unitType == UnitType.box));

            pupil.Learn(until: () => Lesson is CylinderState && driver.IsTurnOpen);

            Assert.DoesNotContain(driver.Game.levelGenerator.hexTiles, tile => tile.IsOil);
            Assert.Equal(3, driver.Game.units.Count(unit => unit.unitType == UnitType.box));
            // No chamber may have a target when the turn opens, so the pupil has to move or turn
            // before a crate can be hit.
            Assert.DoesNotContain(driver.Game.cylinderController.bulletSlots, slot => slot.canShootTarget);
        }
    }

    [Theory]
    [InlineData(Device.Mouse)]
    [InlineData(Device.Touch)]
    public void Only_a_drag_passes_for_looking_around(Device device)
    {
        using var driver = Launch();
        // Stops while the lesson waits for the camera to be moved: turning is not asked for yet,
        // and the bubble cannot be tapped away, so nothing but the right gesture can move things
        // on.
        Enrol(driver, device)
            .Learn(until: () =>
                Lesson is IntroductionState { WantsCameraTurned: false }
                && Tutorial.currentTutorialBubble is { CanBeConfirmed: false }
            );
        driver.Host.Pass(2);
        var text = Tutorial.currentTutorialBubble!.textMesh.Text;

        // The pause after each press gives the lesson time to react, so a press wrongly taken for
        // a drag would show as a changed text.
        for (var press = 0; press < 3; press++)
        {
            if (device == Device.Mouse)
                driver.Host.Click(Screen.Size / 2);
            else
                driver.Host.Tap(Screen.Size / 2);
            driver.Host.Pass(0.5f);
        }
        Assert.Equal(text, Tutorial.currentTutorialBubble!.textMesh.Text);

        // The drag is made with the mouse in both cases; the device matters for the presses above
        // and for the pupil.
        driver.Drag(MouseButton.Left, new Vector2(150, 0));
        driver.Host.Pass(2);
        Assert.True(Lesson is IntroductionState { WantsCameraTurned: true });
    }

    [Fact]
    public void A_second_tap_does_not_skip_a_text_that_is_still_fading_in()
    {
        using var driver = Launch();
        Enrol(driver).Learn(until: () => Lesson is CylinderState);

        // Four taps within one second take the lesson no further than the text that a single tap
        // reaches in
        // A_tap_on_the_top_edge_of_a_bubble_at_the_top_goes_on_and_the_pause_button_still_pauses.
        // The later ones fall into the fade and must be ignored.
        for (var tap = 0; tap < 4; tap++)
        {
            driver.Host.Tap(Screen.Size / 2);
            driver.Host.Pass(0.25f);
        }
        driver.Host.Pass(3);

        Assert.Equal(Terms.Get("tutorial.cylinder.3"), Tutorial.currentTutorialBubble!.textMesh.Text);
    }

    [Fact]
    public void The_enemies_land_on_the_marked_tiles_and_all_stand_there_before_the_first_one_steps_off()
    {
        using var driver = Launch();
        var pupil = Enrol(driver);
        pupil.Learn(until: () => Tutorial.currentTutorialBubble?.textMesh.Text == Terms.Get("tutorial.enemies.3"));
        // Taken before the bubble is closed, because the markers are gone once the enemies have
        // landed.
        var marked = driver.Game.levelGenerator.hexTiles.FindAll(tile => tile.hexTileUI.hasSpawnMarker);
        Assert.Equal(3, marked.Count);

        driver.Press(Tutorial.currentTutorialBubble!.closeAreaButton);
        // The enemies are in the unit list before their hop is over, so the time of the hop is
        // waited out before their tiles are compared.
        driver.Host.StepUntil(() => Enemies().Count == 3);
        driver.Host.Pass(ArrivalSeconds);

        // Compared as sets, since it does not matter which enemy lands on which tile.
        Assert.Equal(marked.ToHashSet(), Enemies().Select(enemy => enemy.currentTile).ToHashSet());
        Assert.DoesNotContain(driver.Game.levelGenerator.hexTiles, tile => tile.hexTileUI.hasSpawnMarker);

        List<Unit> Enemies() => driver.Game.units.FindAll(unit => unit.unitType == UnitType.enemy);
    }

    [Fact]
    public void The_lesson_speaks_again_only_once_the_poster_it_showed_has_left_the_screen()
    {
        using var driver = Launch();
        Enrol(driver).Learn(until: () => Menu.Topmost is EnemyPreviewMenuController);
        var manual = (EnemyPreviewMenuController)Menu.Topmost!;

        driver.Answer(manual, "closeButton");
        // Stops at the first step that shows a bubble again. If the poster still existed at that
        // step, the two would have been on screen together.
        driver.Host.StepUntil(() => Tutorial.currentTutorialBubble is not null);
        Assert.True(manual.Node.IsDestroyed);
        Assert.Equal(Terms.Get("tutorial.enemies.9"), Tutorial.currentTutorialBubble!.textMesh.Text);
    }

    [Fact]
    public void A_pause_leaves_the_gate_as_the_lesson_wants_it()
    {
        using var driver = Launch();
        var pupil = Enrol(driver);

        pupil.Learn(until: () => Lesson is MovementState);
        // The lesson has just begun and keeps play closed, so closing the menus must not open it.
        PauseAndVisitAchievements();
        Assert.False(driver.Game.canTap);

        pupil.Learn(until: () => driver.IsTurnOpen);
        // The opposite case: the turn is open, so the visit to the menus must not leave play
        // closed.
        PauseAndVisitAchievements();
        Assert.True(driver.Game.canTap);

        // Goes from the pause menu into the achievements and back out, then waits so that whatever
        // the closing menus do to the gate has happened before it is checked.
        void PauseAndVisitAchievements()
        {
            driver.Press(driver.Game.uiController.tutorialCanvas.Find<Button>()!);
            var pause = Assert.IsType<PauseMenuController>(driver.OpenMenu);
            Assert.False(pause.abandonButton.Node.IsActive);
            driver.Answer(pause, "achievementsButton");
            driver.Answer(driver.OpenMenu!, "closeButton");
            driver.Host.Pass(1);
        }
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    public void A_bubble_keeps_clear_of_the_counters_at_the_top_and_of_the_chambers_at_the_bottom(int width, int height)
    {
        using var driver = Launch(screen: (width, height));
        Enrol(driver).Learn(until: () => Lesson is EnemiesState);
        // A turn count of three digits makes the counter wide. The display is refreshed and one
        // step run so that the layout is up to date before it is measured.
        driver.Game.turn = 120;
        driver.Game.uiController.UpdateUI(false);
        driver.Host.Step();
        var hud = driver.Game.uiController;
        // The panel around each label is measured, not the label alone. The query is lazy, so the
        // areas are read in the loop below while the bubble is showing.
        var counters = ((Label[])[hud.lifesText, hud.turnsText, hud.stageText, hud.wavesText]).Select(counter =>
            ((RectNode)counter.Node.Parent!).ScreenArea
        );
        var chambers = driver.Game.cylinderController.bulletSlots.Select(slot => slot.actionButton.Rect.ScreenArea);

        // Pairs each bubble position with the part of the display it could cover: the counters at
        // the top, the chambers at the bottom.
        foreach (
            var (edge, covered) in (IEnumerable<(BubblePosition, IEnumerable<Area>)>)
                [(BubblePosition.middleTop, counters), (BubblePosition.middleBottom, chambers)]
        )
        {
            // Clears the lesson's own bubble, and on the second round the one from the first,
            // before another is shown.
            Tutorial.RemoveTutorialBubble();
            var bubble = Tutorial.DisplayTutorialBubble(edge, Terms.Get("tutorial.enemies.12"), false);
            driver.Host.Pass(1);
            foreach (var area in covered)
                Assert.True(bubble.bg.ScreenArea.Intersect(area).IsEmpty, $"{edge} covers {area}");
        }
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    public void A_tap_on_the_top_edge_of_a_bubble_at_the_top_goes_on_and_the_pause_button_still_pauses(
        int width,
        int height
    )
    {
        using var driver = Launch(screen: (width, height));
        Enrol(driver)
            .Learn(until: () => Lesson is CylinderState && Tutorial.currentTutorialBubble is { CanBeConfirmed: true });
        var bubble = Tutorial.currentTutorialBubble!;
        driver.Host.Pass(1);

        var body = bubble.bg.ScreenArea;
        // Screen coordinates grow upwards, so this is 8 pixels below the top edge of the bubble,
        // halfway across.
        driver.Host.Tap(new Vector2(body.Center.X, body.Max.Y - 8));
        driver.Host.Pass(2);
        // The same bubble object must carry the next text, which shows that the tap reached it.
        Assert.Equal(Terms.Get("tutorial.cylinder.3"), bubble.textMesh.Text);

        driver.Press(driver.Game.uiController.tutorialCanvas.Find<Button>()!);
        Assert.IsType<PauseMenuController>(driver.OpenMenu);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    public void An_achievement_notice_comes_in_below_a_bubble_at_the_top_and_leaves_it_readable(int width, int height)
    {
        using var driver = Launch(screen: (width, height));
        Enrol(driver).Learn(until: () => Lesson is CylinderState);
        var bubble = Tutorial.currentTutorialBubble!;

        // Reported directly, so the notice comes up without the lesson having to be disturbed to
        // earn it.
        AchievementManager.Instance.ReportAchievementCompleted(AchievementType.LureRamIntoFire);
        // Waits for the notice to come in, as both areas are compared where they finally rest.
        driver.Host.Pass(1.5f);
        var notice = SceneManager.FindByTag(Tags.UICanvas)!.Find<AchievementNotificationMenuController>()!;
        Assert.True(notice.Node.IsActiveInScene);
        Assert.True(((RectNode)notice.Node).ScreenArea.Intersect(bubble.bg.ScreenArea).IsEmpty);
    }

    [Fact]
    public void A_bubble_removed_twice_goes_once_and_spares_the_next()
    {
        using var driver = Launch();
        Enrol(driver, Device.Pad).Learn(until: () => Lesson is MovementState);

        // The second call comes while the first removal may still be under way. Neither it nor the
        // later removal of the arrows may take the next bubble along.
        Tutorial.RemoveTutorialBubble();
        Tutorial.RemoveTutorialBubble();
        driver.Host.Pass(1);
        var next = Tutorial.DisplayTutorialBubble(BubblePosition.middle, "next", buttonDisabled: false);
        Tutorial.RemoveAllTutorialGameArrows();
        driver.Host.Pass(1);

        Assert.True(next.Node.IsActiveInScene);
        Assert.Same(next, Tutorial.currentTutorialBubble);
    }

    [Fact]
    public void The_pause_menu_does_not_skip_a_lesson()
    {
        using var driver = Launch();
        Enrol(driver).Learn(until: () => Lesson is MovementState && driver.IsTurnOpen);
        var lesson = Lesson;

        driver.Press(driver.Game.uiController.tutorialCanvas.Find<Button>()!);
        // Skips the stage in a debug build and closes the menu in a release build. Either way the
        // lesson must be the same object afterwards and the turn still open.
        SkipStageButton.Press(driver, Assert.IsType<PauseMenuController>(driver.OpenMenu));
        driver.Host.Pass(3);

        Assert.Same(lesson, Lesson);
        Assert.True(driver.IsTurnOpen);
    }

    [Fact]
    public void A_lesson_that_closes_play_as_a_turn_opens_keeps_it_closed()
    {
        // An ordinary run, not the tutorial: the handler below plays the part of a lesson that
        // closes play on hearing that the turn is complete.
        using var game = Scenario.Board(5, 5).Hero(2, 2).Start();
        var heard = false;
        TutorialEvents.OnTurnComplete += ClosePlay;
        try
        {
            game.Driver.Perform(new Step(game.Beside(HexTileDir.Right), game.Spin));
            game.Host.StepUntil(() => heard);
            // Leaves time for the rest of the turn change, which could otherwise open play again
            // after the check.
            game.Host.Pass(1);

            Assert.False(game.Rules.canTap);
        }
        finally
        {
            // The event is static and outlives this game, so a handler left on it would close play
            // in later tests.
            TutorialEvents.OnTurnComplete -= ClosePlay;
        }

        void ClosePlay()
        {
            heard = true;
            game.Rules.canTapValue = false;
        }
    }

    [Fact]
    public void Whoever_quits_half_way_gets_a_real_run_next_time()
    {
        using var driver = Launch();
        // Stops at the first open turn, well before the last lesson, so the tutorial is unfinished
        // when the game is relaunched.
        Enrol(driver).Learn(until: () => driver.IsTurnOpen);

        driver.Relaunch();
        driver.Enter(GameMode.normal);

        Assert.False(Tutorial.isTutorial);
    }

    /// <summary>
    /// Starts offline and as a new player, which is what leads into the tutorial. The seed becomes
    /// the host's tick count, so the same seed starts the game from the same value.
    /// </summary>
    private static GameDriver Launch(int seed = 1, (int, int)? screen = null) =>
        new(
            new HeadlessHost
            {
                Ticks = seed,
                Network = ScriptedWeb.Offline(),
                ScreenSize = screen ?? (1280, 800),
            },
            isNewPlayer: true
        );

    /// <summary>
    /// Enrols the pupil at once, so a caller can go straight on to Learn.
    /// </summary>
    private static Pupil Enrol(GameDriver driver, Device device = Device.Touch)
    {
        var pupil = new Pupil(driver, device);
        pupil.Enrol();
        return pupil;
    }

    /// <summary>
    /// Plays on to an open turn in the given lesson, kills the hero and waits for play to open
    /// again. The same kind of lesson must then be running with a living hero.
    /// </summary>
    private static void DieIn<TLesson>(GameDriver driver, Pupil pupil, UnitType[] restocked)
    {
        pupil.Learn(until: () => Lesson is TLesson && driver.IsTurnOpen);
        driver.KillHero();
        driver.Host.StepUntil(() => driver.IsTurnOpen);

        Assert.IsType<TLesson>(Lesson);
        Assert.False(driver.Game.player.isDead);
        // Compares the whole unit list in order: the player first, then the restocked units, and
        // nothing left over from before the death.
        Assert.Equal([UnitType.player, .. restocked], driver.Game.units.Select(unit => unit.unitType));
    }
}
