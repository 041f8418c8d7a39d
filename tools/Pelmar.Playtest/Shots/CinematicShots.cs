/*
 * Photographs scenes that play by themselves, at chosen seconds. Each public method launches its
 * own game, brings it to the scene by loading it or by running the game's own routines, and passes
 * a list of moments to Film. Film counts from the instant it is called, so the waits before each
 * call decide what second zero means.
 */
using Pelmar.Playtest.Driving;

namespace Pelmar.Playtest.Shots;

/// <summary>Moments of the staged scenes, each named for its second.</summary>
public static class CinematicShots
{
    /// <summary>How long the heart of a stage's extra life is in the picture.</summary>
    private const float NewLifeSeconds = 3.2f;

    public static void Camp(Studio studio)
    {
        using var driver = studio.Launch();
        foreach (
            var (name, date, hour) in ((string, DateTime, float)[])
                [
                    ("morning", new(2027, 6, 1), 7),
                    ("noon", new(2027, 6, 1), 12),
                    ("evening", new(2027, 6, 1), 18.3f),
                    ("night", new(2027, 6, 1), 23),
                    ("christmas", new(2027, 12, 24), 21),
                ]
        )
        {
            // The clock is set before the scene loads, so that the camp is built for that hour and
            // day.
            driver.Host.StartTime = date.AddHours(hour);
            Enter(driver, SceneNames.MainScene);
            driver.Host.Pass(4);
            studio.Take($"camp-{name}");
        }
    }

    /// <summary>From the end of the sixth stage to the boss's death.</summary>
    public static void Boss(Studio studio)
    {
        using var driver = studio.Launch();
        driver.Enter(GameMode.normal);
        var game = driver.Game;
        // Stops on the stage before the last, so that the move into the boss's stage is played out
        // and can be filmed.
        while (game.stage < game.maxStage - 1)
            driver.SkipStage();

        driver.Host.Pass(NewLifeSeconds);
        // As when the last enemy of a stage falls.
        game.uiController.ToggleUI(false);
        // Runs the close-up directly, with no enemy killed. Its handle is kept because the next
        // stage may start only when it is done, and filming ends earlier.
        var closeUp = game.Run(game.cameraController.CoFocusOnPelmar());
        Film(studio, driver, "whistle", 1.6f);
        driver.Host.StepUntil(() => closeUp.IsDone);
        game.Run(game.CoNextStage());
        driver.Host.StepUntil(() => game.levelTransitionController.levelTransitionAnchor.IsActive);
        Film(studio, driver, "ride", 0.9f, 1.6f);
        // The ride has to end in a menu here, not in an open turn, as the answer needs one to
        // press.
        driver.Answer(driver.WaitForTurnOrMenu()!, "skipButton");

        driver.Host.StepUntil(() => SceneManager.IsLoaded(SceneNames.BossIntroScene));
        Film(studio, driver, "boss-introduction", 2.7f, 3.5f, 4.4f, 6, 7.8f, 9, 9.9f);
        driver.Host.StepUntil(() => game.deathCameraRigController.deathCamIsRunning);
        Film(studio, driver, "boss-reveal", 1.5f, 3.3f, 5);
        driver.WaitForTurnOrMenu();
        driver.Host.Pass(NewLifeSeconds);

        // Takes the boss off the board by the game's own routine, which spares the bot the fight.
        game.Run(game.CoRemoveUnit(game.units.First(unit => unit.unitType == UnitType.boss)));
        Film(studio, driver, "boss-death", 0.4f, 1.5f, 4);
    }

    public static void Death(Studio studio)
    {
        using var driver = studio.Launch();
        driver.Enter(GameMode.normal);
        var game = driver.Game;
        game.Run(game.CoAttackUnit(game.player, game.player.Position + new Vector3(3, 0, 3)));
        Film(studio, driver, "hero-death", 0.3f, 1.5f, 4);
    }

    public static void Ending(Studio studio)
    {
        // The block closes this game before the one with the pad is launched.
        using (var driver = studio.Launch())
        {
            Enter(driver, SceneNames.EndScene);
            Film(
                studio,
                driver,
                "ending",
                3.2f,
                5.6f,
                7.6f,
                8.4f,
                10.9f,
                12.5f,
                19,
                22.5f,
                29,
                35,
                39,
                42,
                44,
                46,
                47,
                48,
                49,
                50
            );
        }

        // With a pad, the arrow shows the way to skip.
        using var padDriver = studio.Launch();
        padDriver.PickUpPad();
        Enter(padDriver, SceneNames.EndScene);
        Film(studio, padDriver, "ending-pad", 5.6f);
    }

    private static void Enter(GameDriver driver, string scene)
    {
        // One step lets the load take hold before the caller starts counting seconds.
        SceneManager.Load(scene);
        driver.Host.Step();
    }

    /// <summary>
    /// Moments are seconds since the call and must ascend, since the game can't go back for an
    /// earlier one.
    /// </summary>
    private static void Film(Studio studio, GameDriver driver, string name, params float[] moments)
    {
        var start = Time.RealNow;
        foreach (var moment in moments)
        {
            driver.Host.StepUntil(() => Time.RealNow >= start + moment);
            // Two padded digits keep the files in order of time, and the invariant culture keeps
            // the point: 1.6 gives whistle-01.6s.
            studio.Take(FormattableString.Invariant($"{name}-{moment:00.0}s"));
        }
    }
}
