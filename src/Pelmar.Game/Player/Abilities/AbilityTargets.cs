/*
 * Answers which tiles an ability may be aimed at from one origin tile. For picks a rule per
 * ability: some filter the neighbouring tiles, some follow straight lines, and the shots start
 * from the cylinder's current targets and loaded chambers. Nothing is cached, so a list holds only
 * for the board and cylinder as they were at the call.
 */
namespace Pelmar.Game.Player;

/// <summary>Works out where each ability may be aimed from the hero's tile. It only reads.</summary>
public sealed class AbilityTargets(LevelGenerator board, CylinderController cylinder, HexTile origin)
{
    private const int DashReach = 3;
    private const int AnyDistance = 99;

    /// <summary>
    /// Wall jump needs the unfiltered neighbours, because it wants those behind a wall. Leap drops
    /// the first tile of a two-tile line, so a line of one tile yields no target.
    /// </summary>
    public List<HexTile> For(AbilityType ability) =>
        ability switch
        {
            AbilityType.dash => [.. HexDirs.All.Select(DashTarget).OfType<HexTile>()],
            AbilityType.punch => board.GetNonBlockedAdjacentHexTiles(origin).FindAll(CanPunch),
            AbilityType.multishot => NearestLoadedTargets(),
            AbilityType.wallJump => board
                .GetAdjacentHexTiles(origin)
                .FindAll(tile => CanLandOn(tile) && IsBehindWall(tile)),
            AbilityType.swapPosition => board.GetNonBlockedAdjacentHexTiles(origin).FindAll(HoldsMovableUnit),
            AbilityType.leap => [.. HexDirs.All.SelectMany(dir => Line(dir, 2).Skip(1)).Where(CanLandOn)],
            AbilityType.halfCylinderSpin => [origin],
            AbilityType.doubleShot => DoubleShotTargets(),
            _ => [],
        };

    private List<HexTile> Line(HexTileDir dir, int length) =>
        board.GetHexTilesLineOfSightWithDirWithMaxDistance(origin, dir, length);

    private HexTileDir DirectionTo(HexTile tile) => board.GetHexTileDirectionFromToFullBoard(origin, tile);

    private bool IsBehindWall(HexTile neighbour) => origin.IsWalledFrom(neighbour, DirectionTo(neighbour));

    private static bool CanLandOn(HexTile tile) => tile.IsEmpty && !tile.isBurning;

    private static bool HoldsMovableUnit(HexTile tile) => tile.Occupant is { isImmovable: false };

    /// <summary>Nobody is punched off the board: there must be a tile or a wall behind.</summary>
    private bool CanPunch(HexTile tile)
    {
        var dir = DirectionTo(tile);
        return HoldsMovableUnit(tile)
            && (board.GetHexTileFromDirection(dir, tile) is not null || tile.wallPositions.Contains(dir));
    }

    /// <summary>
    /// The sort must come first: DistinctBy keeps the first target per direction, so of two at
    /// distances 2 and 4 only the one at 2 stays. Directions with an empty chamber then drop out.
    /// </summary>
    private List<HexTile> NearestLoadedTargets() =>
        [
            .. cylinder
                .currentShootingTargets.OrderBy(target =>
                    board.GetTileDistanceBetweenHexTiles(origin, target.targetHexTile)
                )
                .DistinctBy(target => target.targetDir)
                .Where(target => cylinder.ChamberFacing(target.targetDir).hasBullet)
                .Select(target => target.targetHexTile),
        ];

    private List<HexTile> DoubleShotTargets()
    {
        var first = NearestLoadedTargets();
        // Each first target adds at most one more tile, that of the first unit listed behind it.
        return [.. first, .. first.SelectMany(tile => UnitsBehind(tile).Take(1)).Select(unit => unit.currentTile)];
    }

    private List<Unit> UnitsBehind(HexTile tile) =>
        board.GetShootableUnitsInLineOfWithDirWithMinDistanceAndMaxDistanceForPreview(
            tile,
            DirectionTo(tile),
            0,
            AnyDistance
        );

    /// <summary>The first occupied tile of a line, when the way there is clear and its unit can be shoved aside.</summary>
    private HexTile? DashTarget(HexTileDir dir)
    {
        // Walls are checked between neighbouring tiles, so the walk remembers the tile it came
        // from.
        var previous = origin;
        foreach (var tile in Line(dir, DashReach))
        {
            if (
                previous.IsWalledFrom(tile, dir)
                || tile.isBurning
                || tile.hexTileUnits.Exists(unit => unit.isImmovable)
            )
                return null;
            // The first occupied tile decides: with a unit on the second tile, the third is not
            // examined. One side with room is enough.
            if (tile.Occupant is { } unit)
                return board.SidesOf(tile, dir).Exists(side => DashPlan.HasRoomFor(unit, side)) ? tile : null;
            previous = tile;
        }
        // A line of empty tiles offers nobody to dash into.
        return null;
    }
}
