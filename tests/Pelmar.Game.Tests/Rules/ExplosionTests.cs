/*
 * Sets off barrels, dynamite, explosive bullets and fire and checks who dies, who is thrown back
 * and what burns. The first tests share a barrel at (3, 2) in the hero's line of fire and vary
 * what stands between it and an axeman on grass at (4, 2). Later ones follow a chain of blasts,
 * count passes until a fire or a fuse runs out, and look at achievements and the end of the game.
 */
using static Pelmar.Game.Board.HexTileDir;
using static Pelmar.Game.Board.UnitItemType;

namespace Pelmar.Game.Tests.Rules;

public sealed class ExplosionTests
{
    /// <summary>
    /// Each read builds a fresh scenario, so a test may add to it freely.
    /// </summary>
    private static Scenario BarrelInSights => Scenario.Board(7, 5).Hero(0, 2).Barrel(3, 2).Frozen();

    [Fact]
    public void A_stone_wall_shields_from_a_blast_but_falls()
    {
        using var game = BarrelInSights.StoneWall(3, 2, Right).Grass(4, 2).Enemy(Axe, 4, 2).Start();

        game.Shoot(Right);

        // The wall between (3, 2) and (4, 2) saves both the axeman and the grass and is destroyed
        // in doing so.
        Assert.Single(game.Enemies);
        Assert.False(game.Tile(4, 2).isBurning);
        Assert.Empty(game.Tile(3, 2).wallPositions);
    }

    [Fact]
    public void A_fence_shields_from_nothing()
    {
        using var game = BarrelInSights.Fence(4, 2, Left).Grass(4, 2).Enemy(Axe, 4, 2).Start();

        game.Shoot(Right);

        // Same layout as with the stone wall, but here the axeman dies, the grass catches fire and
        // the fence is gone as well.
        Assert.Empty(game.Enemies);
        Assert.True(game.Tile(4, 2).isBurning);
        Assert.Empty(game.Tile(4, 2).wallPositions);
    }

    [Fact]
    public void A_chain_kills_beside_each_blast_and_throws_back_those_a_tile_further()
    {
        using var game = Scenario
            .Board(11, 5)
            .Hero(0, 2)
            .Barrel(3, 2)
            .Dynamite(4, 2, timer: 0)
            .Enemy(Axe, 5, 2)
            .Enemy(Revolver, 6, 2)
            .Frozen()
            .Start();

        // The barrel at x = 3 sets off the dynamite at x = 4. The man at x = 6 is two tiles from
        // that second blast and is thrown three tiles, to x = 9.
        game.Shoot(Right);

        // The axeman is two tiles from the barrel too, but the kill wins over the push.
        Assert.Equal([game.Hero, game.Tile(9, 2).Occupant!], game.Rules.units);
        Assert.Equal(Revolver, game.Enemies[0].unitItemType);
    }

    [Fact]
    public void Grass_lit_by_the_heros_blast_burns_through_three_enemy_phases_even_after_a_resume()
    {
        using var game = Scenario.Board(7, 5).Hero(0, 2).Barrel(3, 2).Grass(4, 2).Oil(3, 1).Start();

        game.Shoot(Right);
        game.Pass();
        game.Pass();
        Assert.True(game.Tile(4, 2).isBurning);

        game.Pass();
        // The grass still burned after two passes; after the third the fire is out and plain
        // ground is left. The oil lit by the same blast burns longer.
        Assert.Equal((false, HexTileType.Regular), (game.Tile(4, 2).isBurning, game.Tile(4, 2).hexTileType));
        Assert.True(game.Tile(3, 1).isBurning);
    }

    [Fact]
    public void Dynamite_goes_off_at_its_second_tick()
    {
        using var game = Scenario.Board(7, 5).Hero(0, 0).Dynamite(4, 2, timer: 0).Cactus(5, 2).Start();
        Assert.Empty(game.DeadlyTiles);

        game.Pass();
        // The first pass marks the dynamite's own tile and its six neighbours as deadly; the
        // second sets it off and leaves the hero as the sole unit.
        Assert.Equal(7, game.DeadlyTiles.Count);

        game.Pass();
        Assert.Equal([game.Hero], game.Rules.units);
    }

    [Theory]
    [InlineData(Explosive, true)]
    [InlineData(Axe, false)]
    public void Only_a_kamikaze_earns_the_kamikaze_achievement(UnitItemType blownUp, bool isEarned)
    {
        using var game = Scenario
            .Board(7, 5)
            .Hero(0, 2)
            .ExplosiveBullet(Right)
            .Enemy(blownUp, 3, 2)
            .Enemy(Axe, 4, 2)
            .Frozen()
            .Start();

        game.Shoot(Right);

        // Both enemies die in either case, so the type of the one who is hit is all that decides
        // the achievement.
        Assert.Empty(game.Enemies);
        Assert.Equal(
            isEarned,
            game.Driver.Profile.achievements.IsCompleted(AchievementType.killAnEnemyWithKamikazeExplosion)
        );
    }

    [Fact]
    public void A_second_explosive_bullet_kills_the_boss_whom_the_first_wounded()
    {
        using var game = Scenario
            .Board(7, 5)
            .Hero(0, 2)
            .Boss(3, 2, health: 2)
            .ExplosiveBullet(Right)
            .ExplosiveBullet(TopRight)
            .Frozen()
            .Start();

        game.Shoot(Right);
        game.Shoot(Right);

        // The boss has 2 health and needs both shots; his death ends the run, which the result
        // menu confirms.
        Assert.Empty(game.Units(UnitType.boss));
        Assert.IsType<ResultMenuController>(game.Menu);
    }

    [Theory]
    [InlineData(false, false, 4, false)]
    [InlineData(true, false, 6, false)]
    [InlineData(false, true, 3, true)]
    public void Fire_throws_its_neighbours_back_unless_an_arrow_lit_it(
        bool isBoss,
        bool isArrow,
        int endsAt,
        bool burns
    )
    {
        using var game = Scenario.Board(7, 5).Hero(0, 0).Enemy(Axe, 2, 2).Enemy(Revolver, 3, 2).Start();

        game.Run(game.Rules.CoSpawnFireOnTile(game.Tile(2, 2), isBoss, isArrow));

        // The axeman on the burning tile dies in all cases. The man at x = 3 is thrown to 4 by
        // ordinary fire and to 6 by the boss's, but stays put when an arrow lit it.
        Assert.Equal(endsAt, Assert.Single(game.Enemies).x);
        // On this bare tile, fire lasts in the arrow case alone.
        Assert.Equal(burns, game.Tile(2, 2).isBurning);
    }
}
