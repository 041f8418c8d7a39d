/*
 * Checks each enemy weapon for its reach, its warning and its effect. A turn in reach usually only
 * sets a target and a state, and a later LetAct strikes at what was stored, so the tests look at
 * the foe between calls. Aiming starts a test at that second step. The previews of throws are held
 * by the AI controller and must come and go with the targets.
 */
using static Pelmar.Game.Board.HexTileDir;
using static Pelmar.Game.Board.UnitItemType;

namespace Pelmar.Game.Tests.Enemies;

public sealed class WeaponTests
{
    private static Scenario Field => Scenario.Board(7, 5).Hero(4, 2);

    /// <summary>
    /// The hero stands at x = 4, so the range is 4 - x: one tile for the axe, three for the
    /// revolver. The last number counts all turns up to the kill.
    /// </summary>
    [Theory]
    [InlineData(Axe, 3, 2)]
    [InlineData(Barell, 3, 2)]
    [InlineData(Shotgun, 3, 2)]
    [InlineData(Explosive, 3, 2)]
    [InlineData(Molotov, 2, 2)]
    [InlineData(Revolver, 1, 2)]
    [InlineData(Rifle, 0, 2)]
    [InlineData(FireArrow, 0, 2)]
    [InlineData(Trapper, 0, 3)]
    public void At_its_longest_range_it_telegraphs_and_then_kills(UnitItemType kind, int x, int turns)
    {
        using var game = Field.Enemy(kind, x, 2).Start();
        var foe = game.Foe;

        // Plays all turns but the last, so the trapper with 3 gets two here: one for the trap and
        // one to aim at it.
        for (var turn = 1; turn < turns; turn++)
            game.LetAct(foe);
        // Still on its first tile, so the distance was within its reach and it did not step
        // closer.
        Assert.Equal((x, 2), foe.At);
        Assert.Equal(
            kind == Explosive ? EnemyTargetState.Explosion : EnemyTargetState.Attack,
            foe.currentEnemyTargetState
        );
        Assert.False(game.Hero.isDead);

        game.LetAct(foe);
        Assert.True(game.Hero.isDead);
        Assert.Empty(game.Rules.enemyAIController.currentThrowPreviews);
    }

    [Theory]
    [InlineData(Axe, 2)]
    [InlineData(Shotgun, 2)]
    [InlineData(Molotov, 1)]
    [InlineData(Revolver, 0)]
    public void One_tile_further_off_it_steps_up_and_telegraphs_in_the_same_turn(UnitItemType kind, int x)
    {
        using var game = Field.Enemy(kind, x, 2).Enemy(Axe, 6, 4).Start();

        game.LetAct(game.Foe);

        Assert.Equal((x + 1, 2), game.Foe.At);
        Assert.Equal(game.Hero.currentTile, game.Foe.targetHexToAttack);
    }

    [Theory]
    [InlineData(Axe, 2, 2)]
    [InlineData(Shotgun, 2, 2)]
    [InlineData(Revolver, 2, 0)]
    [InlineData(Rifle, 2, 0)]
    [InlineData(Molotov, 2, 0)]
    [InlineData(FireArrow, 2, 0)]
    public void A_barrel_beside_the_hero_serves_as_well(UnitItemType kind, int x, int y)
    {
        // From (2, 0) the line runs through (2, 1) to the barrel at (3, 2) and misses the hero, so
        // the shooters can only reach him by the blast.
        using var game = Field.Barrel(3, 2).Enemy(kind, x, y).Start();
        var foe = game.Foe;

        game.Run(game.Rules.enemyAIController.CoAIEnemyPuzzle(foe));
        Assert.Equal(game.Tile(3, 2), foe.targetHexToAttack);

        game.LetAct(foe);
        Assert.True(game.Hero.isDead);
    }

    [Theory]
    [InlineData(Axe)]
    [InlineData(Revolver)]
    [InlineData(Rifle)]
    public void It_strikes_whoever_stands_there_by_then_and_goes_on_after_a_miss(UnitItemType kind)
    {
        // The first enemy aims at the ram on (1, 0). The second aims at the empty tile (2, 1),
        // though the hero stands on its other side.
        using var game = Field
            .Enemy(kind, 0, 0)
            .Aiming(Right, 1, 0)
            .Enemy(kind, 3, 2)
            .Aiming(TopLeft, 2, 1)
            .Enemy(Ram, 1, 0)
            .Start();
        var (striker, misser, bystander) = (game.Enemies[0], game.Enemies[1], game.Enemies[2]);

        game.LetAct(striker);
        game.LetAct(misser);

        Assert.True(bystander.isDead);
        // A hit ends the turn without a new aim, while the miss below leaves time to aim at the
        // hero.
        Assert.Equal(EnemyTargetState.none, striker.currentEnemyTargetState);
        Assert.Equal(game.Hero.currentTile, misser.targetHexToAttack);
    }

