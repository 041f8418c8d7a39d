namespace Pelmar.Game.Enemies;

// The two stages whose foes are there from the start: the boss stage and a puzzle.
public sealed partial class EnemyWaveController
{
    /// <summary>The boss rises, burning, from the oil farthest from the hero.</summary>
    public IEnumerator<Wait> CoSpawnBoss()
    {
        var farthestFirst = Board
            .hexTiles.OrderByDescending(tile => Board.SquaredDistance(tile, Game.player.currentTile))
            .ToList();
        var lair = farthestFirst.Find(tile => tile.IsOil) ?? farthestFirst.First(tile => tile.IsEmpty);
        if (!lair.IsOil)
            lair.TurnToOil();

        lair.Ignite();
        yield return Run(Game.CoSpawnUnit(UnitType.boss, UnitItemType.BossOil, lair, null, null, true));
    }

    /// <summary>Places the first wave at once and lets it telegraph, so that the player sees the whole puzzle.</summary>
    public IEnumerator<Wait> CoCreatePuzzleLevel()
    {
        if (stageData is not [var wave, ..])
            yield break;

        stageData.RemoveAt(0);
        var placement = new SeededRandom(Game.seededRand.Next());
        foreach (var kind in wave.enemyTypesToSpawn)
        {
            if (PuzzleSpots() is { Count: > 0 } spots)
                yield return Spawn(kind, spots.GetRandomWithSeed(placement), null, isShown: false);
        }

        foreach (var enemy in Game.units.FindAll(unit => unit.unitType == UnitType.enemy))
            yield return Run(Game.enemyAIController.CoAIEnemyPuzzle(enemy));
        Game.UpdateTurnOrder();
    }

    /// <summary>The tiles off the hero's lines, or those on them when no other is left.</summary>
    private static List<HexTile> PuzzleSpots()
    {
        var spots = Board.hexTiles.FindAll(IsFitForSpawn);
        var lines = Board.GetHexTilesLineOfSightWithMaxDistance(Game.player.currentTile, LevelGenerator.WholeLine);
        return spots.Except(lines).ToList() is { Count: > 0 } offLines ? offLines : spots;
    }
}
