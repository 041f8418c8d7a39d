namespace Pelmar.Game.Player;

/// <summary>Which way the cylinder turns after a shot and during a move. Right is clockwise.</summary>
public enum CylinderRotationDir
{
    right,
    left,
}
