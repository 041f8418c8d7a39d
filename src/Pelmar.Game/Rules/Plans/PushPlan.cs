namespace Pelmar.Game.Rules;

/// <summary>How a push ends.</summary>
public enum PushEnding
{
    /// <summary>The unit cannot be moved that way, and nothing happens.</summary>
    Stays,
    Slides,
    Burns,

    /// <summary>The unit lands on a trap or a cactus.</summary>
    LandsOnHazard,

    /// <summary>The unit is a trap, and closes on what it meets.</summary>
    Snaps,
    BumpsUnit,
    BumpsWall,
}

/// <summary>Where a pushed unit ends up after sliding over so many tiles, and what it meets there.</summary>
public sealed record PushPlan(PushEnding Ending, HexTile Tile, int Tiles, Unit? Obstacle = null)
{
    /// <summary>Whether the unit could at least set off: its first tile was open to it, whoever stood there.</summary>
    public bool SetsOff { get; private init; } = true;

    public static PushPlan Decide(LevelGenerator board, Unit unit, HexTileDir dir, int maxDistance)
    {
        var path = board.GetHexTilesNonBlockedLineOfSightWithMinDistanceAndMaxDistanceAndDir(
            unit.currentTile,
            dir,
            0,
            maxDistance
        );
        var (tile, tiles) = (unit.currentTile, 0);
        foreach (var next in path)
        {
            if (next.Occupant is { } obstacle)
            {
                var ending = Meet(unit, obstacle);
                return ending is PushEnding.LandsOnHazard or PushEnding.Snaps
                    ? new(ending, next, tiles + 1, obstacle)
                    : new(ending, tile, tiles, obstacle);
            }

            (tile, tiles) = (next, tiles + 1);
            if (tile.isBurning && !unit.isImmuneToFire)
                return new(PushEnding.Burns, tile, tiles);
        }

        var hasForceLeft = tiles == 0 || tiles < maxDistance;
        if (hasForceLeft && tile.IsWalledFrom(board.GetHexTileFromDirection(dir, tile), dir))
            return new(PushEnding.BumpsWall, tile, tiles) { SetsOff = tiles > 0 };
        return new(tiles > 0 ? PushEnding.Slides : PushEnding.Stays, tile, tiles) { SetsOff = tiles > 0 };
    }

    private static PushEnding Meet(Unit unit, Unit obstacle) =>
        (unit.unitType, obstacle.unitType) switch
        {
            (UnitType.trap, _) => PushEnding.Snaps,
            (UnitType.box, _) => PushEnding.Stays,
            (_, UnitType.trap) => PushEnding.LandsOnHazard,
            (_, UnitType.cactus) when unit.IsCharacter && !unit.CarriesBarrel => PushEnding.LandsOnHazard,
            _ => PushEnding.BumpsUnit,
        };
}
