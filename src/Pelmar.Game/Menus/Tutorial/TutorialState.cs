namespace Pelmar.Game.Menus;

/// <summary>One lesson of the tutorial. Its script is a routine made of the steps that this class offers.</summary>
public abstract class TutorialState : Component
{
    private const float ArrowHeight = 0.7f;

    protected static GameController Game => GameController.Instance;

    protected static TutorialController Tutorial => Game.tutorialController;

    protected static bool HeroIsAtStart => Game.player.currentTile == Tutorial.playerStartingHexTile;

    /// <summary>The lesson's word in the keys of its texts.</summary>
    public abstract string Word { get; }

    public void EnterState() => Run(CoTeach());

    public void ExitState()
    {
        if (Node.IsDestroyed)
            return;

        Node.IsActive = false;
        Node.Destroy();
    }

    protected abstract IEnumerator<Wait> CoTeach();

    /// <summary>Puts back what the lesson needs on a board that the hero's death has emptied.</summary>
    protected virtual IEnumerator<Wait> CoRestock()
    {
        yield break;
    }

    protected string Text(Line line) =>
        TextOf(Term.Tutorial(Word, line.Number, line.HasPadVariant && GamePadManager.InUse));

    /// <summary>A text of the lesson's. The log says which, so that a report tells how far the player got.</summary>
    private static string TextOf(string term)
    {
        Log.Info($"Tutorial text: {term}");
        return Terms.Get(term);
    }

    /// <summary>Shows the texts one after another in a new bubble, each until it is confirmed, then removes the bubble.</summary>
    protected IEnumerator<Wait> CoSay(BubblePosition position, params Line[] lines)
    {
        var bubble = Tutorial.DisplayTutorialBubble(position, Text(lines[0]), buttonDisabled: false, lines[0].Picture);
        yield return Run(CoAwaitConfirmation());
        foreach (var line in lines.Skip(1))
        {
            yield return bubble.Run(bubble.CoUpdateText(Text(line), line.Picture));
            yield return Run(CoAwaitConfirmation());
        }
        Tutorial.RemoveTutorialBubble();
    }

    protected static IEnumerator<Wait> CoAwaitConfirmation()
    {
        var isConfirmed = false;
        Log.Info("Tutorial waits for a tap on its bubble.");
        TutorialEvents.OnTutorialBubbleConfirmed += Confirm;
        try
        {
            yield return Wait.Until(() => isConfirmed);
        }
        finally
        {
            TutorialEvents.OnTutorialBubbleConfirmed -= Confirm;
        }

        void Confirm() => isConfirmed = true;
    }

    /// <summary>Hands the board to the player until a turn opens with the goal met. A death only costs a fresh start.</summary>
    protected IEnumerator<Wait> CoPlayUntil(Func<bool> isGoalMet)
    {
        var isDone = false;
        TutorialEvents.OnTurnComplete += CheckGoal;
        TutorialEvents.OnPlayerDefeated += Recover;
        try
        {
            OpenPlay();
            yield return Wait.Until(() => isDone);
        }
        finally
        {
            TutorialEvents.OnTurnComplete -= CheckGoal;
            TutorialEvents.OnPlayerDefeated -= Recover;
        }

        // Play closes within the event, so that no press slips in before the script resumes.
        void CheckGoal()
        {
            if (!isGoalMet())
                return;
            isDone = true;
            ClosePlay();
        }

        void Recover() => Run(CoRecover());

        IEnumerator<Wait> CoRecover()
        {
            yield return Run(Tutorial.CoRestart());
            yield return Run(CoRestock());
            OpenPlay();
            CheckGoal();
        }
    }

    protected IEnumerator<Wait> CoWalkBackToStart()
    {
        if (HeroIsAtStart)
            yield break;

        Tutorial.DisplayTutorialGameArrow(Tutorial.playerStartingHexTile.Position + ArrowHeight * Vector3.UnitY);
        Tutorial.DisplayTutorialBubble(BubblePosition.middleTop, TextOf(Term.TutorialWalkBack), buttonDisabled: true);
        yield return Run(CoPlayUntil(() => HeroIsAtStart));
        Tutorial.RemoveTutorialBubble();
        Tutorial.RemoveAllTutorialGameArrows();
    }

    protected static void CenterOnHero() =>
        Game.cameraController.CenterCameraOnGrid(true, Game.player.currentTile, 0.4f);

    private static void OpenPlay()
    {
        Game.OpenGate();
        Game.cameraController.canMoveCamera = true;
        Game.interactionController.currentInteractionPhase = InteractionPhase.playerMove;
        Game.ToggleDangerZones(true, true, true);
        if (Tutorial.cylinderIsVisible)
            Game.Run(Game.cylinderController.CoUpdateBulletUI());

        if (Tutorial.WantsChambersEmptied && GamePadManager.InUse)
            Game.gamePadInteractionController.ToggleSelectionState(GamePadSelectionState.shoot);
        else
            Game.interactionController.TogglePlayerMovement(true);
    }

    private static void ClosePlay()
    {
        Game.canTapValue = false;
        Game.cameraController.canMoveCamera = false;
        Game.interactionController.TogglePlayerMovement(false);
        Game.gamePadInteractionController.LetGo();
    }

    /// <summary>One of the lesson's numbered texts. One that names a gesture has a variant for the pad.</summary>
    protected readonly record struct Line(int Number, bool HasPadVariant = false, Sprite? Picture = null)
    {
        public static implicit operator Line(int number) => new(number);
    }
}
