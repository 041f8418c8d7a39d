namespace Pelmar.Game.Board;

// Questions about a tile's six neighbours. Results are in direction order.
public sealed partial class LevelGenerator
{
    public List<HexTile> GetAdjacentHexTiles(HexTile hexTileToLookFrom) =>
        GetAdjacentHexTiles(hexTileToLookFrom.x, hexTileToLookFrom.y, hexTileToLookFrom.isOdd);

    /// <summary>The tiles around a slot, which may itself be a hole.</summary>
    public List<HexTile> GetAdjacentHexTiles(int x, int y, bool isOdd) =>
        [.. HexDirs.All.Select(dir => GetHexTileFromDirectionWithXYAndOdd(dir, x, y, isOdd)).OfType<HexTile>()];

    public bool HasAdjacentHexTiles(HexTile hexTileToLookFrom) => GetAdjacentHexTiles(hexTileToLookFrom).Count > 0;

    /// <summary>The neighbours with no wall of any kind between.</summary>
    public List<HexTile> GetNonBlockedAdjacentHexTiles(HexTile hexTileToLookFrom) =>
        Neighbours(hexTileToLookFrom, (tile, side) => !hexTileToLookFrom.IsWalledFrom(tile, side));

    /// <summary>The neighbours with at most a fence between.</summary>
    public List<HexTile> GetNonHardWalledAdjacentHexTiles(HexTile hexTileToLookFrom) =>
        Neighbours(
            hexTileToLookFrom,
            (tile, side) => hexTileToLookFrom.FirstWallTowards(tile, side) != Walltype.StoneWall
        );

    /// <summary>The empty neighbours with no wall between. They may burn.</summary>
    public List<HexTile> GetFreeNonBlockedAdjacentHexTiles(HexTile hexTileToLookFrom) =>
        GetNonBlockedAdjacentHexTiles(hexTileToLookFrom).FindAll(tile => tile.IsEmpty);

    /// <summary>The neighbours that a unit can step onto unharmed.</summary>
    public List<HexTile> GetWalkableAdjacentTiles(HexTile startingHexTile) =>
        GetFreeNonBlockedAdjacentHexTiles(startingHexTile).FindAll(tile => !tile.isBurning);

    public List<Unit> GetUnitsOnNonBlockedAdjacentHexTiles(HexTile hexTileToLookFrom) =>
        Occupants(GetNonBlockedAdjacentHexTiles(hexTileToLookFrom));

    /// <summary>The two tiles beside a shotgun's aim, unless a stone wall shields them.</summary>
    public List<HexTile> GetAdditionalShotGunTargetTiles(HexTile unitCurrentTile, HexTileDir targetDirToAttack) =>
        GetAdditionalShotGunTargetTilesIgnoringWalls(unitCurrentTile, targetDirToAttack)
            .FindAll(GetNonHardWalledAdjacentHexTiles(unitCurrentTile).Contains);

    public List<HexTile> GetAdditionalShotGunTargetTilesIgnoringWalls(
        HexTile unitCurrentTile,
        HexTileDir targetDirToAttack
    ) =>
        Neighbours(
            unitCurrentTile,
            (_, side) => side.Turned(1) == targetDirToAttack || side.Turned(-1) == targetDirToAttack
        );

    /// <summary>Whether a blast reaches a neighbour. Only a stone wall shields it.</summary>
    public bool ExplosionCanAffectTile(HexTile hexWithExplosion, HexTile adjacentTile) =>
        !hexWithExplosion.IsStoneWalledFrom(
            adjacentTile,
            GetHexTileDirectionFromToForAdjacentHexTiles(hexWithExplosion, adjacentTile)
        );

    /// <summary>Those of the given tiles that lie on one side of the board, without the two outermost of them.</summary>
    public List<HexTile> RemoveCornerTilesFromSide(IEnumerable<HexTile> tiles, BoardSide side)
    {
        // Tiles come row by row, so on every side the outermost are the first and the last.
        return [.. tiles.Where(tile => LiesOn(tile, side)).Skip(1).SkipLast(1)];
    }

    public bool IsOnEdge(HexTile tile) => Enum.GetValues<BoardSide>().Any(side => LiesOn(tile, side));

    private bool LiesOn(HexTile tile, BoardSide side) =>
        side switch
        {
            BoardSide.Top => tile.y == 0,
            BoardSide.Right => tile.x == gridWidth - 1,
            BoardSide.Bottom => tile.y == gridHeight - 1,
            _ => tile.x == 0,
        };

    private List<HexTile> Neighbours(HexTile from, Func<HexTile, HexTileDir, bool> isWanted)
    {
        List<HexTile> neighbours = [];
        foreach (var side in HexDirs.All)
        {
            if (GetHexTileFromDirection(side, from) is { } tile && isWanted(tile, side))
                neighbours.Add(tile);
        }
        return neighbours;
    }

    private static List<Unit> Occupants(IEnumerable<HexTile> tiles) =>
        [.. tiles.Select(tile => tile.Occupant).OfType<Unit>()];
}
