/*
 * Adds walls to a finished grid in two passes, first inside the regions and then on the rim, with
 * kinds settled and props shown at the end. Both passes draw from the same random stream, so their
 * order and their number of draws decide which board a seed gives. An inner wall needs a neighbour
 * and a rim wall needs none, so the two never share a side.
 */
namespace Pelmar.Game.Board;

/// <summary>Puts up stone walls and fences: at most one in each region of the board, and some around its rim.</summary>
internal sealed class WallBuilder(LevelGenerator board, SeededRandom random)
{
    private const int MaxWallAmount = 10;
    private const int RegionSize = 4;
    private const int FewestOpenSides = 4;
    private const float RimShare = 0.25f;

    /// <summary>Walls take these kinds in turn.</summary>
    private static readonly Walltype[] Kinds = [Walltype.StoneWall, Walltype.Fence];

    public void Build()
    {
        var innerWalls = BuildInRegions();
        BuildOnRim();
        Log.Info($"Wall created: {innerWalls}");

        // With both mutators on, the second replacement wins and only fences remain.
        if (GameController.Instance.HasMutator(DailyMutators.allWall))
            ReplaceAllWith(Walltype.StoneWall);
        if (GameController.Instance.HasMutator(DailyMutators.allFence))
            ReplaceAllWith(Walltype.Fence);
        // AddWall and ReplaceAllWith change only the data, so the props are updated once the kinds
        // are final.
        board.hexTiles.ForEach(tile => tile.ShowWalls());
    }

    private int BuildInRegions()
    {
        var built = 0;
        // Integer division makes blocks of 4 by 4 slots: x 0 to 3 gives 0, 4 to 7 gives 1. A full
        // 9 by 9 grid has nine regions.
        foreach (var region in board.hexTiles.GroupBy(tile => (tile.x / RegionSize, tile.y / RegionSize)))
        {
            if (built >= MaxWallAmount)
                break;

            var tile = region.ToList().GetRandomWithSeed(random);
            var openSides = HexDirs.All.Where(side => IsOpen(tile, side)).ToList();
            // A region whose drawn tile is too enclosed gets no wall and no second try, and skips
            // the two draws below.
            if (openSides.Count < FewestOpenSides)
                continue;

            var side = openSides.GetRandomWithSeed(random);
            // The result is unused, but the draw is part of what a seed means.
            Kinds.GetRandomWithSeed(random);
            // The index rises only when a wall is built, so skipped regions do not disturb the
            // alternation.
            tile.AddWall(side, Kinds[built++ % Kinds.Length]);
        }
        return built;
    }

    private void BuildOnRim()
    {
        List<(HexTile Tile, HexTileDir Side)> rim = [];
        foreach (var tile in board.hexTiles)
        {
            // Inner tiles take their five draws too.
            List<HexTileDir> sides = [.. HexDirs.All];
            sides.ShuffleWithSeed(random);
            // The first outer side in shuffled order is a random one. A side facing a hole counts
            // too, and inner tiles give -1.
            var outer = sides.FindIndex(side => board.GetHexTileFromDirection(side, tile) is null);
            if (outer >= 0)
                rim.Add((tile, sides[outer]));
        }
        rim.ShuffleWithSeed(random);

        // The cast rounds down: 18 rim tiles give 4 walls, and fewer than 4 give none.
        var count = (int)(rim.Count * RimShare);
        Log.Info($"{board.hexTiles.Count} -> {rim.Count}");
        Log.Info(FormattableString.Invariant($"{RimShare} -> {count}"));
        for (var i = 0; i < count; i++)
            rim[i].Tile.AddWall(rim[i].Side, Kinds[i % Kinds.Length]);
    }

    private bool IsOpen(HexTile tile, HexTileDir side) =>
        board.GetHexTileFromDirection(side, tile) is { } neighbour && !tile.IsWalledFrom(neighbour, side);

    private void ReplaceAllWith(Walltype kind)
    {
        foreach (var tile in board.hexTiles)
        {
            foreach (var side in HexDirs.All.Where(side => tile.wallTypes[(int)side] != Walltype.none))
            {
                Log.Info($"Replace: {tile.wallTypes[(int)side]} on tile: {tile}");
                tile.wallTypes[(int)side] = kind;
            }
        }
    }
}
