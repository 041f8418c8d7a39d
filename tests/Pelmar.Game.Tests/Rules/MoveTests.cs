/*
 * Checks what a hero's move sets off: slides over oil, bumps, previews and the count of kills made
 * standing still. Tests build a Scenario, start it and act through the ScenarioGame. Its actions
 * return once a turn or menu opens, so assertions read a settled board.
 */
using static Pelmar.Game.Board.HexTileDir;
using static Pelmar.Game.Board.UnitItemType;

namespace Pelmar.Game.Tests.Rules;

public sealed class MoveTests
{
    private static Scenario BesideOil => Scenario.Board(7, 5).Hero(1, 2).Oil(2, 2).Loaded(TopRight);

    /// <summary>
    /// The slide from 1/2 over the oil ends at 3/2, two tiles on, so the bullet turns twice:
    /// TopRight, Right, BottomRight, or TopRight, TopLeft, Left.
    /// </summary>
    [Theory]
    [InlineData(CylinderRotationDir.right, BottomRight)]
    [InlineData(CylinderRotationDir.left, Left)]
    public void A_slide_over_oil_turns_the_cylinder_once_for_each_tile(CylinderRotationDir spin, HexTileDir loaded)
    {
        using var game = BesideOil.Start();
        game.Spin = spin;

        game.Move(Right);

        Assert.Equal(game.Tile(3, 2), game.Hero.currentTile);
        Assert.Equal([loaded], game.Loaded);
    }

    [Fact]
    public void Sliding_into_a_wall_costs_the_next_turn()
    {
        using var game = BesideOil.Fence(3, 2, Left).Start();

        game.Move(Right);

        // Play starts at turn 1 and a move alone leads to 2; reaching 3 shows that the stunned
        // turn passed unplayed.
        Assert.Equal((2, 3, false), (game.Hero.x, game.Rules.turn, game.Hero.isStunned));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_enemy_slid_into_is_stunned_and_must_aim_before_it_strikes(bool wasStunned)
    {
        using var game = BesideOil
            .Enemy(Axe, 3, 2, axeman => (axeman.isStunned, axeman.targetDirToAttack) = (wasStunned, Left))
            .Start();

        game.Move(Right);
        Assert.Equal(EnemyTargetState.none, game.Enemies[0].currentEnemyTargetState);
        game.Move(BottomRight);

        Assert.False(game.Hero.isDead);
    }

    [Fact]
    public void A_cancelled_preview_leaves_no_trace()
    {
        using var game = BesideOil.Enemy(Revolver, 3, 2).Aiming(Left, 1, 2).Start();
        var before = Json.Write(game.Driver.Snapshot());

        game.Driver.Preview(game.Tile(2, 2));
        // Shows that the preview did mark the enemy; otherwise the equal snapshots would prove
        // nothing.
        Assert.Equal(EnemyTargetState.Stunned, game.Enemies[0].currentEnemyTargetState);
        game.Driver.BackOut();

        Assert.Equal(before, Json.Write(game.Driver.Snapshot()));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Three_kills_count_as_standing_still_only_without_a_step_between(bool moves, bool isEarned)
    {
        // With two kills already counted, one shot makes the third. Frozen keeps the axeman at 3/2
        // while the hero steps.
        using var game = Scenario
            .Board(7, 5)
            .Hero(1, 2)
            .Enemy(Axe, 3, 2)
            .With(saved => saved.enemiesKilledWithoutMovement = 2)
            .Frozen()
            .Start();

        if (moves)
            game.Move(Right);
        game.Shoot(Right);

        Assert.Equal(
            isEarned,
            game.Driver.Profile.achievements.IsCompleted(AchievementType.kill3OrMoreEnemiesWithoutChangingPosition)
        );
    }
}
