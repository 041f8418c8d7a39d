/*
 * Pairs a chamber's loaded flag with its bullet's explosive flag.
 */
namespace Pelmar.Game.App;

/// <summary>A saved chamber.</summary>
public sealed class CylinderData(bool hasBullet, bool isExplosive)
{
    public bool hasBullet = hasBullet;
    public bool isExplosive = isExplosive;
}
