/*
 * Checks options that end a run, change the frame rate or skip the tutorial. Each test works
 * through the menu's own button and then reads the effect in the game, the engine or the save.
 */
using Pelmar.Playtest.Driving;

namespace Pelmar.Game.Tests.Menus;

public sealed class OptionTests
{
    [Theory]
    [InlineData(GameMode.normal)]
    [InlineData(GameMode.puzzle)]
    public void Abandoning_ends_a_run_on_the_result_screen_and_starts_a_puzzle_over(GameMode mode)
    {
        using var game = Scenario.Board(5, 5).Hero(1, 2).Enemy(UnitItemType.Axe, 3, 2).Mode(mode).Start();
        // A move first takes the game past its opening turn, so that turn 1 afterwards proves a
        // restart.
        game.Move(HexTileDir.Right);
        game.Host.Press(Key.Escape);
        var pause = Assert.IsType<PauseMenuController>(game.Menu);
        Assert.Equal(
            Terms.Get(mode == GameMode.puzzle ? Term.ButtonRestart : Term.ButtonAbandon),
            pause.abandonButtonText.Text
        );

        game.Driver.Answer(pause, "abandonButton");
        game.Settle();

        // A puzzle starts over in the live game and in its save alike. Any other mode leaves the
        // result screen and no saved run.
        if (mode == GameMode.puzzle)
            Assert.Equal((1, 1), (game.Rules.turn, game.SavedRun!.gameState.turn));
        else
            Assert.True(Assert.IsType<ResultMenuController>(game.Menu).Node.IsActive && game.SavedRun is null);
    }

    [Fact]
    public void Power_saving_halves_the_frame_rate_at_once_and_for_good()
    {
        using var driver = new GameDriver(new() { Network = ScriptedWeb.Offline() });

        ToggleEnergySave();
        Assert.Equal(30, Engine.Host.TargetFrameRate);
        // The rate must come from the stored setting after a relaunch, not from the toggle itself.
        driver.Relaunch();
        Assert.Equal(30, Engine.Host.TargetFrameRate);
        ToggleEnergySave();
        Assert.Equal(60, Engine.Host.TargetFrameRate);

        void ToggleEnergySave()
        {
            MainController.Instance.DisplaySettings();
            driver.Host.Pass(MenuParts.PopSeconds);
            driver.Press(
                driver.OpenMenu!.Node.FindAll<Button>().Find(button => button.Node.Name == "energySaveButton")!
            );
        }
    }

    [Fact]
    public void Whoever_has_read_how_to_play_is_spared_the_tutorial()
    {
        // A new player would otherwise get the tutorial on entering a normal run; opening and
        // closing the instructions is enough to prevent it.
        using var driver = new GameDriver(new() { Network = ScriptedWeb.Offline() }, isNewPlayer: true);
        MainController.Instance.DisplaySettings();
        driver.Answer(driver.OpenMenu!, "infoButton");
        driver.Answer(Assert.IsType<PlayTestMenuController>(driver.OpenMenu), "closeButton");

        driver.Enter(GameMode.normal);

        Assert.False(driver.Game.tutorialController.isTutorial);
    }
}
