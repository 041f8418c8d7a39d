namespace Pelmar.Game.Board;

/// <summary>The phases through which the oil boss cycles.</summary>
public enum OilBossState
{
    none,
    teleportTarget,
    teleportAttack,
    chargeTarget,
    chargeAttack,
}
