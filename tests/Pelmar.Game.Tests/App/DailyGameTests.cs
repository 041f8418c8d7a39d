/*
 * Checks the daily game as a player meets it, and the rules that a date brings. Most tests run a
 * whole game through GameDriver, with the network played by a loopback server or by ScriptedWeb,
 * and enter the daily mode through PressPlay. The schedule of mutators is checked directly, and
 * the effect of single mutators on small Scenario boards.
 */
using Pelmar.Playtest.Driving;

namespace Pelmar.Game.Tests.App;

public sealed class DailyGameTests
{
    /// <summary>
    /// Serves as the server's clock, the players' starting point and the date asked for in the test
    /// of broken rows.
    /// </summary>
    private static readonly DateTime Noon = new(2027, 1, 5, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// Ann plays at Noon and Bob three days later by his own clock. Each gives a name, starts the
    /// run, reports a score and presses play again after a relaunch.
    /// </summary>
    [Fact]
    public void Two_players_on_one_server_get_one_board_one_try_and_see_each_other()
    {
        // Declared outside the loop, so that Ann's row is still on the server when Bob asks for
        // the leaderboard.
        using var server = new LoopbackWeb(() => Noon);
        var boards = new List<string>();
        foreach (var (name, score) in new[] { ("Ann", 20_900), ("Bob", 30_900) })
        {
            // Their own clocks are days apart; the server's date counts.
            using var driver = new GameDriver(
                new()
                {
                    Network = server,
                    Ticks = score,
                    StartTime = Noon.AddDays(boards.Count * 3),
                }
            );
            // A new profile has no user yet, so the first press must ask for a name.
            var dialog = Assert.IsType<UsernameMenuController>(PressPlay(driver));
            dialog.textInput.Text = name;
            // Confirms whatever menus lie between the name and the first turn; null ends the loop,
            // as no menu is open then.
            while (driver.WaitForTurnOrMenu() is { } menu)
                driver.Answer(menu, "okButton");
            // Kept as text, so the boards are compared by content after both drivers are gone.
            boards.Add(Json.Write(driver.Snapshot().hexTileData));

            // Reports the score directly instead of playing the run to its end. Assert.True is the
            // callback, so an answer of false fails the test.
            var daily = DailyGameManager.Instance;
            daily.Run(daily.CoCompleteDailyGame(score, new() { abilities = [AbilityType.dash] }, Assert.True));
            // A saved run of the same day would be offered again, as the next test shows, and
            // would hide the result menu.
            driver.Profile.ClearGameSave(GameMode.daily);
            driver.Relaunch();

            // The result menu in place of a new run is what proves the single try.
            var leaderboard = Assert.IsType<DailyResultMenuController>(PressPlay(driver));
            Assert.Equal("Show", MainController.Instance.playButtonText.Text);
            var shown = string.Join('|', leaderboard.Node.FindAll<Label>().Select(label => label.Text));
            // Bob's 30900 beats Ann's 20900, so his name must come before hers. On Ann's turn Bob
            // has not played yet.
            Assert.Matches(name == "Ann" ? "Ann" : "Bob.*Ann", shown);
        }
        Assert.Equal(boards[0], boards[1]);
    }

    /// <summary>
    /// On its own day the run is offered with or without a network. A day later the new day's
    /// mutators open instead, or an alert when offline.
    /// </summary>
    [Theory]
    [InlineData(0, null, false, typeof(SaveGameMenuController))]
    [InlineData(1, null, false, typeof(DailyMutatorMenuController))]
    [InlineData(0, "the fifth", false, typeof(DailyResultMenuController))] // A stamp that cannot be read is of another day.
    [InlineData(0, null, true, typeof(SaveGameMenuController))]
    [InlineData(1, null, true, typeof(AlertMenuController))]
    public void A_saved_run_is_offered_only_on_its_own_day(int daysLater, string? stamp, bool isOffline, Type opened)
    {
        using var driver = GameDriver.StartRun(RunChoice.Daily(new(2027, 1, 5)));
        if (stamp is not null)
        {
            driver.Profile.SavedRun(GameMode.daily)!.gameState.dateTime = stamp;
            driver.Profile.Save();
        }
        // Clock and network change only between the two launches, so the run itself was begun on
        // its own day.
        driver.Host.StartTime = driver.Host.StartTime.AddDays(daysLater);
        if (isOffline)
            driver.Host.Network = ScriptedWeb.Offline();
        driver.Relaunch();

        Assert.IsType(opened, PressPlay(driver));
    }

    /// <summary>
    /// The script gives every request the same reply, whatever its address; a null status stands
    /// for no reply at all. Several cases have status 200, so the body itself has to be checked.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(null, "")]
    [InlineData(500, "Oops")]
    [InlineData(200, "")]
    [InlineData(200, " <html>Please log in to the hotel's network</html>")]
    [InlineData(200, "RESULT_FAIL")]
    [InlineData(200, "\"01010001000000\"")]
    [InlineData(200, """{"dailyHighscoreData":[null,5,{"userid":7}]}""")]
    public void A_server_that_is_down_silent_or_confused_leaves_the_menu_usable(int? status, string body)
    {
        var web = new ScriptedWeb(_ => status is null ? null : ScriptedWeb.Ok(body) with { Status = status.Value });
        using var driver = new GameDriver(new() { Network = web });

        driver.Answer(PressPlay(driver)!, "okButton");
        DismissAlert();
        // Nothing in a bad reply, such as RESULT_FAIL, may be kept as the player's id.
        Assert.Null(driver.Profile.generalSaveData.userID);

        // With an id in place the press takes the path of a known player. It must reach its alert
        // within 12 seconds of the driver's time.
        driver.Profile.generalSaveData.userID = "known";
        var pressed = driver.Seconds;
        PressPlay(driver);
        DismissAlert();
        Assert.InRange(driver.Seconds - pressed, 0, 12);

        // Without a usable date from the server, the host's own date counts.
        Assert.Equal(driver.Host.Now.Date, DailyGameManager.Instance.currentDate.Date);
        driver.Enter(GameMode.normal);

        void DismissAlert() =>
            driver.Answer(Assert.IsType<AlertMenuController>(driver.WaitForTurnOrMenu()), "confirmButton");
    }

    [Fact]
    public void A_server_that_answers_its_door_but_not_the_daily_game_holds_no_one_up_for_long()
    {
        // Only addresses that end in a slash are answered, so a check of the server's root
        // succeeds while the requests after it get nothing.
        var web = new ScriptedWeb(request => request.Url.EndsWith('/') ? ScriptedWeb.Ok("") : null);
        using var driver = new GameDriver(new() { Network = web });
        driver.Profile.generalSaveData.userID = "known";

        var pressed = driver.Seconds;
        var answer = PressPlay(driver);

        Assert.InRange(driver.Seconds - pressed, 0, 30);
        Assert.NotNull(answer);
    }

    [Fact]
    public void Another_players_broken_row_spoils_no_other()
    {
        // The row with id "0" and the one with an unknown ability must vanish. Row b keeps its
        // place but loses its upgrade data, and c, whose data is merely empty, keeps both.
        const string rows = """
            {"dailyHighscoreData":[{"userid":"0"},{"userid":"a","playerUpgradeData":{"abilities":["fly"]}},
            {"userid":"b","username":null,"playerUpgradeData":{"bulletUpgrades":[null]}},{"userid":"c","playerUpgradeData":{}}]}
            """;
        var web = new ScriptedWeb(_ => ScriptedWeb.Ok(rows));
        using var driver = new GameDriver(new() { Network = web });
        DailyHighscoreData? answer = null;

        DailyGameManager.Instance.Run(
            DailyGameManager.Instance.CoGetDailyHighscoreDataWithDate(Noon, data => answer = data)
        );

        // The month goes out without a leading zero and the day with one, a spelling that the
        // server's Form.Date accepts.
        Assert.Equal([("date", "2027-1-05"), ("action", "get")], web.Requests[^1].Fields);
        Assert.Equal(
            [("b", false), ("c", true)],
            answer!.dailyHighscoreData!.Select(row => (row.userid, row.playerUpgradeData is not null))
        );
    }

    /// <summary>
    /// The names are joined in order, so a change to the schedule that only reorders a day's
    /// mutators fails too.
    /// </summary>
    [Theory]
    [InlineData(2026, 12, 1, "oneLife noExplosiveBarrels LifeOnLevelComplete")]
    [InlineData(2028, 2, 29, "molotovsExplode oilStartsBurning baseBulletRangeDecreased")]
    [InlineData(2042, 8, 31, "fiveLifes baseBulletRangeIncreased noExplosiveBarrels")] // A month with a deal that runs out.
    public void A_date_has_the_same_mutators_for_ever(int year, int month, int day, string mutators) =>
        Assert.Equal(mutators, string.Join(' ', MutatorSchedule.For(new(year, month, day))));

    /// <summary>
    /// The last two numbers are the restarts left at the start and after one stage. The first date
    /// starts with 1 and gains 1, the second stays at 5, and the third has neither rule and stays
    /// at 3.
    /// </summary>
    [Theory]
    [InlineData(2026, 12, 1, 1, 2)] // oneLife and LifeOnLevelComplete
    [InlineData(2042, 8, 31, 5, 5)] // fiveLifes
    [InlineData(2028, 2, 29, 3, 3)]
    public void A_daily_run_has_the_lives_of_its_day(int year, int month, int day, int atStart, int afterAStage)
    {
        using var driver = GameDriver.StartRun(RunChoice.Daily(new(year, month, day)));
        Assert.Equal(atStart, driver.Profile.SavedRun(GameMode.daily)!.amountOfRestartsLeft);

        driver.SkipStage();

        Assert.Equal(afterAStage, driver.Profile.SavedRun(GameMode.daily)!.amountOfRestartsLeft);
    }

    [Theory]
    [InlineData(DailyMutators.baseBulletRangeIncreased)]
    [InlineData(DailyMutators.baseBulletRangeDecreased)]
    [InlineData(DailyMutators.molotovsExplode)]
    [InlineData(DailyMutators.dynamiteFuseTimeDecreased)]
    public void The_days_rules_reach_into_the_fight(DailyMutators mutator)
    {
        // The two barrels pin the ordinary range at three tiles: four is reached only with the
        // increase, and three is missed only with the decrease. The last arm takes any other
        // mutator, so a new case needs an arm of its own. Its cast gives the tuple's second part a
        // type.
        var (scenario, observe) = mutator switch
        {
            // The barrel stands four tiles away, then three.
            DailyMutators.baseBulletRangeIncreased => (Field.Barrel(5, 2), CanShootRight),
            DailyMutators.baseBulletRangeDecreased => (Field.Barrel(4, 2), CanShootRight),
            DailyMutators.molotovsExplode => (
                Field.Enemy(UnitItemType.Molotov, 3, 2).Aiming(HexTileDir.Left, 1, 2),
                game => game.DeadlyTiles.Contains((0, 2))
            ),
            _ => (Field.Enemy(UnitItemType.Dynamite, 4, 2), (Func<ScenarioGame, bool>)ThrowsALitStick),
        };
        // The same board is played twice, each time in a game of its own, so the mutator is the
        // only difference.
        var ordinarily = Observe(scenario);
        var thatDay = Observe(scenario.Daily(mutator));

        Assert.NotEqual(ordinarily, thatDay);

        bool Observe(Scenario board)
        {
            using var game = board.Start();
            return observe(game);
        }

        static bool CanShootRight(ScenarioGame game) =>
            game.Rules.cylinderController.ChamberFacing(HexTileDir.Right).canShootTarget;

        static bool ThrowsALitStick(ScenarioGame game)
        {
            // The miner acts twice before the board is read. Single also fails the test if there
            // is no stick or more than one.
            var miner = game.Enemies[0];
            var ai = game.Rules.enemyAIController;
            game.Run(ai.CoAIEnemy(miner));
            game.Run(ai.CoAIEnemy(miner));
            return game.Units(UnitType.dynamite).Single().dynamiteTimer == 1;
        }
    }

    private static Scenario Field => Scenario.Board(7, 5).Hero(1, 2);

    private static Menu? PressPlay(GameDriver driver)
    {
        var mainMenu = MainController.Instance;
        // NavigateMode takes a number of steps, not a mode, so the distance from the current mode
        // is passed. It is zero when the daily mode is already chosen, which lets a test press
        // play repeatedly.
        mainMenu.NavigateMode((int)GameMode.daily - mainMenu.currentActiveMode);
        driver.Press(mainMenu.playButton.Get<Button>());
        return driver.WaitForTurnOrMenu();
    }
}
