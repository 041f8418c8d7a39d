namespace Pelmar.Game.Board;

/// <summary>Turns a third of the board to grass, and more of it to oil with every stage.</summary>
internal sealed class GroundPainter(LevelGenerator board, SeededRandom random)
{
    private const float OilSharePerStage = 0.015f;

    public void Paint(int stage, bool isBossStage)
    {
        var tiles = board.hexTiles.Count;
        var oil = (int)MathF.Ceiling(CalculateOilTileScaleFactor(stage - 1, OilSharePerStage, tiles) * tiles);
        Log.Info($"Amount of Oil: {oil}");

        SowGrass((int)MathF.Round(tiles / 3f));
        if (isBossStage)
            SpillOilOnEverySide();
        SpillOil(oil);
    }

    private static float CalculateOilTileScaleFactor(int difficultyLevel, float scaleConstant, int totalTiles) =>
        difficultyLevel * scaleConstant + 1f / totalTiles;

    private void SowGrass(int count)
    {
        List<HexTile> candidates = [.. board.hexTiles];
        for (var i = 0; i < count; i++)
        {
            var tile = candidates.TakeRandomWithSeed(random);
            tile.hexTileType = HexTileType.grass;
            tile.hexTileUI.ToggleGrass(true);
        }
    }

    /// <summary>The boss travels by oil, so it must find some wherever the hero hides.</summary>
    private void SpillOilOnEverySide()
    {
        foreach (var side in Enum.GetValues<BoardSide>())
        {
            if (board.RemoveCornerTilesFromSide(board.hexTiles, side) is { Count: > 0 } candidates)
                candidates.GetRandomWithSeed(random).TurnToOil();
        }
    }

    /// <summary>Spills puddles that touch no other. One that would lie under the hero is lost.</summary>
    private void SpillOil(int count)
    {
        var candidates = board.hexTiles.FindAll(tile => !tile.IsOil);
        for (var i = 0; i < count; i++)
        {
            candidates.RemoveAll(tile => board.GetAdjacentHexTiles(tile).Exists(neighbour => neighbour.IsOil));
            if (candidates.Count == 0)
            {
                Log.Warning("No eligible tiles left for placing oil.");
                return;
            }

            var picked = candidates.TakeRandomWithSeed(random);
            if (picked != board.GetCenterHex())
                picked.TurnToOil();
        }
    }
}
