namespace Pelmar.Game.Player;

/// <summary>Offers three bullet upgrades. One that the run owns may come again, and then stacks.</summary>
public sealed class BulletUpgradeMenuController : OfferMenu<BulletUpgradeType>
{
    public void Display() => Offer("BulletUpgradeMenu", EnumExtensions.ToList<BulletUpgradeType>());

    protected override void Take(BulletUpgradeType offer) => RunBuild.Take(offer);
}
