/*
 * Plays at random to exercise the game around the turn as well as the turn itself. Dawdle may run
 * one whim before the choice, such as a menu, a preview or a restart, Watch may drag the view
 * during the action, and Mourn may watch a replay. All chances come from the seeded Dice, so
 * adding, removing or reordering a draw changes what a given seed plays.
 */
using Pelmar.Playtest.Driving;

namespace Pelmar.Playtest.Bots;

/// <summary>Takes any legal action, and in between does all that a restless player does.</summary>
public sealed class RandomBot(int seed) : Bot(seed)
{
    public override PlayerAction Choose(GameController game, List<PlayerAction> legal) => legal.GetRandomWithSeed(Dice);

    public override bool IgnoresWarning() => OneIn(2);

    public override void Dawdle(GameDriver driver)
    {
        driver.UsesMouse = OneIn(2);
        // Cleared for the whim and drawn afresh for the turn itself: null three times in four,
        // else 0 to 5.
        driver.EchoSteps = null;
        // Of 24 equal draws, 11 to 23 do nothing, so a whim comes in 11 turns of 24.
        Action<GameDriver>? whim = Dice.Next(24) switch
        {
            0 or 1 or 2 => TurnCamera,
            3 or 4 or 5 => ChangeMind,
            6 => Pause,
            7 => ReadManual,
            8 => Hover,
            9 => SaveAndResume,
            10 => KillAndResume,
            _ => null,
        };
        whim?.Invoke(driver);
        // Whims can leave the game between states; the caller needs an open turn to choose in.
        driver.Host.StepUntil(() => driver.IsTurnOpen);
        driver.EchoSteps = OneIn(4) ? Dice.Next(6) : null;
    }

    public override void Watch(GameDriver driver)
    {
        if (OneIn(8))
            driver.Drag(MouseButton.Right, new(Dice.Next(-400, 400), 0));
    }

    public override void Mourn(GameDriver driver, ResultMenuController result)
    {
        if (!OneIn(2))
            return;

        driver.Answer(result, result.replayButton);
        // Holds the run until the replay is over, so that the caller goes on from the result and
        // not from the middle of it.
        driver.Host.StepUntil(() => !driver.Game.isReplay);
    }

    protected override int Pick(List<Enum> offered) => Dice.Next(offered.Count);

    private bool OneIn(int odds) => Dice.Next(odds) == 0;

    private void TurnCamera(GameDriver driver) => driver.TurnCamera(Dice.Next(-500, 500));

    private void ChangeMind(GameDriver driver)
    {
        // Begins a legal action only to drop it: a step is previewed, an ability toggled, and a
        // chamber does nothing here.
        var action = PlayerAction.AllLegal(driver.Game).GetRandomWithSeed(Dice);
        if (action is Step step)
            driver.Preview(step.Tile);
        else if (action is UseAbility ability)
            driver.ToggleAbility(ability.Ability);

        // The second draw happens only if the first fails, so the camera turns 1 time in 3, a
        // pause comes 2 in 9, and neither 4 in 9.
        if (OneIn(3))
            TurnCamera(driver);
        else if (OneIn(3))
            Pause(driver);
        driver.BackOut();
    }

    private void Pause(GameDriver driver)
    {
        driver.Host.Press(Key.Escape);
        CloseMenu(driver);
    }

    private void ReadManual(GameDriver driver)
    {
        driver.Tap(PickUnit(driver).currentTile);
        CloseMenu(driver);
    }

    /// <summary>
    /// Lingers 0 to 89 steps first. Having no menu open is allowed, since neither the key nor the
    /// tap before it has to open one. The wait is for this very menu to be destroyed, not just for
    /// the key to be sent.
    /// </summary>
    private void CloseMenu(GameDriver driver)
    {
        driver.Host.Step(Dice.Next(90));
        if (driver.OpenMenu is not { } menu)
            return;

        driver.Host.Press(Key.Escape);
        driver.Host.StepUntil(() => menu.IsDestroyed);
    }

    private void Hover(GameDriver driver)
    {
        driver.Host.Send(new MouseMoved(driver.Reveal(PickUnit(driver).currentTile)));
        driver.Host.Step(Dice.Next(120));
        // Moves the pointer off the unit's tile, so the hover does not last into the turn.
        driver.Host.Send(new MouseMoved(Vector2.Zero));
    }

    private Unit PickUnit(GameDriver driver) => driver.Game.units.GetRandomWithSeed(Dice);

    private static void SaveAndResume(GameDriver driver)
    {
        // Read before leaving, because Enter needs the mode to get back into the run.
        var mode = driver.Game.gameMode;
        driver.Press(driver.Game.uiController.pauseButtonGame.Get<Button>());
        driver.Answer(driver.WaitForTurnOrMenu()!, "saveAndQuitButton");
        driver.Enter(mode);
    }

    private static void KillAndResume(GameDriver driver)
    {
        var mode = driver.Game.gameMode;
        // Relaunches without going through the save button, unlike SaveAndResume, so resuming
        // rests on what the game had stored by itself.
        driver.Relaunch();
        driver.Enter(mode);
    }
}
