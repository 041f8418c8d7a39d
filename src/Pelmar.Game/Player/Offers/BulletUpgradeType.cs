namespace Pelmar.Game.Player;

/// <summary>The ways a run can improve its bullets. The names are also those of the icons and the texts.</summary>
public enum BulletUpgradeType
{
    range,
    pierce,
    ricochet,
    knockback,
    burn,
    stun,
    implode,
    lastBulletExplosive,
    reloadOnUnload,
    extraTurnOnFullReload,
}
