/*
 * Checks that a run which is left and entered again goes on as if it had never stopped. The broad
 * tests play turns with a bot, keep the profile and state around each one, and replay them after a
 * relaunch. The others set up one situation, resume it and look at the board, the camera or the
 * saved data. Resume is the common step, and StateLines turns a game into lines that can be
 * compared.
 */
using Pelmar.Playtest.Bots;
using Pelmar.Playtest.Driving;
using Pelmar.Playtest.Playing;

namespace Pelmar.Game.Tests.App;

public sealed class ResumeTests
{
    /// <summary>
    /// An upper limit; PlayWithoutQuitting stops earlier when no turn is open or the stage starts
    /// over.
    /// </summary>
    private const int TurnsPerRun = 25;

    [Fact]
    public void A_move_into_a_line_of_fire_is_ringed_in_red_after_a_resume()
    {
        using var game = Scenario
            .Board(7, 5)
            .Hero(1, 2)
            .Enemy(UnitItemType.Revolver, 4, 2)
            .Aiming(HexTileDir.Left, 1, 2)
            .Start();

        game.Resume();

        // Tile 2 lies between the hero on 1 and the revolver on 4, in the line of fire. Tile 0 is
        // on the hero's other side and has another colour.
        Assert.Equal(Color.Hex(0xB7342B), game.Tile(2, 2).hexTileUI.hexTileSelection.Color);
        Assert.Equal(Color.Hex(0xFFB79C), game.Tile(0, 2).hexTileUI.hexTileSelection.Color);
    }

    [Theory]
    [InlineData(GameMode.normal, 1, 1)]
    [InlineData(GameMode.normal, 2, 4)]
    [InlineData(GameMode.hardcore, 3, 6)]
    [InlineData(GameMode.normal, 4, 7)]
    [InlineData(GameMode.puzzle, 30, 1)]
    [InlineData(GameMode.daily, 6, 3)]
    public void Every_turn_goes_the_same_way_after_a_resume(GameMode mode, int seed, int stage)
    {
        // A daily run is chosen by its date and takes no seed, so the number serves as a count of
        // days from a fixed first day.
        using var driver = GameDriver.StartRun(
            mode == GameMode.daily ? RunChoice.Daily(new DateOnly(2027, 1, 1).AddDays(seed)) : new(mode, seed)
        );
        var turns = PlayWithoutQuitting(driver, new CarefulBot(seed), stage);
        // Without a recorded turn the loop below would pass having checked nothing.
        Assert.NotEmpty(turns);

        foreach (var turn in turns)
        {
            // Each turn starts from the profile saved just before it, so a difference in one turn
            // cannot carry over into the next.
            driver.Profile.LoadSaveFileData(turn.Profile);
            Resume(driver, mode);
            AssertSame(turn.Before, StateLines.Of(driver), turn);

            AssertSame(turn.After, Act(driver, turn.Choice), turn);
        }
    }

    [Theory]
    [InlineData(GameMode.normal, 15)]
    [InlineData(GameMode.hardcore, 2)]
    [InlineData(GameMode.puzzle, 11)]
    [InlineData(GameMode.daily, 18)]
    public void A_run_relaunched_at_every_turn_goes_as_the_run_left_alone(GameMode mode, int seed)
    {
        var run = mode == GameMode.daily ? RunChoice.Daily(new DateOnly(2027, 1, seed)) : new(mode, seed);

        var report = new ResumeCheck(run) { MostTurns = 30 }.Check();

        Assert.Null(report.Failure);
        Assert.Null(report.Parting);
        // The lower bound makes sure that the run lasted long enough for the comparison to mean
        // something; the upper one is the limit set above.
        Assert.InRange(report.Turns, 20, 30);
    }

    [Fact]
    public void Resuming_twice_changes_nothing_whatever_the_camera_angle()
    {
        using var driver = GameDriver.StartRun(new(GameMode.normal, 7), new() { Network = ScriptedWeb.Offline() });
        driver.TurnCamera(300);
        driver.Perform(new UseChamber(HexTileDir.Left, CylinderRotationDir.right));
        driver.WaitForTurnOrMenu();
        // An angle of zero would be restored even if the angle were never saved, so the test first
        // makes sure that the camera has turned.
        Assert.NotEqual(0, driver.Snapshot().currentRotationAngle);
        var played = StateLines.Of(driver);

        Resume(driver, GameMode.normal);
        // Taken after the first resume, so the two texts compare one resume with two.
        var savedOnce = Json.Write(driver.Profile.SavedRun(GameMode.normal)!.gameState);
        Resume(driver, GameMode.normal);

        Assert.Equal(played, StateLines.Of(driver));
        Assert.Equal(savedOnce, Json.Write(driver.Profile.SavedRun(GameMode.normal)!.gameState));
    }

