namespace Pelmar.Game.Board;

/// <summary>Gives the board its ragged outline.</summary>
internal sealed class BoardShaper(LevelGenerator board, SeededRandom random)
{
    /// <summary>Cuts a few tiles off the edge. However many it cuts, it takes two draws of the run's stream.</summary>
    public void CutEdge(StageRecipe recipe)
    {
        var count = random.Next(recipe.MinCut, recipe.MaxCut);
        var picker = new SeededRandom(random.Next());
        var edge = board.hexTiles.FindAll(board.IsOnEdge);
        for (var i = 0; i < count; i++)
            board.RemoveTile(edge.TakeRandomWithSeed(picker));

        RemoveAll(tile => !board.HasAdjacentHexTiles(tile));
    }

    /// <summary>Removes tiles until each one left has two neighbours or more.</summary>
    public void RemoveDeadEnds()
    {
        while (RemoveAll(tile => board.GetAdjacentHexTiles(tile).Count <= 1)) { }
    }

    private bool RemoveAll(Predicate<HexTile> isUnwanted)
    {
        var unwanted = board.hexTiles.FindAll(isUnwanted);
        unwanted.ForEach(board.RemoveTile);
        return unwanted.Count > 0;
    }
}
