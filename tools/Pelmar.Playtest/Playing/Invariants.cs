/*
 * Cross-checks the places where the game records the same fact: unit list, tiles, coordinates,
 * chambers and save state. Playthrough runs Check before the bot chooses, and a breach ends that
 * run as an error. Breaches yields lazily and Check takes only the first, so nothing after it is
 * evaluated.
 */
namespace Pelmar.Playtest.Playing;

/// <summary>What must be true of the game whenever a turn opens.</summary>
public static class Invariants
{
    /// <exception cref="InvalidOperationException">Something is not.</exception>
    public static void Check(GameController game)
    {
        if (Breaches(game).FirstOrDefault() is { } breach)
            throw new InvalidOperationException($"Turn {game.turn}: {breach}.");
    }

    private static IEnumerable<string> Breaches(GameController game)
    {
        var tiles = game.levelGenerator.hexTiles;
        var standing = tiles.SelectMany(tile => tile.hexTileUnits, (tile, unit) => (tile, unit)).ToList();
        // The union catches a unit that only one side knows; the hero is appended in case both
        // have lost him.
        foreach (var unit in game.units.Union(standing.Select(each => each.unit)).Append(game.player))
        {
            if (unit.isDead)
                yield return $"{unit} is dead and still in play";
            if (game.units.Count(other => other == unit) != 1)
                yield return $"{unit} is not in the unit list exactly once";
            // A null currentTile is reported here, before the next check would dereference it.
            if (standing.FindAll(each => each.unit == unit) is not [var (tile, _)] || tile != unit.currentTile)
                yield return $"{unit} is not on exactly {unit.currentTile}";
            if (unit.currentTile.Slot != new GridPosition(unit.x, unit.y))
                yield return $"{unit} names {unit.x}/{unit.y} but stands on {unit.currentTile}";
        }

        foreach (var tile in tiles.Where(tile => tile.hexTileUnits.Count(unit => unit.IsCharacter) > 1))
            yield return $"{string.Join(" and ", tile.hexTileUnits)} share {tile}";
        // The null test binds before the inequality, so a flag without a bullet and a bullet
        // without a flag both count.
        foreach (
            var chamber in game.cylinderController.bulletSlots.Where(slot => slot.hasBullet != slot.bullet is not null)
        )
            yield return $"chamber {chamber.bulletIndex} disagrees with its bullet";
        if (!Plausible.Snapshot(game.gameSaveController.CreateSaveState()))
            yield return "the autosave would be dropped as damaged at the next start";
    }
}
