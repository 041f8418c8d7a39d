/*
 * Checks what lasts beyond a single action: turns, lives, stages, puzzles, saved runs and replays.
 * Most tests start from UnderFire, where a wasted turn is fatal, or from LastEnemy, where one shot
 * clears the stage. They then go on through the menu that opens, or relaunch the app with Resume
 * to see what was really saved. SavedRun is null once the run is over, which several assertions
 * rely on.
 */
using Pelmar.Game.Tests.Menus;
using static Pelmar.Game.Board.HexTileDir;
using static Pelmar.Game.Board.UnitItemType;

namespace Pelmar.Game.Tests.Rules;

public sealed class RunTests
{
    /// <summary>Whatever the hero does but shoot the rifleman or leave his row, he dies.</summary>
    private static Scenario UnderFire => Scenario.Board(9, 5).Hero(1, 2).Enemy(Rifle, 8, 2).Aiming(Left, 1, 2);

    /// <summary>
    /// With no wave left to come, shooting the axeman ends the stage. Each read gives a new
    /// Scenario, so tests can change it freely.
    /// </summary>
    private static Scenario LastEnemy => Scenario.Board(5, 5).Hero(1, 2).Enemy(Axe, 3, 2).LastWave();

    [Fact]
    public void A_stunned_enemy_loses_one_action_and_an_extra_turn_spares_the_hero_one_phase()
    {
        using var game = UnderFire
            .Enemy(Axe, 0, 4, axeman => axeman.isStunned = true)
            .With(saved => saved.amountOfExtraTurns = 1)
            .Start();
        var axeman = game.Enemies[1];

        // The extra turn skips the enemy phase: the rifleman holds his fire and the axeman stays
        // stunned.
        game.Pass();
        Assert.Equal((2, false, true), (game.SavedRun!.gameState.turn, game.Hero.isDead, axeman.isStunned));

        // Leaving the row dodges the shot. The enemy phase now runs and uses up the axeman's stun
        // in place of his action, so he moves only after the next pass.
        game.Move(TopRight);
        Assert.Equal((0, 4, false), (axeman.x, axeman.y, axeman.isStunned));

        game.Pass();
        Assert.NotEqual((0, 4), (axeman.x, axeman.y));
    }

