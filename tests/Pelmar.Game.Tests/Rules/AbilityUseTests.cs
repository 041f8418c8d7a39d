/*
 * Uses one ability per test on a small hex board and checks where the units end up, who survives
 * and which chambers stay loaded. With builds the common board with the hero at (2, 2), each test
 * adds enemies and obstacles, and Use plays the ability at a target tile. The row y = 2 runs
 * straight through the hero, so changes in x show movement along his line and changes in y show
 * movement off it.
 */
using static Pelmar.Game.Board.HexTileDir;
using static Pelmar.Game.Board.UnitItemType;

namespace Pelmar.Game.Tests.Rules;

public sealed class AbilityUseTests
{
    private static Scenario With(AbilityType ability) => Scenario.Board(9, 5).Hero(2, 2).Ability(ability).Frozen();

    [Fact]
    public void A_dash_takes_the_tile_of_the_one_it_shoulders_aside()
    {
        using var game = With(AbilityType.dash).Enemy(Axe, 5, 2).Start();

        game.Use(AbilityType.dash, 5, 2);

        Assert.Equal(game.Tile(5, 2), game.Hero.currentTile);
        // The axeman has to leave the row of the dash, not just be pushed further along it.
        Assert.NotEqual(2, game.Enemies[0].y);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_dash_never_shoves_a_barrel_carrier_at_a_cactus(int turn)
    {
        using var game = With(AbilityType.dash)
            .Enemy(Barell, 4, 2)
            .Cactus(3, 1)
            .Cactus(4, 1)
            .Cactus(3, 3)
            .With(saved => saved.turn = turn)
            .Start();

        game.Use(AbilityType.dash, 4, 2);

        // Off the row of the dash, (4, 2) borders on (3, 1), (4, 1), (3, 3) and (4, 3). Cacti hold
        // the first three, so the carrier must go to (4, 3) whatever the turn number.
        Assert.Equal(game.Tile(4, 3), game.Enemies[0].currentTile);
    }

    [Fact]
    public void A_wall_jump_stuns_one_neighbour_and_slides_on_over_oil()
    {
        using var game = With(AbilityType.wallJump)
            .StoneWall(2, 2, Right)
            .Oil(3, 2)
            .Enemy(Axe, 3, 1)
            .Enemy(Axe, 3, 3)
            .Start();

        game.Use(AbilityType.wallJump, 3, 2);

        // The jump passes the wall and lands on the oil at (3, 2), which carries the hero one tile
        // further.
        Assert.Equal(game.Tile(4, 2), game.Hero.currentTile);
        // Both axemen border on (3, 2), yet just one of them may be stunned.
        Assert.Single(game.Enemies, enemy => enemy.isStunned);
    }

    [Fact]
    public void A_leap_clears_a_fire_and_leaves_the_cylinder_alone()
    {
        using var game = With(AbilityType.leap).Fire(3, 2).Loaded(Left).Start();

        game.Use(AbilityType.leap, 4, 2);

        Assert.Equal(game.Tile(4, 2), game.Hero.currentTile);
        Assert.Equal([Left], game.Loaded);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_swap_trades_tiles_with_all_that_is_on_them(bool burns)
    {
        var scenario = With(AbilityType.swapPosition).Trap(3, 2);
        using var game = (burns ? scenario.Fire(3, 2) : scenario).Start();

        game.Use(AbilityType.swapPosition, 3, 2);

        // The hero lands at x = 3 and the trap at x = 2. The trap does him no harm, but if (3, 2)
        // burns he dies there.
        Assert.Equal((3, 2, burns), (game.Hero.x, game.Units(UnitType.trap)[0].x, game.Hero.isDead));
    }

    [Fact]
    public void A_multishot_fires_every_loaded_chamber_that_has_a_target()
    {
        using var game = With(AbilityType.multishot)
            .Enemy(Axe, 4, 2)
            .Enemy(Axe, 0, 2)
            .Enemy(Rifle, 2, 1)
            .Loaded(Right, Left, BottomLeft)
            .Start();

        game.Use(AbilityType.multishot, 4, 2);

        // The axemen to the right and left fall. The rifleman at (2, 1) stands to the top right,
        // where no chamber is loaded, and the BottomLeft bullet has no target and is kept.
        Assert.Equal(Rifle, Assert.Single(game.Enemies).unitItemType);
        Assert.Equal([BottomLeft], game.Loaded);
    }

    [Fact]
    public void A_double_shots_second_bullet_has_no_range_and_needs_no_chamber()
    {
        using var game = With(AbilityType.doubleShot).Enemy(Axe, 3, 2).Enemy(Axe, 8, 2).Start();

        game.Use(AbilityType.doubleShot, 3, 2);

        // The second axeman is six tiles from the hero and still dies, while five bullets remain.
        Assert.Empty(game.Enemies);
        Assert.Equal(5, game.Loaded.Count);
    }

    [Fact]
    public void A_half_spin_fires_the_opposite_chamber_without_a_ricochet()
    {
        using var game = With(AbilityType.halfCylinderSpin)
            .Enemy(Axe, 3, 2)
            .Enemy(Rifle, 3, 1)
            .Loaded(Left, TopRight)
            .Upgrade(BulletUpgradeType.ricochet, 3)
            .Start();

        game.Use(AbilityType.halfCylinderSpin, 3, 2);

        // The rifleman stands beside the axeman who is shot, so a ricochet would have had a
        // target.
        Assert.Equal(Rifle, Assert.Single(game.Enemies).unitItemType);
        // Half a turn brings Left round to Right, where it is fired, and TopRight round to
        // BottomLeft, where it stays.
        Assert.Equal([BottomLeft], game.Loaded);
    }
}
