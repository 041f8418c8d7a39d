namespace Pelmar.Game.Player;

public sealed partial class PinchRotate
{
    private const float SnapSeconds = 0.2f;

    private TurnState turnState;
    private Tween? yawTween;

    private enum TurnState
    {
        Resting,
        Held,
        Snapping,
        Scripted,
    }

    /// <summary>The side from which the board is seen, in degrees clockwise from above.</summary>
    public float Yaw
    {
        get;
        private set => Node.LocalEuler = new Vector3(0, field = value, 0);
    }

    /// <summary>The rig is not being turned, and the cylinder agrees with it.</summary>
    public bool hasSnapped => turnState == TurnState.Resting;

    public bool CanTurn => TakesInput && turnState != TurnState.Scripted && !Game.cylinderController.IsInUse;

    /// <summary>Turns the rig for the player and holds it there until the snap. False when it may not turn now.</summary>
    public bool TurnBy(float degrees)
    {
        if (!CanTurn)
            return false;

        if (turnState != TurnState.Held)
        {
            yawTween?.Kill();
            turnState = TurnState.Held;
            Game.cylinderController.DisableAllBullets();
        }
        Yaw += degrees;
        return true;
    }

    /// <summary>Lets a held rig settle on the nearest rest angle.</summary>
    public void SnapToClosestAngle()
    {
        if (turnState != TurnState.Held)
            return;

        turnState = TurnState.Snapping;
        var target = RestAngles.Closest(Yaw);
        Log.Info($"{Game.cylinderController.currentRotationAngle} -> {target}");
        AudioManager.Play(SoundEvent.CylinderRotate);
        TweenYaw(target, SnapSeconds).Eased(Ease.OutSine).OnComplete(ComeToRest);
        TutorialEvents.OnCameraRotateCompleted?.Invoke();
    }

    private void ComeToRest()
    {
        Yaw = RestAngles.Closest(Yaw);
        turnState = TurnState.Resting;
        Game.cylinderController.FollowCameraTo(Yaw);
    }

    /// <summary>Turns the short way, in place of any turn that is still running.</summary>
    private Tween TweenYaw(float to, float seconds)
    {
        yawTween?.Kill();
        return yawTween = Tween.Value(this, () => Yaw, value => Yaw = value, Yaw + Rotations.Delta(Yaw, to), seconds);
    }
}
