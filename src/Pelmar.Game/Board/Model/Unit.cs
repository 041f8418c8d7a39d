namespace Pelmar.Game.Board;

/// <summary>A piece on the board: the hero, an enemy, the boss, a lit dynamite, a trap or an obstacle.</summary>
public sealed partial class Unit : Component
{
    public required UnitUI unitUI;

    public int unitID;
    public UnitType unitType;
    public UnitItemType unitItemType = UnitItemType.Axe;

    public int x;
    public int y;

    /// <summary>Set by whoever spawns the unit, before <see cref="Setup"/>.</summary>
    public HexTile currentTile = null!;

    /// <summary>A hit takes 1 and kills at 0 or below, so 0 and 1 both mean one hit.</summary>
    public int health;

    public bool isDead;
    public bool isStunned;
    public bool isImmovable;
    public bool isImmuneToFire;

    /// <summary>The intent on show, written by the unit's view.</summary>
    public EnemyTargetState currentEnemyTargetState;

    public Unit? targetUnitToAttack;
    public HexTile? targetHexToAttack;
    public HexTileDir targetDirToAttack;
    public HexTileDir targetDirToPushTo;
    public bool rifleManCanAttack;

    /// <summary>Where a charger stood when it planned <see cref="pushTileDirections"/>.</summary>
    public HexTile? hextileWhenFirstPushCalculationWasMade;

    public List<PushTileDirection> pushTileDirections = [];

    public OilBossState currentOilBossState;
    public List<HexTile> bossTeleportTargetTiles = [];

    /// <summary>On a thrower: the dynamite it has on the board.</summary>
    public Unit? activeDynamite;

    /// <summary>On a dynamite: the unit that threw it.</summary>
    public Unit? dynamitSpawner;

    public int dynamiteTimer;

    /// <summary>A kamikaze has lit its fuse.</summary>
    public bool suiciderIsActivated;

    /// <summary>The explosive has not yet joined a chain of blasts.</summary>
    public bool explosiveCanBeCheckedForExplode = true;

    public SoundInstance? lassoSpinInstance;
    public SoundInstance? fuseInstance;
    public SoundInstance? ramChargeInstance;

    public bool IsHero => unitType == UnitType.player;

    public bool IsBarrelOrDynamite => unitType is UnitType.barrel or UnitType.dynamite;

    /// <summary>Bullets fly over it.</summary>
    public bool LiesLow => unitType is UnitType.dynamite or UnitType.trap;

    /// <summary>The barrel takes the next hit, or the next stun, in its carrier's place.</summary>
    public bool CarriesBarrel => unitItemType == UnitItemType.Barell && health > 1;

    /// <summary>Moves the unit in the board model and hangs its figure, where it is, under the new tile.</summary>
    public void Occupy(HexTile tile)
    {
        UpdateHexGridPosition(tile);
        Node.SetParent(tile.Node, keepWorld: true);
    }

    /// <summary>Moves the unit in the board model, leaving its figure where it is.</summary>
    public void UpdateHexGridPosition(HexTile newHexTile)
    {
        currentTile.RemoveUnit(this);
        currentTile = newHexTile;
        newHexTile.AddUnit(this);
        (x, y) = newHexTile.Slot;
    }

    public override string ToString() => Node.Name;

    protected override void OnDespawned() => StopLoopingSounds();

    public void StopLoopingSounds()
    {
        AudioManager.Instance.StopSoundInstance(lassoSpinInstance);
        AudioManager.Instance.StopSoundInstance(ramChargeInstance);
        AudioManager.Instance.StopSoundInstance(fuseInstance);
    }
}
