/*
 * Holds the upgrade and icon of one card; Show also activates the node, which the hand's Setup
 * switches off first.
 */
namespace Pelmar.Game.Player;

/// <summary>One bullet upgrade's card in the HUD.</summary>
public sealed class UpgradeCardUIController : Component
{
    public required Image iconImage;

    public BulletUpgradeType bulletUpgradeType { get; private set; }

    public void Show(BulletUpgradeType upgrade)
    {
        bulletUpgradeType = upgrade;
        iconImage.Sprite = Sprites.Icon(upgrade);
        Node.IsActive = true;
    }
}
