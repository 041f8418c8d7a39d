namespace Pelmar.Game.Enemies;

// The announced enemies. Two may wait for one tile, so a tile is marked exactly while some entry names it.
public sealed partial class EnemyWaveController
{
    private const float SecondsBetweenSpawns = 0.2f;

    private IEnumerator<Wait> CoSpawnCue(List<Unit> newcomers)
    {
        if (enemySpawnCue.Count > 0)
            DebugWrapper.Log("Spawn Cue");

        foreach (var entry in enemySpawnCue.ToList())
        {
            var tile = Board.TileAt(entry.hexTileX, entry.hexTileY);
            RemoveGhostUnitsFromHexTile(tile);
            if (!tile.IsFree)
            {
                WaitOrMove(entry, tile);
                continue;
            }

            enemySpawnCue.Remove(entry);
            Unmark(tile);
            yield return Spawn(entry.unitItemType, tile, newcomers.Add, isShown: true);
            yield return Wait.Seconds(SecondsBetweenSpawns);
        }
    }

    private Routine Spawn(UnitItemType kind, HexTile tile, Action<Unit>? callback, bool isShown)
    {
        DebugWrapper.Log($"Spawning enemy from cue: {tile.x}/{tile.y} -> {kind}");
        return Run(Game.CoSpawnUnit(UnitType.enemy, kind, tile, callback, null, isShown));
    }

    /// <summary>A blocked spawn waits, unless what blocks it would never go away by itself.</summary>
    private void WaitOrMove(EnemySpawnData entry, HexTile blocked)
    {
        DebugWrapper.Log("Hextile to spawn on is full or burning.");
        if (!blocked.Holds(UnitType.trap) && !blocked.Holds(UnitType.barrel) && !(blocked.IsOil && blocked.isBurning))
            return;

        DebugWrapper.Log("Hextile to spawn has barrel or trap.");
        var candidates = Board.GetAdjacentHexTiles(blocked).FindAll(tile => tile.IsFree);
        if (candidates.Count == 0)
            candidates = Board.hexTiles.FindAll(tile => tile.IsFree);
        if (candidates.Count == 0)
            return;

        var moved = candidates.GetRandomWithSeed(Game.seededRandForTurnActions);
        DebugWrapper.Log($"Repositioning spawn to {moved.x}/{moved.y}");
        Mark(moved);
        (entry.hexTileX, entry.hexTileY) = moved.Slot;
        Unmark(blocked);
    }

    private bool IsAnnounced(HexTile tile) => enemySpawnCue.Exists(entry => entry.IsOn(tile));

    /// <summary>Comes just before an entry names the tile.</summary>
    private void Mark(HexTile tile)
    {
        if (IsAnnounced(tile))
            return;

        tile.hexTileUI.ToggleSpawnMarker(true);
        Game.uiController.AddNewSpawnMarker(tile);
    }

    /// <summary>Comes just after an entry has left the tile.</summary>
    private void Unmark(HexTile tile)
    {
        if (IsAnnounced(tile))
            return;

        tile.hexTileUI.ToggleSpawnMarker(false);
        Game.uiController.RemoveSpawnMarker(tile);
    }

    /// <summary>A stale entry in a tile's list would block its spawn, and so the stage, for ever.</summary>
    private static void RemoveGhostUnitsFromHexTile(HexTile tile)
    {
        var ghosts = tile.hexTileUnits.FindAll(unit =>
            unit.IsDestroyed || unit.isDead || unit.currentTile != tile || !Game.units.Contains(unit)
        );
        foreach (var ghost in ghosts)
        {
            Log.Error($"Removing ghost unit {ghost} from spawn tile {tile.x}/{tile.y}");
            tile.RemoveUnit(ghost);
        }
    }
}
