namespace Pelmar.Game.App;

/// <summary>A build: the abilities and bullet upgrades of a run, in the order taken.</summary>
public sealed class PlayerUpgradeData
{
    public List<AbilityType> abilities = [];
    public List<BulletUpgrade> bulletUpgrades = [];
}
