using Pelmar.Playtest.Driving;
using static Pelmar.Game.Board.HexTileDir;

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

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    public void The_pads_arrow_points_at_the_skip_button_from_beside_its_word(int width, int height)
    {
        using var driver = new GameDriver(new() { ScreenSize = (width, height) });
        driver.PickUpPad();
        SceneManager.Load(SceneNames.EndScene);
        driver.Host.StepUntil(() => SceneManager.ActiveName == SceneNames.EndScene);
        driver.Host.Pass(2);

        var ending = SceneManager.ActiveRoot.Find<EndSceneController>()!;
        var word = ending.buttonText.Get<Label>().TextScreenArea;
        var arrow = GamePadManager.Instance.arrow.Rect.ScreenArea;
        Assert.Same(ending.skipButton, Focus.Selected);
        Assert.InRange(word.Min.X - arrow.Max.X, 0, 20);
        Assert.InRange(arrow.Center.Y, word.Min.Y, word.Max.Y);
    }

    [Fact]
    public void With_a_pad_the_arrow_at_the_skip_button_leaves_its_caption_clear()
    {
        using var driver = new GameDriver(new HeadlessHost());
        driver.PickUpPad();
        SceneManager.Load(SceneNames.EndScene);
        driver.Host.StepUntil(() => SceneManager.ActiveRoot.Find<EndSceneController>()?.skipButton.IsSelected == true);
        var ending = SceneManager.ActiveRoot.Find<EndSceneController>()!;
        driver.Host.Step(2);

        var arrow = GamePadManager.Instance.arrow.Rect.ScreenArea;
        var caption = ending.buttonText.Get<Label>();
        var words = caption.Rect.ScreenArea;
        var width = caption.TextSize.X * caption.Rect.Canvas!.Scale;
        // The caption stands to the right of its box, up against the button.
        words = words with
        {
            Min = new(words.Max.X - width, words.Min.Y),
        };

        Assert.True(arrow.Intersect(words).IsEmpty, $"The arrow at {arrow} covers the caption at {words}.");
        Assert.True(arrow.Max.X <= ending.skipButton.Rect.ScreenArea.Center.X);
    }

    [Fact]
    public void The_ride_closes_behind_the_iris_at_45_seconds_with_the_credits_in_view_over_it()
    {
        using var driver = new GameDriver(new HeadlessHost());
        SceneManager.Load(SceneNames.EndScene);
        driver.Host.StepUntil(() => SceneManager.ActiveName == SceneNames.EndScene);
        var start = Time.RealNow;
        var ending = SceneManager.ActiveRoot.Find<EndSceneController>()!;
        var credits = ending.creditsText;

        driver.Host.StepUntil(() => Time.RealNow >= start + 20);
        Assert.False(ending.iris.IsShown);
        driver.Host.StepUntil(() => ending.iris.IsShown);
        Assert.InRange(Time.RealNow - start, 44.5, 45.5);

        driver.Host.StepUntil(() => Time.RealNow >= start + 48);
        Assert.Equal(Vector2.Zero, ending.iris.mask.Size);
        Assert.True(credits.Rect.Canvas!.SortingOrder > ending.iris.Node.Get<Canvas>().SortingOrder);
        Assert.Equal(1, credits.Color.A);
        var lines = Area.Around(credits.Rect.ScreenArea.Center, credits.TextSize * credits.Rect.Canvas.Scale);
        var screen = new Area(Vector2.Zero, Screen.Size);
        Assert.True(screen.Contains(lines.Min) && screen.Contains(lines.Max), $"The credits stand at {lines}.");
    }

    [Fact]
    public void The_closing_score_is_rendered_from_the_bosss_fall_and_never_starts_before_it_is_done()
    {
        var outro = AudioPaths.Of(SoundEvent.BossOutro);
        var late = new List<string>();
        void Listen(LogEntry entry)
        {
            if (entry.Level == LogLevel.Warning && entry.Message.Contains(outro))
                lock (late)
                    late.Add(entry.Message);
        }

        using var game = Scenario.Board(5, 5).Hero(0, 2).Boss(3, 2, health: 1).Start();
        // Set after the start, so that the bank is not rendered as a whole: only what the game asks for.
        Mixer.Output = new MixOutput();
        Log.Written += Listen;
        try
        {
            game.Shoot(Right);
            Assert.IsType<ResultMenuController>(game.Menu);
            Assert.True(Mixer.IsPrepared(outro));

            // The steps of a test outrun the render by far, as a slow machine would: the scene holds until it is done.
            game.Driver.Answer(game.Menu!, "quitButton");
            var (audio, score) = (AudioManager.Instance, AudioManager.Rendering(SoundEvent.BossOutro));
            bool Plays() => audio.SoundInstances.Exists(sound => sound.SoundEvent == SoundEvent.BossOutro);
            game.Host.Pass(5);
            if (!score.IsCompleted)
                Assert.False(Plays() || SceneManager.ActiveRoot.Find<EndSceneController>()!.director.IsPlaying);
            Finish(score);
            game.Host.StepUntil(Plays);

            Assert.Empty(late);
        }
        finally
        {
            Log.Written -= Listen;
            Mixer.Output = null;
        }
    }

    private static void Finish(Task rendering) => rendering.Wait(TestContext.Current.CancellationToken);
}
