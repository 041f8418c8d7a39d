/*
 * Plays single turns of the ram and the boss, the enemies that charge along a line, and checks
 * where they aim, what they break on the way and where they stop. The tests set up a small board,
 * start it and call LetAct for one foe at a time. The state a foe keeps between turns links the
 * calls: a turn that aims must come before the one that charges. Foe is the enemy added first, so
 * the order in the scenario decides who acts.
 */
using static Pelmar.Game.Board.HexTileDir;
using static Pelmar.Game.Board.UnitItemType;

namespace Pelmar.Game.Tests.Enemies;

public sealed class ChargeTests
{
    private static Scenario Field => Scenario.Board(7, 5).Hero(3, 2);

    [Fact]
    public void A_ram_aims_at_the_end_of_the_line_breaks_fences_and_knocks_the_hero_to_the_shown_side()
    {
        // The stone on the left of (6, 2) ends the line at (5, 2). The trap lies on (2, 3), the
        // tile to which the hero is to be knocked, so his death there proves the side.
        using var game = Field.Enemy(Ram, 0, 2).Fence(1, 2, Right).StoneWall(6, 2, Left).Trap(2, 3).Start();

        game.LetAct(game.Foe);
        Assert.Equal(game.Tile(5, 2), game.Foe.targetHexToAttack);

        game.LetAct(game.Foe);
        Assert.Equal((5, 2), game.Foe.At);
        Assert.Equal(((2, 3), true), (game.Hero.At, game.Hero.isDead));
        Assert.Empty(game.Tile(1, 2).wallPositions);
    }

    [Fact]
    public void A_ram_that_has_charged_aims_again_in_the_same_turn()
    {
        using var game = Field.Enemy(Ram, 0, 2).Enemy(Axe, 6, 4).Start();
        var ram = game.Foe;
        game.LetAct(ram);

        game.LetAct(ram);

        Assert.False(game.Hero.isDead);
        Assert.NotEqual((0, 2), ram.At);
        Assert.Equal(EnemyTargetState.Attack, ram.currentEnemyTargetState);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_ram_dies_in_a_fire_or_on_a_cactus_behind_the_hero(bool isFire)
    {
        // The ram runs from (0, 2) past the hero's tile at (3, 2), so it meets the hazard two
        // tiles behind him.
        using var game = (isFire ? Field.Fire(5, 2) : Field.Cactus(5, 2)).Enemy(Ram, 0, 2).Start();
        var ram = game.Foe;

        game.LetAct(ram);
        game.LetAct(ram);

        Assert.Equal(((5, 2), true), (ram.At, ram.isDead));
    }

    [Fact]
    public void A_ram_with_no_line_runs_to_one_and_aims()
    {
        using var game = Field.Enemy(Ram, 0, 0).Start();

        game.LetAct(game.Foe);

        Assert.Equal(EnemyTargetState.Attack, game.Foe.currentEnemyTargetState);
        Assert.Equal(game.Foe.currentTile.Position, game.Foe.Position);
    }

    [Fact]
    public void A_ram_never_ends_on_a_carrier_who_would_bounce_off_a_cactus()
    {
        using var game = Scenario
            .Board(7, 5)
            .Hero(0, 0)
            .Enemy(Ram, 2, 2)
            .Aiming(Right, 6, 2)
            .Enemy(Barell, 6, 2)
            .Cactus(5, 1)
            .Hole(5, 3)
            .Start();
        // Counted on every change of the tile's list, since two units sharing the tile for a
        // moment would no longer show at the end of the turn.
        var most = 0;
        game.Tile(6, 2).OnListChanged += units => most = Math.Max(most, units.Count);

        game.LetAct(game.Foe);

        Assert.InRange(most, 0, 1);
        // A ram that stood still would pass the check above as well, so it must have left its
        // tile.
        Assert.NotEqual((2, 2), game.Foe.At);
    }

    [Fact]
    public void The_boss_dives_into_sight_of_the_hero_and_then_charges_through_everything_in_flames()
    {
        using var game = Field.Oil(0, 2).Oil(3, 0).StoneWall(4, 2, Right).Cactus(5, 2).Boss(6, 4).Start();
        var boss = game.Foe;
        // The dive's target is set as soon as the game starts. Of the two oil tiles only (0, 2)
        // shares a line with the hero.
        Assert.Equal([game.Tile(0, 2)], boss.bossTeleportTargetTiles);

        game.LetAct(boss);
        Assert.Equal(((0, 2), EnemyTargetState.Charge), (boss.At, boss.currentEnemyTargetState));
        Assert.Equal(game.Tile(6, 2), boss.targetHexToAttack);

        game.LetAct(boss);
        Assert.All(Enumerable.Range(0, 7), x => Assert.True(game.Tile(x, 2).isBurning));
        Assert.NotEqual(2, game.Hero.y);
        Assert.Empty(game.Tile(4, 2).wallPositions);
        Assert.Empty(game.Units(UnitType.cactus));
        Assert.Equal((true, OilBossState.teleportTarget), (boss.currentTile.IsOil, boss.currentOilBossState));
    }

    [Fact]
    public void The_boss_bursts_out_under_a_hero_who_stays_on_oil()
    {
        using var game = Field.Oil(3, 2).Oil(4, 2).Boss(6, 4).Start();

        game.LetAct(game.Foe);

        Assert.True(game.Hero.isDead);
    }

    [Fact]
    public void A_boss_with_no_other_oil_dives_where_it_stands()
    {
        using var game = Field.Boss(6, 4).Start();

        game.LetAct(game.Foe);

        Assert.Equal(((6, 4), OilBossState.chargeTarget), (game.Foe.At, game.Foe.currentOilBossState));
    }

    [Fact]
    public void The_boss_outlives_a_cactus_that_a_shoved_barrel_blew_up_first()
    {
        // The charge along row 2 shoves the barrel from (2, 2) onto the trap at (2, 1). The blast
        // runs through the barrels from (3, 1) to (6, 1), and the last one touches the cactus at
        // (7, 2), which is gone before the boss gets there.
        using var game = Scenario
            .Board(9, 5)
            .Hero(8, 2)
            .Oil(0, 2)
            .Boss(0, 4, health: 6)
            .Barrel(2, 2)
            .Trap(2, 1)
            .Barrel(3, 1)
            .Barrel(4, 1)
            .Barrel(5, 1)
            .Barrel(6, 1)
            .Cactus(7, 2)
            .Start();
        var boss = game.Foe;

        game.LetAct(boss);
        game.LetAct(boss);

        Assert.Empty(game.Units(UnitType.cactus));
        Assert.False(boss.isDead);
    }
}
