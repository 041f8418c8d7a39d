namespace Pelmar.Game.Player;

/// <summary>What the hero can do besides moving and shooting. The names are also those of the icons and the texts.</summary>
public enum AbilityType
{
    none,
    dash,
    punch,
    multishot,
    wallJump,
    swapPosition,
    leap,
    halfCylinderSpin,
    doubleShot,
}
