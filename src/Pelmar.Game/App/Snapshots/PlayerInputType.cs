namespace Pelmar.Game.App;

/// <summary>The kinds of action that take a turn.</summary>
public enum PlayerInputType
{
    moved,
    bulletShot,
    bulletUnloaded,
    abilityUsed,
}
