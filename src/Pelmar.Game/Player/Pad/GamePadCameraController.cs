/*
 * Each frame reads the pad and passes a turn, a pan and a zoom to the rig. Turning and zooming
 * keep a velocity that decays after release down to a cut-off, while panning stops at once. The
 * flags isTurning and isPanning mark a motion under way, so that its closing step runs once and
 * not on every idle frame.
 */
namespace Pelmar.Game.Player;

/// <summary>Drives the rig by pad: the left stick turns, the right stick pans and the triggers zoom.</summary>
public sealed class GamePadCameraController : Component
{
    // Speeds are per second, and so are the shares by which they decay once the control is let go.
    private const float StickRotationSpeed = 100;
    private const float SlowestTurn = 20;
    private const float TurnDecay = 8;
    private const float CameraMoveSpeed = 28;
    private const float TriggerZoomSpeed = 10;
    private const float SlowestZoom = 6;
    private const float ZoomDecay = 0.9f;

    /// <summary>The exponent that gives a slight tilt fine control.</summary>
    private const float Sensitivity = 1.5f;

    public required PinchRotate cameraController;

    private bool isTurning;
    private bool isPanning;
    private float turnVelocity;
    private float zoomVelocity;

    protected override void Update()
    {
        Turn(GamePad.LeftStick.Normalized().X * MathF.Pow(GamePad.LeftStick.Length(), Sensitivity));
        Pan(cameraController.TakesInput ? GamePad.RightStick : Vector2.Zero);
        Zoom();
    }

    private void Turn(float tilt)
    {
        // At 50 frames a second a released turn keeps 1 - 8 * 0.02 = 0.84 of its speed per frame,
        // so from 100 it falls below 20 on the tenth.
        turnVelocity = tilt != 0 ? tilt * StickRotationSpeed : turnVelocity * (1 - TurnDecay * Time.Delta);
        if (tilt != 0 || (isTurning && MathF.Abs(turnVelocity) > SlowestTurn))
        {
            // When TurnBy answers false, letting go brings neither a glide nor a snap.
            isTurning = cameraController.TurnBy(turnVelocity * Time.Delta);
        }
        else if (isTurning)
        {
            isTurning = false;
            cameraController.SnapToClosestAngle();
        }
    }

    private void Pan(Vector2 tilt)
    {
        if (tilt != Vector2.Zero)
        {
            isPanning = true;
            // Turned by the rig's rotation, the pan follows the rig's heading instead of the
            // world's axes.
            var way = cameraController.Node.Rotation.Turn(new Vector3(tilt.X, 0, tilt.Y));
            cameraController.PanTo(cameraController.Position + way * CameraMoveSpeed * Time.Delta);
        }
        else if (isPanning)
        {
            isPanning = false;
            cameraController.EndPan(canBounceBack: false);
            TutorialEvents.OnCameraMoveCompleted?.Invoke();
        }
    }

    private void Zoom()
    {
        zoomVelocity =
            GamePad.IsHeld(PadButton.RightTrigger) ? TriggerZoomSpeed
            : GamePad.IsHeld(PadButton.LeftTrigger) ? -TriggerZoomSpeed
            : zoomVelocity * (1 - ZoomDecay * Time.Delta);

        // A released zoom glides from 10 down to 6, a little over half a second, and then stops
        // dead.
        if (cameraController.TakesInput && MathF.Abs(zoomVelocity) > SlowestZoom)
            cameraController.ZoomCamera(zoomVelocity * Time.Delta);
        else
            zoomVelocity = 0;
    }
}
