/*
 * Checks which presses count as taps on the board, which moves are offered and which page a tap
 * opens. Raw finger, mouse and key events go to the host, and the interaction phase or the open
 * menu shows whether a tap got through.
 */
using static Pelmar.Game.Board.HexTileDir;
using static Pelmar.Game.Tests.Player.Handling;

namespace Pelmar.Game.Tests.Player;

public class TapTests
{
    [Theory]
    [InlineData(20, InteractionPhase.playerMovePreview)]
    [InlineData(25, InteractionPhase.playerMove)]
    public void A_press_that_strays_is_no_tap(int pixels, InteractionPhase expected)
    {
        using var game = Field().Start();
        var point = Vector2.Round(game.Tile(4, 2).OnScreen());

        game.Finger(0, TouchPhase.Began, point);
        game.Finger(0, TouchPhase.Moved, point + new Vector2(pixels, 0));
        // The finger lifts where it came down, so the drift in between has to be remembered: 20
        // pixels still make a tap, 25 do not.
        game.Finger(0, TouchPhase.Ended, point);

        Assert.Equal(expected, game.Phase);
    }

    [Fact]
    public void A_second_finger_cancels_the_tap()
    {
        using var game = Field().Start();
        var point = game.Tile(4, 2).OnScreen();

        game.Finger(0, TouchPhase.Began, point);
        game.Finger(1, TouchPhase.Began, point - new Vector2(100, 0));
        game.Finger(1, TouchPhase.Ended, point - new Vector2(100, 0));
        game.Finger(0, TouchPhase.Ended, point);
        game.Host.Pass(1);

        Assert.True(game.Driver.IsTurnOpen);
    }

    [Fact]
    public void A_click_on_the_hud_does_not_reach_the_tile_behind_it()
    {
        using var game = Field().Start();
        var button = game.Cylinder.cylinderButton.Node;
        // Lays the button over a tile the hero could move to, so one click could reach both.
        button.Position = new Vector3(game.Tile(4, 2).OnScreen(), 0);

        game.Host.Click(button.Position.AsVector2());

        Assert.Equal(CylinderRotationDir.left, game.Cylinder.currentCylinderRotationDir);
        Assert.Equal(InteractionPhase.playerMove, game.Phase);
    }

    [Fact]
    public void A_press_held_across_a_menu_does_not_act_later()
    {
        using var game = Field().Start();
        game.Host.Send(new MouseMoved(game.Tile(4, 2).OnScreen()), new MouseButtonChanged(MouseButton.Left, true));
        game.Host.Press(Key.Escape);
        game.Host.Pass(1);
        game.Host.Press(Key.Escape);
        game.Host.Pass(1);

        game.Host.Send(new MouseButtonChanged(MouseButton.Left, false));

        Assert.True(game.Driver.IsTurnOpen);
    }

    [Fact]
    public void No_move_is_offered_into_fire_or_onto_oil_that_slides_into_harm()
    {
        using var game = Field()
            .Oil(4, 2)
            .Cactus(5, 2)
            .Oil(2, 2)
            .Trap(1, 2)
            .Fence(1, 2, Right)
            .Oil(3, 1)
            .Fire(4, 0)
            .Oil(2, 1)
            .Barrel(2, 0)
            .Fire(3, 3)
            .StoneWall(3, 2, BottomLeft)
            .Start();

        // Oil carries the hero on in the same direction: (4, 2) leads into the cactus and (3, 1)
        // into the fire. The fence stops the slide from (2, 2) before the trap, and the barrel
        // stops the one from (2, 1), so these two stay. (3, 3) burns and the wall closes off (2,
        // 3).
        Assert.Equal([(2, 1), (2, 2)], game.RingedTiles);
    }

    [Fact]
    public void Tapping_an_enemy_on_a_trap_opens_the_enemys_page()
    {
        using var game = Field().Trap(5, 2).Enemy(UnitItemType.Trapper, 5, 2).Start();

        game.Driver.Tap(game.Tile(5, 2));

        Assert.IsType<EnemyPreviewMenuController>(game.Menu);
    }
}
