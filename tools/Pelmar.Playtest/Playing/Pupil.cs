using Pelmar.Playtest.Bots;
using Pelmar.Playtest.Driving;

namespace Pelmar.Playtest.Playing;

public enum Device
{
    Mouse,
    Touch,
    Pad,
}

/// <summary>A new player, who does what the tutorial asks with one device and nothing else.</summary>
public sealed class Pupil(GameDriver driver, Device device)
{
    private const int MostAnswers = 1500;

    private readonly CarefulBot fighter = new(seed: 1);

    /// <summary>Called whenever the tutorial waits for the player, before the answer.</summary>
    public Action? Watch { get; set; }

    private static GameController Game => GameController.Instance;

    private static TutorialController Tutorial => Game.tutorialController;

    private static TutorialState? Lesson => GameController.Current?.tutorialController.stateMachine.currentState;

    private static Vector2 Centre => Screen.Size / 2;

    private HeadlessHost Host => driver.Host;

    private bool IsAsked =>
        Lesson is IntroductionState
        || Tutorial.currentTutorialBubble is { CanBeConfirmed: true }
        || driver.IsTurnOpen
        || Menu.AnyOpen;

    /// <summary>Presses Play in the main menu and waits for the first words.</summary>
    public void Enrol()
    {
        driver.UsesMouse = device == Device.Mouse;
        var play = MainController.Instance.playButton.Get<Button>();
        if (device == Device.Pad)
        {
            driver.PickUpPad();
            Host.StepUntil(() => play is { IsSelected: true, IsUsable: true });
            driver.PressPad(PadButton.South);
        }
        else
        {
            driver.Press(play);
        }
        Host.StepUntil(() => Lesson is not null && !LoadManager.Instance.IsOverlayShown);
    }

    /// <summary>Follows the lessons until the condition holds while they wait for the player, or else to their end.</summary>
    public void Learn(Func<bool>? until = null)
    {
        for (var answers = 0; answers < MostAnswers; answers++)
        {
            Host.StepUntil(() => Lesson is null || IsAsked);
            Host.Pass(Lesson is IntroductionState || Menu.AnyOpen ? 2 : 0.6f);
            if (Lesson is null || until?.Invoke() == true)
                return;

            Watch?.Invoke();
            Answer();
        }
        throw new TimeoutException($"{Lesson} does not end.");
    }

    private void Answer()
    {
        if (Menu.Topmost is { } menu)
            Dismiss(menu);
        else if (Tutorial.currentTutorialBubble is { CanBeConfirmed: true })
            Confirm();
        else if (Lesson is IntroductionState)
            LookAround();
        else if (driver.IsTurnOpen && device == Device.Pad)
            driver.PerformByPad(Choose(fighter));
        else if (driver.IsTurnOpen)
            driver.Perform(Choose(fighter));
    }

    private void Dismiss(Menu menu)
    {
        if (device == Device.Pad)
            driver.Submit(menu);
        else
            driver.Answer(menu, "confirmButton", "closeButton");
    }

    private void Confirm()
    {
        if (device == Device.Pad)
            driver.PressPad(PadButton.South);
        else
            driver.Press(Tutorial.currentTutorialBubble!.closeAreaButton);
        Host.Step(2);
    }

    private void LookAround()
    {
        var wantsTurn = Lesson is IntroductionState { WantsCameraTurned: true };
        if (device == Device.Pad)
            driver.PushStick(wantsTurn ? PadStick.Left : PadStick.Right, Vector2.UnitX);
        else if (device == Device.Mouse)
            driver.Drag(wantsTurn ? MouseButton.Right : MouseButton.Left, new Vector2(150, 0));
        else if (wantsTurn)
            Swipe(new Vector2(0, 30), fingers: [new(100, 0), new(-100, 0)]);
        else
            Swipe(new Vector2(100, 0), fingers: [Vector2.Zero]);
    }

    /// <summary>Moves the first finger one way and the second, if any, the other.</summary>
    private void Swipe(Vector2 way, Vector2[] fingers)
    {
        const int Moves = 8;
        Touch(TouchPhase.Began, 0);
        for (var move = 1; move <= Moves; move++)
            Touch(TouchPhase.Moved, move);
        Touch(TouchPhase.Ended, Moves);

        void Touch(TouchPhase phase, int move) =>
            Host.Send(
                fingers.Select(
                    (start, id) => new FingerChanged(id, phase, Centre + start + way * (1 - 2 * id) * move / Moves)
                )
            );
    }

    /// <summary>What a new player does in the lesson at hand: what it asks for, and what the fighter would in a fight.</summary>
    public static PlayerAction Choose(CarefulBot fighter)
    {
        var legal = PlayerAction.AllLegal(Game);
        if (!Tutorial.cylinderIsVisible)
            legal.RemoveAll(action => action.Spin != Game.cylinderController.currentCylinderRotationDir);
        if (Game.units.Exists(unit => unit.IsFoe))
            return fighter.Choose(Game, legal);
        if (Tutorial.WantsChambersEmptied)
            return legal.OfType<UseChamber>().First();

        var crates = Game.units.FindAll(unit => unit.unitType == UnitType.box);
        if (legal.Find(action => new Outlook(Game, action).Hit.Intersect(crates).Any()) is { } shot)
            return shot;

        // Heading for the goal with a few steps at random gets around any wall, and turns some bullet the right way.
        var goal = crates.FirstOrDefault()?.Position ?? Tutorial.playerStartingHexTile.Position;
        return legal.OfType<Step>().MinBy(step => Vector3.Distance(step.Tile.Position, goal) + Chance.Range(0f, 5f))
            ?? legal[0];
    }
}
