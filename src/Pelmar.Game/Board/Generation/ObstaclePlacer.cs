namespace Pelmar.Game.Board;

/// <summary>Scatters cacti and explosive barrels where they leave room to walk.</summary>
internal sealed class ObstaclePlacer(LevelGenerator board, GameController game)
{
    private const int FewestWaysAround = 3;

    public IEnumerator<Wait> CoAddImmovableObjects(StageRecipe recipe)
    {
        yield return board.Run(CoScatter(recipe.Cacti, () => UnitType.cactus));

        if (game.HasMutator(DailyMutators.cactiReplacedByRock))
            board.hexTiles.FindAll(tile => tile.Occupant?.unitType == UnitType.cactus).ForEach(ReplaceByRock);
    }

    public IEnumerator<Wait> CoAddInteractableObjects(StageRecipe recipe)
    {
        // There is only one kind to pick from, but the draw is part of what a seed means.
        UnitType[] kinds = [UnitType.barrel];
        return CoScatter(BarrelCount(recipe), () => kinds.GetRandomWithSeed(game.seededRand));
    }

    /// <summary>Places obstacles so that no two of them touch, as many as find room.</summary>
    private IEnumerator<Wait> CoScatter(int count, Func<UnitType> pickKind)
    {
        var candidates = board.hexTiles.FindAll(HasRoom);
        for (var i = 0; i < count && candidates.Count > 0; i++)
        {
            var tile = candidates.TakeRandomWithSeed(game.seededRand);
            yield return board.Run(game.CoSpawnUnit(pickKind(), UnitItemType.none, tile, null, null, true));
            candidates.RemoveAll(board.GetAdjacentHexTiles(tile).Contains);
        }
    }

    private bool HasRoom(HexTile tile) =>
        tile is { IsEmpty: true, IsOil: false }
        && !board.IsOnEdge(tile)
        && tile != board.GetCenterHex()
        && board.GetWalkableAdjacentTiles(tile).Count >= FewestWaysAround;

    private int BarrelCount(StageRecipe recipe)
    {
        if (game.HasMutator(DailyMutators.noExplosiveBarrels))
            return 0;
        if (!game.HasMutator(DailyMutators.extraExplosiveBarrels))
            return recipe.Barrels;

        var bonus = new SeededRandom(DailyGameManager.SeedOf(DailyGameManager.Instance.currentDate) + game.stage);
        return recipe.Barrels + bonus.Next(1, 3);
    }

    private void ReplaceByRock(HexTile tile)
    {
        board.PlaceRock(tile.Node.LocalPosition);
        LevelGenerator.Discard(tile.Occupant);
        board.RemoveTile(tile);
    }
}
