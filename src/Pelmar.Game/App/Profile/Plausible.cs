/*
 * Answers yes or no to whether a build or a saved run holds only values within the game's bounds,
 * without saying which one failed. Snapshot tests a run in three steps, Run, Board and Pieces, and
 * each later step relies on what the earlier ones have ruled out. Build serves on its own and as a
 * part of Run. The list tests go through Each, which refuses a missing list and null entries but
 * accepts an empty list.
 */
namespace Pelmar.Game.App;

/// <summary>Tests records from a file or a server for values that the game cannot play or show.</summary>
public static class Plausible
{
    private const int Stages = 7;
    private const int Sides = 6;
    private const int LargestGrid = 64;
    private const int LargestStack = 16;
    private const int MostDraws = 1_000_000;

    /// <summary>
    /// Each comes before AreDistinct because it rules out the null lists and entries that the
    /// latter would trip over. Two entries for one upgrade type fail even if their values differ.
    /// </summary>
    public static bool Build(PlayerUpgradeData build) =>
        Each(build.abilities, ability => ability != AbilityType.none && Enum.IsDefined(ability))
        && AreDistinct(build.abilities)
        && Each(
            build.bulletUpgrades,
            upgrade => Enum.IsDefined(upgrade.bulletUpgradeType) && upgrade.upgradeValue is >= 0 and <= LargestStack
        )
        && AreDistinct(build.bulletUpgrades.Select(upgrade => upgrade.bulletUpgradeType));

    /// <summary>
    /// The order matters: Run refuses a null state and Board a null tile list, so the set of
    /// coordinates for Pieces is built only from sound tiles.
    /// </summary>
    public static bool Snapshot(GameState state) =>
        Run(state) && Board(state) && Pieces(state, [.. state.hexTileData.Select(tile => (tile.x, tile.y))]);

    /// <summary>
    /// The bound on turn leaves over a billion to count on before an int overflows. The cylinder
    /// test only looks for null entries, as the pattern has already checked their number. Of the
    /// random streams, only the one for turn actions may be missing.
    /// </summary>
    private static bool Run(GameState state) =>
        state is { turn: >= 0 and < int.MaxValue / 2, stage: >= 1 and <= Stages, cylinderData.Count: Sides }
        && Enum.IsDefined(state.gameMode)
        && Each(state.cylinderData, _ => true)
        && Stream(state.seededRandom)
        && Stream(state.seededRandomForUpgrades)
        && (state.seededRandomForTurnActions is null || Stream(state.seededRandomForTurnActions))
        && Build(state.playerUpgradeData)
        && Each(state.stageData, wave => Each(wave.enemyTypesToSpawn, IsEnemyKind));

    private static bool Stream(string? text) =>
        text is not null && Json.TryRead(text, out RandomState stream, out _) && stream.Count is >= 0 and <= MostDraws;

    /// <summary>
    /// The board may have holes: cells without a tile are fine, two tiles on one cell are not. The
    /// division rounds down, so a grid of 8 by 6 needs a tile at (3, 2).
    /// </summary>
    private static bool Board(GameState state) =>
        state is { gridWidth: > 0 and <= LargestGrid, gridHeight: > 0 and <= LargestGrid }
        && Each(
            state.hexTileData,
            tile => tile.x >= 0 && tile.x < state.gridWidth && tile.y >= 0 && tile.y < state.gridHeight && Tile(tile)
        )
        && AreDistinct(state.hexTileData.Select(tile => (tile.x, tile.y)))
        // Every board is built around its middle tile, and the camera and the scenery start from it.
        && state.hexTileData.Exists(tile =>
            (tile.x, tile.y) == ((state.gridWidth - 1) / 2, (state.gridHeight - 1) / 2)
        );

