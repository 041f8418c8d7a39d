/*
 * Records exactly which tiles and units the board's queries return, odd answers included, so that
 * a change in any of them shows. The line queries share one table: Row turns a short text into the
 * middle row of a board, the named queries run from its left end, and the columns found are
 * compared with the expected text. The remaining tests cover directions and distances, neighbours
 * across walls and fire, and routes found by PathFinding2D. Queries that return units go through
 * Tiles, so they can be compared like those that return tiles.
 */
using static Pelmar.Game.Board.HexTileDir;

namespace Pelmar.Game.Tests.Board;

public sealed class QueryTests
{
    /// <summary>Each line query from the left end of the middle row; it answers the columns that it finds on that row.</summary>
    private static readonly Dictionary<string, Func<LevelGenerator, HexTile, IEnumerable<HexTile>>> Queries = new()
    {
        ["plain"] = (board, from) => board.GetHexTilesLineOfSightWithMaxDistance(from, 9),
        ["no reach"] = (board, from) => board.GetHexTilesLineOfSightWithMaxDistance(from, 0),
        ["preview"] = (board, from) =>
            board.GetNonBlockedHexTilesWithLineOfSightWithDirAndMinDistanceAndMaxDistanceForPreview(from, Right, 0, 9),
        ["boss"] = (board, from) =>
            board.GetNonBlockedHexTilesWithLineOfSightWithMinDistanceAndMaxDistanceForOilBoss(from, 0, 9),
        ["rifle"] = (board, from) =>
            board.GetHexTilesHardBlockedButUnitBlockedLineOfSightWithMinDistanceAndMaxDistanceAndDir(from, Right, 0, 9),
        ["kick"] = (board, from) =>
            board.GetHexTilesNonBlockedButUnitBlockedLineOfSightWithMinDistanceAndMaxDistanceAndDir(from, Right, 0, 9),
        ["threat"] = (board, from) => board.GetShootableHexTilesInLineOfSightWithMinDistanceAndMaxDistance(from, 0, 9),
        ["shot"] = (board, from) =>
            board.GetShootableHexTilesInLineOfSightWithMinDistanceAndMaxDistanceAndDir(from, Right, 0, 9),
        ["seen"] = (board, from) =>
            Tiles(board.GetShootableUnitsInLineOfSightHexTilesWithMinDistanceAndMaxDistance(from, 0, 9)),
        ["first"] = (board, from) =>
            Tiles(board.GetFirstNonBlockedUnitsInLineOfSightFromHexTilesWithMinDistanceAndMaxDistance(from, 0, 9)),
        ["lasso"] = (board, from) =>
            Tiles(board.GetPullableUnitsInLineOfSightHexTilesWithMinDistanceAndMaxDistance(from, 2, 5)),
        ["implode"] = (board, from) =>
            Tiles(board.GetUnitsOnNonBlockedLineOfSightHexTilesWithMinDistanceAndMaxDistanceForPullBullet(from, 1, 9)),
        ["pierce"] = (board, from) =>
            Tiles(board.GetShootableUnitsInLineOfWithDirWithMinDistanceAndMaxDistanceForPreview(from, Right, 0, 9)),
        ["push 1"] = (board, from) => board.GetAllPushDirHexTiles(from, Right, 1),
        ["push 3"] = (board, from) => board.GetAllPushDirHexTiles(from, Right, 3),
    };