    /// <summary>
    /// Null means that the saved run is gone: on the last life in normal mode, and at the first
    /// death in hardcore however many lives are left.
    /// </summary>
    [Theory]
    [InlineData(GameMode.normal, 2, 1)]
    [InlineData(GameMode.normal, 1, null)]
    [InlineData(GameMode.hardcore, 2, null)]
    public void A_death_costs_a_life_or_the_run(GameMode mode, int lives, int? livesLeft)
    {
        using var game = UnderFire.Mode(mode).Lives(lives).Start();

        game.Pass();

        Assert.IsType<ResultMenuController>(game.Menu);
        Assert.Equal(livesLeft, game.SavedRun?.amountOfRestartsLeft);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_a_death_the_stage_begins_again_by_button_or_by_resuming(bool quits)
    {
        // The extra turn lets the hero reach 2/2 alive before he dies. Turn 1 and column 1
        // afterwards thus prove a return to the start of the stage, not to the turn before the
        // death.
        using var game = UnderFire.Lives(2).With(saved => saved.amountOfExtraTurns = 1).Start();
        game.Move(Right);
        game.Pass();

        if (quits)
            game.Resume();
        else
            game.Driver.Answer(game.Menu!, "restartButton");
        game.Settle();

        Assert.Equal((1, 1, 1), (game.Rules.turn, game.Hero.x, game.SavedRun!.amountOfRestartsLeft));
        Assert.False(game.SavedRun.resultScreenActive);
    }

    [Theory]
    [InlineData(GameMode.normal, 1)]
    [InlineData(GameMode.hardcore, 0)]
    public void A_cleared_stage_earns_its_life_together_with_the_next_stage(GameMode mode, int earned)
    {
        using var game = LastEnemy.Mode(mode).Start();
        game.Shoot(Right);
        game.Driver.Answer(game.Menu!, "skipButton");

        // Stops at the first step where the saved lives or stage differ from 1, and the app is
        // killed right there. Had the life been saved ahead of the stage, the resumed run would
        // still be on stage 1. In hardcore only the stage changes.
        game.Host.StepUntil(() => game.SavedRun is not { amountOfRestartsLeft: 1, gameState.stage: 1 });
        game.Resume();

        Assert.Equal((2, 1, 1 + earned), (game.Rules.stage, game.Rules.turn, game.SavedRun!.amountOfRestartsLeft));
    }

    [Fact]
    public void The_boss_has_moved_before_the_last_stages_first_turn_which_cannot_be_skipped()
    {
        using var game = LastEnemy.Stage(6).Start();

        game.Driver.SkipStage();
        // The first skip leads from stage 6 to 7, the last; this one must change nothing.
        game.Driver.SkipStage();

        Assert.Equal(7, game.Rules.stage);
        Assert.Equal(OilBossState.teleportTarget, Assert.Single(game.Units(UnitType.boss)).currentOilBossState);
    }

    [Theory]
    [InlineData(GameMode.normal, 7)]
    [InlineData(GameMode.puzzle, 1)]
    public void The_pause_menu_skips_neither_the_last_stage_nor_a_puzzle(GameMode mode, int stage)
    {
        using var game = LastEnemy.Mode(mode).Stage(stage).Start();
        game.Host.Press(Key.Escape);
        game.Host.Pass(1);

        SkipStageButton.Press(game.Driver, Assert.IsType<PauseMenuController>(game.Menu));
        game.Host.Pass(3);

        Assert.Equal(stage, game.Rules.stage);
        Assert.Single(game.Enemies);
        Assert.True(game.Driver.IsTurnOpen);
    }

    [Fact]
    public void A_puzzle_is_retried_after_a_death_and_left_behind_once_solved()
    {
        // The block disposes of the first game before the second starts.
        using (var lost = UnderFire.Mode(GameMode.puzzle).Start())
        {
            lost.Pass();
            Assert.Equal(1, lost.Driver.Profile.generalSaveData.currentPuzzleLevelRetries);
            // UnderFire grants no abilities, so these three come from the game itself.
            Assert.Equal(3, RunBuild.Abilities.Count);
        }

        using var solved = LastEnemy.Mode(GameMode.puzzle).Start();
        solved.Shoot(Right);
        Assert.IsType<PuzzleResultMenuController>(solved.Menu);
        Assert.Equal(1, solved.Driver.Profile.generalSaveData.currentPuzzleLevel);
        Assert.Null(solved.SavedRun);
    }

    [Theory]
    [InlineData(GameMode.puzzle, true)]
    [InlineData(GameMode.normal, false)]
    public void A_puzzle_says_what_wins_it_under_the_counters(GameMode mode, bool isShown)
    {
        using var game = LastEnemy.Mode(mode).Start();
        var goal = game.Rules.uiController.goalText;

        Assert.Equal(isShown ? Terms.Get(Term.PuzzleGoal) : "", goal.Text);
        // The label has to be visible only when a goal is shown; otherwise empty text is enough.
        Assert.True(goal.Node.IsActiveInScene || !isShown);
    }

    [Fact]
    public void The_preset_build_is_saved_before_the_mutators_are_shown()
    {
        var host = new HeadlessHost();
        // The day must be found before the driver starts the app, since the host's start time
        // decides the daily mutators.
        while (!MutatorSchedule.For(host.StartTime).Contains(DailyMutators.presetBuild))
            host.StartTime = host.StartTime.AddDays(1);
        using var driver = new Pelmar.Playtest.Driving.GameDriver(host);
        MainController.Instance.ToggleMode((int)GameMode.daily);
        MainController.Instance.EnterGame();

        Assert.IsType<DailyMutatorMenuController>(driver.WaitForTurnOrMenu());

        // Read while the mutator menu is still open, so the build was saved before the player
        // could answer it.
        Assert.Equal(3, driver.Profile.SavedRun(GameMode.daily)!.gameState.playerUpgradeData.abilities.Count);
    }

    [Theory]
    [InlineData("unload")]
    [InlineData("step")]
    [InlineData("slide")]
    [InlineData("half spin")]
    public void A_replay_repeats_the_fatal_action_as_it_was_played(string action)
    {
        // The three loaded chambers form a pattern that any turn short of a full one changes, so a
        // wrong spin in the replay shows up in the cylinder data. Each action keeps the hero in
        // the rifleman's row and is therefore fatal.
        using var game = UnderFire
            .Oil(2, 2)
            .Loaded(TopRight, BottomRight, BottomLeft)
            .Ability(AbilityType.halfCylinderSpin)
            .Lives(2)
            .Start();
        game.Driver.TurnCamera(250);
        game.Spin = CylinderRotationDir.left;
        Action act = action switch
        {
            "unload" => () => game.Unload(BottomRight),
            "step" => () => game.Move(Left),
            "slide" => () => game.Move(Right),
            _ => () => game.Use(AbilityType.halfCylinderSpin, 1, 2),
        };
        act();
        var death = (game.Hero.x, Json.Write(game.Driver.Snapshot().cylinderData));

        var result = game.Menu!;
        game.Driver.Answer(result, "replayButton");
        game.Settle();

        // The replay must come back to the very menu it was started from, and the remaining life
        // shows that dying again in it costs nothing.
        Assert.Same(result, game.Menu);
        Assert.True(game.Hero.isDead);
        Assert.Equal(death, (game.Hero.x, Json.Write(game.Driver.Snapshot().cylinderData)));
        Assert.Equal(1, game.SavedRun!.amountOfRestartsLeft);
    }

    [Fact]
    public void A_replay_of_an_action_that_comes_to_nothing_still_ends()
    {
        using var game = UnderFire.Start();
        game.Pass();
        // Without bullets the recorded unloading has nothing to unload, yet the replay must still
        // return to the result menu instead of waiting forever.
        game.Rules.gameStateForReplay!.cylinderData.ForEach(chamber => chamber.hasBullet = false);

        game.Driver.Answer(game.Menu!, "replayButton");
        game.Settle();

        Assert.IsType<ResultMenuController>(game.Menu);
    }
}
