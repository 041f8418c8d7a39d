using Pelmar.Playtest.Bots;
using Pelmar.Playtest.Driving;
using Pelmar.Playtest.Playing;
using SDL;
using static SDL.SDL_GamepadButton;

namespace Pelmar.Playtest.Window;

/// <summary>
/// Plays in the real window with nothing but the pad's buttons and sticks, choosing as the bots do. It reads the game
/// between frames and presses as a player would, a few frames a press.
/// </summary>
public sealed class PadPilot(PadScript hands)
{
    private const int PressesToFindAnything = 500;
    private const float SecondsToWait = 60;
    private const float RestSeconds = 0.15f;
    private const float EndSceneSeconds = 180;

    private static readonly SDL_GamepadButton[] Directions =
    [
        SDL_GAMEPAD_BUTTON_DPAD_UP,
        SDL_GAMEPAD_BUTTON_DPAD_RIGHT,
        SDL_GAMEPAD_BUTTON_DPAD_DOWN,
        SDL_GAMEPAD_BUTTON_DPAD_LEFT,
    ];

    private readonly CarefulBot fighter = new(seed: 1);

    /// <summary>What the game has warned would kill the hero in this turn, which the pilot does not try again.</summary>
    private readonly HashSet<PlayerAction> refused = [];
    private (int Stage, int Turn) refusedIn;
    private PlayerAction? lastAction;

    private static GameController Game => GameController.Instance;

    private static TutorialController Tutorial => Game.tutorialController;

    private static TutorialState? Lesson => GameController.Current?.tutorialController.stateMachine.currentState;

    internal static bool IsReady => !LoadManager.Instance.IsLoading && !LoadManager.Instance.IsOverlayShown;

    internal static bool TakesInput =>
        IsReady && GameController.Current is { canTap: true, isPlayerTurn: true, cameraController.hasSnapped: true };

    internal static bool IsTurnOpen =>
        TakesInput
        && !Menu.AnyOpen
        && Game.interactionController.currentInteractionPhase == InteractionPhase.playerMove;

    /// <summary>One line on what the screen asks for.</summary>
    public static string Describe() =>
        PadScript.Read(() =>
            $"scene {SceneManager.ActiveName}, menu {Menu.Topmost?.Node.Name ?? "none"}, "
            + $"focus {Focus.Selected?.Node.Name ?? "none"}, lesson {Lesson?.GetType().Name ?? "none"}, "
            + (
                GameController.Current is { } game
                    ? $"stage {game.stage}, turn {game.turn}, "
                        + (
                            IsTurnOpen
                                ? "turn open"
                                : $"busy (loading {LoadManager.Instance.IsLoading}, "
                                    + $"overlay {LoadManager.Instance.IsOverlayShown}, "
                                    + $"phase {game.interactionController.currentInteractionPhase}, "
                                    + $"can tap {game.canTap}, player's turn {game.isPlayerTurn}, "
                                    + $"camera at rest {game.cameraController.hasSnapped})"
                        )
                    : "no board"
            )
        );

    /// <summary>Walks the focus of the topmost menu, or of the scene where none is open, to the button of that name, and
    /// presses it.</summary>
    public void Choose(string name)
    {
        WaitUntil(() =>
            IsReady && Focus.Selected is { } focus && (Menu.Topmost is not { } menu || focus.Node.IsWithin(menu.Node))
        );
        hands.Wait(0.3f);
        var target = PadScript.Read(() =>
            Menu.Topmost is { } menu
                ? menu
                    .Node.FindAll<Selectable>()
                    .Find(control => control.Node.Name == name && control.Node.IsActiveInScene)
                : SceneManager.FindByName(name)?.TryGet<Selectable>()
        );
        if (target is null)
            throw new InvalidOperationException($"There is no {name} to choose.");
        WalkTo(target);
        Press(SDL_GAMEPAD_BUTTON_SOUTH);
    }

    /// <summary>Waits until a turn is open or a menu asks something.</summary>
    public void AwaitPlayer() => WaitUntil(() => IsTurnOpen || (IsReady && Menu.AnyOpen));

