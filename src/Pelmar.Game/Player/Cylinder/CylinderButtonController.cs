/*
 * Keeps the direction button's sprite and arrow in step with two inputs: the pointer events wired
 * in OnCreate and the lock set through ToggleLock. Both end in ShowPressed, so a locked button
 * looks held down. ShowDirection touches only the arrow's scale and rotation; the chosen direction
 * itself is kept by the caller.
 */
namespace Pelmar.Game.Player;

/// <summary>The look of the button that chooses which way the cylinder turns.</summary>
public sealed class CylinderButtonController : Component
{
    public required Button button;
    public required Image buttonImage;
    public required Image rotationArrowImage;
    public required Vector3 arrowUpLocalPosition;
    public required Vector3 arrowDownLocalPosition;

    public void ToggleLock(bool isLocked)
    {
        button.Interactable = !isLocked;
        ShowPressed(isLocked);
        rotationArrowImage.TweenAlpha(isLocked ? 0.5f : 1, 0.2f).Eased(Ease.OutSine);
    }

    /// <summary>Mirrors the arrow for the direction and lets it swing into place that way.</summary>
    public void ShowDirection(CylinderRotationDir dir)
    {
        var sign = dir == CylinderRotationDir.right ? 1 : -1;
        var arrow = rotationArrowImage.Node;
        // Stops a swing still running from an earlier press, which would otherwise go on changing
        // the rotation set here.
        arrow.KillTweens();
        arrow.LocalScale = new Vector3(sign, 1, 1);
        // The arrow starts one chamber off, at 60 degrees for right and -60 for left, and the
        // tween brings it back to 0.
        arrow.LocalEuler = new Vector3(0, 0, sign * RestAngles.Step);
        arrow.TweenLocalRotation(Quaternion.Identity, 0.3f);
    }

    protected override void OnCreate()
    {
        var events = PointerEvents.Of(button.Node);
        events.Down += () => FollowPointer(isDown: true);
        events.Up += () => FollowPointer(isDown: false);
    }

    private void FollowPointer(bool isDown)
    {
        Log.Info(isDown ? "Button Pressed Down" : "Button Released");
        // A locked button must keep its pressed look, so the pointer changes nothing then.
        if (button.Interactable)
            ShowPressed(isDown);
    }

    private void ShowPressed(bool isPressed)
    {
        buttonImage.Sprite = isPressed ? Sprites.CylinderRotationButtonDown : Sprites.CylinderRotationButtonUp;
        rotationArrowImage.Node.LocalPosition = isPressed ? arrowDownLocalPosition : arrowUpLocalPosition;
    }
}