    // Columns 1 to 6: Hero, Trap, Barrel, Cactus, a hole (_); a stone wall (|) or a fence (:) stands between two of them.
    [Theory]
    [InlineData(".|.B_.H", "plain=123; no reach=1; preview=1; rifle=1; seen=; pierce=3; push 3=1")]
    [InlineData(
        "TH.B..",
        "preview=123; boss=123456; rifle=1234; kick=1; threat=1234; shot=12; seen=2; first=1; lasso=2; implode=; pierce=24; push 1=0; push 3=1"
    )]
    [InlineData(".:.B.HB", "preview=1; kick=1; rifle=123; shot=123; seen=3; first=; lasso=; pierce=35")]
    [InlineData(".CBH..", "rifle=12; threat=1; shot=1; seen=; first=; lasso=; implode=3; pierce=3; push 3=12")]
    [InlineData("...H..", "lasso=; implode=4; push 1=1; push 3=123")]
    [InlineData("B....H", "lasso=1")]
    [InlineData("._...H", "push 3=1")]
    public void Each_line_stops_by_its_own_rules(string row, string expectations)
    {
        // In ".|.B_.H" the stone wall stands after column 1, the barrel is on 3 and the hole is 4.
        // Hence "preview" stops at 1, while "plain" ignores wall and barrel and ends at 3, before
        // the hole.
        using var game = Row(row).Upgrade(BulletUpgradeType.pierce).Start();

        // Runs the queries named in the expectation, in its order, and rebuilds the same text from
        // the answers. Some queries look in several directions, so tiles off row 2 are dropped.
        // Columns are written in the order found, which makes order part of the check; one digit
        // each is enough on a board 7 wide.
        var answers =
            from expectation in expectations.Split("; ")
            let name = expectation.Split('=')[0]
            let found = Queries[name](game.Rules.levelGenerator, game.Tile(0, 2))
            select $"{name}={string.Concat(found.Where(tile => tile.y == 2).Select(tile => tile.x))}";

        Assert.Equal(expectations, string.Join("; ", answers));
    }

    [Fact]
    public void Off_every_line_a_tile_counts_as_lying_BottomLeft()
    {
        using var game = Scenario.Board(7, 5).Hero(0, 0).Hole(5, 0).Start();
        var board = game.Rules.levelGenerator;

        // On an unbroken row the distance is the difference of the columns, 4 - 1 = 3.
        Assert.Equal(3, board.GetTileDistanceBetweenHexTiles(game.Tile(4, 0), game.Tile(1, 0)));
        // The hole at column 5 breaks the row, so the tile at 6 is on no line from 4. The answer
        // is still a direction, and a caller cannot tell it from a real BottomLeft.
        Assert.Equal(BottomLeft, board.GetHexTileDirectionFromToFullBoard(game.Tile(4, 0), game.Tile(6, 0)));
        // Not 2, as the columns suggest: without a connecting line the number is no measure of how
        // far apart the tiles are.
        Assert.Equal(4, board.GetTileDistanceBetweenHexTiles(game.Tile(4, 0), game.Tile(6, 0)));
        // These tiles are at opposite ends of the board and still get 1, so check that two tiles
        // share a line before trusting the distance.
        Assert.Equal(1, board.GetTileDistanceBetweenHexTiles(game.Tile(0, 4), game.Tile(6, 0)));
        // The query for neighbours answers TopRight for a tile three columns away, so pass it
        // adjacent tiles only.
        Assert.Equal(TopRight, board.GetHexTileDirectionFromToForAdjacentHexTiles(game.Tile(4, 0), game.Tile(1, 0)));
    }

    [Fact]
    public void A_fence_stops_a_step_and_only_stone_stops_a_blast_whichever_tile_holds_it()
    {
        // Around the centre lie the hero at TopRight, a fence at Right, stone at BottomRight and
        // fire at BottomLeft. The centre holds the fence itself, but the stone belongs to the
        // neighbour, so both ways of storing a wall are covered.
        using var game = Scenario.Board(5, 5).Hero(2, 1).Fence(2, 2, Right).StoneWall(2, 3, TopLeft).Fire(1, 3).Start();
        var (board, centre) = (game.Rules.levelGenerator, game.Tile(2, 2));

        // Only BottomRight is missing: stone shuts a side off, while fence, unit and fire do not.
        Assert.Equal(
            [TopRight, Right, BottomLeft, Left, TopLeft],
            Sides(board.GetNonHardWalledAdjacentHexTiles(centre))
        );
        // Now the hero's tile and the fenced side drop out too, but the burning tile still counts
        // as free.
        Assert.Equal([BottomLeft, Left, TopLeft], Sides(board.GetFreeNonBlockedAdjacentHexTiles(centre)));
        // Walking also rules out the fire, which leaves two sides.
        Assert.Equal([Left, TopLeft], Sides(board.GetWalkableAdjacentTiles(centre)));
        Assert.Equal([TopRight], Sides(board.GetAdditionalShotGunTargetTiles(centre, Right)));
        Assert.True(board.ExplosionCanAffectTile(centre, game.Tile(3, 2)));
        Assert.False(board.ExplosionCanAffectTile(centre, game.Tile(2, 3)));

        // Expresses the tiles as directions from the centre, keeping the order in which the query
        // returned them.
        IEnumerable<HexTileDir> Sides(List<HexTile> tiles) =>
            tiles.Select(tile => board.GetHexTileDirectionFromToForAdjacentHexTiles(centre, tile));
    }

