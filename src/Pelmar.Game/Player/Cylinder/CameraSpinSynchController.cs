namespace Pelmar.Game.Player;

/// <summary>The picture of the revolver: a flip-book whose cylinder turns with the camera and with the chambers.</summary>
public sealed class CameraSpinSynchController : PlayerControl
{
    /// <summary>The frames of a turn by one chamber.</summary>
    public required IReadOnlyList<Sprite> revolverSprites;
    public required Image spriteRenderer;

    /// <summary>Whether the picture follows the camera.</summary>
    public bool canRotate = true;

    private float cameraDegrees;
    private float flippedDegrees;

    public void RotateFrame(float degrees, bool clockwise, float duration)
    {
        this.KillTweens();
        flippedDegrees = 0;
        Tween
            .Value(
                this,
                () => flippedDegrees,
                value => flippedDegrees = value,
                clockwise ? degrees : -degrees,
                duration
            )
            .Eased(Ease.Linear);
    }

    protected override void LateUpdate()
    {
        if (canRotate)
            cameraDegrees = -Game.cameraController.Yaw;

        var frames = revolverSprites.Count;
        var frame = (int)MathF.Round((cameraDegrees + flippedDegrees) / RestAngles.Step * frames);
        spriteRenderer.Sprite = revolverSprites[(frame % frames + frames) % frames];
    }
}
