namespace Pelmar.Game.Player;

public sealed partial class CylinderController
{
    public required CylinderButtonController cylinderButtonController;

    private readonly List<UIFollowTarget> shootingPreviewUIs = [];
    private bool bulletCanBounce = true;

    /// <summary>The button that chooses which way the cylinder turns.</summary>
    public Button cylinderButton => cylinderButtonController.button;

    /// <summary>Dims the loads and locks their buttons, but leaves their icons and what they can shoot.</summary>
    public void DisableBulletUI()
    {
        foreach (var slot in bulletSlots)
            slot.Lock();
    }

    /// <summary>Shows every load as unable to shoot and locks its button, until the next refresh.</summary>
    public void DisableAllBullets()
    {
        foreach (var slot in bulletSlots)
        {
            slot.ShowReady(canShoot: false);
            slot.Lock();
        }
        RemoveShootingPreviews();
    }

    public void ToggleCylinderButtonLock(bool isLocked) => cylinderButtonController.ToggleLock(isLocked);

    public void BounceBullet(int slotIndex)
    {
        if (bulletCanBounce)
            bulletSlots[slotIndex].bullet?.Bounce();
    }

    /// <summary>Puts a marker over each unit that a loaded chamber would hit.</summary>
    public void DisplayShootingPreviewForBulletSlot(int slotIndex)
    {
        Log.Info("Display shooting preview.");
        RemoveShootingPreviews();
        if (bulletSlots[slotIndex].hasBullet)
            shootingPreviewUIs.AddRange(TargetsOf(bulletSlots[slotIndex]).Select(target => Mark(target.targetUnit)));
    }

    public void RemoveShootingPreviews()
    {
        foreach (var marker in shootingPreviewUIs)
        {
            marker.Node.KillTweens();
            marker.target = null;
            Pool.Despawn(marker.Node);
        }
        shootingPreviewUIs.Clear();
    }

    private void ToggleBulletBounce(bool canBounce)
    {
        bulletCanBounce = canBounce;
        foreach (var slot in bulletSlots)
            slot.bullet?.Settle();
    }

    private static UIFollowTarget Mark(Unit unit)
    {
        var marker = Pool.Spawn<UIFollowTarget>(Templates.ShootingTargetUI, Game.uiCanvas.Node);
        marker.offset = new Vector3(0, IsFoe(unit) ? 1 : 0.5f, 0);
        marker.cam = Camera.Main;
        marker.target = unit.Node;
        marker.Node.LocalScale = Vector3.Zero;
        marker.Node.TweenScale(Vector3.One, 0.2f).Eased(Ease.OutBack);
        return marker;
    }
}