    [Fact]
    public void A_shotgun_spreads_through_a_fence_but_not_through_stone()
    {
        // The shot goes right and also to both neighbouring sides: the axe at (3, 1) is behind the
        // fence, the one at (3, 3) behind the stone.
        using var game = Field
            .Enemy(Shotgun, 3, 2)
            .Aiming(Right, 4, 2)
            .Enemy(Axe, 3, 1)
            .Fence(3, 2, TopRight)
            .Enemy(Axe, 3, 3)
            .StoneWall(3, 2, BottomRight)
            .Start();

        game.LetAct(game.Foe);

        Assert.True(game.Hero.isDead);
        Assert.Equal([(3, 2), (3, 3)], game.Enemies.Select(enemy => enemy.At));
        Assert.Equal([BottomRight], game.Tile(3, 2).wallPositions);
    }

    [Fact]
    public void A_miner_lays_his_stick_beside_the_hero_and_throws_no_other_while_it_lies()
    {
        using var game = Field.Enemy(Dynamite, 1, 2).Start();

        game.LetAct(game.Foe);
        Assert.Equal(EnemyTargetState.Dynamite, game.Foe.currentEnemyTargetState);
        Assert.Single(game.Rules.enemyAIController.currentThrowPreviews);

        game.LetAct(game.Foe);
        // The third turn finds the stick still lying. A second throw or a new target would fail
        // the checks below.
        game.LetAct(game.Foe);
        Assert.Equal((3, 2), game.Units(UnitType.dynamite).Single().At);
        Assert.Null(game.Foe.targetHexToAttack);
    }

    [Fact]
    public void A_miner_prefers_a_trap_that_sets_his_stick_off_at_once()
    {
        // The trap at (3, 1) touches the hero, so a stick thrown there kills him in the second
        // turn. The state is Attack here and not Dynamite, as it is for a stick that is left to
        // lie.
        using var game = Field.Trap(3, 1).Enemy(Dynamite, 1, 1).Start();

        game.LetAct(game.Foe);
        Assert.Equal(EnemyTargetState.Attack, game.Foe.currentEnemyTargetState);

        game.LetAct(game.Foe);
        Assert.True(game.Hero.isDead);
    }

    /// <summary>
    /// The throw keeps its distance of two tiles: moved to 1 it aims at 3. From 5 it would reach 7
    /// and is cut to 6, the last column. From 6 no tile is left, so target and preview both go.
    /// </summary>
    [Theory]
    [InlineData(1, 3)]
    [InlineData(5, 6)]
    [InlineData(6, null)]
    public void A_thrower_that_is_moved_keeps_its_throw_as_far_as_the_board_reaches(int newX, int? targetX)
    {
        using var game = Field.Enemy(Molotov, 0, 0).Aiming(Right, 2, 0).Start();

        game.Run(game.Rules.CoPushUnitTowardsTargetDirection(Right, game.Foe, newX));

        Assert.Equal(targetX, game.Foe.targetHexToAttack?.x);
        Assert.Equal(targetX is null ? 0 : 1, game.Rules.enemyAIController.currentThrowPreviews.Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_kamikaze_that_dies_or_is_reused_leaves_no_sparks_on_its_pooled_figure(bool dies)
    {
        using var game = Field.Enemy(Explosive, 0, 2, lit => lit.suiciderIsActivated = true).Start();
        // The hand is fetched before the unit dies or changes, since the test follows the figure
        // and not the unit.
        var (kamikaze, hand) = (game.Foe, game.Foe.unitUI.characterAnimationController!.item);
        // Without sparks at the start, their absence at the end would prove nothing.
        Assert.NotNull(hand.FindChild("fuse1"));

        if (dies)
            game.Run(game.Rules.CoAttackUnit(kamikaze));
        else
            kamikaze.Setup(UnitType.enemy, Axe, 99);

        Assert.Null(hand.FindChild("fuse1"));
    }

    [Fact]
    public void A_lasso_drags_the_hero_in_stunned_and_then_forgets_him()
    {
        using var game = Field.Enemy(Lasso, 0, 2).Start();

        game.LetAct(game.Foe);
        Assert.Equal(game.Hero, game.Foe.targetUnitToAttack);

        game.LetAct(game.Foe);
        // He is pulled along the row from (4, 2) to the tile next to the thrower.
        Assert.Equal((1, 2), game.Hero.At);
        Assert.True(game.Hero.isStunned);
        Assert.Null(game.Foe.targetUnitToAttack);
    }

    [Fact]
    public void A_trapper_blown_up_by_its_own_trap_aims_no_kick()
    {
        // The barrels at (3, 2), (2, 1) and (1, 1) each touch the next, and the last touches the
        // trapper at (1, 2). The trap is thrown onto oil just in front of the first, so the blast
        // travels back to its owner.
        using var game = Scenario
            .Board(7, 5)
            .Hero(0, 3)
            .StoneWall(0, 3, BottomLeft)
            .Enemy(Trapper, 1, 2)
            .Aiming(Right, 2, 2)
            .With(saved => saved.unitData[^1].currentEnemyTargetState = EnemyTargetState.Trap)
            .Oil(2, 2)
            .Barrel(3, 2)
            .Barrel(2, 1)
            .Barrel(1, 1)
            .Start();
        var trapper = game.Foe;

        game.LetAct(trapper);

        Assert.True(trapper.isDead);
        // The turn goes on after the throw, so a dead trapper must not be given a new aim.
        Assert.Equal(EnemyTargetState.none, trapper.currentEnemyTargetState);
    }
}
