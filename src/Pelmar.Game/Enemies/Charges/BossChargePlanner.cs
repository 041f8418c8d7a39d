namespace Pelmar.Game.Enemies;

/// <summary>The boss breaks every wall and cactus. Only a unit that cannot be shoved aside stops it.</summary>
internal sealed class BossChargePlanner(GameController game, Unit boss, HexTile target)
    : ChargePlanner(game, boss, target)
{
    protected override bool TryRunOnto(HexTile from, HexTile next)
    {
        if (next.Occupant is { isImmovable: true })
        {
            Add(MovementType.breakCactus, next);
            return true;
        }

        if (next.Occupant is { } unit && !TryShove(unit, next))
        {
            Add(MovementType.stop, from);
            return false;
        }

        BreakWall(next, Dir);
        Add(MovementType.stop, next);
        return true;
    }

    protected override bool CanBreak(Walltype wall) => wall != Walltype.none;

    protected override bool CanShoveOntoCactus(Unit unit) => !unit.CarriesBarrel;
}
