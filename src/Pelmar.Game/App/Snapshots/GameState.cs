namespace Pelmar.Game.App;

/// <summary>A running game between two actions. It holds plain values only: tiles and units are named by position.</summary>
public sealed class GameState
{
    public GameMode gameMode;
    public string? seededRandom;
    public string? seededRandomForUpgrades;
    public string? seededRandomForTurnActions;

    /// <summary>The date of a daily run, in the invariant culture.</summary>
    public string? dateTime;
    public int turn;
    public int stage;
    public int maxWaves;
    public int amountOfExtraTurns;
    public int enemiesKilledThisTurn;
    public int enemiesKilledWithExplosionThisTurn;
    public int enemiesKilledWithoutMovement;
    public bool gameRestarted;
    public bool tarlingShot;
    public int enemiesKilledWithRicochet;
    public int enemiesKilledWithoutFullReload;
    public int enemiesKilledWithFire;
    public int gridWidth;
    public int gridHeight;
    public List<HexTileData> hexTileData = [];
    public List<Vector3> rocks = [];
    public List<UnitData> unitData = [];

    /// <summary>The waves still planned for the stage.</summary>
    public List<EnemyWave> stageData = [];

    /// <summary>The spawns that have been announced.</summary>
    public List<EnemySpawnData> enemySpawnCueData = [];
    public PlayerUpgradeData playerUpgradeData = new();
    public List<CylinderData> cylinderData = [];

    /// <summary>The camera's angle, which says where each chamber faces.</summary>
    public float currentRotationAngle;

    /// <summary>The action that follows; only a replay's snapshot has one.</summary>
    public PlayerInputDataForReplay? playerInputDataForReplay;
}
