namespace Pelmar.Game.Menus;

/// <summary>Starts the tutorial, and gives its lessons the bubble, the arrows and the HUD to reveal bit by bit.</summary>
public sealed partial class TutorialController : Component
{
    /// <summary>How far the HUD's bottom bar sinks to take the revolver out of sight.</summary>
    private static readonly Vector3 BottomBarDrop = new(0, 640, 0);

    public required Template<EnemyPreviewMenuController> enemyManualTemplate;

    public bool isTutorial;
    public bool cylinderIsVisible;

    /// <summary>Where the hero began; the lessons send him back there.</summary>
    public HexTile playerStartingHexTile = null!;

    private readonly List<TutorialGameArrowController> gameArrows = [];

    public TutorialStateMachine stateMachine => field ??= new TutorialStateMachine(Node);

    public TutorialBubbleMenuController? currentTutorialBubble { get; private set; }

    /// <summary>The lesson wants the cylinder emptied, so a pad stays on the chambers from turn to turn.</summary>
    public bool WantsChambersEmptied => stateMachine.currentState is CylinderState { WantsChambersEmptied: true };

    private static GameController Game => GameController.Instance;

    public IEnumerator<Wait> CoStartTutorial()
    {
        // Marked at once: whoever quits half-way gets a real run next time.
        PersistentDataManager.Instance.generalSaveData.hasShownTutorialIntroduction = true;
        PersistentDataManager.Instance.Save();

        isTutorial = true;
        Game.canTapValue = false;
        HideHud();
        yield return Run(CoSetupGameBoard());

        AudioManager.Instance.PlayGamePlayMusic(false);
        stateMachine.ChangeState(new IntroductionState());
    }

    public TutorialBubbleMenuController DisplayTutorialBubble(
        BubblePosition position,
        string text,
        bool buttonDisabled,
        Sprite? picture = null
    )
    {
        currentTutorialBubble = Pool.Spawn<TutorialBubbleMenuController>(Templates.TutorialBubbleMenu);
        currentTutorialBubble.DisplayText(position, text, buttonDisabled, MenuType.tutorial, picture);
        return currentTutorialBubble;
    }

    public void RemoveTutorialBubble()
    {
        currentTutorialBubble?.Run(currentTutorialBubble.CoRemove());
        currentTutorialBubble = null;
    }

    public void DisplayTutorialGameArrow(Vector3 position)
    {
        var arrow = Pool.Spawn<TutorialGameArrowController>(Templates.TutorialGameArrow, Game.boardAnchor);
        arrow.Node.Position = position;
        arrow.Animate();
        gameArrows.Add(arrow);
    }

    public void RemoveAllTutorialGameArrows()
    {
        foreach (var arrow in gameArrows)
            Pool.Despawn(arrow.Node);
        gameArrows.Clear();
    }

    public EnemyPreviewMenuController DisplayEnemyManual()
    {
        var manual = enemyManualTemplate.Create();
        manual.Display(UnitItemType.Axe);
        return manual;
    }

    public void RevealCylinder()
    {
        Game.cylinderController.Setup(false);
        cylinderIsVisible = true;
        var bar = Game.uiController.bottomUI;
        bar.TweenLocalPosition(bar.LocalPosition + BottomBarDrop, 0.6f).Eased(Ease.OutBack);
        Game.cylinderController.cylinderButton.Interactable = true;
    }

    public void RevealWholeHud() => ToggleCounters(true);

    private void HideHud()
    {
        cylinderIsVisible = false;
        ToggleCounters(false);
        Game.uiController.pauseButtonGame.IsActive = false;
        Game.uiController.bottomUI.LocalPosition -= BottomBarDrop;
        Game.cylinderController.cylinderButton.Interactable = false;
    }

    private static void ToggleCounters(bool isVisible)
    {
        var hud = Game.uiController;
        foreach (var counter in (Label[])[hud.lifesText, hud.stageText, hud.turnsText, hud.wavesText])
            counter.Node.IsActive = isVisible;
    }
}
