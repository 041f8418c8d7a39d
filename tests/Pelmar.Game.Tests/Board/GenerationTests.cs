/*
 * Pins down board generation, where the same seed must use the same number of random draws and
 * produce the same board. Boards are flattened to text and hashed, so a fingerprint covers every
 * tile in list order, while the draw count shows whether the random stream itself has shifted. The
 * first test follows one run through its stages, and the second generates single boards with mode,
 * stage, seed and date set by hand. The others look at properties of generated boards, mostly
 * through Generated, which plays on from a laid-out board to a generated one under a daily
 * mutator.
 */
using System.Globalization;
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
        // The first board is described before the loop, so seven boards take six skips.
        while (driver.Game.HasNextStage)
        {
            driver.SkipStage();
            boards += Describe(driver.Game);
        }

        // The stream runs on from stage to stage, so this count is the total for the run, not for
        // the last board.
        Assert.Equal(draws, driver.Game.seededRand.Count);
        Assert.Equal(fingerprint, Hash(boards));
    }

    // Each board is built from a stream seeded afresh; the figures come from a separate calculation of the same rules.
    [Theory]
    [InlineData(GameMode.normal, 5, 7, null, 458, "9058552D142D2413")] // Oil on every side for the boss.
    [InlineData(GameMode.hardcore, -9, 2, null, 228, "9812B76EA8973C4C")]
    [InlineData(GameMode.puzzle, 12, 3, null, 352, "69500B8EA40D3448")] // Built as stage 6, the hero placed by the puzzle's number.
    [InlineData(GameMode.daily, 20271104, 5, "2027-11-04", 349, "F13BDE813844E357")] // All stone, burning oil, rocks for cacti.
    [InlineData(GameMode.daily, 20271227, 7, "2027-12-27", 453, "DEED285F4FD728B3")] // All fences, extra barrels, rocks for cacti.
    [InlineData(GameMode.daily, 2027130, 4, "2027-01-30", 21, "BBB2B43C6CC8804C")] // No walls, no barrels, burning oil.
    public void A_board_takes_the_same_draws_as_a_separate_calculation(
        GameMode mode,
        int seed,
        int stage,
        string? date,
        int draws,
        string fingerprint
    )
    {
        // This small board merely supplies a running game; it is cleared before the board under
        // test is generated.
        using var game = Scenario.Board(5, 5).Hero(2, 2).Start();
        var (rules, board) = (game.Rules, game.Rules.levelGenerator);
        Await(rules.CoClearLevel());
        (rules.gameMode, rules.stage, rules.seededRand) = (mode, stage, new SeededRandom(seed));
        if (date is not null)
            DailyGameManager.Instance.currentDate = DateTime.Parse(date, CultureInfo.InvariantCulture);
        // The seed doubles as the puzzle number: the puzzle row uses seed 12 and puzzle 12.
        game.Driver.Profile.generalSaveData.currentPuzzleLevel = seed;

        Await(board.CoGenerateLevel());
        // Taken before the hero is placed, so a draw made by CoSpawnPlayer would not count,
        // although the hero does appear in the text below.
        var drawn = rules.seededRand.Count;
        Await(board.CoSpawnPlayer());

        // The D format writes enum values as numbers, so renumbering tile types, sides or walls
        // changes the fingerprint while renaming them does not. The unit type is written by name,
        // and there it is the other way round. An empty tile leaves that field blank.
        var tiles = string.Concat(
            from tile in board.hexTiles
            let walls = string.Concat(tile.wallPositions.Select(side => $"{side:D}{tile.WallOn(side):D}"))
            select $"{tile.x},{tile.y},{tile.hexTileType:D},{(tile.isBurning ? 1 : 0)},{walls},{tile.Occupant?.unitType};"
        );
        var described = $"{tiles}{board.rocks.Count}/{board.rockObjects.Count}";
        Assert.Equal((draws, fingerprint), (drawn, Hash(described)));

        void Await(IEnumerator<Wait> routine)
        {
            // Starts the routine on the game's own rules and steps the host until it ends, since a
            // routine advances only while the host is stepping.
            var running = rules.Run(routine);
            game.Host.StepUntil(() => running.IsDone);
        }
    }

    [Theory]
    [InlineData(DailyMutators.allWall, new[] { Walltype.StoneWall })]
    [InlineData(DailyMutators.allFence, new[] { Walltype.Fence })]
    [InlineData(DailyMutators.noWall, new Walltype[0])]
    public void The_day_decides_the_kinds_of_wall(DailyMutators mutator, Walltype[] kinds)
    {
        using var game = Generated(mutator);

        var tiles = game.Rules.levelGenerator.hexTiles;
        // Distinct leaves one entry per kind. A day without walls gives an empty sequence, which
        // equals the empty array.
        Assert.Equal(kinds, tiles.SelectMany(tile => tile.wallPositions.Select(tile.WallOn)).Distinct());
        // Each wall in the data needs an object on show, or players would meet walls they cannot
        // see.
        Assert.All(tiles, tile => Assert.Equal(tile.wallPositions.Count, tile.hexTileUI.activeWallObjects.Count));
        // Crows perch on walls only.
        Assert.Equal(kinds.Length == 0, game.Rules.levelGenerator.crows.Count == 0);
    }

    [Fact]
    public void Scenery_keeps_off_the_board_and_two_crows_sit_on_the_walls_of_stage_two()
    {
        using var game = Scenario.Board(5, 5).Hero(2, 2).Start();
        // Leaves the laid-out first board for a generated one, which brings the scenery and crows.
        game.Driver.SkipStage();
        var board = game.Rules.levelGenerator;
        var corners = game.Rules.cameraController.cornerHexTiles;
        // The forbidden area reaches 2 units beyond the outermost corners: corners at 0 and 8
        // would give -2 and 10.
        var (left, right) = (corners.Min(corner => corner.X) - 2, corners.Max(corner => corner.X) + 2);
        var (near, far) = (corners.Min(corner => corner.Z) - 2, corners.Max(corner => corner.Z) + 2);

        Assert.Equal(2, board.crows.Count);
        Assert.NotEmpty(board.decorations);
        // A prop offends only when it is inside on both axes; one beside the board may share its
        // depth, and one exactly on the edge passes.
        Assert.DoesNotContain(
            board.decorations,
            prop => prop.Position is { X: var x, Z: var z } && x > left && x < right && z > near && z < far
        );
    }

    /// <summary>
    /// Both bounds are inclusive, so 0 and 0 demand none, while extra barrels may come to 4 or 5.
    /// </summary>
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
        // Without this, a board with no oil would pass the next check, as nothing would burn and
        // nothing would need to.
        Assert.Contains(tiles, tile => tile.isBurning);
        Assert.All(tiles, tile => Assert.Equal(tile.IsOil, tile.isBurning));
    }

    private static ScenarioGame Generated(DailyMutators mutator)
    {
        // The scenario lays out its own first board, so the skip is needed to reach one made by
        // the generator under the mutator.
        var game = Scenario.Board(5, 5).Hero(2, 2).Stage(5).Daily(mutator).Start();
        game.Driver.SkipStage();
        return game;
    }

    /// <summary>
    /// Sixteen hex digits are the first 8 of the 32 bytes of SHA-256, short enough to read in a
    /// test row.
    /// </summary>
    private static string Hash(string text) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text)))[..16];

    /// <summary>
    /// Foes are left out, so a tile with a foe reads like an empty one, and burning is not
    /// recorded. The text differs from that of the single-board test, so fingerprints of the two
    /// cannot be compared.
    /// </summary>
    private static string Describe(GameController game) =>
        string.Concat(
            from tile in game.levelGenerator.hexTiles
            let walls = string.Concat(tile.wallPositions.Select(side => $"{side:D}{tile.WallOn(side):D}"))
            let unit = tile.Occupant is { IsFoe: false } piece ? $"{piece.unitType}" : ""
            select $"{tile.x},{tile.y},{tile.hexTileType:D},{walls},{unit};"
        );
}
