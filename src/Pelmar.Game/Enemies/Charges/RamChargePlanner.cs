namespace Pelmar.Game.Enemies;

/// <summary>The ram breaks fences and stops at stone. It dies in fire and on a cactus.</summary>
internal sealed class RamChargePlanner(GameController game, Unit ram, HexTile target) : ChargePlanner(game, ram, target)
{
    protected override bool TryRunOnto(HexTile from, HexTile next)
    {
        if (next.Occupant is { isImmovable: true })
            return EndWith(MovementType.dieFromCactus, next);
        if (next.Occupant is { } unit && !TryShove(unit, next))
            return EndWith(MovementType.stop, from);
        if (next.isBurning && !Charger.isImmuneToFire)
            return EndWith(MovementType.stopAndDie, next);
        if (next.WallOn(Dir) == Walltype.StoneWall)
            return EndWith(MovementType.stop, next);

        BreakWall(next, Dir);
        Add(MovementType.stop, next);
        return true;
    }

    protected override bool CanBreak(Walltype wall) => wall == Walltype.Fence;

    /// <summary>A carried barrel would bounce off the cactus, and leave its carrier standing where the ram may end.</summary>
    protected override bool CanShoveOntoCactus(Unit unit) =>
        unit.unitType is UnitType.player or UnitType.enemy && !unit.CarriesBarrel;

    private bool EndWith(MovementType type, HexTile tile)
    {
        Add(type, tile);
        return false;
    }
}
