/*
 * Checks how far a punched unit slides, what stops, stuns or kills it, and what follows from that,
 * such as a moved aim or a chain of blasts. Most boards come from Row, where the hero at 0/2
 * punches his neighbour and the push runs on away from him. Row freezes the enemy phase, so what
 * the assertions see comes from the punch and not from an enemy's reply. The last test asks the
 * rules directly for a charger's shove, without playing a turn.
 */
using static Pelmar.Game.Board.HexTileDir;
using static Pelmar.Game.Board.UnitItemType;

namespace Pelmar.Game.Tests.Rules;

/// <summary>The hero punches whatever stands at 1/2 along a row of eight tiles.</summary>
public sealed class PushTests
{
    private static Scenario Row => Scenario.Board(8, 5).Hero(0, 2).Ability(AbilityType.punch).Frozen();

    /// <summary>
    /// Each entry adds its obstacle to a row that already holds the enemy. Row builds a new
    /// Scenario on every read, so the changes made for one case do not reach the next.
    /// </summary>
    private static readonly Dictionary<string, Func<Scenario, Scenario>> Obstacles = new()
    {
        ["nothing"] = row => row,
        ["a hole"] = row => row.Hole(4, 2),
        ["a wall"] = row => row.StoneWall(4, 2, Left),
        ["a wall at arm's length"] = row => row.StoneWall(1, 2, Right),
        ["a wall just out of reach"] = row => row.StoneWall(6, 2, Right),
        ["oil"] = row => row.Oil(6, 2),
        ["a barrel"] = row => row.Barrel(4, 2),
        ["a cactus"] = row => row.Cactus(4, 2),
        ["a trap"] = row => row.Trap(4, 2),
        ["a fire before a barrel"] = row => row.Fire(3, 2).Barrel(4, 2),
    };

    /// <summary>
    /// A free push covers five tiles, from 1 to 6, and oil at 6 adds one more. A wall on the right
    /// side of 6 therefore does not stun, because the push is spent before reaching it. Cactus and
    /// trap kill on their own tile, 4, while a hole, wall or barrel stops the enemy at 3.
    /// </summary>
    [Theory]
    [InlineData(Axe, "nothing", 6, false, false)]
    [InlineData(Axe, "a hole", 3, false, false)]
    [InlineData(Axe, "a wall", 3, true, false)]
    [InlineData(Axe, "a wall at arm's length", 1, true, false)]
    [InlineData(Axe, "a wall just out of reach", 6, false, false)]
    [InlineData(Axe, "oil", 7, false, false)]
    [InlineData(Axe, "a barrel", 3, false, false)]
    [InlineData(Axe, "a cactus", 4, false, true)]
    [InlineData(Axe, "a trap", 4, false, true)]
    [InlineData(Axe, "a fire before a barrel", 3, false, true)]
    [InlineData(Barell, "a wall", 3, false, false)]
    [InlineData(Barell, "a cactus", 3, false, false)]
    [InlineData(Barell, "a fire before a barrel", 3, false, true)]
    public void An_enemy_slides_until_it_meets(
        UnitItemType kind,
        string obstacle,
        int endsAt,
        bool isStunned,
        bool dies
    )
    {
        using var game = Obstacles[obstacle](Row.Enemy(kind, 1, 2)).Start();
        var enemy = game.Enemies[0];

        game.Use(AbilityType.punch, 1, 2);

        Assert.Equal((endsAt, isStunned, dies, false), (enemy.x, enemy.isStunned, enemy.isDead, enemy.CarriesBarrel));
        // A dead enemy is exempt; a living one must also be drawn where the rules place it.
        Assert.True(dies || Vector3.Distance(enemy.Position, enemy.currentTile.Position) < 0.01f);
    }

    [Fact]
    public void A_bump_stuns_the_one_who_is_bumped_and_breaks_a_fence_only()
    {
        // The first punch drives the axeman from 1/2 into the rifleman at 3/2. The second sends
        // the one at 0/1 up and right into the fence between it and 1/0.
        using var game = Row.Enemy(Axe, 1, 2).Enemy(Rifle, 3, 2).Enemy(Axe, 0, 1).Fence(1, 0, BottomLeft).Start();

        game.Use(AbilityType.punch, 1, 2);
        game.Use(AbilityType.punch, 0, 1);

        Assert.Equal([false, true, true], game.Enemies.Select(enemy => enemy.isStunned));
        Assert.Empty(game.Tile(1, 0).wallPositions);
    }

    [Fact]
    public void A_punched_trap_closes_on_the_first_it_meets()
    {
        using var game = Row.Trap(1, 2).Enemy(Axe, 4, 2).Start();

        game.Use(AbilityType.punch, 1, 2);

        // The trap must be gone as well as its victim, so the hero is the only unit left.
        Assert.Equal([game.Hero], game.Rules.units);
        Assert.True(game.Driver.Profile.achievements.IsCompleted(AchievementType.killEnemyWithTrap));
    }

    [Fact]
    public void A_pushed_thrower_keeps_its_distance_and_direction()
    {
        using var game = Row.Enemy(Molotov, 1, 2).Aiming(Left, 0, 2).Start();

        game.Use(AbilityType.punch, 1, 2);

        // The thrower aimed one tile to its left. Pushed from 1 to 6, it must now aim at 5.
        Assert.Equal(game.Tile(5, 2), game.Enemies[0].targetHexToAttack);
    }

    [Fact]
    public void The_blast_of_an_impaled_kamikaze_is_over_before_the_heros_death_is_checked()
    {
        // The hero is two tiles from the cactus at 2/2, so the blast there reaches him only
        // through the barrels at 1/1 and then 0/1. Checking for his death before that chain ends
        // would miss it.
        using var game = Row.Enemy(Explosive, 1, 2, kamikaze => kamikaze.suiciderIsActivated = true)
            .Cactus(2, 2)
            .Barrel(1, 1)
            .Barrel(0, 1)
            .Start();

        game.Use(AbilityType.punch, 1, 2);

        Assert.True(game.Hero.isDead);
        Assert.IsType<ResultMenuController>(game.Menu);
    }

    [Fact]
    public void A_charger_shoves_sideways_and_into_harm_where_it_can()
    {
        // The charge comes from the left, so the fire at 4/2 lies straight ahead and is no
        // sideways choice. The barrel blocks TopRight, and of the remaining sides only BottomLeft,
        // with the cactus, does harm.
        using var game = Scenario.Board(7, 5).Hero(3, 2).Enemy(Ram, 0, 2).Barrel(3, 1).Fire(4, 2).Cactus(2, 3).Start();

        var shove = game.Rules.GetPushTileDirectionsForTile(game.Tile(3, 2), game.Enemies[0]);

        Assert.Equal((true, BottomLeft), (shove.canPushAwayFromThisTile, shove.hexTileDir));
    }
}