    /// <summary>Plays turns as the careful bot would, until a menu asks something or the turns are done.</summary>
    public void Fight(int turns)
    {
        for (var turn = 0; turn < turns; turn++)
        {
            AwaitPlayer();
            if (PadScript.Read(() => Menu.AnyOpen))
                return;
            Perform(ChooseByPad());
        }
    }

    /// <summary>
    /// Plays the run on the board to its end as the careful bot would, answers every menu on the way as the bot would,
    /// thinks again where the game warns of a deadly shot, tries a lost stage again while lives are left, and watches
    /// the ending through until the main menu is back. Told to, it stops at the first open turn instead: after the menus
    /// of a skipped stage, say.
    /// </summary>
    public void PlayOut(bool untilTurn = false)
    {
        while (true)
        {
            WaitUntil(() =>
                IsTurnOpen || (IsReady && (Menu.AnyOpen || SceneManager.ActiveName != SceneNames.GameScene))
            );
            var scene = PadScript.Read(() => SceneManager.ActiveName);
            if (scene == SceneNames.EndScene)
            {
                Console.Error.WriteLine("The ending plays.");
                WaitUntil(() => IsReady && SceneManager.ActiveName == SceneNames.MainScene, EndSceneSeconds);
                return;
            }
            if (scene != SceneNames.GameScene)
                return;

            switch (PadScript.Read(() => Menu.Topmost))
            {
                case null when untilTurn:
                    return;
                case null:
                    Perform(ChooseByPad());
                    break;
                case ResultMenuController result:
                    // A death offers the stage again where lives are left, a win the way on: the pad starts on either.
                    Console.Error.WriteLine(Describe());
                    refused.Clear();
                    Answer(result);
                    break;
                case DeathWarningMenuController warning:
                    // The game knows better than the bot's guess: the pilot thinks again.
                    Console.Error.WriteLine($"The game warns of {lastAction}; the pilot thinks again.");
                    if (lastAction is not null)
                        refused.Add(lastAction);
                    Answer(warning, Named(warning, "closeButton"));
                    break;
                case GamePadMenuController question:
                    // A pad plugged in again asks once more whether to play with it.
                    Answer(question, Named(question, "confirmButton"));
                    break;
                case GamePadManualMenuController manual:
                    Answer(manual);
                    break;
                case var offer:
                    var choice = PadScript.Read(() => fighter.ChooseOffer(offer));
                    Answer(offer, choice ?? Named(offer, "skipButton"));
                    break;
            }
        }
    }

    /// <summary>Walks the focus of an open menu to the control, or leaves it where the menu put it, presses it, and
    /// sees the menu go.</summary>
    private void Answer(Menu menu, Selectable? control = null)
    {
        WaitUntil(() => IsReady && Menu.Topmost == menu && Focus.Selected?.Node.IsWithin(menu.Node) == true);
        hands.Wait(0.3f);
        if (control is not null)
            WalkTo(control);
        Press(SDL_GAMEPAD_BUTTON_SOUTH);
        WaitUntil(() => Menu.Topmost != menu);
    }

    /// <summary>Chooses as the careful bot would among what the pad can reach, but for what the game warned of.</summary>
    private PlayerAction ChooseByPad() =>
        lastAction = PadScript.Read(() =>
        {
            if (refusedIn != (Game.stage, Game.turn))
                refused.Clear();
            refusedIn = (Game.stage, Game.turn);
            var legal = PlayerAction.AllByPad(Game);
            var unwarned = legal.FindAll(action => !refused.Contains(action));
            return fighter.Choose(Game, unwarned.Count > 0 ? unwarned : legal);
        });

    private static Selectable Named(Menu menu, string name) =>
        PadScript.Read(() =>
            menu.Node.FindAll<Selectable>().Find(control => control.Node.Name == name && control.Node.IsActiveInScene)
        ) ?? throw new InvalidOperationException($"{menu} has no {name}.");

    /// <summary>Does what puts the hero most in harm's way: see <see cref="MostDangerousAction"/>.</summary>
    public void Blunder()
    {
        WaitUntil(() => IsTurnOpen);
        Perform(PadScript.Read(MostDangerousAction));
    }

