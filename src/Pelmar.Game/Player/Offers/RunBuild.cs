namespace Pelmar.Game.Player;

/// <summary>The abilities and bullet upgrades that the run has taken so far, as the profile keeps them.</summary>
public static class RunBuild
{
    /// <summary>In the order they were taken.</summary>
    public static IReadOnlyList<AbilityType> Abilities => Data.abilities;

    /// <summary>Each upgrade as often as it was taken, in the order of first taking.</summary>
    public static IEnumerable<BulletUpgradeType> UpgradeLevels =>
        Data.bulletUpgrades.SelectMany(upgrade =>
            Enumerable.Repeat(upgrade.bulletUpgradeType, Math.Max(0, upgrade.upgradeValue))
        );

    /// <summary>One entry for each kind taken, in the order of first taking.</summary>
    public static IReadOnlyList<BulletUpgrade> BulletUpgrades => Data.bulletUpgrades;

    private static PlayerUpgradeData Data => PersistentDataManager.Instance.playerUpgradeData;

    /// <summary>How often the run has taken a bullet upgrade; 0 when never.</summary>
    public static int StackOf(BulletUpgradeType type) => Find(type)?.upgradeValue ?? 0;

    public static void Take(AbilityType ability)
    {
        Data.abilities.Add(ability);
        PersistentDataManager.Instance.Save();
    }

    public static void Take(BulletUpgradeType type)
    {
        if (Find(type) is { } owned)
            owned.upgradeValue++;
        else
            Data.bulletUpgrades.Add(new BulletUpgrade(type, 1));
        PersistentDataManager.Instance.Save();
    }

    private static BulletUpgrade? Find(BulletUpgradeType type) =>
        Data.bulletUpgrades.Find(upgrade => upgrade.bulletUpgradeType == type);
}
