/*
 * Plays the ending in a headless game and checks how long it lasts, where the pad's arrow stands,
 * how the credits keep clear of the rider, and that the closing score is rendered in time. Each
 * test makes its own game, brings it to the end scene, steps the host to a moment or a condition,
 * and then reads times, areas or sounds off the live scene. Durations are differences of
 * Time.RealNow from a start that the test took itself. The score test also sets the static
 * Mixer.Output and listens to Log.Written, and undoes both in a finally block.
 */
using Pelmar.Playtest.Driving;
using static Pelmar.Game.Board.HexTileDir;

namespace Pelmar.Game.Tests.Content;

public class EndSceneTests
{
    /// <summary>
    /// Both bounds count from the load and include the five seconds passed before the press, so a
    /// skipped ending has at most four seconds left to reach the menu.
    /// </summary>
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
        // The gap runs from the arrow's right edge to the word's left edge: an arrow ending at 600
        // beside a word starting at 612 gives 12, while an overlap gives a negative number and
        // fails.
        Assert.InRange(word.Min.X - arrow.Max.X, 0, 20);
        Assert.InRange(arrow.Center.Y, word.Min.Y, word.Max.Y);
    }

    [Fact]
    public void With_a_pad_the_arrow_at_the_skip_button_leaves_its_caption_clear()
    {
        using var driver = new GameDriver(new HeadlessHost());
        driver.PickUpPad();
        SceneManager.Load(SceneNames.EndScene);
        // Until the scene has its controller, the null from ?. compares as false, so the wait goes
        // on instead of throwing.
        driver.Host.StepUntil(() => SceneManager.ActiveRoot.Find<EndSceneController>()?.skipButton.IsSelected == true);
        var ending = SceneManager.ActiveRoot.Find<EndSceneController>()!;
        driver.Host.Step(2);

        var arrow = GamePadManager.Instance.arrow.Rect.ScreenArea;
        var caption = ending.buttonText.Get<Label>();
        var words = caption.Rect.ScreenArea;
        // The text size is in canvas units and the areas are in screen pixels: 100 units at a
        // scale of 1.5 are 150 pixels, so in a box ending at 900 the words begin at 750.
        var width = caption.TextSize.X * caption.Rect.Canvas!.Scale;
        // The caption stands to the right of its box, up against the button.
        words = words with
        {
            Min = new(words.Max.X - width, words.Min.Y),
        };

        Assert.True(arrow.Intersect(words).IsEmpty, $"The arrow at {arrow} covers the caption at {words}.");
        // An arrow past the far side of the words would not cover them either, so its side is
        // checked as well.
        Assert.True(arrow.Max.X <= ending.skipButton.Rect.ScreenArea.Center.X);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    public void The_credits_rise_beneath_the_rider_while_he_is_seen_and_stand_in_view_over_the_closed_iris(
        int width,
        int height
    )
    {
        using var driver = new GameDriver(new() { ScreenSize = (width, height) });
        SceneManager.Load(SceneNames.EndScene);
        driver.Host.StepUntil(() => SceneManager.ActiveName == SceneNames.EndScene);
        var start = Time.RealNow;
        var ending = SceneManager.ActiveRoot.Find<EndSceneController>()!;
        var (credits, iris) = (ending.creditsText, ending.iris);
        var rider = SceneManager.ActiveRoot.FindChild("sunset")!.FindChild("dust")!.Parent!;

        driver.Host.StepUntil(() => Time.RealNow >= start + 20);
        Assert.False(iris.IsShown);
        driver.Host.StepUntil(() => Time.RealNow >= start + 34);
        // NaN stands for an iris not yet shown, so that only the first step that shows it sets the
        // time.
        var closing = double.NaN;
        while (!iris.IsShown || iris.mask.Size != Vector2.Zero)
        {
            driver.Host.Step();
            if (iris.IsShown && double.IsNaN(closing))
                closing = Time.RealNow - start;
            var seen = Seen(rider);
            var opening = iris.mask.ScreenArea;
            // The opening counts as a circle, and the rider is seen if the point of his box
            // nearest its centre lies inside. With the centre at (640, 360) and a box from (700,
            // 300) to (760, 400), that point is 60 away: seen at a width of 200, hidden at 100.
            var isSeen =
                !iris.IsShown || Vector2.Distance(Clamp(opening.Center, seen), opening.Center) < opening.Width / 2;
            // Screen Y grows upwards here, so credits beneath the rider have their top edge under
            // his lowest point. Fully transparent credits may be anywhere.
            if (isSeen && credits.Color.A > 0)
                Assert.True(
                    credits.TextScreenArea.Max.Y < seen.Min.Y,
                    $"At {Time.RealNow - start:0.00} s the credits at {credits.TextScreenArea} reach the rider at {seen}."
                );
        }
        Assert.InRange(closing, 44.5, 45.5);
        Assert.InRange(Time.RealNow - start, closing + 1.9, closing + 2.1);

        // The bounds above let the iris close as late as 45.5 + 2.1 = 47.6 s, so at 48 s it is
        // shut.
        driver.Host.StepUntil(() => Time.RealNow >= start + 48);
        Assert.True(credits.Rect.Canvas!.SortingOrder > iris.Node.Get<Canvas>().SortingOrder);
        Assert.Equal(1, credits.Color.A);
        var lines = credits.TextScreenArea;
        var screen = new Area(Vector2.Zero, Screen.Size);
        Assert.True(screen.Contains(lines.Min) && screen.Contains(lines.Max), $"The credits stand at {lines}.");
    }

    /// <summary>Where the rider and his donkey are on the screen, from hooves to hat.</summary>
    private static Area Seen(Node rider)
    {
        // The box is one unit wide, two and a half high and two long, set along the world's axes
        // from the rider's position at its foot. All eight corners are projected, since any of
        // them may be outermost on the screen.
        var corners =
            from x in new[] { -0.5f, 0.5f }
            from y in new[] { 0f, 2.5f }
            from z in new[] { -1f, 1f }
            let pixel = Camera.Main!.WorldToScreen(rider.Position + new Vector3(x, y, z))
            select new Vector2(pixel.X, pixel.Y);
        return new(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    private static Vector2 Clamp(Vector2 point, Area area) => Vector2.Clamp(point, area.Min, area.Max);

    [Fact]
    public void The_closing_score_is_rendered_from_the_bosss_fall_and_never_starts_before_it_is_done()
    {
        var outro = AudioPaths.Of(SoundEvent.BossOutro);
        var late = new List<string>();
        void Listen(LogEntry entry)
        {
            // Log entries may come from a rendering thread, hence the lock around the list.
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
            // If the render has finished by now, there is no waiting left to check, and the test
            // goes straight on.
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
