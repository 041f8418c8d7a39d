/*
 * Links the pointer and selection events of a chamber to the cylinder's bounce and target markers.
 * A pointer must rest for HoverSeconds before MarkTargets runs, while a gamepad selection marks at
 * once. Leaving or deselecting takes the markers away.
 */
namespace Pelmar.Game.Player;

/// <summary>Bounces a chamber's load when the player points at it, and marks what it would hit.</summary>
public sealed class CylinderRotationTooltipController : PlayerControl
{
    private const float HoverSeconds = 0.5f;

    public required BulletSlot slot;

    private Routine? delayedHover;

    private static CylinderController Cylinder => Game.cylinderController;

    protected override void OnCreate()
    {
        var events = PointerEvents.Of(Node);
        events.Entered += BeginHover;
        events.Exited += EndHover;
        events.Selected += OnSelected;
        events.Deselected += OnDeselected;
    }

    private void BeginHover()
    {
        Cylinder.BounceBullet(slot.bulletIndex);
        if (Game.canTap)
            delayedHover = Run(CoDelayHover());
    }

    private IEnumerator<Wait> CoDelayHover()
    {
        yield return Wait.Seconds(HoverSeconds);
        MarkTargets();
    }

    private void EndHover()
    {
        // Without the stop, a pointer that left within half a second would still bring up markers,
        // after their removal here.
        delayedHover?.Stop();
        Cylinder.RemoveShootingPreviews();
    }

    private void OnSelected()
    {
        Cylinder.BounceBullet(slot.bulletIndex);
        if (GamePadManager.InUse)
            MarkTargets();
        Log.Info($"Button selected: {Node.Name}");
    }

    private static void OnDeselected()
    {
        if (GamePadManager.InUse)
            Cylinder.RemoveShootingPreviews();
    }

    private void MarkTargets()
    {
        // Checked again because taps may have been blocked during the hover delay.
        if (Game.canTap)
            Cylinder.DisplayShootingPreviewForBulletSlot(slot.bulletIndex);
    }
}
