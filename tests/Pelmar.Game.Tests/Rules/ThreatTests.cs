/*
 * Checks the warnings the board gives: red tiles, target states, push arrows and the menu that
 * asks before a fatal action. DeadlyTiles reads the red marks from the tiles row by row, so
 * expected lists follow that order. The marks are compared with fixed tiles, or a predicted push
 * with where the hero really lands. The last two tests cover refusing and confirming the death
 * warning.
 */
using static Pelmar.Game.Board.HexTileDir;
using static Pelmar.Game.Board.UnitItemType;

namespace Pelmar.Game.Tests.Rules;

public sealed class ThreatTests
{
    /// <summary>
    /// The hero stands in the top corner, away from row 2 where the threats are laid out.
    /// </summary>
    private static Scenario Field => Scenario.Board(7, 5).Hero(0, 0);

    [Fact]
    public void An_aimed_blow_shows_the_hero_his_death_until_its_bearer_is_stunned()
    {
        using var game = Scenario.Board(7, 5).Hero(1, 2).Enemy(Axe, 2, 2).Aiming(Left, 1, 2).Start();
        Assert.Equal([(1, 2)], game.DeadlyTiles);
        Assert.Equal(EnemyTargetState.Death, game.Hero.currentEnemyTargetState);

        game.Enemies[0].ToggleStun(true);
        // Draws the marks again from the stunned state before they are read.
        game.Rules.ToggleDangerZones(true);

        Assert.Empty(game.DeadlyTiles);
        Assert.Equal(EnemyTargetState.none, game.Hero.currentEnemyTargetState);
    }

    /// <summary>
    /// The aim is still at 0/2, four tiles from the enemy at 4/2. The axe marks only its neighbour,
    /// the shotgun the three tiles on its left side, the revolver three tiles in line and the rifle
    /// the whole line, while the fire arrow keeps to the tile it aimed at.
    /// </summary>
    [Theory]
    [InlineData(Axe, "3/2")]
    [InlineData(Shotgun, "3/1 3/2 3/3")]
    [InlineData(Revolver, "1/2 2/2 3/2")]
    [InlineData(Rifle, "0/2 1/2 2/2 3/2")]
    [InlineData(FireArrow, "0/2")]
    public void An_enemy_pushed_since_it_aimed_marks_what_it_will_strike(UnitItemType kind, string tiles)
    {
        using var game = Field.Enemy(kind, 4, 2).Aiming(Left, 0, 2).Start();

        Assert.Equal(tiles, string.Join(' ', game.DeadlyTiles.Select(tile => $"{tile.X}/{tile.Y}")));
    }

    [Fact]
    public void A_chain_is_marked_to_its_end_but_not_through_stone()
    {
        using var game = Field.Dynamite(2, 2).Barrel(3, 2).Barrel(4, 2).StoneWall(4, 2, Right).Barrel(5, 2).Start();

        // 4/1 touches the barrel at 4/2 but neither 3/2 nor the dynamite, so a mark there proves
        // that the chain was followed to its second barrel.
        Assert.Contains((4, 1), game.DeadlyTiles);
        Assert.DoesNotContain((5, 2), game.DeadlyTiles);
        Assert.Equal(
            [EnemyTargetState.Explosion, EnemyTargetState.Explosion, EnemyTargetState.none],
            game.Units(UnitType.barrel).Select(barrel => barrel.currentEnemyTargetState)
        );
    }

    [Fact]
    public void A_lasso_is_deadly_beyond_the_trap_it_would_drag_across()
    {
        using var game = Scenario.Board(7, 5).Hero(2, 2).Trap(3, 2).Enemy(Lasso, 6, 2).Aiming(Left, 2, 2).Start();

        // The lasso pulls to the right, so a hero at 2/2 or further left would cross the trap at
        // 3/2. From 4/2 or 5/2 he would not, and those tiles stay unmarked.
        Assert.Equal([(0, 2), (1, 2), (2, 2)], game.DeadlyTiles);
    }

    [Fact]
    public void A_blasts_arrow_covers_the_tiles_of_the_push_it_then_gives()
    {
        using var game = Scenario.Board(9, 5).Hero(2, 2).Dynamite(0, 2).Start();
        // Taken before the blast; the last tile is then compared with the one where the hero
        // actually comes to rest.
        var push = Assert.Single(game.Rules.GetPushArrowDirectionsForUnitWithTargetHexTile(game.Hero.currentTile));

        game.Pass();

        Assert.Equal([game.Tile(3, 2), game.Tile(4, 2), game.Hero.currentTile], push.hexTilesTheUnitGetsPushedOn);
    }

    [Fact]
    public void Resting_the_pointer_on_an_enemy_shows_its_threat_alone()
    {
        using var game = Field.Enemy(Axe, 2, 2).Aiming(Left, 1, 2).Enemy(Axe, 5, 2).Aiming(Left, 4, 2).Start();
        game.Host.Send(new MouseMoved(Vector2.Zero));
        game.Host.Pass(1);

        game.Host.Send(new MouseMoved(game.Driver.Reveal(game.Tile(2, 2))));
        // The threat is singled out after the pointer has rested a while, but moving away brings
        // both back at once, with no time passed.
        game.Host.Pass(1.2f);
        Assert.Equal([(1, 2)], game.DeadlyTiles);

        game.Host.Send(new MouseMoved(Vector2.Zero));
        Assert.Equal([(1, 2), (4, 2)], game.DeadlyTiles);
    }

    [Theory]
    [InlineData("shoot the barrel")]
    [InlineData("stay")]
    [InlineData("step")]
    [InlineData("leap")]
    public void A_refused_death_warning_changes_nothing(string folly)
    {
        // Every choice ends in a blast: the barrel explodes beside the hero, and staying, 2/1 and
        // 4/2 all touch the dynamite at 3/2, which is due in the next enemy phase.
        using var game = Scenario.Board(7, 5).Hero(2, 2).Barrel(1, 2).Dynamite(3, 2).Ability(AbilityType.leap).Start();
        var before = Json.Write(game.Driver.Snapshot());

        Action act = folly switch
        {
            "shoot the barrel" => () => game.Shoot(Left),
            "stay" => game.Pass,
            "step" => () => game.Move(TopRight),
            _ => () => game.Use(AbilityType.leap, 4, 2),
        };
        act();
        game.AnswerWarning(goesAhead: false);

        Assert.Equal(before, Json.Write(game.Driver.Snapshot()));
        Assert.True(game.Rules.cameraController.canMoveCamera);
    }

    [Fact]
    public void The_board_takes_no_input_while_a_confirmed_warning_closes()
    {
        using var game = Scenario.Board(7, 5).Hero(1, 2).Dynamite(3, 2).Frozen().Start();
        game.Move(Right);

        game.Driver.Answer(game.Menu!, "confirmButton");
        // Tapped before the menu has finished closing. Turn 2 at the end shows that only the
        // confirmed move was played; Frozen keeps the dynamite from going off.
        game.Driver.Tap(game.Tile(2, 2));
        game.Settle();

        Assert.Null(game.Menu);
        Assert.Equal((2, 2), (game.Rules.turn, game.Hero.x));
    }
}
