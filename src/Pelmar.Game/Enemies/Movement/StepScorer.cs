/*
 * Rates the walkable neighbours of one enemy and returns the one with the highest sum. Score adds
 * up small whole numbers for nearness, sight of the hero and range, and takes some away for oil
 * and telegraphed lines. Two cases skip the sum and score a flat 0: a slide into fire or a hazard,
 * and a tile too close for the weapon.
 */
namespace Pelmar.Game.Enemies;

/// <summary>
/// Chooses an enemy's step. It seeks its weapon's range and the revolver's empty chambers, and shuns oil and the lines
/// that others have telegraphed. It draws nothing.
/// </summary>
internal sealed class StepScorer(GameController game, Unit enemy)
{
    private readonly LevelGenerator board = game.levelGenerator;
    /// <summary>
    /// Read once at construction, so a scorer serves a single decision; CoTakeBestStep builds a new
    /// one for each step.
    /// </summary>
    private readonly HexTile heroTile = game.player.currentTile;

    /// <summary>The best neighbour, however bad; ties go to the first direction. None when the enemy is boxed in.</summary>
    public HexTile? BestStep()
    {
        var candidates = board.GetWalkableAdjacentTiles(enemy.currentTile);
        if (candidates.Count == 0)
            return null;

        var nearest = candidates.MinBy(tile => board.SquaredDistance(tile, heroTile));
        var scored = candidates.ConvertAll(tile => (Tile: tile, Score: Score(tile, tile == nearest)));
        scored.ForEach(step => Log.Info($"{step.Tile} -> {step.Score}"));

        var best = scored.MaxBy(step => step.Score);
        Log.Info($"Enemy: {enemy} walks to: {best.Tile} with value: {best.Score}");
        return best.Tile;
    }

    private int Score(HexTile tile, bool isNearestToHero)
    {
        // A low score, not a ban: such a tile can still be taken when no neighbour scores above 0.
        if (SlidesToDeath(tile) || IsTooCloseForWeapon(tile))
            return 0;

        // A rifle's nearest tile, dry, four tiles from the hero, in his sight and facing an empty
        // chamber, scores 1 + 1 + (1 + 3 + 2) = 8; one telegraphed line across it makes that 6.
        return 1
            + (isNearestToHero ? 1 : 0)
            - (tile.IsOil ? 1 : 0)
            + SightScore(tile)
            - 2 * TelegraphedLinesAcross(tile);
    }

    private int SightScore(HexTile tile)
    {
        var seen = board.GetShootableUnitsInLineOfSightHexTilesWithMinDistanceAndMaxDistance(
            tile,
            0,
            LevelGenerator.WholeLine
        );
        if (!seen.Contains(game.player))
            return 0;

        return 1 + RangeBonus(board.GetTileDistanceBetweenHexTiles(tile, heroTile)) + (FacesEmptyChamber(tile) ? 2 : 0);
    }

    /// <summary>
    /// The revolver gets 3 up to distance 3 and 2 beyond; the rifle turns that round, with 2 at
    /// distance 3 and 3 from 4 on.
    /// </summary>
    private int RangeBonus(int distance) =>
        enemy.unitItemType switch
        {
            UnitItemType.Axe or UnitItemType.Barell or UnitItemType.Shotgun => distance <= 1 ? 1 : 0,
            UnitItemType.Molotov => distance <= 2 ? 1 : 0,
            UnitItemType.Revolver => distance <= 3 ? 3 : 2,
            UnitItemType.Rifle or UnitItemType.FireArrow => distance >= 4 ? 3 : 2,
            UnitItemType.Lasso => distance >= 2 ? 3 : 2,
            UnitItemType.Trapper => 2,
            _ => 0,
        };

    /// <summary>
    /// Takes the direction from the hero to the tile, then turns it by the cylinder's present
    /// rotation to find the chamber that points there.
    /// </summary>
    private bool FacesEmptyChamber(HexTile tile)
    {
        var cylinder = game.cylinderController;
        var dir = board.GetHexTileDirectionFromToFullBoard(heroTile, tile);
        var chamber = CylinderController.TranslateWorldDirToCylinderDir((int)dir, 0, cylinder.currentRotationAngle);
        return !cylinder.bulletSlots[chamber].hasBullet;
    }

    /// <summary>
    /// Counts units, so two that aim across the same tile cost it 4 points.
    /// </summary>
    private int TelegraphedLinesAcross(HexTile tile) =>
        game.units.Count(unit => unit.HasIntent && board.Line(unit.currentTile, unit.targetDirToAttack).Contains(tile));

    /// <summary>
    /// Follows the direction of the step one tile past the oil; off the board there is no such
    /// tile, and the answer is false.
    /// </summary>
    private bool SlidesToDeath(HexTile tile)
    {
        var dir = board.GetHexTileDirectionFromToForAdjacentHexTiles(enemy.currentTile, tile);
        return tile.IsOil
            && board.GetHexTileFromDirection(dir, tile) is { } beyond
            && (beyond.isBurning || beyond.hexTileUnits.Exists(unit => unit.IsHazard));
    }

    private bool IsTooCloseForWeapon(HexTile tile) =>
        enemy.unitItemType is UnitItemType.Lasso or UnitItemType.Ram
        && board.GetAdjacentHexTiles(tile).Contains(heroTile);
}
