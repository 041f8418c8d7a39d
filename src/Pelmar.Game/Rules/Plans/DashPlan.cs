namespace Pelmar.Game.Rules;

/// <summary>Plans the hero's dash: whom he shoulders aside and to where, and where he stops.</summary>
public sealed class DashPlan(LevelGenerator board, HexTileDir dir, SeededRandom random)
{
    private readonly List<MovementStep> steps = [];
    private readonly List<HexTile> landings = [];

    /// <summary>The steps in order. The last one names the tile on which the dash ends.</summary>
    public List<MovementStep> From(HexTile start, HexTile target)
    {
        var tile = start;
        while (tile != target && board.GetHexTileFromDirection(dir, tile) is { } next && MakeWay(tile, next))
        {
            tile = next;
            if (tile.isBurning)
                return [.. steps, new() { movementType = MovementType.stopAndDie, targetHex = tile }];
        }
        return [.. steps, new() { movementType = MovementType.stop, targetHex = tile }];
    }

    private bool MakeWay(HexTile from, HexTile next)
    {
        if (from.IsWalledFrom(next, dir))
            return false;
        if (next.Occupant is not { } unit)
            return true;

        if (unit.isImmovable)
            return false;

        var sides = board.SidesOf(next, dir).FindAll(side => HasRoomFor(unit, side) && !landings.Contains(side));
        DebugWrapper.Log("Possible Push Tiles:");
        sides.ForEach(side => DebugWrapper.Log(side.Occupant is { } other ? $"{side} {other}" : $"{side}"));
        if (sides.Count == 0)
            return false;

        var landing = sides.GetRandomWithSeed(random);
        landings.Add(landing);
        steps.Add(
            new()
            {
                movementType = MovementType.pushUnit,
                targetHex = next,
                pushUnit = unit,
                pushDir = board.GetHexTileDirectionFromToForAdjacentHexTiles(next, landing),
            }
        );
        return true;
    }

    /// <summary>Whether a dash may shove a unit onto a tile.</summary>
    public static bool HasRoomFor(Unit unit, HexTile side) =>
        unit.unitType == UnitType.trap
        || side.Occupant?.unitType switch
        {
            null or UnitType.trap => true,
            // A barrel carrier would bounce off the cactus, back into the hero's way.
            UnitType.cactus => unit is { unitType: UnitType.enemy, unitItemType: not UnitItemType.Barell },
            _ => false,
        };
}
