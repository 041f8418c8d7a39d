namespace Pelmar.Game.Player;

/// <summary>
/// Drives the rig by hand. One finger or the left button pans, two fingers or the right button turn, and a pinch or the
/// wheel zooms.
/// </summary>
public sealed class CameraGestures : Component
{
    private const float PinchTurnRatio = MathF.PI / 2;
    private const float PinchZoomRatio = 0.1f;
    private const float WheelZoomRatio = 0.15f;

    /// <summary>A drag across the window's height turns the rig by this many degrees.</summary>
    private const float MouseTurnDegrees = 220;

    /// <summary>Less than this many degrees in a step is the wobble of a pinch, not a twist.</summary>
    private const float MinTurnAngle = 0.05f;

    /// <summary>The share of its speed that a turn or a zoom keeps from step to step.</summary>
    private const float Inertia = 0.9f;

    /// <summary>The weight of the latest step in the fingers' speed. Slow frames leave most steps without any movement.</summary>
    private const float Smoothing = 0.2f;
    private const float SlowestTurn = 0.1f;
    private const float SlowestZoom = 0.001f;

    /// <summary>How far a press may stray and still be a tap, as the board's taps allow. Beyond it, it pans.</summary>
    private const float TapSlackPixels = 20;

    public required PinchRotate rig;
    public required BoardPointer pointer;

    /// <summary>The point of the ground that the pan keeps under the pointer.</summary>
    private Vector3? grabbed;
    private Vector2 pressedAt;
    private bool hasPanned;
    private bool isRightButtonOnBoard;
    private bool isTurning;
    private float turnVelocity;
    private float zoomVelocity;

    protected override void OnCreate()
    {
        pointer.Pressed += point =>
        {
            grabbed = rig.TakesInput ? GroundAt(point) : null;
            (pressedAt, hasPanned) = (point, false);
        };
        pointer.Dragged += Pan;
        pointer.Released += () => EndPan(isComplete: true);
        pointer.Interrupted += () => EndPan(isComplete: false);
    }

    protected override void Update()
    {
        if (Touches.Count == 2 && !pointer.StartedOverUI)
        {
            FollowTwoFingers(Touches.All[0], Touches.All[1]);
            return;
        }

        ReadMouse();
        Turn();
        Zoom();
    }

    private void Pan(Vector2 point)
    {
        if (rig.TakesInput && grabbed is { } start && GroundAt(point) is { } now)
            rig.PanTo(rig.Position + start - now);
        hasPanned |= Vector2.Distance(point, pressedAt) > TapSlackPixels;
    }

    private void EndPan(bool isComplete)
    {
        if (grabbed is null)
            return;

        grabbed = null;
        rig.EndPan(canBounceBack: isComplete);
        // A tap moves nothing, so it does not count as looking around.
        if (isComplete && hasPanned && rig.TakesInput)
            TutorialEvents.OnCameraMoveCompleted?.Invoke();
    }

    private void FollowTwoFingers(Touch first, Touch second)
    {
        var span = second.Position - first.Position;
        var before = span - (second.Delta - first.Delta);
        var twist = Rotations.Delta(Heading(before), Heading(span));

        var turn = MathF.Abs(twist) > MinTurnAngle ? twist * PinchTurnRatio : 0;
        isTurning = rig.TurnBy(turn);
        turnVelocity = float.Lerp(turnVelocity, turn, Smoothing);

        var zoom = (span.Length() - before.Length()) * PinchZoomRatio;
        if (rig.TakesInput)
            rig.ZoomCamera(zoom);
        zoomVelocity = float.Lerp(zoomVelocity, zoom, Smoothing);
    }

    private void ReadMouse()
    {
        if (Mouse.WasPressed(MouseButton.Right))
            isRightButtonOnBoard = !Pointer.IsOverInterface(Mouse.Position);
        isRightButtonOnBoard &= Mouse.IsHeld(MouseButton.Right);

        if (isRightButtonOnBoard && Mouse.Delta.X != 0)
            isTurning = rig.TurnBy(Mouse.Delta.X / Screen.Height * MouseTurnDegrees);
        if (Mouse.Wheel != 0 && !Pointer.IsOverInterface(Mouse.Position))
            zoomVelocity += Mouse.Wheel * WheelZoomRatio;
    }

    private void Turn()
    {
        if (isTurning && MathF.Abs(turnVelocity) > SlowestTurn)
        {
            isTurning = rig.TurnBy(turnVelocity);
            turnVelocity *= Inertia;
            return;
        }

        turnVelocity = 0;
        if (isTurning && Touches.Count == 0 && !isRightButtonOnBoard)
        {
            isTurning = false;
            rig.SnapToClosestAngle();
        }
    }

    private void Zoom()
    {
        if (!rig.TakesInput || MathF.Abs(zoomVelocity) < SlowestZoom)
        {
            zoomVelocity = 0;
            return;
        }

        rig.ZoomCamera(zoomVelocity);
        zoomVelocity *= Inertia;
    }

    private static float Heading(Vector2 line) => float.RadiansToDegrees(MathF.Atan2(line.Y, line.X));

    private static Vector3? GroundAt(Vector2 point) => Camera.Main?.ScreenRay(point).AtHeight(0);
}
