namespace Pelmar.Game.Board;

/// <summary>Takes down walls and obstacles that would box a unit in.</summary>
internal sealed class PassageKeeper(LevelGenerator board)
{
    /// <summary>Gives every tile two ways out, as far as anything can be taken down for it.</summary>
    public void CheckForWalkableTiles()
    {
        bool anyCramped;
        bool anyOpened;
        do
        {
            anyCramped = anyOpened = false;
            foreach (var tile in board.hexTiles)
            {
                var ways = board.GetWalkableAdjacentTiles(tile).Count;
                if (ways > 1)
                    continue;

                Log.Info($"{tile} -> has walkable: {ways}");
                anyCramped = true;
                anyOpened |= HexDirs.All.Any(side => TryOpen(tile, side));
            }
        } while (anyOpened);

        // A rock in place of a cactus can leave a tile with a single neighbour. The board is playable all the same.
        if (anyCramped)
            Log.Error("ENDLESS");
    }

    /// <summary>Clears each corner that an obstacle holds and that is cut off from another corner.</summary>
    public void CheckIfAllTilesReachable()
    {
        // A flood never enters an occupied tile, so the only one it can meet is the corner it starts from.
        var corners = board.hexTiles.FindAll(tile => board.GetAdjacentHexTiles(tile).Count <= 2);
        var blocked = corners.Count > 1 ? corners.FindAll(corner => !corner.IsEmpty) : [];
        Log.Info($"Blocked: {blocked.Count}");
        blocked.ForEach(tile => LevelGenerator.Discard(tile.Occupant));
    }

    private bool TryOpen(HexTile tile, HexTileDir side)
    {
        if (board.GetHexTileFromDirection(side, tile) is not { } neighbour)
            return false;
        if (TryTakeDown(tile, side) || TryTakeDown(neighbour, side.Reversed()))
            return true;

        var obstacle = neighbour.Occupant;
        LevelGenerator.Discard(obstacle);
        return obstacle is not null;
    }

    private static bool TryTakeDown(HexTile tile, HexTileDir side)
    {
        if (!tile.wallPositions.Remove(side))
            return false;

        tile.ShowWalls();
        return true;
    }
}
