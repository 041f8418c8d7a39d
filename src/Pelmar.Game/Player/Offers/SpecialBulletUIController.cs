namespace Pelmar.Game.Player;

/// <summary>The hand of upgrade cards in the HUD: one card for each level of each upgrade.</summary>
public sealed class SpecialBulletUIController : Component
{
    public required List<UpgradeCardUIController> cardUIs;

    public void Setup()
    {
        foreach (var card in cardUIs)
            card.Node.IsActive = false;
        foreach (var (card, upgrade) in cardUIs.Zip(RunBuild.UpgradeLevels))
            card.Show(upgrade);
    }
}
