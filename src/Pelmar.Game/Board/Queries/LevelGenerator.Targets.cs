namespace Pelmar.Game.Board;

// What a weapon reaches along a line. Here a minimum distance hides no near tile: it shortens the reach instead.
public sealed partial class LevelGenerator
{
    /// <summary>The tiles that a bullet would cross if the hero were not there to stop it.</summary>
    public List<HexTile> GetShootableHexTilesInLineOfSightWithMinDistanceAndMaxDistance(
        HexTile hexTileToLookFrom,
        int minDistance,
        int maxDistance
    ) =>
        AllWays(dir =>
            ShortenedLine(hexTileToLookFrom, dir, minDistance, maxDistance, StoppedBy.StoneWall)
                .Until(LineStops.BulletThroughHero)
        );

    /// <summary>The tiles that a bullet crosses, ending on the unit it hits.</summary>
    public List<HexTile> GetShootableHexTilesInLineOfSightWithMinDistanceAndMaxDistanceAndDir(
        HexTile hexTileToLookFrom,
        HexTileDir dirToCheck,
        int minDistance,
        int maxDistance
    ) =>
        [
            .. ShortenedLine(hexTileToLookFrom, dirToCheck, minDistance, maxDistance, StoppedBy.StoneWall)
                .Until(LineStops.Bullet),
        ];

    /// <summary>On each line, the unit that a bullet would hit.</summary>
    public List<Unit> GetShootableUnitsInLineOfSightHexTilesWithMinDistanceAndMaxDistance(
        HexTile hexTileToLookFrom,
        int minDistance,
        int maxDistance
    ) => FirstUnits(hexTileToLookFrom, minDistance, maxDistance, StoppedBy.StoneWall, LineStops.BulletTarget);

    /// <summary>On each line, the first unit in front of any wall, unless it is immovable.</summary>
    public List<Unit> GetFirstNonBlockedUnitsInLineOfSightFromHexTilesWithMinDistanceAndMaxDistance(
        HexTile hexTileToLookFrom,
        int minDistance,
        int maxDistance
    ) => FirstUnits(hexTileToLookFrom, minDistance, maxDistance, StoppedBy.AnyWall, LineStops.FirstMovable);

    /// <summary>On each line, the unit that a lasso would catch.</summary>
    public List<Unit> GetPullableUnitsInLineOfSightHexTilesWithMinDistanceAndMaxDistance(
        HexTile hexTileToLookFrom,
        int minDistance,
        int maxDistance
    ) => FirstUnits(hexTileToLookFrom, minDistance, maxDistance, StoppedBy.AnyWall, LineStops.Lasso);

    /// <summary>The units that the hero's bullet hits. Each pierce upgrade carries it through one stone wall or unit.</summary>
    public List<Unit> GetShootableUnitsInLineOfWithDirWithMinDistanceAndMaxDistanceForPreview(
        HexTile hexTileToLookFrom,
        HexTileDir dirToLookAt,
        int minDistance,
        int maxDistance
    )
    {
        List<Unit> hits = [];
        var pierce = RunBuild.StackOf(BulletUpgradeType.pierce);
        var previous = hexTileToLookFrom;
        foreach (var tile in ShortenedLine(previous, dirToLookAt, minDistance, maxDistance, StoppedBy.NoWall))
        {
            if (previous.WallOn(dirToLookAt) == Walltype.StoneWall && !Pierces())
                break;
            if (tile.WallOn(dirToLookAt.Reversed()) == Walltype.StoneWall && !Pierces())
                break;

            previous = tile;
            if (tile.Occupant is not { LiesLow: false } unit)
                continue;
            if (!unit.isImmovable)
                hits.Add(unit);
            if (!Pierces())
                break;
        }
        return hits;

        bool Pierces() => pierce-- > 0;
    }

    private List<Unit> FirstUnits(
        HexTile from,
        int minDistance,
        int maxDistance,
        StoppedBy walls,
        Func<Unit, LineStop> rule
    ) => Occupants(AllWays(dir => ShortenedLine(from, dir, minDistance, maxDistance, walls).Until(rule)));

    private IEnumerable<HexTile> ShortenedLine(
        HexTile from,
        HexTileDir dir,
        int minDistance,
        int maxDistance,
        StoppedBy walls
    ) => Line(from, dir, maxDistance, walls).Take(Math.Max(1, maxDistance) - minDistance);
}