    /// <summary>
    /// Despite its name, isOdd has to be true where y is even: true for y = 0, false for y = 1.
    /// </summary>
    private static bool Tile(HexTileData tile) =>
        tile.isOdd == (tile.y % 2 == 0)
        && Enum.IsDefined(tile.hexTileType)
        && tile.wallTypes.Count == Sides
        && Each(tile.wallTypes, Enum.IsDefined)
        && Each(tile.wallPositions, Enum.IsDefined);

    /// <summary>
    /// Takes the coordinates of the board's tiles; each spawn cue and unit has to be on one of
    /// them, and exactly one unit is the player.
    /// </summary>
    private static bool Pieces(GameState state, HashSet<(int, int)> tiles)
    {
        return Each(
                state.enemySpawnCueData,
                spawn => tiles.Contains((spawn.hexTileX, spawn.hexTileY)) && IsEnemyKind(spawn.unitItemType)
            )
            && Each(
                state.unitData,
                unit => tiles.Contains((unit.x, unit.y)) && Kind(unit) && IsArmedOnlyIfKamikaze(unit) && Intent(unit)
            )
            && state.unitData.Count(unit => unit.unitType == UnitType.player) == 1;

        // A missing target or list passes as nothing planned, but a boss in the teleportTarget
        // state needs at least one target tile. A push entry that cannot push is not looked at
        // further, so its tile may be null.
        bool Intent(UnitData unit) =>
            Enum.IsDefined(unit.currentEnemyTargetState)
            && Enum.IsDefined(unit.currentOilBossState)
            && Enum.IsDefined(unit.targetDirToAttack)
            && Enum.IsDefined(unit.targetDirToPushTo)
            && (unit.targetHexToAttack is null || IsOnBoard(unit.targetHexToAttack))
            && Each(unit.bossTeleportTargetTiles ?? [], IsOnBoard)
            && (unit.currentOilBossState != OilBossState.teleportTarget || unit.bossTeleportTargetTiles is [_, ..])
            && Each(
                unit.pushTileDirectionData ?? [],
                push =>
                    !push.canPushAwayFromThisTile || (IsOnBoard(push.hexTileData) && Enum.IsDefined(push.hexTileDir))
            );

        bool IsOnBoard(HexTileData? tile) => tile is not null && tiles.Contains((tile.x, tile.y));
    }

    /// <summary>
    /// Unit types not listed here fail, including numbers that the enum does not define.
    /// </summary>
    private static bool Kind(UnitData unit) =>
        unit.unitType switch
        {
            UnitType.enemy => IsEnemyKind(unit.unitItemType),
            UnitType.boss => unit.unitItemType == UnitItemType.BossOil && unit.health is >= 0 and <= 6,
            UnitType.player
            or UnitType.dynamite
            or UnitType.trap
            or UnitType.barrel
            or UnitType.cactus
            or UnitType.box => Enum.IsDefined(unit.unitItemType),
            _ => false,
        };

    // Only a kamikaze has the fuses in its hands that the flag lights.
    private static bool IsArmedOnlyIfKamikaze(UnitData unit) =>
        !unit.suiciderIsActivated || unit is { unitType: UnitType.enemy, unitItemType: UnitItemType.Explosive };

    /// <summary>
    /// BossOil is valid only for a unit of type boss, so neither waves nor spawn cues may hold it.
    /// </summary>
    private static bool IsEnemyKind(UnitItemType kind) =>
        Enum.IsDefined(kind) && kind is not (UnitItemType.none or UnitItemType.BossOil);

    // Whatever their types say, lists that were read from JSON can hold nulls.
    private static bool Each<T>(List<T>? list, Func<T, bool> isSound) =>
        list?.TrueForAll(entry => entry is not null && isSound(entry)) ?? false;

    /// <summary>
    /// Add returns false for a value already in the set, which ends All at the first duplicate. The
    /// set is created once, so it serves the whole sequence.
    /// </summary>
    private static bool AreDistinct<T>(IEnumerable<T> values) => values.All(new HashSet<T>().Add);
}