    /// <summary>Blunders turn after turn, going ahead where the game warns, until the hero dies.</summary>
    public void Die() =>
        Die(
            hands,
            () => Perform(PadScript.Read(MostDangerousAction)),
            warning => Answer(warning, Named(warning, "confirmButton"))
        );

    internal static void Die(PadScript hands, Action blunder, Action<DeathWarningMenuController> goAhead)
    {
        const int MostTurns = 12;
        var hasDied = false;
        for (var turn = 0; turn < MostTurns; turn++)
        {
            WaitUntil(
                hands,
                () =>
                {
                    hasDied |= Game.player.isDead;
                    return IsTurnOpen || (IsReady && Menu.AnyOpen);
                }
            );
            if (hasDied)
            {
                Console.Error.WriteLine($"The hero died. {Describe()}");
                return;
            }
            if (PadScript.Read(() => Menu.Topmost) is DeathWarningMenuController warning)
                goAhead(warning);
            else if (PadScript.Read(() => Menu.AnyOpen))
                throw new InvalidOperationException($"A menu stands in the way: {Describe()}");
            else
                blunder();
        }
        throw new InvalidOperationException($"The hero outlived {MostTurns} blunders.");
    }

    /// <summary>
    /// Where the hero stands on ground that the game marks deadly, a shot, which leaves him there; else a step onto such
    /// ground; else the step where the most enemies can reach, and of those the one where they are most likely to punish.
    /// </summary>
    internal static PlayerAction MostDangerousAction()
    {
        var legal = PlayerAction.AllLegal(Game);
        var spin = Game.cylinderController.currentCylinderRotationDir;
        if (
            Game.player.currentTile.hexTileUI.isDeadly
            && legal.OfType<UseChamber>().FirstOrDefault(shot => shot.Spin == spin) is { } stay
        )
            return stay;

        var threats = new ThreatMap(Game);
        var foes = Game.units.FindAll(unit => unit.IsFoe);
        return legal
            .OfType<Step>()
            .OrderByDescending(step => step.Tile.hexTileUI.isDeadly)
            .ThenByDescending(step =>
                foes.Count(foe => threats.CanAimAt(foe, step.Tile) || threats.CanCloseIn(foe, step.Tile))
                + threats.RiskAfter(new Outlook(Game, step))
            )
            .First();
    }

    /// <summary>Does what the tutorial asks, lesson by lesson, until it ends or the named lesson waits for a turn.</summary>
    public void Learn(string? until = null)
    {
        while (true)
        {
            WaitUntil(() =>
                Lesson is null
                || Tutorial.currentTutorialBubble is { CanBeConfirmed: true }
                || Lesson is IntroductionState
                || IsTurnOpen
                || (IsReady && Menu.AnyOpen)
            );
            hands.Wait(0.6f);
            if (PadScript.Read(() => Lesson is null || (IsTurnOpen && Lesson.GetType().Name == until)))
                return;

            if (PadScript.Read(() => Menu.AnyOpen || Tutorial.currentTutorialBubble is { CanBeConfirmed: true }))
                Press(SDL_GAMEPAD_BUTTON_SOUTH);
            else if (PadScript.Read(() => Lesson is IntroductionState { WantsCameraTurned: true }))
                hands.Tilt(isLeft: true, 1, 0, 0.5f);
            else if (PadScript.Read(() => Lesson is IntroductionState))
                hands.Tilt(isLeft: false, 1, 0, 0.5f);
            else if (PadScript.Read(() => IsTurnOpen))
                Perform(PadScript.Read(() => Pupil.Choose(fighter)));
        }
    }

