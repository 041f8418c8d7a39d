namespace Pelmar.Game.Rules;

/// <summary>
/// Where the hero's step ends. On oil he slides one tile further if it is free; a wall there stuns him, and a foe there
/// is stunned by him.
/// </summary>
public sealed record MovePlan(HexTile Target, bool StunsHero = false, Unit? StunnedFoe = null)
{
    public static MovePlan Decide(LevelGenerator board, HexTile tapped, HexTileDir dir)
    {
        if (!tapped.IsOil)
            return new(tapped);

        var beyond = board.GetHexTileFromDirection(dir, tapped);
        if (tapped.IsWalledFrom(beyond, dir))
            return new(tapped, StunsHero: true);

        return beyond switch
        {
            { IsEmpty: true } => new(beyond),
            { Occupant: { IsFoe: true } foe } => new(tapped, StunnedFoe: foe),
            _ => new(tapped),
        };
    }
}
