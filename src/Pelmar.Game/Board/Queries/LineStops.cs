namespace Pelmar.Game.Board;

/// <summary>The ways in which units end a line: each rule judges one occupied tile.</summary>
internal static class LineStops
{
    /// <summary>Follows a line until a rule ends it. Empty tiles never do.</summary>
    public static IEnumerable<HexTile> Until(this IEnumerable<HexTile> line, Func<Unit, LineStop> rule)
    {
        foreach (var tile in line)
        {
            var stop = tile.Occupant is { } occupant ? rule(occupant) : LineStop.None;
            if (stop is LineStop.None or LineStop.Here)
                yield return tile;
            if (stop is LineStop.Here or LineStop.Before)
                yield break;
        }
    }

    /// <summary>Follows a line up to and including the first tile on which any unit is in the way.</summary>
    public static IEnumerable<HexTile> UpTo(this IEnumerable<HexTile> line, Predicate<Unit> isInTheWay)
    {
        foreach (var tile in line)
        {
            yield return tile;
            if (tile.hexTileUnits.Exists(isInTheWay))
                yield break;
        }
    }

    /// <summary>A threat is drawn through the hero, since he is about to move.</summary>
    public static LineStop Preview(Unit unit) => unit.LiesLow || unit.IsHero ? LineStop.None : LineStop.Before;

    public static LineStop OilBoss(Unit unit) => unit.unitType == UnitType.barrel ? LineStop.None : Preview(unit);

    public static LineStop Bullet(Unit unit) =>
        unit.isImmovable ? LineStop.Before
        : unit.LiesLow ? LineStop.None
        : LineStop.Here;

    public static LineStop BulletThroughHero(Unit unit) => unit.IsHero ? LineStop.None : Bullet(unit);

    public static LineStop BulletTarget(Unit unit) => unit.LiesLow ? LineStop.PassOver : Bullet(unit);

    public static LineStop FirstMovable(Unit unit) => unit.isImmovable ? LineStop.Before : LineStop.Here;

    public static LineStop Lasso(Unit unit) => unit.unitType == UnitType.trap ? LineStop.PassOver : FirstMovable(unit);

    public static LineStop PullBullet(Unit unit) => unit.isImmovable ? LineStop.PassOver : LineStop.Here;
}
