using Pelmar.Playtest.Bots;
using Pelmar.Playtest.Driving;
using Pelmar.Playtest.Playing;

namespace Pelmar.Playtest.Window;

/// <summary>
/// Plays in the real window with fingers alone, as on a touch screen: taps on buttons and tiles, a finger dragged to look
/// around, and two to turn the board. It reads the game between frames, as the pad pilot does.
/// </summary>
public sealed class TouchPilot(PadScript hands)
{
    private const int PansToReachATile = 12;
    private const float TapSeconds = 0.05f;
    private const float RestSeconds = 0.3f;

    private readonly CarefulBot fighter = new(seed: 1);

    private static GameController Game => GameController.Instance;

    private static TutorialController Tutorial => Game.tutorialController;

    private static TutorialState? Lesson => GameController.Current?.tutorialController.stateMachine.currentState;

    private static Vector2 Centre => Screen.Size / 2;

    /// <summary>Does what the tutorial asks, by touch, until it ends or the named lesson waits for a turn.</summary>
    public void Learn(string? until = null)
    {
        while (true)
        {
            PadPilot.WaitUntil(
                hands,
                () =>
                    Lesson is null
                    || Tutorial.currentTutorialBubble is { CanBeConfirmed: true }
                    || Lesson is IntroductionState
                    || PadPilot.IsTurnOpen
                    || (PadPilot.IsReady && Menu.AnyOpen)
            );
            hands.Wait(0.6f);
            if (PadScript.Read(() => Lesson is null || (PadPilot.IsTurnOpen && Lesson.GetType().Name == until)))
                return;

            if (PadScript.Read(() => Menu.Topmost) is { } menu)
                Tap(PadScript.Read(() => Answer(menu)));
            else if (PadScript.Read(() => Tutorial.currentTutorialBubble is { CanBeConfirmed: true }))
                Tap(PadScript.Read(() => Tutorial.currentTutorialBubble!.closeAreaButton));
            else if (PadScript.Read(() => Lesson is IntroductionState { WantsCameraTurned: true }))
                Twist();
            else if (PadScript.Read(() => Lesson is IntroductionState))
                hands.Swipe(0.5f, [(Centre.X, Centre.Y, Centre.X + 150, Centre.Y)]);
            else if (PadScript.Read(() => PadPilot.IsTurnOpen))
                Perform(PadScript.Read(() => Pupil.Choose(fighter)));
        }
    }

    /// <summary>Does the most dangerous thing, by touch.</summary>
    public void Blunder()
    {
        PadPilot.WaitUntil(hands, () => PadPilot.IsTurnOpen);
        Perform(PadScript.Read(PadPilot.MostDangerousAction));
    }

    /// <summary>Blunders by touch until the hero dies, going ahead where the game warns.</summary>
    public void Die() =>
        PadPilot.Die(
            hands,
            () => Perform(PadScript.Read(PadPilot.MostDangerousAction)),
            warning => Tap(PadScript.Read(() => Answer(warning)))
        );

    /// <summary>Two fingers apart either side of the middle, turned a little about it.</summary>
    private void Twist() =>
        hands.Swipe(
            0.5f,
            [
                (Centre.X + 100, Centre.Y, Centre.X + 100, Centre.Y + 40),
                (Centre.X - 100, Centre.Y, Centre.X - 100, Centre.Y - 40),
            ]
        );

    private static Button Answer(Menu menu)
    {
        var buttons = menu.Node.FindAll<Button>().FindAll(button => button.Node.IsActiveInScene);
        return buttons.Find(button => button.Node.Name == "confirmButton")
            ?? buttons.Find(button => button.Node.Name == "closeButton")
            ?? throw new InvalidOperationException($"{menu} has neither a confirm nor a close button.");
    }

    /// <summary>Makes all the taps of an action.</summary>
    private void Perform(PlayerAction action)
    {
        if (PadScript.Read(() => action.Spin != Game.cylinderController.currentCylinderRotationDir))
            Tap(PadScript.Read(() => Game.cylinderController.cylinderButton));

        switch (action)
        {
            case UseChamber chamber:
                Tap(PadScript.Read(() => Game.cylinderController.ChamberFacing(chamber.Dir).actionButton));
                break;
            case UseAbility ability:
                var dice = PadScript.Read(() => Game.abilityButtonUIController);
                PadPilot.WaitUntil(hands, () => dice.canToggleAbility);
                Tap(PadScript.Read(() => dice.abilityButtons.First(die => die.abilityType == ability.Ability).button));
                PadPilot.WaitUntil(hands, () => dice.canToggleAbility);
                Tap(ability.Tile);
                break;
            case Step step:
                Tap(step.Tile);
                PadPilot.WaitUntil(
                    hands,
                    () =>
                        PadPilot.TakesInput
                        && Game.interactionController.currentInteractionPhase == InteractionPhase.playerMovePreview
                );
                hands.Wait(RestSeconds);
                var target = PadScript.Read(() =>
                    Game.interactionController.currentPlayerMovementPreviewTargetHexTile!
                );
                // A tap that the game did not take is tapped again, as a player would.
                for (var tap = 0; tap < 3 && PadScript.Read(IsPreviewing); tap++)
                {
                    if (tap > 0)
                        Console.Error.WriteLine($"Tapped {target} at {PadScript.Read(() => Seen(target))} again.");
                    Tap(target);
                    hands.Wait(1);
                }
                break;
        }
    }

    private void Tap(Button button)
    {
        PadPilot.WaitUntil(hands, () => button.IsUsable);
        var point = PadScript.Read(() => button.Rect.ScreenArea.Center);
        Tap(point);
    }

    /// <summary>Drags the board with one finger until the tile is in view and clear of the interface, and taps it.</summary>
    private void Tap(HexTile tile)
    {
        for (var pan = 0; pan < PansToReachATile; pan++)
        {
            var point = PadScript.Read(() => Seen(tile));
            if (PadScript.Read(() => IsOnBoard(point)))
            {
                Tap(point);
                return;
            }

            var way = Centre - point;
            var to = InWindow(Centre + way.Normalized() * Math.Min(way.Length(), Screen.Height / 5f));
            hands.Swipe(0.3f, [(Centre.X, Centre.Y, to.X, to.Y)]);
            PadPilot.WaitUntil(hands, () => Game.cameraController.hasSnapped);
        }
        throw new InvalidOperationException($"No drag brings {tile} into view.");
    }

    /// <summary>Taps a point of the game's screen, which counts its pixels from the lower left.</summary>
    private void Tap(Vector2 point)
    {
        point = InWindow(point);
        hands.Swipe(TapSeconds, [(point.X, point.Y, point.X, point.Y)]);
        hands.Wait(RestSeconds);
    }

    /// <summary>Where a pixel of the game's screen, counted from the lower left, lies in the window, from the top left.</summary>
    private static Vector2 InWindow(Vector2 pixel) => new(pixel.X, Screen.Height - pixel.Y);

    private static bool IsPreviewing() =>
        Game.interactionController.currentInteractionPhase == InteractionPhase.playerMovePreview;

    private static Vector2 Seen(HexTile tile)
    {
        var seen = Camera.Main!.WorldToScreen(tile.Position);
        return new Vector2(seen.X, seen.Y);
    }

    private static bool IsOnBoard(Vector2 point) =>
        point is { X: > 0, Y: > 0 }
        && point.X < Screen.Width
        && point.Y < Screen.Height
        && !Pointer.IsOverInterface(point);
}
