namespace Pelmar.Game.Presentation;

/// <summary>What a figure can be asked to do; each name is the name of an animator parameter.</summary>
public enum CharacterAnimationType
{
    idle,
    move,
    attack,
    die,
    pushed,
    dizzy,
    reload,
    spin,
    wallJump,
    leap,
    whistle,
    pull,
    charge,
    aim,
    push,
    armed,
    aimAttack,
    aimPush,
    tackle,
    diveTarget,
    diveIn,
    diveOut,
    bump,
    hit,
    moveWindup,
    diveWindup,
}
