namespace Pelmar.Game.Board;

// Questions along the six straight lines of a tile. Each is the one walk of Line, ended by its own walls and units.
// Results are ordered by direction, then by distance.
public sealed partial class LevelGenerator
{
    /// <summary>
    /// The tiles straight ahead, nearest first, up to a hole, the edge, a wall or the reach. The reach is never less
    /// than one tile.
    /// </summary>
    public IEnumerable<HexTile> Line(
        HexTile from,
        HexTileDir dir,
        int reach = WholeLine,
        StoppedBy walls = StoppedBy.NoWall
    )
    {
        for (var stepsLeft = Math.Max(1, reach); stepsLeft > 0; stepsLeft--)
        {
            if (GetHexTileFromDirection(dir, from) is not { } next || IsStopped(from, next, dir, walls))
                yield break;
            yield return from = next;
        }
    }

    public List<HexTile> GetHexTilesLineOfSightWithMaxDistance(HexTile hexTileToLookFrom, int maxDistance) =>
        AllWays(dir => Line(hexTileToLookFrom, dir, maxDistance));

    public List<HexTile> GetHexTilesLineOfSightWithDirWithMaxDistance(
        HexTile hexTileToLookFrom,
        HexTileDir dir,
        int maxDistance
    ) => [.. Line(hexTileToLookFrom, dir, maxDistance)];

    /// <summary>A line up to the first wall, through any unit.</summary>
    public List<HexTile> GetHexTilesNonBlockedLineOfSightWithMinDistanceAndMaxDistanceAndDir(
        HexTile hexTileToLookFrom,
        HexTileDir dir,
        int minDistance,
        int maxDistance
    ) => [.. OpenLine(hexTileToLookFrom, dir, minDistance, maxDistance)];

    /// <summary>A line up to the first wall, ending in front of any upright unit but the hero.</summary>
    public List<HexTile> GetNonBlockedHexTilesWithLineOfSightWithDirAndMinDistanceAndMaxDistanceForPreview(
        HexTile hexTileToLookFrom,
        HexTileDir dir,
        int minDistance,
        int maxDistance
    ) => [.. OpenLine(hexTileToLookFrom, dir, minDistance, maxDistance).Until(LineStops.Preview)];

    /// <summary>As the preview lines, but the boss also looks through barrels.</summary>
    public List<HexTile> GetNonBlockedHexTilesWithLineOfSightWithMinDistanceAndMaxDistanceForOilBoss(
        HexTile hexTileToLookFrom,
        int minDistance,
        int maxDistance
    ) => AllWays(dir => OpenLine(hexTileToLookFrom, dir, minDistance, maxDistance).Until(LineStops.OilBoss));

    /// <summary>A line through fences, ending on any upright unit but the hero.</summary>
    public List<HexTile> GetHexTilesHardBlockedButUnitBlockedLineOfSightWithMinDistanceAndMaxDistanceAndDir(
        HexTile hexTileToLookFrom,
        HexTileDir dir,
        int minDistance,
        int maxDistance
    ) =>
        [
            .. Line(hexTileToLookFrom, dir, maxDistance, StoppedBy.StoneWall)
                .Skip(minDistance)
                .UpTo(unit => !unit.IsHero && !unit.LiesLow),
        ];

    /// <summary>A line up to the first wall, ending on any unit but the hero.</summary>
    public List<HexTile> GetHexTilesNonBlockedButUnitBlockedLineOfSightWithMinDistanceAndMaxDistanceAndDir(
        HexTile hexTileToLookFrom,
        HexTileDir dir,
        int minDistance,
        int maxDistance
    ) => [.. OpenLine(hexTileToLookFrom, dir, minDistance, maxDistance).UpTo(unit => !unit.IsHero)];

    /// <summary>The units that an imploding bullet draws in. A unit within the minimum distance shields its line.</summary>
    public List<Unit> GetUnitsOnNonBlockedLineOfSightHexTilesWithMinDistanceAndMaxDistanceForPullBullet(
        HexTile hexTileToLookFrom,
        int minDistance,
        int maxDistance
    ) =>
        Occupants(
            AllWays(dir =>
                Line(hexTileToLookFrom, dir, maxDistance, StoppedBy.AnyWall)
                    .TakeWhile((tile, index) => index >= minDistance || tile.IsEmpty)
                    .Skip(minDistance)
                    .Until(LineStops.PullBullet)
            )
        );

    /// <summary>
    /// The tiles that a pushed unit passes, with the occupied tile that it runs into while at least two steps are left.
    /// A unit that cannot leave its tile gives that tile.
    /// </summary>
    public List<HexTile> GetAllPushDirHexTiles(HexTile? startHex, HexTileDir pushDir, int distance)
    {
        Log.Info($"Get push tiles for {startHex} with dir: {pushDir} and distance: {distance}");
        if (startHex is null)
            return [];

        List<HexTile> passed =
        [
            .. Line(startHex, pushDir, distance, StoppedBy.AnyWall)
                .TakeWhile((tile, index) => distance - index > (tile.IsEmpty ? 0 : 1))
                .UpTo(_ => true),
        ];
        // The unit steps onto every empty tile it passes; an occupied one ends the way.
        foreach (var tile in passed.Where(tile => tile.IsEmpty).Prepend(startHex))
            Log.Info($"Adding: {tile}");

        List<HexTile> found = passed.Count > 0 ? passed : [startHex];
        Log.Info("Found:");
        found.ForEach(tile => Log.Info(tile.ToString()));
        return found;
    }

    private IEnumerable<HexTile> OpenLine(HexTile from, HexTileDir dir, int minDistance, int maxDistance) =>
        Line(from, dir, maxDistance, StoppedBy.AnyWall).Skip(minDistance);

    private static List<HexTile> AllWays(Func<HexTileDir, IEnumerable<HexTile>> lineTowards) =>
        [.. HexDirs.All.SelectMany(lineTowards)];

    private static bool IsStopped(HexTile from, HexTile to, HexTileDir dir, StoppedBy walls) =>
        walls switch
        {
            StoppedBy.AnyWall => from.IsWalledFrom(to, dir),
            StoppedBy.StoneWall => from.IsStoneWalledFrom(to, dir),
            _ => false,
        };
}
