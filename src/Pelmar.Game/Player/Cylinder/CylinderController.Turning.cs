namespace Pelmar.Game.Player;

public sealed partial class CylinderController
{
    private const float TurnSeconds = 0.2f;

    /// <summary>The drawn cylinder, which carries the chambers.</summary>
    public required Node disc;

    /// <summary>How far a running turn has swung the disc, counter-clockwise. The loads move when the turn ends.</summary>
    private float swing;

    /// <summary>The rotation button's press. The choice stands until the next press and costs no turn.</summary>
    public void ToggleCylinderRotationDir()
    {
        if (Game.isReplay)
            return;

        AudioManager.Play(SoundEvent.CylinderChangeDirection);
        currentCylinderRotationDir =
            currentCylinderRotationDir == CylinderRotationDir.right
                ? CylinderRotationDir.left
                : CylinderRotationDir.right;
        cylinderButtonController.ShowDirection(currentCylinderRotationDir);
    }

    /// <summary>The turn by one chamber that follows a shot or an unload.</summary>
    public IEnumerator<Wait> CoRotateCylinderWithDirection(CylinderRotationDir dir)
    {
        yield return Run(CoTurn(dir == CylinderRotationDir.right ? -1 : 1, 0.21f));
        yield return Run(CoUpdateBulletUI());
    }

    /// <summary>Turns by so many chambers, counter-clockwise when positive.</summary>
    public IEnumerator<Wait> CoRotateCylinderWithSteps(int rotationSteps)
    {
        Log.Info($"Rotation steps: {rotationSteps}");
        yield return Run(CoTurn(rotationSteps, 0.25f));
        Log.Info($"Rotate cylinder: {rotationSteps}");
        if (Phase != InteractionPhase.ability)
            Run(CoUpdateBulletUI());
        yield return Wait.Frame;
    }

    /// <summary>
    /// Takes the camera's new rest angle and moves the loads so that each keeps its board direction. Both happen in one
    /// go, so that no shot and no snapshot can see the one without the other.
    /// </summary>
    public void FollowCameraTo(float restAngle)
    {
        var turn = RestAngles.IndexOf(restAngle) - RestAngles.IndexOf(currentRotationAngle);
        var steps = -(
            turn < -2 ? turn + Chambers
            : turn > 2 ? turn - Chambers
            : turn
        );
        currentRotationAngle = restAngle;
        if (steps != 0)
            Log.Info($"Rotate cylinder by steps: {steps} shift:{steps > 0}");
        ShiftAndRefresh(steps);
    }

    /// <summary>Moves the loads by so many chambers at once, clockwise when positive.</summary>
    public void InstantlyUpdateCylinderRotation(int rotationSteps)
    {
        Log.Info($"Rotate cylinder: {rotationSteps}");
        ShiftAndRefresh(rotationSteps);
    }

    private void ShiftAndRefresh(int rotationSteps)
    {
        ShiftLoads(rotationSteps);
        if (Phase is not (InteractionPhase.playerMovePreview or InteractionPhase.ability))
            Run(CoUpdateBulletUI());
    }

    /// <summary>The disc turns with the board while the camera is off its rest angle, so a load always points true.</summary>
    protected override void LateUpdate()
    {
        var angle = swing + Rotations.Delta(currentRotationAngle, Game.cameraController.Yaw);
        disc.LocalEuler = new Vector3(0, 0, angle);
        foreach (var slot in bulletSlots)
            slot.KeepUpright(angle);
    }

    private IEnumerator<Wait> CoTurn(int steps, float secondsUntilShift)
    {
        if (Math.Abs(steps) == 1)
            AudioManager.Play(SoundEvent.CylinderRotate);
        Game.cameraSpinSynchController.RotateFrame(Math.Abs(steps) * RestAngles.Step, steps < 0, TurnSeconds);
        Swing(Rotations.Delta(0, steps * RestAngles.Step));
        yield return Wait.Seconds(secondsUntilShift);

        swing = 0;
        ShiftLoads(-steps);
    }

    private void Swing(float degrees) =>
        Tween.Value(this, () => swing, value => swing = value, degrees, TurnSeconds).Eased(Ease.Linear);
}