    /// <summary>
    /// The cases are a plain resume, a death followed by the restart button, and a death followed
    /// by quitting at the result screen.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_resumed_run_is_seen_as_it_was_left_and_a_stage_begun_again_as_it_opened(bool dies, bool quits)
    {
        using var driver = GameDriver.StartRun(new(GameMode.normal, 3), new() { Network = ScriptedWeb.Offline() });
        var opening = driver.Game.cameraController.Yaw;
        driver.TurnCamera(250);
        var turned = driver.Game.cameraController.Yaw;
        Assert.NotEqual(0, opening);
        Assert.NotEqual(opening, turned);

        if (dies)
        {
            // Lives have to be left, or the result screen could not lead back into the stage.
            driver.Profile.SavedRun(GameMode.normal)!.amountOfRestartsLeft = 2;
            driver.KillHero();
            var result = Assert.IsType<ResultMenuController>(driver.WaitForTurnOrMenu());
            if (quits)
                Resume(driver, GameMode.normal);
            else
                driver.Answer(result, result.restartButton);
        }
        else
        {
            driver.Perform(new UseChamber(HexTileDir.Left, CylinderRotationDir.right));
            driver.WaitForTurnOrMenu();
            Resume(driver, GameMode.normal);
        }
        driver.WaitForTurnOrMenu();

        // Both ways back from a death begin the stage again, so they have the opening view. A
        // plain resume keeps the view the player had turned to.
        var seenFrom = dies ? opening : turned;
        Assert.Equal(
            (seenFrom, seenFrom),
            (driver.Game.cameraController.Yaw, driver.Game.cylinderController.currentRotationAngle)
        );
    }

    [Fact]
    public void An_autosave_is_not_changed_by_the_play_that_follows_it()
    {
        using var driver = GameDriver.StartRun(new(GameMode.normal, 7), new() { Network = ScriptedWeb.Offline() });
        driver.Game.gameSaveController.SaveGameState(canSaveLevelReloadData: false);
        var saved = driver.Profile.SavedRun(GameMode.normal)!.gameState;
        // The saved object itself is being watched, so its content is fixed as text before the
        // play goes on.
        var asSaved = Json.Write(saved);

        // Each change goes to a different live list. If the autosave shared one of them, the
        // change would show in its text.
        driver.Game.levelGenerator.rocks.Add(Vector3.One);
        driver.Game.levelGenerator.hexTiles[0].wallPositions.Add(HexTileDir.Left);
        driver.Profile.playerUpgradeData.abilities.Add(Enum.GetValues<AbilityType>()[^1]);
        driver.Game.enemyWaveController.stageData.Clear();

        Assert.Equal(asSaved, Json.Write(saved));
    }

    [Fact]
    public void Two_units_on_one_tile_each_get_their_own_record_back()
    {
        using var driver = GameDriver.StartRun(new(GameMode.normal, 7), new() { Network = ScriptedWeb.Offline() });
        // The tile must be free of units and oil, so that the two records added below are the only
        // ones for it.
        var tile = driver.Game.levelGenerator.hexTiles.Find(tile => tile is { IsEmpty: true, IsOil: false })!;
        // The records share a tile but differ in timer and fire immunity. Looking them up by
        // position alone would give both units the same one.
        driver
            .Profile.SavedRun(GameMode.normal)!
            .gameState.unitData.AddRange(
                new UnitData
                {
                    x = tile.x,
                    y = tile.y,
                    unitType = UnitType.dynamite,
                    dynamiteTimer = 1,
                },
                new UnitData
                {
                    x = tile.x,
                    y = tile.y,
                    unitType = UnitType.trap,
                    isImmuneToFire = true,
                }
            );
        driver.Profile.Save();

        Resume(driver, GameMode.normal);

        // The records were added last, so the last two units are theirs, in the same order: the
        // dynamite with timer 1, then the trap that is immune to fire.
        Assert.Equal(
            [(1, false), (0, true)],
            driver.Game.units.TakeLast(2).Select(unit => (unit.dynamiteTimer, unit.isImmuneToFire))
        );
    }

