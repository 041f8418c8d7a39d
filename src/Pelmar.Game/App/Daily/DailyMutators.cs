namespace Pelmar.Game.App;

/// <summary>The rule changes of daily runs. A name is also the stem of its terms.</summary>
public enum DailyMutators
{
    allWall,
    allFence,
    noWall,
    noExplosiveBarrels,
    extraExplosiveBarrels,
    oneLife,
    fiveLifes,
    LifeOnLevelComplete,
    noAbilities,
    noBulletUpgrades,
    presetBuild,
    baseBulletRangeIncreased,
    baseBulletRangeDecreased,
    molotovsExplode,
    dynamiteFuseTimeDecreased,
    oilStartsBurning,
    cactiReplacedByRock,
}
