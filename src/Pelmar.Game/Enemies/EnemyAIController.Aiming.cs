namespace Pelmar.Game.Enemies;

// What all weapons share: lines, intents and the blow itself.
public sealed partial class EnemyAIController
{
    /// <summary>How long an enemy takes to lower a weapon that it cannot use.</summary>
    private const float LoweringSeconds = 0.2f;

    /// <summary>Whether a blow or an enemy's short gun can hurt the unit.</summary>
    public static bool CanAttackUnit(Unit unit) =>
        unit.unitType is UnitType.player or UnitType.enemy or UnitType.barrel or UnitType.cactus;

    private static HexTileDir DirectionTo(Unit from, HexTile to) =>
        Board.GetHexTileDirectionFromToFullBoard(from.currentTile, to);

    private static int DistanceTo(Unit from, Unit to) =>
        Board.GetTileDistanceBetweenHexTiles(from.currentTile, to.currentTile);

    private static bool IsBesideHero(HexTile tile) => Board.GetAdjacentHexTiles(tile).Contains(Hero.currentTile);

    private static bool BlastWouldReachHero(HexTile tile) =>
        Board.GetNonHardWalledAdjacentHexTiles(tile).Contains(Hero.currentTile);

    private static bool IsBarrelBesideHero(Unit unit) =>
        unit.unitType == UnitType.barrel && BlastWouldReachHero(unit.currentTile);

    /// <summary>The neighbour in the telegraphed direction, unless a wall stands between.</summary>
    private static HexTile? TileInFront(Unit enemy) =>
        Board.Line(enemy.currentTile, enemy.targetDirToAttack, 1, StoppedBy.AnyWall).FirstOrDefault();

    /// <summary>Stores a target and shows the intent.</summary>
    private static void Telegraph(Unit enemy, HexTile tile, EnemyTargetState intent = EnemyTargetState.Attack)
    {
        enemy.targetHexToAttack = tile;
        enemy.targetDirToAttack = DirectionTo(enemy, tile);
        enemy.ShowIntent(intent);
    }

    /// <summary>Turns to a tile, raises the weapon and telegraphs.</summary>
    private static IEnumerator<Wait> CoAimAt(
        Unit enemy,
        HexTile tile,
        EnemyTargetState intent = EnemyTargetState.Attack
    )
    {
        yield return enemy.TurnTowards(tile);
        enemy.Animate(CharacterAnimationType.aim);
        Telegraph(enemy, tile, intent);
    }

    /// <summary>Raises the weapon and telegraphs while the enemy is still turning to the tile.</summary>
    private static void AimWhileTurning(Unit enemy, HexTile tile)
    {
        enemy.TurnTowards(tile);
        enemy.Animate(CharacterAnimationType.aim);
        Telegraph(enemy, tile);
    }

    private static IEnumerator<Wait> CoAimAt(Unit enemy, Unit target, EnemyTargetState intent = EnemyTargetState.Attack)
    {
        enemy.targetUnitToAttack = target;
        return CoAimAt(enemy, target.currentTile, intent);
    }

    private static IEnumerator<Wait> CoCallOff(Unit enemy, CharacterAnimationType pose = CharacterAnimationType.aim)
    {
        enemy.Animate(pose, false);
        yield return Wait.Seconds(LoweringSeconds);
        enemy.HideIntent();
        enemy.ForgetTarget();
    }

    private Routine Hit(Unit victim, Vector3 from, bool wasFire = false, bool wasShotgun = false) =>
        Run(Game.CoAttackUnit(victim, from, wasFire, false, false, wasShotgun));

    /// <summary>The route to a tile, from the mover's own tile on; empty when there is none.</summary>
    private static List<HexTile> FindRoute(Unit mover, HexTile goal, bool shouldAvoidOil = false) =>
        PathFinding2D.find6X(
            Board,
            mover.currentTile,
            goal,
            tile => (mover.isImmuneToFire || !tile.isBurning) && !(shouldAvoidOil && tile.IsOil)
        );
}
