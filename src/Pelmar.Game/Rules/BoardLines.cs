namespace Pelmar.Game.Rules;

/// <summary>Lines across the board that several rules follow.</summary>
public static class BoardLines
{
    /// <summary>The tiles in a direction, up to the first stone wall or cactus.</summary>
    public static List<HexTile> UnobstructedLine(this LevelGenerator board, HexTile from, HexTileDir dir, int reach) =>
        [
            .. board
                .Line(from, dir, reach, StoppedBy.StoneWall)
                .TakeWhile(tile => tile.Occupant is not { isImmovable: true }),
        ];

    /// <summary>The neighbours to which a unit can be shoved out of the way of something rushing along a line.</summary>
    public static List<HexTile> SidesOf(this LevelGenerator board, HexTile tile, HexTileDir rush)
    {
        var sides = board.GetNonBlockedAdjacentHexTiles(tile);
        sides.RemoveAll(side =>
            side == board.GetHexTileFromDirection(rush, tile)
            || side == board.GetHexTileFromDirection(rush.Reversed(), tile)
        );
        return sides;
    }
}
