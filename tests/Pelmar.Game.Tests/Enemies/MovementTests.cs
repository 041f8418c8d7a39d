/*
 * Checks which tile an enemy picks when it has to move: clear of telegraphed lines, towards an
 * empty chamber, over oil or away from dynamite. Most tests start from Chase, let the first enemy
 * act once and read its tile.
 */
using static Pelmar.Game.Board.HexTileDir;
using static Pelmar.Game.Board.UnitItemType;

namespace Pelmar.Game.Tests.Enemies;

public sealed class MovementTests
{
    /// <summary>A second enemy looks on, since the last one takes the shortest way instead of the best step.</summary>
    private static Scenario Chase(UnitItemType kind, int x, int y) =>
        Scenario.Board(7, 5).Hero(6, 2).Enemy(kind, x, y).Enemy(Axe, 0, 0);

    [Fact]
    public void An_enemy_keeps_out_of_a_line_that_another_has_telegraphed()
    {
        using var game = Chase(Axe, 2, 2).Enemy(Rifle, 0, 2).Aiming(Right, 6, 2).Start();

        game.LetAct(game.Foe);

        Assert.Equal((2, 1), game.Foe.At);
    }

    [Theory]
    [InlineData(TopLeft, 5, 2)]
    [InlineData(Left, 5, 1)]
    public void An_enemy_seeks_the_chamber_that_is_empty(HexTileDir loaded, int x, int y)
    {
        // Both tiles are one step from (4, 1) and touch the hero at (6, 2): (5, 2) on his left,
        // (5, 1) on his top left. The loaded side is the one avoided.
        using var game = Chase(Axe, 4, 1).Loaded(loaded).Start();

        game.LetAct(game.Foe);

        Assert.Equal((x, y), game.Foe.At);
    }

    [Theory]
    [InlineData(false, 4, 2)]
    [InlineData(true, 2, 1)]
    public void An_enemy_slides_over_oil_unless_that_is_its_death(bool hasFire, int x, int y)
    {
        // A step onto the oil at (3, 2) carries the enemy on to (4, 2), so a fire there makes it
        // go round by (2, 1).
        var scenario = Chase(Axe, 2, 2).Oil(3, 2);
        using var game = (hasFire ? scenario.Fire(4, 2) : scenario).Start();

        game.LetAct(game.Foe);

        Assert.Equal((x, y), game.Foe.At);
    }

    [Fact]
    public void An_enemy_flees_a_lit_dynamite_even_across_a_fence()
    {
        using var game = Chase(Axe, 2, 2).Dynamite(3, 2).Fence(2, 2, Right).Start();

        game.LetAct(game.Foe);

        Assert.Equal(1, game.Foe.x);
    }

    [Theory]
    [InlineData(4, true)]
    [InlineData(3, false)]
    public void A_kamikaze_arms_after_its_first_step_but_not_after_its_second(int x, bool arms)
    {
        using var game = Chase(Explosive, x, 2).Hole(5, 1).Hole(5, 3).Start();

        game.LetAct(game.Foe);

        Assert.Equal(((5, 2), arms), (game.Foe.At, game.Foe.suiciderIsActivated));
    }

    [Fact]
    public void A_kamikaze_that_slid_off_its_route_does_not_jump_back_onto_it()
    {
        using var game = Scenario.Board(6, 1).Hero(5, 0).Enemy(Explosive, 0, 0).Oil(1, 0).Oil(3, 0).Start();
        var steps = 0;
        // One change means that it arrived once and never left; a jump back and a second slide
        // would add more.
        game.Tile(2, 0).OnListChanged += _ => steps++;

        game.LetAct(game.Foe);

        Assert.Equal(((2, 0), 1), (game.Foe.At, steps));
    }
}
