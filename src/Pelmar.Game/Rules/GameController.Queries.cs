namespace Pelmar.Game.Rules;

// Questions about the board that the rules and the enemies ask.
public sealed partial class GameController
{
    /// <summary>The side to which a charger would best shove the unit on a tile: into fire, a hazard or an attack.</summary>
    public PushTileDirection GetPushTileDirectionsForTile(HexTile hexTileToCheck, Unit unitThatPushes)
    {
        var fitsOnCactus = hexTileToCheck.Occupant?.unitType is UnitType.player or UnitType.enemy or UnitType.trap;
        var best = levelGenerator
            .SidesOf(hexTileToCheck, DirectionTo(unitThatPushes.currentTile, hexTileToCheck))
            .Where(side =>
                side.hexTileUnits is not [var only]
                || only.unitType == UnitType.trap
                || (only.unitType == UnitType.cactus && fitsOnCactus)
            )
            .MaxBy(Harm);

        return best is null
            ? new()
            : new()
            {
                canPushAwayFromThisTile = true,
                hexTile = hexTileToCheck,
                hexTileDir = DirectionTo(hexTileToCheck, best),
            };

        static int Harm(HexTile tile) =>
            (tile.isBurning ? 2 : 0)
            + (tile.hexTileUnits.Exists(unit => unit.IsHazard) ? 2 : 0)
            + (tile.hexTileUI.isDeadly ? 1 : 0);
    }

    /// <summary>A direction of the board as a world vector of length 1.</summary>
    private static Vector3 Heading(HexTileDir dir) => Rotations.Euler(0, 30 + 60 * (int)dir, 0).Turn(Vector3.UnitZ);

    private HexTile? Neighbour(HexTile tile, HexTileDir dir) => levelGenerator.GetHexTileFromDirection(dir, tile);

    private HexTileDir DirectionTo(HexTile from, HexTile to) =>
        levelGenerator.GetHexTileDirectionFromToFullBoard(from, to);
}
