/*
 * Follows enemy waves from the plan to the board: how many enemies a stage gets and when, which
 * balance tables are refused, and how marked tiles turn into arrivals. The board tests put waves
 * or waiting spawns into the saved data, then call NextWave once per phase, so that one call marks
 * tiles and a later one fills them. The boss and the puzzle level have their own entry points on
 * the same wave controller.
 */
using static Pelmar.Game.Board.UnitItemType;

namespace Pelmar.Game.Tests.Enemies;

public sealed class WaveTests
{
    [Theory]
    [InlineData(GameMode.normal, 2, new[] { 3, 2 }, new[] { 21, 33 })]
    [InlineData(GameMode.normal, 4, new[] { 4, 4, 4 }, new[] { 21, 32, 36 })]
    [InlineData(GameMode.hardcore, 6, new[] { 6, 6, 6, 6, 6 }, new[] { 21, 30, 34, 38, 44 })]
    public void Waves_fill_up_until_the_budget_or_the_mode_ends_them(GameMode mode, int stage, int[] sizes, int[] turns)
    {
        // Equal difficulty keeps the sizes independent of the kinds drawn. Kinds after Rifle open
        // at stage 7, beyond the stages tested, so none of them may turn up.
        var table = EnemyBalanceData.Kinds.Select(kind => new EnemyBalanceInfo
        {
            UnitItemType = kind,
            Difficulty = 1,
            MinimumStage = kind <= Rifle ? 1 : 7,
        });
        var random = new SeededRandom(3);

        var waves = new WavePlanner(new() { EnemyBallance = [.. table] }, mode, random).Plan(stage, currentTurn: 20);

        Assert.Equal(sizes, waves.Select(wave => wave.enemyTypesToSpawn.Count));
        Assert.Equal(turns, waves.Select(wave => wave.turnToSpawn));
        // One draw for the plan and one for each enemy, so sizes 3 and 2 take six. Another count
        // would shift whatever is drawn later from the same generator.
        Assert.Equal(1 + sizes.Sum(), random.Count);
        Assert.All(
            waves.SelectMany(wave => wave.enemyTypesToSpawn.CountBy(kind => kind)),
            drawn => Assert.True(drawn is { Key: <= Rifle, Value: <= 2 })
        );
    }

    /// <summary>
    /// The first text is no JSON, the second has a row without its numbers, and the third is well
    /// formed but lacks rows for other kinds.
    /// </summary>
    [Theory]
    [InlineData("<html>", "malformed")]
    [InlineData("""{"EnemyBallance": [{"UnitItemType": "Axe"}]}""", "malformed")]
    [InlineData(
        """{"EnemyBallance": [{"UnitItemType": 1, "Difficulty": 1, "MinimumStage": 1}]}""",
        "no row for Revolver"
    )]
    public void A_faulty_balance_table_is_refused_with_the_reason(string json, string reason) =>
        Assert.Contains(reason, Assert.Throws<InvalidDataException>(() => EnemyBalanceData.Parse(json)).Message);

    [Fact]
    public void A_wave_is_announced_on_four_sides_and_arrives_a_phase_later()
    {
        using var game = Scenario
            .Board(7, 7)
            .Hero(3, 3)
            .With(saved => saved.stageData = [new(99, [Explosive, Explosive, Explosive, Explosive])])
            .Start();

        NextWave(game);
        var marked = Marked(game);
        // A marker in a corner would count for two sides, so four ones also keep the corners free.
        Assert.Equal(
            [1, 1, 1, 1],
            [
                marked.Count(at => at.Y == 0),
                marked.Count(at => at.X == 6),
                marked.Count(at => at.Y == 6),
                marked.Count(at => at.X == 0),
            ]
        );
        Assert.False(game.Rules.enemyWaveController.CheckStageCompleted());

        NextWave(game);
        Assert.Equal(marked.ToHashSet(), [.. game.Enemies.Select(enemy => enemy.At)]);
        Assert.Empty(Marked(game));
        // This holds with the new enemies still on the board: the check asks whether spawns are
        // outstanding, not whether foes are left.
        Assert.True(game.Rules.enemyWaveController.CheckStageCompleted());
    }

    [Fact]
    public void A_tile_is_marked_for_as_long_as_any_spawn_waits_for_it()
    {
        using var game = Scenario
            .Board(5, 1)
            .Hero(4, 0)
            .Barrel(0, 0)
            .Frozen()
            .With(saved => saved.enemySpawnCueData = [new(0, 0, Axe), new(1, 0, Rifle)])
            .Start();

        NextWave(game);
        // The barrel on (0, 0) turns the axe's spawn aside to (1, 0), where the rifle arrives in
        // this phase. The tile stays marked because the axe still waits for it.
        Assert.Equal([(1, 0)], Marked(game));

        // Moving the rifle away frees (1, 0) for the axe.
        game.Put(game.Foe, 2, 0);
        NextWave(game);
        Assert.Equal([Rifle, Axe], game.Enemies.Select(enemy => enemy.unitItemType));
        Assert.Empty(Marked(game));
    }

    [Fact]
    public void A_spawn_with_nowhere_to_move_waits_without_a_draw()
    {
        // The barrel and the hero fill both tiles, so the spawn has no neighbour to turn to.
        using var game = Scenario
            .Board(2, 1)
            .Hero(1, 0)
            .Barrel(0, 0)
            .With(saved => saved.enemySpawnCueData = [new(0, 0, Axe)])
            .Start();
        var draws = game.Rules.seededRandForTurnActions.Count;

        NextWave(game);

        Assert.Equal([(0, 0)], Marked(game));
        Assert.Equal(draws, game.Rules.seededRandForTurnActions.Count);
    }

    [Fact]
    public void Without_oil_the_boss_makes_its_own_on_the_farthest_free_tile()
    {
        // The barrel holds the farthest tile, 4, which leaves 3 as the farthest free one.
        using var game = Scenario.Board(5, 1).Hero(0, 0).Barrel(4, 0).Start();

        game.Run(game.Rules.enemyWaveController.CoSpawnBoss());

        Assert.True(game.Foe.currentTile is { x: 3, IsOil: true, isBurning: true });
    }

    [Fact]
    public void A_puzzle_fills_the_tiles_off_the_lines_then_those_on_them_and_drops_the_rest()
    {
        // Only tiles 1 and 3 are free. The hole cuts 3 off from the hero's line, so the ram goes
        // there first, the axe takes 1, and the rifle finds no room.
        using var game = Scenario
            .Board(4, 1)
            .Hero(0, 0)
            .Hole(2, 0)
            .With(saved => saved.stageData = [new(1, [Ram, Axe, Rifle])])
            .Start();

        game.Run(game.Rules.enemyWaveController.CoCreatePuzzleLevel());

        Assert.Equal([(Ram, 3), (Axe, 1)], game.Enemies.Select(enemy => (enemy.unitItemType, enemy.x)));
        Assert.Equal(EnemyTargetState.Attack, game.Enemies[1].currentEnemyTargetState);
    }

    private static void NextWave(ScenarioGame game) =>
        game.Run(game.Rules.enemyWaveController.CoCheckForNextEnemyWave(false));

    /// <summary>
    /// Read from the tiles' display, so the tests see what the player sees and not the waiting list
    /// behind it.
    /// </summary>
    private static List<(int X, int Y)> Marked(ScenarioGame game) =>
        [
            .. game
                .Rules.levelGenerator.hexTiles.Where(tile => tile.hexTileUI.hasSpawnMarker)
                .Select(tile => (tile.x, tile.y)),
        ];
}