    /// <summary>Makes all the presses of an action, as a pad player must.</summary>
    private void Perform(PlayerAction action)
    {
        var pad = PadScript.Read(() => Game.gamePadInteractionController);
        if (PadScript.Read(() => action.Spin != Game.cylinderController.currentCylinderRotationDir))
            SubmitInHud(PadScript.Read(() => Game.cylinderController.cylinderButton));

        switch (action)
        {
            case UseChamber chamber:
                SubmitInHud(PadScript.Read(() => Game.cylinderController.ChamberFacing(chamber.Dir).actionButton));
                break;
            case UseAbility ability:
                var die = PadScript.Read(() =>
                    Game
                        .abilityButtonUIController.abilityButtons.First(die => die.abilityType == ability.Ability)
                        .button
                );
                SubmitInHud(die);
                WaitUntil(() => Game.abilityButtonUIController.canToggleAbility);
                PressUntil(() => pad.currentSelectedHexTile == ability.Tile, SDL_GAMEPAD_BUTTON_DPAD_RIGHT);
                Press(SDL_GAMEPAD_BUTTON_SOUTH);
                break;
            case Step step:
                PressUntil(
                    () => pad.currentGamePadSelectionState == GamePadSelectionState.moveSelect,
                    SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER
                );
                PressUntil(() => pad.currentSelectedHexTile == step.Tile, SDL_GAMEPAD_BUTTON_DPAD_RIGHT);
                Press(SDL_GAMEPAD_BUTTON_SOUTH);
                WaitUntil(() => TakesInput);
                hands.Wait(RestSeconds);
                Press(SDL_GAMEPAD_BUTTON_SOUTH);
                break;
        }
    }

    /// <summary>
    /// Walks the focus to a control as a player looking at the screen would: the D-pad's way towards it first, across
    /// second where that way leads nowhere (or moves a slider), and any way at random where neither moves the focus.
    /// </summary>
    private void WalkTo(Selectable target)
    {
        for (var presses = 0; !PadScript.Read(() => target.IsSelected); presses++)
        {
            if (presses == PressesToFindAnything)
                throw new InvalidOperationException($"No press walks the focus to {target.Node.Name}.");

            var (from, way) = PadScript.Read(() =>
                (
                    Focus.Selected,
                    target.Rect.ScreenArea.Center - (Focus.Selected?.Rect.ScreenArea.Center ?? Vector2.Zero)
                )
            );
            var along = way.X > 0 ? SDL_GAMEPAD_BUTTON_DPAD_RIGHT : SDL_GAMEPAD_BUTTON_DPAD_LEFT;
            // The screen counts its pixels from the lower left.
            var upright = way.Y > 0 ? SDL_GAMEPAD_BUTTON_DPAD_UP : SDL_GAMEPAD_BUTTON_DPAD_DOWN;
            var tries = Math.Abs(way.X) > Math.Abs(way.Y) ? new[] { along, upright } : [upright, along];
            if (!tries.Any(button => Moves(from, button)))
                Press(Directions.GetRandom());
        }
    }

    private bool Moves(Selectable? from, SDL_GamepadButton button)
    {
        Press(button);
        return PadScript.Read(() => Focus.Selected) != from;
    }

    private void SubmitInHud(Button button)
    {
        var pad = PadScript.Read(() => Game.gamePadInteractionController);
        PressUntil(
            () => pad.currentGamePadSelectionState == GamePadSelectionState.shoot,
            SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER
        );
        PressUntil(() => button.IsSelected, Directions);
        Press(SDL_GAMEPAD_BUTTON_SOUTH);
    }

    private void Press(SDL_GamepadButton button)
    {
        hands.Press(button, 0.05f);
        hands.Wait(RestSeconds);
    }

    /// <summary>Presses any of the buttons at random, which sooner or later gets wherever they can lead.</summary>
    private void PressUntil(Func<bool> isThere, params SDL_GamepadButton[] buttons)
    {
        for (var presses = 0; !PadScript.Read(isThere); presses++)
        {
            if (presses == PressesToFindAnything)
                throw new InvalidOperationException($"No press of {string.Join(", ", buttons)} gets there.");
            Press(buttons.GetRandom());
        }
    }

    private void WaitUntil(Func<bool> condition, float seconds = SecondsToWait) => WaitUntil(hands, condition, seconds);

    internal static void WaitUntil(PadScript hands, Func<bool> condition, float seconds = SecondsToWait)
    {
        // Counted on the wall's clock: on a busy machine each look at the game takes a frame, and frames grow long.
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!PadScript.Read(condition))
        {
            if (clock.Elapsed.TotalSeconds > seconds)
                throw new InvalidOperationException($"Waited in vain: {Describe()}");
            hands.Wait(0.05f);
        }
    }
}
