/*
 * Rebuilds a board from saved tile data: each slot with an entry gets a tile and its saved state,
 * then rocks, camera and scenery follow once the whole grid stands. Slots without an entry stay
 * holes.
 */
namespace Pelmar.Game.Board;

public sealed partial class LevelGenerator
{
    /// <summary>
    /// Rebuilds a saved board without its units, and without a seeded draw. The caller has cleared the previous board
    /// and set the size of the grid.
    /// </summary>
    public IEnumerator<Wait> CoRestoreLevel(List<HexTileData> hexTileDataList, IEnumerable<Vector3>? rocksToRestore)
    {
        StartGrid(BoardLayout.Restored);
        foreach (var (x, y) in Slots())
        {
            // Find returns the first match, so a second entry for the same slot has no effect.
            if (hexTileDataList.Find(data => data.x == x && data.y == y) is { } saved)
                RestoreTile(AddTile(x, y, $"HexTile ({x}/{y}) {RowName(y)}"), saved);
        }

        rocks = [.. rocksToRestore ?? []];
        rocks.ForEach(PlaceRock);
        Game.cameraController.Setup();
        AddScenery();
        yield return Wait.Frame;
    }

    private static void RestoreTile(HexTile tile, HexTileData saved)
    {
        const int BurnTimerOfDyingFire = 2;

        tile.hexTileType = saved.hexTileType;
        // Both lists are copied, so later wall changes on the tile leave the saved data alone.
        tile.wallPositions = [.. saved.wallPositions];
        tile.wallTypes = [.. saved.wallTypes];
        tile.burnTimer = saved.burnTimer;
        Log.Info($"{tile.x}/{tile.y} -> {tile.wallPositions.Count}");
        Log.Info($"{tile.x}/{tile.y} -> {tile.wallTypes.Count}");
        tile.hexTileUI.Setup();
        tile.ShowWalls();

        if (!saved.isBurning)
            return;

        // Ignite does not touch burnTimer, so the value restored above survives for the check
        // below.
        tile.Ignite();
        if (tile.burnTimer == BurnTimerOfDyingFire)
            tile.hexTileUI.ToggleFireScale(new Vector3(0.5f, 0.5f, 0.75f), false);
    }
}
