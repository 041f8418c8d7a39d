/*
 * Checks that Escape closes an open menu before it quits from the main menu, and that in a run it
 * pauses only when play is open.
 */
using Pelmar.Playtest.Driving;

namespace Pelmar.Game.Tests.Player;

public class BackKeyTests
{
    [Fact]
    public void In_the_main_menu_escape_closes_a_menu_before_it_quits()
    {
        using var driver = new GameDriver(new());
        MainController.Instance.DisplaySettings();

        driver.Host.Press(Key.Escape);
        Assert.False(Menu.AnyOpen || Engine.WantsToQuit);

        driver.Host.Press(Key.Escape);
        Assert.True(Engine.WantsToQuit);
    }

    [Fact]
    public void In_a_run_escape_pauses_only_while_the_player_may_act()
    {
        using var game = Handling.Field().Start();
        game.Driver.Perform(new UseChamber(HexTileDir.Left, game.Spin));
        // The shot has only just been started and has not settled, so Escape must open nothing;
        // after Settle the same key pauses.
        game.Host.Press(Key.Escape);
        Assert.False(Menu.AnyOpen);

        game.Settle();
        game.Host.Press(Key.Escape);
        Assert.IsType<PauseMenuController>(game.Menu);
    }
}
