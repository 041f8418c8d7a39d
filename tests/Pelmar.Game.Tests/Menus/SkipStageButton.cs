using Pelmar.Playtest.Driving;

namespace Pelmar.Game.Tests.Menus;

/// <summary>
/// The pause menu's way past a stage, which only a developer's build has: skipped stages would count on the leaderboards.
/// </summary>
internal static class SkipStageButton
{
    /// <summary>Presses the button where the build has it. A release build must not show it, and closes the menu instead.</summary>
    public static void Press(GameDriver driver, PauseMenuController pause)
    {
        var skip = pause.Node.FindAll<Button>().Find(button => button.Node.Name == "skipStageButton");
#if DEBUG
        Assert.NotNull(skip);
        driver.Answer(pause, skip);
#else
        Assert.Null(skip);
        driver.Answer(pause, "closeButton");
#endif
    }
}
