namespace Pelmar.Game.Player;

/// <summary>One chamber of the cylinder. Its node's y axis points the way the chamber fires.</summary>
public sealed class BulletSlot : Component
{
    public required int bulletIndex;
    public required Button actionButton;
    public required Template<BulletUnloadAnimation> bulletUnloadPrefab;

    /// <summary>The chamber faced a target at the last refresh, so a press shoots instead of unloading.</summary>
    public bool canShootTarget { get; private set; }

    public Bullet? bullet { get; private set; }

    public bool hasBullet => bullet is not null;

    public Load Content => new(hasBullet, bullet?.isExplosive ?? false);

    public void Setup()
    {
        canShootTarget = false;
        Hold(new Load(hasBullet: true, isExplosive: false));
    }

    /// <summary>Replaces the content at once.</summary>
    public void Hold(Load load)
    {
        RemoveBullet(canAnimate: false);
        if (load.hasBullet)
            AddBullet(canAnimate: false, load.isExplosive);
    }

    public void AddBullet(bool canAnimate, bool isExplosive)
    {
        bullet = Pool.Spawn<Bullet>(Templates.Bullet, Node);
        bullet.Setup(isExplosive);
        if (canAnimate)
            bullet.SlideIn();
    }

    public void RemoveBullet(bool canAnimate)
    {
        if (bullet is null)
            return;

        if (canAnimate)
            bulletUnloadPrefab.Create(GameController.Instance.gameUICanvas.Node).Display(bullet);
        Pool.Despawn(bullet.Node);
        bullet = null;
    }

    /// <summary>Opens a loaded chamber to presses, as a shot or as an unload. An empty one takes none.</summary>
    public void ShowReady(bool canShoot)
    {
        actionButton.Interactable = hasBullet;
        canShootTarget = hasBullet && canShoot;
        bullet?.BulletIsActive(canShoot);
    }

    public void Lock()
    {
        actionButton.Interactable = false;
        bullet?.Dim(true);
    }

    /// <summary>Turns the load against the disc, so that its highlights and its cross stay as they are on the screen.</summary>
    public void KeepUpright(float discAngle) => bullet?.KeepUpright(discAngle + Node.LocalEuler.Z);
}
