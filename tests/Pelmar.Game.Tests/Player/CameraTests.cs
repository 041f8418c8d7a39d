/*
 * Sends raw mouse and finger input to a running board and checks where the camera ends up. Drags
 * move it, twists and the right button turn it, and the wheel zooms. A finished turn snaps to a
 * rest angle, which the cylinder follows, so tests wait for the snap before reading the yaw. The
 * last test checks that board and display fit the window.
 */
using static Pelmar.Game.Tests.Player.Handling;

namespace Pelmar.Game.Tests.Player;

public class CameraTests
{
    private static Vector2 Centre => Screen.Size / 2;

    /// <summary>
    /// Rest angles lie 60 degrees apart and come back within a full circle. 95 is nearer to 120
    /// than to 60, 30 is a tie that goes to 0, -31 goes to -60 and so to 300, and 700 is 20 short
    /// of two circles and gives 0.
    /// </summary>
    [Theory]
    [InlineData(95, 120)]
    [InlineData(30, 0)]
    [InlineData(-31, 300)]
    [InlineData(700, 0)]
    public void A_turn_settles_on_the_nearest_rest_angle(float yaw, float rest) =>
        Assert.Equal(rest, RestAngles.Closest(yaw));

    [Fact]
    public void A_drag_keeps_the_ground_under_the_pointer_and_stops_at_the_edge()
    {
        using var game = Field().Start();
        var tile = game.Tile(3, 2);
        var moves = 0;
        TutorialEvents.OnCameraMoveCompleted += () => moves++;

        game.Host.Pass(0.5f);
        var goal = tile.OnScreen() + new Vector2(90, 40);
        game.Finger(0, TouchPhase.Began, tile.OnScreen());
        game.Finger(0, TouchPhase.Moved, goal);
        game.Finger(0, TouchPhase.Ended, goal);
        game.Host.Pass(0.5f);
        // The tile taken hold of must end up within 2 pixels of the finger, and the whole drag
        // counts as one move.
        Assert.InRange(Vector2.Distance(goal, tile.OnScreen()), 0, 2);
        Assert.Equal(1, moves);

        // A drag this long would carry the camera past the board, so its position must be held at
        // the edge.
        game.Driver.Drag(MouseButton.Left, new Vector2(-600, 0));
        Assert.InRange(game.Rig.Position.X, 6, 12);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void Twisting_two_fingers_turns_the_board_with_them_at_any_frame_rate(int stepsBetweenReports)
    {
        using var game = Field().Loaded(HexTileDir.Right).Start();
        var turns = 0;
        TutorialEvents.OnCameraRotateCompleted += () => turns++;
        // Points 120 pixels from the centre at the given angle. The fingers sit at opposite ends,
        // so their midpoint and distance stay the same and the gesture is a pure twist, without
        // drag or zoom.
        static Vector2 Arm(float degrees) => 120 * new Vector2(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

        game.Finger(0, TouchPhase.Began, Centre - Arm(0));
        game.Finger(1, TouchPhase.Began, Centre + Arm(0));
        for (var degrees = 1; degrees <= 30; degrees++)
        {
            game.Host.Step(stepsBetweenReports);
            // Both fingers are reported together, so no step sees one moved without the other.
            game.Host.Send(
                new FingerChanged(0, TouchPhase.Moved, Centre - Arm(degrees)),
                new FingerChanged(1, TouchPhase.Moved, Centre + Arm(degrees))
            );
        }
        Assert.False(game.Rig.hasSnapped);
        game.Finger(0, TouchPhase.Ended, Centre - Arm(30));
        game.Finger(1, TouchPhase.Ended, Centre + Arm(30));
        game.Host.Pass(1);

        // The twist of 30 degrees comes to rest at 60 and counts as one turn, however many steps
        // lay between the reports.
        Assert.Equal((60, 1), (game.Rig.Yaw, turns));
        Assert.True(game.Tile(4, 2).OnScreen().Y > game.Tile(3, 2).OnScreen().Y);
        Assert.Equal([HexTileDir.Right], game.Loaded);
    }

    [Theory]
    [InlineData(40, 6)]
    [InlineData(-40, 22)]
    public void The_wheel_zooms_within_limits(int notches, float distance)
    {
        using var game = Field().Start();

        // 40 notches either way run into the limits: 6 is the closest the camera gets and 22 the
        // farthest.
        game.Host.Send(new MouseMoved(Centre), new WheelTurned(notches));
        game.Host.Pass(1);

        Assert.Equal(distance, game.Rig.cameraTransform.LocalPosition.Length(), 0.01f);
    }

    [Fact]
    public void A_turn_that_is_cut_short_still_snaps()
    {
        using var game = Field().Start();
        game.Host.Send(new MouseMoved(Centre), new MouseButtonChanged(MouseButton.Right, true));
        game.Host.Send(new MouseMoved(Centre + new Vector2(170, 0)));
        Assert.False(game.Rig.hasSnapped);

        // Camera movement is forbidden while the button is still held, and no release is sent. The
        // further movement must be ignored and the turn must still snap, with the cylinder at the
        // same angle.
        game.Rig.canMoveCamera = false;
        game.Host.Send(new MouseMoved(Centre + new Vector2(500, 0)));
        game.Host.Pass(0.5f);

        Assert.True(game.Rig.hasSnapped);
        Assert.Equal((60, 60), (game.Rig.Yaw, game.Cylinder.currentRotationAngle));
    }

    [Fact]
    public void A_turn_begun_during_a_snap_gets_a_snap_of_its_own()
    {
        using var game = Field().Loaded(HexTileDir.Left).Start();
        game.Host.Send(new MouseMoved(Centre), new MouseButtonChanged(MouseButton.Right, true));
        game.Host.Send(new MouseMoved(Centre + new Vector2(200, 0)), new MouseButtonChanged(MouseButton.Right, false));

        // No time passes after the release, so this turn starts while the first one is still
        // snapping. It must end on a rest angle of its own, and the bullet must keep its direction
        // on the board.
        game.TurnCamera(70);

        Assert.Equal((120, 120), (game.Rig.Yaw, game.Cylinder.currentRotationAngle));
        Assert.Equal([HexTileDir.Left], game.Loaded);
    }

    [Fact]
    public void The_largest_board_is_whole_and_clear_in_a_wide_window_and_the_hud_follows_a_resize()
    {
        using var game = Scenario.Board(9, 9).Hero(0, 0).Start(new() { ScreenSize = (1280, 720) });
        game.Host.Pass(0.5f);
        var screen = new Area(Vector2.Zero, Screen.Size);
        // The centre of each tile must lie on the screen and must not be covered by the interface.
        Assert.All(
            game.Rules.levelGenerator.hexTiles,
            tile => Assert.True(screen.Contains(tile.OnScreen()) && !Pointer.IsOverInterface(tile.OnScreen()))
        );
        Assert.True(game.Cylinder.disc.Position.X > 1000);

        Screen.Resize(540, 960);
        game.Host.Step(2);

        // In the narrow window the cylinder moves from the right side to the middle: half of 540
        // is 270.
        Assert.Equal(270, game.Cylinder.disc.Position.X, 0.5f);
        Assert.Equal((0.5f, 0), (game.Rules.gameUICanvas.Match, game.Rules.uiCanvas.Match));
    }
}
