namespace Pelmar.Game.Board;

/// <summary>The intent that a unit or a tile shows for the next turn.</summary>
public enum EnemyTargetState
{
    none,
    Death,
    Attack,
    Trap,
    Kick,
    Aim,
    Explosion,
    Dynamite,
    Molotov,
    Axe,
    Charge,
    Teleport,
    Stunned,
    Lasso,
}
