namespace Pelmar.Game.Enemies;

/// <summary>Spreads the enemies of one wave over the sides of the board: no side comes twice before all four have come.</summary>
internal sealed class SpawnPointPicker(LevelGenerator board, SeededRandom random)
{
    private const int MostTries = 1000;

    private readonly List<BoardSide> sides = EnumExtensions.ToList<BoardSide>();

    /// <summary>One of the free tiles, on a side if at all possible. None when no tile is free.</summary>
    public HexTile? Pick(List<HexTile> freeTiles)
    {
        var side = sides.GetRandomWithSeed(random);
        var candidates = board.RemoveCornerTilesFromSide(freeTiles, side);
        for (var tries = 0; candidates.Count == 0 && tries < MostTries; tries++)
        {
            sides.Remove(side);
            if (sides.Count == 0)
            {
                sides.AddRange(Enum.GetValues<BoardSide>());
                continue;
            }

            side = sides.GetRandomWithSeed(random);
            candidates = board.RemoveCornerTilesFromSide(freeTiles, side);
        }

        if (candidates.Count == 0)
        {
            Log.Error("Couldn't find free side tile, picking random spawn");
            if (freeTiles.Count == 0)
                return null;
            candidates = [freeTiles.GetRandom()];
        }

        UseUp(side);
        return candidates.GetRandomWithSeed(random);
    }

    private void UseUp(BoardSide side)
    {
        sides.Remove(side);
        if (sides.Count == 0)
            sides.AddRange(Enum.GetValues<BoardSide>().Except([side]));
    }
}
