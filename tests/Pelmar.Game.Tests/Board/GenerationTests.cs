using System.Security.Cryptography;
using System.Text;
using Pelmar.Playtest.Driving;

namespace Pelmar.Game.Tests.Board;

public sealed class GenerationTests
{
    // The figures come from a separate calculation. If they change, so has every daily run and every puzzle.
    [Theory]
    [InlineData(1, 2046, "54688491E692711A")]
    [InlineData(42, 2064, "879FCD38A0732DB8")]
    [InlineData(-7, 2077, "DE5ADE9431E02B1E")]
    public void A_seed_gives_the_same_seven_boards_draw_for_draw(int seed, int draws, string fingerprint)
    {
        using var driver = GameDriver.StartRun(new(GameMode.normal, seed));
        var boards = Describe(driver.Game);
        while (driver.Game.HasNextStage)
        {
            driver.SkipStage();
            boards += Describe(driver.Game);
        }

        Assert.Equal(draws, driver.Game.seededRand.Count);
        Assert.StartsWith(fingerprint, Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(boards))));
    }

    [Theory]
    [InlineData(DailyMutators.allWall, new[] { Walltype.StoneWall })]
    [InlineData(DailyMutators.allFence, new[] { Walltype.Fence })]
    [InlineData(DailyMutators.noWall, new Walltype[0])]
    public void The_day_decides_the_kinds_of_wall(DailyMutators mutator, Walltype[] kinds)
    {
        using var game = Generated(mutator);

        var tiles = game.Rules.levelGenerator.hexTiles;
        Assert.Equal(kinds, tiles.SelectMany(tile => tile.wallPositions.Select(tile.WallOn)).Distinct());
        Assert.All(tiles, tile => Assert.Equal(tile.wallPositions.Count, tile.hexTileUI.activeWallObjects.Count));
    }

    [Theory]
    [InlineData(DailyMutators.noExplosiveBarrels, UnitType.barrel, 0, 0)]
    [InlineData(DailyMutators.extraExplosiveBarrels, UnitType.barrel, 4, 5)]
    [InlineData(DailyMutators.cactiReplacedByRock, UnitType.cactus, 0, 0)]
    public void The_day_decides_the_obstacles(DailyMutators mutator, UnitType obstacle, int fewest, int most)
    {
        using var game = Generated(mutator);

        Assert.InRange(game.Units(obstacle).Count, fewest, most);
    }

    [Fact]
    public void On_a_day_of_burning_oil_all_oil_burns_and_nothing_else()
    {
        using var game = Generated(DailyMutators.oilStartsBurning);

        var tiles = game.Rules.levelGenerator.hexTiles;
        Assert.Contains(tiles, tile => tile.isBurning);
        Assert.All(tiles, tile => Assert.Equal(tile.IsOil, tile.isBurning));
    }

    private static ScenarioGame Generated(DailyMutators mutator)
    {
        var game = Scenario.Board(5, 5).Hero(2, 2).Stage(5).Daily(mutator).Start();
        game.Driver.SkipStage();
        return game;
    }

    private static string Describe(GameController game) =>
        string.Concat(
            from tile in game.levelGenerator.hexTiles
            let walls = string.Concat(tile.wallPositions.Select(side => $"{side:D}{tile.WallOn(side):D}"))
            let unit = tile.Occupant is { IsFoe: false } piece ? $"{piece.unitType}" : ""
            select $"{tile.x},{tile.y},{tile.hexTileType:D},{walls},{unit};"
        );
}
