/*
 * Plays a whole normal run by pad, from the main menu through the end scene and into a new turn.
 * The loop waits until a turn or a menu is open, lets the bot choose among the actions a pad can
 * perform, and hands menus to Answer. It ends at a result menu that offers no restart.
 */
using Pelmar.Playtest.Bots;
using Pelmar.Playtest.Driving;

namespace Pelmar.Game.Tests.Player;

public class PadRunTests
{
    [Fact]
    public void A_pad_alone_plays_from_the_main_menu_to_the_end_and_back()
    {
        const int Seed = 2;
        using var driver = new GameDriver(new() { Ticks = Seed });
        var bot = new CarefulBot(Seed);
        driver.PickUpPad();
        driver.Host.Pass(1);
        driver.PressPad(PadButton.South);

        // The controls are on trial here, not the bot's skill.
        driver.WaitForTurnOrMenu();
        driver.Profile.SavedRun(GameMode.normal)!.amountOfRestartsLeft = 99;

        while (true)
        {
            var menu = driver.WaitForTurnOrMenu();
            // Null means that a turn is open and no menu waits for an answer.
            if (menu is null)
                driver.PerformByPad(bot.Choose(driver.Game, PlayerAction.AllByPad(driver.Game)));
            else if (menu is ResultMenuController { restartButton.Node.IsActive: false })
                break;
            else
                Answer(driver, menu);
        }

        Assert.False(driver.Game.player.isDead);
        driver.Submit(Menu.Topmost!);
        foreach (var scene in (string[])[SceneNames.EndScene, SceneNames.MainScene])
        {
            driver.Host.StepUntil(() => SceneManager.ActiveName == scene && !LoadManager.Instance.IsOverlayShown, 10);
            driver.PressPad(PadButton.South);
        }
        Assert.Null(driver.WaitForTurnOrMenu());
    }

    /// <summary>Goes ahead despite warnings, takes abilities before upgrades, and otherwise accepts what is selected.</summary>
    private static void Answer(GameDriver driver, Menu menu)
    {
        var wanted = menu
            .Node.FindAll<Button>()
            .Find(button => button.Node is { IsActive: true, Name: "confirmButton" or "abilityButton" });
        if (wanted is null)
            driver.Submit(menu);
        else
            driver.Submit(menu, wanted);
        // Without this wait the loop could find the same menu still open and answer it twice.
        driver.Host.StepUntil(() => Menu.Topmost != menu);
    }
}
