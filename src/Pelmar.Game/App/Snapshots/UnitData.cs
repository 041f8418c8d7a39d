namespace Pelmar.Game.App;

/// <summary>A saved unit. Inside another record only its position is set.</summary>
public sealed class UnitData
{
    public int x;
    public int y;
    public UnitType unitType;
    public UnitItemType unitItemType;
    public int dynamiteTimer;
    public int health;
    public bool isStunned;
    public bool suiciderIsActivated;
    public bool isImmovable;
    public bool isImmuneToFire;
    public UnitData? activeDynamite;
    public UnitData? dynamitSpawner;
    public UnitData? targetUnitToAttack;
    public HexTileData? targetHexToAttack;
    public HexTileDir targetDirToAttack;
    public HexTileDir targetDirToPushTo;
    public bool rifleManCanAttack;
    public EnemyTargetState currentEnemyTargetState;
    public OilBossState currentOilBossState;

    /// <summary>Null for all but the oil boss.</summary>
    public List<HexTileData>? bossTeleportTargetTiles;

    /// <summary>Null when there are none.</summary>
    public List<PushTileDirectionData>? pushTileDirectionData;
}
