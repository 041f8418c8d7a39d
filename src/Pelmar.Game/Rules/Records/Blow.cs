namespace Pelmar.Game.Rules;

/// <summary>How a unit was hit. <paramref name="From"/> is where the blow came from, or zero for nowhere.</summary>
public readonly record struct Blow(
    Vector3 From,
    bool IsFire = false,
    bool BreaksTraps = false,
    bool IsBlast = false,
    bool IsShotgun = false,
    bool IsExplosiveBullet = false
);