    [Fact]
    public void A_route_goes_around_walls_and_never_onto_a_unit()
    {
        using var game = Scenario.Board(3, 3).Hero(2, 0).Fence(0, 2, Right).Start();

        // The fence bars the direct step, so the route bends through the row above. It includes
        // both the start and the goal.
        Assert.Equal([game.Tile(0, 2), game.Tile(0, 1), game.Tile(1, 2)], Route(1, 2, _ => true));
        // With the fence to the right, (0, 1) is the one way out of the corner; refusing it leaves
        // an empty route, not null.
        Assert.Empty(Route(1, 2, tile => tile != game.Tile(0, 1)));
        // The hero stands on the goal, and the route is empty even though canEnter accepts every
        // tile; it does not end beside the unit.
        Assert.Empty(Route(2, 0, _ => true));

        List<HexTile> Route(int x, int y, Predicate<HexTile> canEnter) =>
            PathFinding2D.find6X(game.Rules.levelGenerator, game.Tile(0, 2), game.Tile(x, y), canEnter);
    }

    [Fact]
    public void A_route_is_judged_by_the_spacing_of_the_tiles_and_can_take_the_long_way_round()
    {
        using var game = Scenario.Board(5, 5).Hero(4, 0).Start();
        var board = game.Rules.levelGenerator;
        Assert.Equal([(0, 4), (1, 4), (2, 4)], Route());

        // Laid out as generated, the estimate and the odd comparison send the walker round by the middle.
        board.hexTiles.ForEach(tile => tile.Node.LocalPosition = BoardLayout.Generated.PositionOf(tile.x, tile.y));

        // Six tiles instead of three, though no wall or unit has changed. Only the node positions
        // moved, so altering the spacing of tiles can alter routes.
        Assert.Equal([(0, 4), (0, 3), (1, 2), (2, 2), (2, 3), (2, 4)], Route());

        IEnumerable<(int, int)> Route() =>
            PathFinding2D.find6X(board, game.Tile(0, 4), game.Tile(2, 4), _ => true).Select(tile => (tile.x, tile.y));
    }

    private static IEnumerable<HexTile> Tiles(List<Unit> units) => units.Select(unit => unit.currentTile);

    /// <summary>
    /// Puts the marks on row 2 of a board 7 wide. Counting starts at 0 and moves on before placing,
    /// so the first mark lands on column 1 and column 0 stays free as the viewpoint.
    /// </summary>
    private static Scenario Row(string row)
    {
        var scenario = Scenario.Board(7, 5);
        var x = 0;
        foreach (var mark in row)
        {
            // Wall marks take up no column. In ".:." the fence is read with x at 1 and placed on
            // the left side of column 2, between the two tiles.
            x += mark is '|' or ':' ? 0 : 1;
            // A switch expression must yield a value, which is discarded here; the calls change
            // the scenario itself, and that same object is returned. Stone is stored on the tile
            // to its left and a fence on the tile to its right, so lines meet walls held by either
            // side.
            _ = mark switch
            {
                '|' => scenario.StoneWall(x, 2, Right),
                ':' => scenario.Fence(x + 1, 2, Left),
                '_' => scenario.Hole(x, 2),
                'H' => scenario.Hero(x, 2),
                'T' => scenario.Trap(x, 2),
                'B' => scenario.Barrel(x, 2),
                'C' => scenario.Cactus(x, 2),
                _ => scenario,
            };
        }
        return scenario;
    }
}
