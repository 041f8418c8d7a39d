/*
 * Fires the revolver along a row and checks what the bullet and its upgrades do to enemies, fences
 * and burning tiles. Most tests extend Duel, where the hero at (1, 2) faces an axeman at (3, 2),
 * and put bystanders around the point of impact. The number passed to Upgrade is the stack whose
 * effect is measured.
 */
using static Pelmar.Game.Board.HexTileDir;
using static Pelmar.Game.Board.UnitItemType;

namespace Pelmar.Game.Tests.Rules;

public sealed class BulletTests
{
    /// <summary>
    /// Builds a new scenario each time it is read, so what one test adds does not reach another.
    /// </summary>
    private static Scenario Duel => Scenario.Board(9, 5).Hero(1, 2).Enemy(Axe, 3, 2).Frozen();

    [Fact]
    public void A_shot_breaks_the_fences_on_its_way_and_none_behind()
    {
        using var game = Duel.Fence(1, 2, Right).Fence(3, 2, Left).Fence(3, 2, Right).Start();

        game.Shoot(Right);

        Assert.Empty(game.Enemies);
        Assert.Empty(game.Tile(1, 2).wallPositions);
        // The fences at both ends of the flight, from (1, 2) to (3, 2), are broken; the one on the
        // far side of the target stays.
        Assert.Equal([Right], game.Tile(3, 2).wallPositions);
    }

    [Fact]
    public void A_barrel_carrier_takes_two_bullets()
    {
        using var game = Scenario.Board(7, 5).Hero(1, 2).Enemy(Barell, 3, 2).Frozen().Start();

        game.Shoot(Right);
        // The first bullet costs the carrier his barrel and the second his life.
        Assert.False(Assert.Single(game.Enemies).CarriesBarrel);

        game.Shoot(Right);
        Assert.Empty(game.Enemies);
    }

    [Fact]
    public void Stun_takes_as_many_neighbours_as_its_stack()
    {
        using var game = Duel.Enemy(Axe, 4, 2)
            .Enemy(Axe, 3, 1)
            .Enemy(Axe, 3, 3)
            .Upgrade(BulletUpgradeType.stun, 2)
            .Start();

        game.Shoot(Right);

        // Three enemies border on the one who is hit, but a stack of 2 stuns two.
        Assert.Equal(2, game.Enemies.Count(enemy => enemy.isStunned));
    }

    [Fact]
    public void A_full_burn_stack_seeks_out_units_first_and_spares_the_hero()
    {
        using var game = Scenario
            .Board(7, 5)
            .Hero(2, 2)
            .Enemy(Axe, 3, 2)
            .Enemy(Axe, 4, 2)
            .Enemy(Barell, 3, 1)
            .Upgrade(BulletUpgradeType.burn, 3)
            .Frozen()
            .Start();

        game.Shoot(Right);

        Assert.Empty(game.Enemies);
        // The two bystanders die along with the target, and three tiles burn. The hero's tile also
        // borders on the target's but is spared.
        Assert.Equal(3, game.Rules.levelGenerator.hexTiles.Count(tile => tile.isBurning));
        Assert.False(game.Hero.currentTile.isBurning);
    }

    [Fact]
    public void A_ricochet_turns_a_corner_and_never_flies_straight_on()
    {
        using var game = Duel.Enemy(Rifle, 6, 2).Enemy(Axe, 4, 0).Upgrade(BulletUpgradeType.ricochet, 3).Start();

        game.Shoot(Right);

        // The rifleman is straight ahead at (6, 2) and survives; the axeman at (4, 0) lies on the
        // line to the top right from (3, 2) and is killed.
        Assert.Equal(Rifle, Assert.Single(game.Enemies).unitItemType);
        Assert.Equal(1, game.Rules.enemiesKilledWithRicochet);
    }

    [Theory]
    [InlineData(BulletUpgradeType.knockback, 4, 6)]
    [InlineData(BulletUpgradeType.implode, 5, 3)]
    public void Knockback_and_pull_move_a_bystander_by_their_stack(BulletUpgradeType upgrade, int from, int to)
    {
        using var game = Duel.Enemy(Rifle, from, 2).Upgrade(upgrade, 2).Start();

        game.Shoot(Right);

        // A stack of 2 moves the rifleman two tiles: from 4 to 6 when pushed away from the impact
        // at x = 3, from 5 to 3 when pulled to it. The hero, two tiles from the impact, stays at x
        // = 1.
        Assert.Equal((to, 1), (Assert.Single(game.Enemies).x, game.Hero.x));
    }
}
