/*
 * Checks the cylinder in a running game: which way its loads point, how an unload turns them, when
 * it reloads and which chambers can shoot. The tests build a board with Field or Scenario.Board,
 * add units and upgrades, call Start, then unload, shoot, hover or turn the camera and read the
 * cylinder and the rules. Loads are named by their board direction, so an expected value has to
 * include the one step by which an unload turns the cylinder.
 */
using static Pelmar.Game.Board.HexTileDir;
using static Pelmar.Game.Player.BulletUpgradeType;
using static Pelmar.Game.Tests.Player.Handling;

namespace Pelmar.Game.Tests.Player;

public class CylinderTests
{
    [Theory]
    [InlineData(0, 1280, 720)]
    [InlineData(60, 1280, 720)]
    [InlineData(120, 1920, 1080)]
    [InlineData(180, 1280, 720)]
    [InlineData(-120, 540, 960)]
    [InlineData(-60, 540, 960)]
    public void The_bullet_flies_where_its_chamber_lies_on_the_screen(int cameraAngle, int width, int height)
    {
        var scenario = Field();
        // The boxes stand two tiles from the hero at (3, 2), one in each of the six directions, so
        // a chamber has one box in its line.
        foreach (var (x, y) in new[] { (4, 0), (5, 2), (4, 4), (2, 4), (1, 2), (2, 0) })
            scenario.Unit(UnitType.box, x, y);
        using var game = scenario.Start(new() { ScreenSize = (width, height) });
        game.TurnCamera(cameraAngle);
        Assert.Equal(Rotations.Wrap(cameraAngle), game.Cylinder.currentRotationAngle);

        for (var shot = 0; shot < 3; shot++)
        {
            var chamber = game.Cylinder.bulletSlots.First(slot => slot.canShootTarget);
            var pointing = (chamber.Position - game.Cylinder.disc.Position).AsVector2().Normalized();
            // Both vectors have length one, so the largest dot product marks the box whose
            // direction from the hero is closest on the screen to that of the chamber from the
            // disc.
            var expected = game.Units(UnitType.box)
                .MaxBy(box =>
                    Vector2.Dot(pointing, (box.currentTile.OnScreen() - game.Hero.currentTile.OnScreen()).Normalized())
                )!
                .currentTile;

            game.Driver.Press(chamber.actionButton);
            game.Settle();

            Assert.True(expected.IsEmpty);
            Assert.Equal(5 - shot, game.Units(UnitType.box).Count);
        }
    }

    [Theory]
    [InlineData(CylinderRotationDir.right, TopLeft)]
    [InlineData(CylinderRotationDir.left, BottomLeft)]
    public void An_unload_turns_the_remaining_loads_the_chosen_way(CylinderRotationDir spin, HexTileDir expected)
    {
        using var game = Field().Loaded(Right, Left).ExplosiveBullet(Left).Start();
        game.Spin = spin;

        game.Unload(Right);

        // The load at Right is used up. The one at Left goes clockwise to TopLeft for a right spin
        // and the other way to BottomLeft for a left spin.
        Assert.Equal([expected], game.Loaded);
        Assert.True(game.Cylinder.ChamberFacing(expected).bullet!.isExplosive);
        Assert.Equal(2, game.Rules.turn);
    }

    [Fact]
    public void Loads_keep_their_board_direction_through_camera_turns_and_a_resume()
    {
        using var game = Field().Loaded(TopRight, Right, Left).Start();
        game.TurnCamera(125);
        Assert.Equal([TopRight, Right, Left], game.Loaded);

        game.Unload(Left);
        // With the spin left as it starts, TopRight moves on to Right and Right to BottomRight.
        Assert.Equal([Right, BottomRight], game.Loaded);

        game.Resume();
        Assert.Equal([Right, BottomRight], game.Loaded);
        // A second resume would show a shift that saving and loading adds each time.
        game.Resume();
        Assert.Equal([Right, BottomRight], game.Loaded);
    }

