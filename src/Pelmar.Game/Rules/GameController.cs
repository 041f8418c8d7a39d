namespace Pelmar.Game.Rules;

/// <summary>
/// The heart of the game scene: it holds the running game and applies every rule of the board. This file has the
/// state; each topic of the rules has a file of its own.
/// </summary>
public sealed partial class GameController : Singleton<GameController>
{
    public required LevelGenerator levelGenerator;
    public required InteractionController interactionController;
    public required CylinderController cylinderController;
    public required EnemyAIController enemyAIController;
    public required PinchRotate cameraController;
    public required UIController uiController;
    public required AbilityButtonUIController abilityButtonUIController;
    public required SpecialBulletUIController specialBulletUIController;
    public required EnemyWaveController enemyWaveController;
    public required GameSaveController gameSaveController;
    public required LevelTransitionController levelTransitionController;
    public required DeathCameraRigController deathCameraRigController;
    public required TutorialController tutorialController;
    public required GamePadInteractionController gamePadInteractionController;
    public required CameraSpinSynchController cameraSpinSynchController;
    public required LevelProgressMenuController levelProgressMenuController;

    public required Node GameAnchor;
    public required Node boardAnchor;
    public required Node GlobalLight;
    public required Node TurnOrderUIAnchor;
    public required Canvas gameUICanvas;
    public required Canvas uiCanvas;
    public required Template<StageSelectionMenu> StageSelectionMenuPrefab;

    /// <summary>The hero. Unset until the first board stands.</summary>
    public Unit player = null!;

    /// <summary>Every unit on the board, the hero included, in the order of spawning.</summary>
    public readonly List<Unit> units = [];

    /// <summary>Removed units whose bodies are still in the scene.</summary>
    public readonly List<Unit> deadUnitsToClear = [];

    public readonly List<HexTile> hexTilesWithUnitsThatDiedLastTurn = [];

    /// <summary>In a puzzle, the order in which the enemies will act; the player is shown it.</summary>
    public List<Unit> puzzleModeTurnOrder = [];

    public GameMode gameMode;
    public int turn = 1;
    public int stage = 1;
    public int maxStage = 7;
    public int maxWaves;

    /// <summary>While this is above 0, the board and the enemies do not answer the hero.</summary>
    public int amountOfExtraTurns;

    /// <summary>The ricochets left to the bullet in flight.</summary>
    public int ricochetAmount;

    /// <summary>The stream behind boards and wave plans.</summary>
    public SeededRandom seededRand = new(0);

    /// <summary>The stream behind the offers between stages.</summary>
    public SeededRandom seededRandForUpgrades = new(0);

    /// <summary>The stream behind every choice within a turn; the turn number seeds it.</summary>
    public SeededRandom seededRandForTurnActions = new(0);

    public int enemiesKilledThisTurn;
    public int enemiesKilledWithExplosionThisTurn;
    public int enemiesKilledWithoutMovement;
    public int enemiesKilledWithRicochet;
    public int enemiesKilledWithoutFullReload;
    public int enemiesKilledWithFire;
    public bool gameRestarted;

    /// <summary>A bullet of the hero has reached the oil boss.</summary>
    public bool tarlingShot;

    /// <summary>The input gate as the rules and the lessons want it. Input asks <see cref="canTap"/>.</summary>
    public bool canTapValue;

    public bool isPlayerTurn;
    public bool isReplay;

    /// <summary>The run that the hero's last death ended, recorded as he fell; the result screen shows it.</summary>
    public RunResult? endedRun;

    private int unitID = 1;

    /// <summary>Whether the player may act now.</summary>
    public bool canTap => canTapValue && !isReplay && !Menu.AnyOpen;

    /// <summary>How far the hero's bullets fly.</summary>
    public int BulletRange =>
        3
        + RunBuild.StackOf(BulletUpgradeType.range)
        + (HasMutator(DailyMutators.baseBulletRangeIncreased) ? 1 : 0)
        - (HasMutator(DailyMutators.baseBulletRangeDecreased) ? 1 : 0);

    public bool IsBossStage => stage == maxStage;

    private bool IsTutorial => tutorialController.isTutorial;

    private static PersistentDataManager Profile => PersistentDataManager.Instance;

    private ActiveSaveGame? SavedRun => Profile.SavedRun(gameMode);

    /// <summary>Whether this is a daily run and today's mutators include the given one.</summary>
    public bool HasMutator(DailyMutators mutator) =>
        gameMode == GameMode.daily && DailyGameManager.Instance.GetDailyMutators().Contains(mutator);

    public int GetUnitID() => ++unitID;

    protected override void OnStart() => Run(CoStartGame(isStageRestart: false));
}
