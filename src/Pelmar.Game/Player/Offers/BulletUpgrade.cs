namespace Pelmar.Game.Player;

/// <summary>A bullet upgrade of the run and how often it was taken.</summary>
public sealed class BulletUpgrade(BulletUpgradeType bulletUpgradeType, int upgradeValue)
{
    public int upgradeValue = upgradeValue;
    public BulletUpgradeType bulletUpgradeType = bulletUpgradeType;
}
