/*
 * Builds the figures outside a running game and checks that they fit what the rules rely on: names
 * of moves, the place and direction of the muzzle, and hats that can come loose. FigureOf chooses
 * the figure from the item that a unit carries. The crow has no such item and is built directly.
 */
using Pelmar.Content.Animations;
using Pelmar.Content.Models;
using Pelmar.Content.Pooled;
using static Pelmar.Game.Board.UnitItemType;

namespace Pelmar.Game.Tests.Content;

public class CastTests
{
    // A figure silently ignores a move that it lacks, and with it the move's sound.
    [Theory]
    [InlineData(none, "attack spin reload push leap wallJump tackle whistle danger")]
    [InlineData(Axe, "aim attack")]
    [InlineData(Revolver, "aim attack")]
    [InlineData(Rifle, "aim attack")]
    [InlineData(Shotgun, "aim attack")]
    [InlineData(Dynamite, "aim attack")]
    [InlineData(Molotov, "aim attack")]
    [InlineData(FireArrow, "aim attack")]
    [InlineData(Barell, "aim attack hit")]
    [InlineData(UnitItemType.Trapper, "aim attack aimPush push")]
    [InlineData(Lasso, "aim attack pull")]
    [InlineData(UnitItemType.Ram, "aim charge")]
    [InlineData(Explosive, "armed")]
    [InlineData(BossOil, "hit moveWindup diveTarget diveIn diveOut")]
    public void Every_figure_has_the_moves_that_the_rules_ask_of_it(UnitItemType item, string own)
    {
        var animator = FigureOf(item).Animator;

        // The first four moves are required of every figure listed, and the row adds its own. The
        // move is passed as the message, so a failure names the one that is missing.
        Assert.All($"idle move pushed dizzy {own}".Split(' '), move => Assert.True(animator.HasParameter(move), move));
    }

    [Fact]
    public void The_crow_perches_squawks_and_flies_off()
    {
        var animator = Cast.Crow.Build().Animator;

        Assert.All("crowIdle1 squawk fly".Split(' '), move => Assert.True(animator.HasParameter(move), move));
    }

    [Theory]
    [InlineData(none)]
    [InlineData(Revolver)]
    [InlineData(Rifle)]
    [InlineData(Shotgun)]
    public void A_shot_leaves_straight_ahead_from_the_middle_of_the_tile(UnitItemType item)
    {
        var figure = FigureOf(item);

        // Apply puts the figure into the triggered pose without a game loop, so the muzzle is
        // measured as it is when shooting, not at rest.
        figure.Animator.SetTrigger("attack");
        figure.Animator.Apply();

        // For a direction of length 1, a Z of 0.99 allows about 8 degrees away from straight
        // ahead.
        Assert.InRange(figure.Muzzle.Forward.Z, 0.99f, 1.01f);
        // The figure is built at the origin, so X 0 is the middle of its tile.
        Assert.InRange(figure.Muzzle.Position.X, -0.25f, 0.25f);
        Assert.InRange(figure.Muzzle.Position.Y, 0.7f, 1.5f);
    }

    // A hat is knocked off by the killing blow; hair modelled in the hat's place stays on the head.
    [Theory]
    [InlineData(none, true)]
    [InlineData(BossOil, true)]
    [InlineData(Molotov, false)]
    public void Only_a_real_hat_flies_off_in_death(UnitItemType item, bool comesOff)
    {
        var figure = FigureOf(item);
        var hat = figure.Joint(Joints.Hat);

        // Looks for a loose body on the hat joint itself, because the joint is there even when it
        // carries hair.
        Assert.Equal(comesOff, figure.ImpulseTargets.Exists(body => body.Node == hat));
    }

    /// <summary>
    /// The hero carries no item, so none stands for him; other items pick their foe's template.
    /// </summary>
    private static Figure FigureOf(UnitItemType item) => (item == none ? Cast.Hero : CastTemplates.Foes[item]).Build();
}