    [Fact]
    public void The_camera_cannot_shift_the_loads_during_the_death_warning()
    {
        using var game = Field().Barrel(4, 2).Loaded(Right, Left).Start();
        // The barrel stands right next to the hero, so this shot brings up the warning instead of
        // being fired at once.
        game.Shoot(Right);
        Assert.IsType<DeathWarningMenuController>(game.Menu);

        game.TurnCamera(60);
        game.AnswerWarning(goesAhead: false);

        Assert.Equal(0, game.Rig.Yaw);
        Assert.Equal([Right, Left], game.Loaded);
        Assert.Equal(1, game.Rules.turn);
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(9, 6)]
    public void An_empty_cylinder_reloads_with_its_upgrades(int explosiveStack, int explosiveLoads)
    {
        using var game = Field()
            .Loaded(Left)
            .Upgrade(lastBulletExplosive, explosiveStack)
            .Upgrade(extraTurnOnFullReload, 2)
            .Start();

        game.Unload(Left);

        Assert.Equal(6, game.Loaded.Count);
        // Each level makes one load explosive, up to the six that fit: a stack of 2 gives 2, a
        // stack of 9 gives 6.
        Assert.Equal(explosiveLoads, game.Cylinder.bulletSlots.Count(slot => slot.bullet!.isExplosive));
        Assert.Equal(2, game.Rules.amountOfExtraTurns);
        Assert.True(game.Rig.canMoveCamera);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void Reload_on_unload_fills_the_chamber_facing_a_foe_first(int stack)
    {
        using var game = Field()
            .Enemy(UnitItemType.Axe, 6, 2)
            .Loaded(BottomLeft, Left)
            .Upgrade(reloadOnUnload, stack)
            .Start();

        game.Unload(Left);

        Assert.Contains(Right, game.Loaded);
        // The load left at BottomLeft stays and each level adds one. With a stack of 1 the single
        // new load must therefore be the one at Right, facing the enemy.
        Assert.Equal(1 + stack, game.Loaded.Count);
    }

    [Fact]
    public void More_unloads_than_casings_do_not_break_the_reload()
    {
        using var game = Field().Loaded(Left).Start();
        // From a negative count, a reload has to set the number of bullets, not add to it.
        game.Cylinder.amountOfBulletLeft = -2;

        game.Unload(Left);

        Assert.Equal(6, game.Cylinder.amountOfBulletLeft);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void Range_decides_whether_a_chamber_shoots(int stack, bool canShoot)
    {
        // The barrel is four tiles away, out of reach without the upgrade and within reach at its
        // first level.
        using var game = Scenario.Board(7, 5).Hero(1, 2).Barrel(5, 2).Upgrade(range, stack).Start();

        Assert.Equal(canShoot, game.Cylinder.ChamberFacing(Right).canShootTarget);
    }

    [Fact]
    public void Unloading_on_the_boss_stage_spills_oil()
    {
        using var game = Field().Boss(0, 0).Start();

        game.Unload(Right);

        // Field puts the hero on (3, 2), so the oil lands under the hero.
        Assert.Equal(HexTileType.oil, game.Tile(3, 2).hexTileType);
    }

    [Fact]
    public void Resting_on_a_chamber_marks_its_targets_until_the_pointer_leaves()
    {
        using var game = Field().Barrel(5, 2).Barrel(6, 2).Barrel(1, 2).Upgrade(pierce).Start();
        int Markers() => game.Rules.uiCanvas.Node.FindAll<UIFollowTarget>().Count(marker => marker.IsRunning);

        game.Hover(game.Cylinder.ChamberFacing(Right));
        game.Host.Pass(0.3f);
        Assert.Equal(0, Markers());
        game.Host.Pass(0.3f);
        // The delay ends between 0.3 and 0.6 seconds. Pierce marks both barrels on the right,
        // while the one at (1, 2) lies behind the hero and gets no marker.
        Assert.Equal(2, Markers());
        game.Host.Send(new MouseMoved(Vector2.Zero));
        Assert.Equal(0, Markers());
    }
}
