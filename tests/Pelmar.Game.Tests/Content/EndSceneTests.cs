using Pelmar.Playtest.Driving;

namespace Pelmar.Game.Tests.Content;

public class EndSceneTests
{
    [Theory]
    [InlineData(false, 51, 55)]
    [InlineData(true, 5, 9)]
    public void The_ending_leads_back_to_the_main_menu_after_the_credits_or_when_skipped(
        bool skips,
        float earliest,
        float latest
    )
    {
        using var driver = new GameDriver(new HeadlessHost());
        SceneManager.Load(SceneNames.EndScene);
        var start = Time.RealNow;
        driver.Host.Pass(5);

        if (skips)
            driver.Press(SceneManager.ActiveRoot.Find<EndSceneController>()!.skipButton);
        driver.Host.StepUntil(() => SceneManager.ActiveName == SceneNames.MainScene);

        Assert.InRange(Time.RealNow - start, earliest, latest);
    }
}