    [Fact]
    public void A_resume_shows_a_lit_fuse_and_a_charge_once_each()
    {
        using var game = Scenario
            .Board(7, 5)
            .Hero(1, 2)
            .Dynamite(3, 0)
            .Boss(5, 2)
            .With(saved =>
            {
                // The boss is placed last, so its record is the last one. It is set to charge left
                // along its own row as far as tile 0.
                var boss = saved.unitData[^1];
                boss.currentOilBossState = OilBossState.chargeTarget;
                boss.targetDirToAttack = HexTileDir.Left;
                boss.targetHexToAttack = new() { x = 0, y = 2 };
            })
            .Daily(DailyMutators.dynamiteFuseTimeDecreased)
            .Start();

        Console.Error.WriteLine(
            "SOUNDS: "
                + string.Join(",", AudioManager.Instance.SoundInstances.Select(s => s.SoundEvent + ":" + s.IsPlaying))
        );
        // The first round looks at the opening state, the next two at what one and two resumes
        // have left. A second active fuse under the dynamite would fail the single match.
        for (var resumes = 0; resumes < 3; resumes++)
        {
            Assert.Equal(EnemyTargetState.Charge, game.Tile(0, 2).hexTileUI.currenTileStatusState);
            var dynamite = game.Units(UnitType.dynamite).Single();
            Assert.Single(
                dynamite.Node.Branch(),
                node => node is { Name: Templates.DynamiteFuseParticle, IsActive: true }
            );
            game.Resume();
        }
    }

    /// <summary>
    /// The order of lines counts. On failure the message lists the lines that one side has and the
    /// other lacks, with the state before the action.
    /// </summary>
    private static void AssertSame(string[] alone, string[] resumed, Turn turn)
    {
        if (!alone.SequenceEqual(resumed))
            Assert.Fail(
                string.Join(
                    '\n',
                    [
                        "Left alone:",
                        .. alone.Except(resumed),
                        "Resumed:",
                        .. resumed.Except(alone),
                        "Before the action:",
                        .. turn.Before,
                    ]
                )
            );
    }

    /// <summary>
    /// Entering the mode goes on with its saved run, so whatever is to survive must be in the
    /// stored profile before this call.
    /// </summary>
    private static void Resume(GameDriver driver, GameMode mode)
    {
        driver.Relaunch();
        driver.Enter(mode);
    }

    private static List<Turn> PlayWithoutQuitting(GameDriver driver, Bot bot, int stage)
    {
        // Stages before the wanted one are skipped, with the bot choosing among the offers on the
        // way.
        while (driver.Game.stage < stage)
            driver.SkipStage(menu => bot.TakeOffer(driver, menu));

        // A reload's chance picks go by chamber, so the camera has to stand as it does after a resume.
        Resume(driver, driver.Game.gameMode);

        List<Turn> turns = [];
        var firstAttempt = driver.Game;
        // A death can put another game object in place of this one. Comparing with the first ends
        // the recording there.
        while (turns.Count < TurnsPerRun && driver.IsTurnOpen && driver.Game == firstAttempt)
        {
            var legal = PlayerAction.AllLegal(driver.Game);
            // The index is kept and not the action, because a replay builds its own list of legal
            // actions and picks the same place in it.
            var choice = legal.IndexOf(bot.Choose(driver.Game, legal));
            // Arguments are evaluated from left to right, so the profile and the state are taken
            // before Act plays the turn.
            turns.Add(new Turn(driver.Profile.Save(), StateLines.Of(driver), choice, Act(driver, choice)));
        }
        return turns;
    }

    /// <summary>
    /// Plays one action by its index and returns the state it leads to. Recording and replay both
    /// go through here, so their results can be compared line by line.
    /// </summary>
    private static string[] Act(GameDriver driver, int choice)
    {
        // Chance may differ after a resume, so both runs get the same luck at every step.
        var game = driver.Game;
        var sameLuck = Tween.Timer(game, 1000).InRealTime().OnUpdate(() => Chance.Reseed(0));
        driver.Perform(PlayerAction.AllLegal(driver.Game)[choice]);
        // The bot's choice may be one the game warns about. It is confirmed, so that the chosen
        // action is really played.
        if (driver.OpenMenu is DeathWarningMenuController warning)
            driver.AnswerWarning(warning, goesAhead: true);
        var menu = driver.WaitForTurnOrMenu();
        // The timer would otherwise go on reseeding chance during the turns that follow.
        sameLuck.Kill();
        // When a menu opened or the game was replaced there is no state to compare, so one line
        // with the menu's name stands for the result.
        return menu is null && driver.Game == game ? StateLines.Of(driver) : [$"Ended in {menu?.Node.Name}"];
    }

    /// <summary>
    /// One recorded turn: the saved profile and state before it, the index of the chosen action,
    /// and the state after it.
    /// </summary>
    private sealed record Turn(string Profile, string[] Before, int Choice, string[] After);
}
