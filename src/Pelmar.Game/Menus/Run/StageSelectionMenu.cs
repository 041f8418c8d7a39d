namespace Pelmar.Game.Menus;

/// <summary>The reward between two stages: a bullet upgrade, an ability or nothing.</summary>
public sealed class StageSelectionMenu : Menu
{
    public required Template<BulletUpgradeMenuController> bulletUpgradeOfferTemplate;
    public required Template<AbilitySelectionMenu> abilityOfferTemplate;
    public required Button ammoButton;
    public required Button abilityButton;

    /// <summary>A picture for each ability slot; the one that would be filled next is shown.</summary>
    public required Node[] diceUI;

    /// <summary>A picture for each upgrade slot; the one that would be filled next is shown.</summary>
    public required Node[] cardUI;

    public bool isDone => !IsOpen;

    protected override bool AnswersBackKey => false;

    public void Display()
    {
        var build = PersistentDataManager.Instance.playerUpgradeData;
        Offer(ammoButton, cardUI, build.bulletUpgrades.Sum(card => card.upgradeValue), DailyMutators.noBulletUpgrades);
        Offer(abilityButton, diceUI, build.abilities.Count, DailyMutators.noAbilities);
        Open("StageSelectionMenu");
    }

    public void SelectBulletUpgrade() => Select(bulletUpgradeOfferTemplate, offer => offer.Display());

    public void SelectAbility() => Select(abilityOfferTemplate, offer => offer.Display());

    public void Skip() => Close();

    private static void Offer(Button button, Node[] slots, int owned, DailyMutators forbiddenBy)
    {
        var isOffered = owned < slots.Length && !GameController.Instance.HasMutator(forbiddenBy);
        button.Node.IsActive = isOffered;
        foreach (var (index, slot) in slots.Index())
            slot.IsActive = isOffered && index == owned;
    }

    private void Select<TOffer>(Template<TOffer> template, Action<TOffer> display)
        where TOffer : Menu
    {
        if (TryEnd())
            Run(CoSelect());

        IEnumerator<Wait> CoSelect()
        {
            GamePadManager.Instance.HideArrow();
            AudioManager.Play(SoundEvent.MenuClose);
            yield return Run(parts.CoPopOut());

            var offer = template.Create();
            display(offer);
            yield return Wait.Until(() => !offer.IsOpen);
            Dismiss();
        }
    }
}
