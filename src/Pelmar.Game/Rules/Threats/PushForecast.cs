/*
 * Works out which pushes the units' current states and targets hold for one tile, by asking the
 * board about directions and lines. For joins the results of one iterator per kind of threat; each
 * checks the unit's state before the geometry. Rams and a charging boss share Charges, while
 * molotovs and a landing boss share Splashes, with different distances. No result is kept between
 * calls, so each call reads the units as they then stand.
 */
namespace Pelmar.Game.Rules;

/// <summary>
/// Lists the pushes that the telegraphed intents hold for whoever stands on a tile. <paramref name="previewedTile"/> is
/// where the hero's move preview has him stand, if one is shown.
/// </summary>
public sealed class PushForecast(LevelGenerator board, List<Unit> units, HexTile? previewedTile)
{
    /// <summary>
    /// Entries are not merged, so a tile threatened twice is listed twice. False sorts before true,
    /// so lit kamikazes come ahead of the other primed explosives, and the stable sort otherwise
    /// keeps the order of the units.
    /// </summary>
    public List<PushDirAndSource> For(HexTile tile) =>
        [
            .. units.SelectMany(unit => Kicks(unit, tile)),
            .. units.Where(IsPrimed).OrderBy(unit => !unit.IsLitKamikaze).SelectMany(unit => Blasts(unit, tile)),
            .. units.SelectMany(unit => Molotovs(unit, tile)),
            .. units
                .Where(unit =>
                    unit is { unitItemType: UnitItemType.Ram, currentEnemyTargetState: EnemyTargetState.Attack }
                )
                .SelectMany(ram => Charges(ram, tile, 1)),
            .. units.Where(unit => unit.unitType == UnitType.boss).SelectMany(boss => BossMoves(boss, tile)),
            .. units.SelectMany(unit => Pulls(unit, tile)),
        ];

    /// <summary>
    /// A lit kamikaze counts whatever its target state; any other explosive must be in the
    /// Explosion state.
    /// </summary>
    private static bool IsPrimed(Unit unit) =>
        unit.IsLitKamikaze || (unit.IsExplosive && unit.currentEnemyTargetState == EnemyTargetState.Explosion);

    private IEnumerable<PushDirAndSource> Kicks(Unit unit, HexTile tile)
    {
        // The targeted unit must still stand on the targeted tile: once it has moved off, neither
        // its old tile nor its new one passes both tests.
        if (
            unit
                is {
                    unitItemType: UnitItemType.Trapper,
                    currentEnemyTargetState: EnemyTargetState.Kick or EnemyTargetState.Attack
                }
            && unit.targetUnitToAttack?.currentTile == tile
            && unit.targetHexToAttack == tile
        )
            yield return Push(
                unit,
                tile,
                board.GetHexTileDirectionFromToFullBoard(unit.currentTile, tile),
                LevelGenerator.WholeLine
            );
    }

    private IEnumerable<PushDirAndSource> Blasts(Unit explosive, HexTile tile)
    {
        var centre = explosive.currentTile;
        foreach (var dir in HexDirs.All)
        {
            // A blast pushes what stands two tiles away in a straight line, not on the adjacent
            // tile. An immovable occupant of the middle tile shields the one behind it, as does a
            // wall on either step.
            if (
                board.GetHexTileFromDirection(dir, centre) is { } middle
                && board.GetHexTileFromDirection(dir, middle) == tile
                && middle.Occupant is not { isImmovable: true }
                && !centre.wallPositions.Contains(dir)
                && !centre.IsStoneWalledFrom(middle, dir)
                && !middle.IsWalledFrom(tile, dir)
                && HasSomewhereToGo(tile, dir)
            )
                yield return Push(explosive, tile, dir, ExplosionChain.PushDistance);
        }
    }

    private IEnumerable<PushDirAndSource> Molotovs(Unit unit, HexTile tile) =>
        unit
            is {
                unitItemType: UnitItemType.Molotov,
                currentEnemyTargetState: EnemyTargetState.Attack or EnemyTargetState.Molotov,
                targetHexToAttack: { } impact
            }
            ? Splashes(unit, impact, tile, 1)
            : [];

    /// <summary>
    /// Each landing tile is tested by itself, so a tile beside two of them can get two pushes.
    /// </summary>
    private IEnumerable<PushDirAndSource> BossMoves(Unit boss, HexTile tile) =>
        boss.currentOilBossState switch
        {
            OilBossState.chargeTarget => Charges(boss, tile, GameController.BossPushDistance),
            OilBossState.teleportTarget => boss.bossTeleportTargetTiles.SelectMany(landing =>
                Splashes(boss, landing, tile, GameController.BossPushDistance)
            ),
            _ => [],
        };

    private IEnumerable<PushDirAndSource> Splashes(Unit source, HexTile impact, HexTile tile, int distance)
    {
        // This test must come first, as the direction lookup below is for adjacent tiles only.
        if (!board.GetNonBlockedAdjacentHexTiles(impact).Contains(tile))
            yield break;

        var dir = board.GetHexTileDirectionFromToForAdjacentHexTiles(impact, tile);
        if (HasSomewhereToGo(tile, dir))
            yield return Push(source, tile, dir, distance);
    }

    private IEnumerable<PushDirAndSource> Charges(Unit charger, HexTile tile, int distance)
    {
        // The direction comes from the push planned for this tile, not from the charge itself. A
        // tile without a planned entry fails the pattern, and so does one whose entry forbids the
        // push.
        if (
            charger.pushTileDirections.Find(planned => planned.hexTile == tile)
                is { canPushAwayFromThisTile: true } shove
            && board
                .GetHexTilesLineOfSightWithDirWithMaxDistance(
                    charger.currentTile,
                    charger.targetDirToAttack,
                    LevelGenerator.WholeLine
                )
                .Contains(tile)
        )
            yield return Push(charger, tile, shove.hexTileDir, distance);
    }

    private IEnumerable<PushDirAndSource> Pulls(Unit unit, HexTile tile)
    {
        if (unit is not { unitItemType: UnitItemType.Lasso, currentEnemyTargetState: EnemyTargetState.Attack })
            yield break;

        var rope = board.GetHexTilesNonBlockedLineOfSightWithMinDistanceAndMaxDistanceAndDir(
            unit.currentTile,
            unit.targetDirToAttack,
            1,
            LevelGenerator.WholeLine
        );
        // With a preview, only the previewed tile counts as occupied, whoever else stands on the
        // rope. Without one, any unit but a trap or cactus will do.
        var hasCatch = previewedTile is null
            ? tile.hexTileUnits.Exists(other => !other.IsHazard)
            : tile == previewedTile;
        // The pull runs back towards the thrower, against the throw, and carries no list of tiles.
        if (hasCatch && rope.Contains(tile))
            yield return new(unit.targetDirToAttack.Reversed(), unit, []);
    }

    /// <summary>A push towards the open edge of the board does nothing, so it gets no arrow.</summary>
    private bool HasSomewhereToGo(HexTile tile, HexTileDir dir) =>
        board.GetHexTileFromDirection(dir, tile) is not null || tile.wallPositions.Contains(dir);

    private PushDirAndSource Push(Unit source, HexTile tile, HexTileDir dir, int distance) =>
        new(dir, source, board.GetAllPushDirHexTiles(tile, dir, distance));
}
