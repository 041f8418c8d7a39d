using Pelmar.Playtest.Bots;
using Pelmar.Playtest.Driving;

namespace Pelmar.Playtest.Playing;

/// <summary>A bot's run from its start to its end, with every menu and restart on the way.</summary>
public sealed class Playthrough(RunChoice run, Bot bot)
{
    private const int StalemateTurns = 300;

    private GameDriver driver = null!;
    private int stage;
    private int turn;
    private int firstTurnOfStage;

    /// <summary>The stages before this one are skipped, and their offers taken.</summary>
    public int FromStage { get; init; } = 1;

    public Action<TracedAction>? Trace { get; init; }

    /// <summary>The board is played with a pad, which cannot reach every target that a tap can.</summary>
    public bool ByPad { get; init; }

    /// <summary>A server to share with other runs. Starting one takes longer than playing a short run.</summary>
    public IWeb? Network { get; init; }

    /// <summary>Real files to play on, in place of files in memory.</summary>
    public IFileSystem? Folder { get; init; }

    private GameController Game => driver.Game;

    public RunReport Play()
    {
        using var host = new HeadlessHost { Network = Network, Folder = Folder };
        try
        {
            driver = GameDriver.StartRun(run, host);
            if (ByPad)
                driver.PickUpPad();
            while (Game.stage < FromStage && Game.HasNextStage)
                driver.SkipStage(menu => bot.TakeOffer(driver, menu));

            Outcome? outcome = null;
            while (outcome is null)
                outcome = driver.WaitForTurnOrMenu() is { } menu ? Answer(menu) : TakeTurn();
            return Report(outcome.Value);
        }
        catch (Exception failure)
        {
            return Report(failure is TimeoutException ? Outcome.Stuck : Outcome.Error, failure);
        }
    }

    private RunReport Report(Outcome outcome, Exception? failure = null) =>
        new(
            outcome,
            GameController.Current?.stage ?? stage,
            GameController.Current?.turn ?? turn,
            driver?.Seconds ?? 0,
            failure
        );

    private Outcome? Answer(Menu menu)
    {
        switch (menu)
        {
            case PuzzleResultMenuController:
            case ResultMenuController when !Game.player.isDead:
                return Outcome.Won;

            case ResultMenuController result:
                bot.Mourn(driver, result);
                if (!result.restartButton.Node.IsActive)
                    return Outcome.Lost;
                driver.Answer(result, result.restartButton);
                return null;

            default:
                bot.TakeOffer(driver, menu);
                return null;
        }
    }

    private Outcome? TakeTurn()
    {
        Invariants.Check(Game);
        if (Game.stage != stage)
            firstTurnOfStage = Game.turn;
        (stage, turn) = (Game.stage, Game.turn);
        if (turn - firstTurnOfStage >= StalemateTurns)
            return Outcome.Stalemate;

        bot.Dawdle(driver);
        var action = bot.Choose(Game, ByPad ? PlayerAction.AllByPad(Game) : PlayerAction.AllLegal(Game));
        var before = Trace is null ? null : driver.Snapshot();
        if (ByPad)
            driver.PerformByPad(action);
        else
            driver.Perform(action);
        if (driver.OpenMenu is DeathWarningMenuController warning)
            driver.AnswerWarning(warning, bot.IgnoresWarning());

        var input = Game.playerInputDataForReplay!;
        bot.Watch(driver);
        driver.Host.StepUntil(() => driver.TakesInput || IsStageOver());
        if (!IsStageOver() && Game.turn == turn)
        {
            // The warning was refused, if only by the second click of a double click.
            driver.BackOut();
            return null;
        }

        Trace?.Invoke(new(before!, input, action.Spin, IsStageOver() ? null : driver.Snapshot()));
        return run.Mode == GameMode.puzzle && Game.player.isDead ? Outcome.Lost : null;
    }

    private bool IsStageOver() => Game.player.isDead || Game.stage != stage || driver.OpenMenu is not null;
}
