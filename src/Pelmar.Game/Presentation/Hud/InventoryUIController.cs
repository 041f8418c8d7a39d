namespace Pelmar.Game.Presentation;

/// <summary>A panel of the run's abilities and bullet upgrades, each of which explains itself under the pointer.</summary>
public sealed class InventoryUIController : Component
{
    /// <summary>Each icon lies on its die or card, which is hidden while the slot is empty.</summary>
    public required List<Image> abilitySlotIcons;
    public required List<Image> upgradeSlotIcons;

    private List<AbilityType> abilityTypes = [];
    private List<BulletUpgradeType> bulletUpgradeTypes = [];
    private TutorialBubbleMenuController? currentTutorialBubble;

    /// <summary>Opens the tooltip of a filled slot, or closes the one that is open.</summary>
    public void DisplayToolTip(ToolTipType toolTipType, int index)
    {
        if (currentTutorialBubble is not null)
            RemoveToolTip();
        else if (toolTipType == ToolTipType.ability && index < abilityTypes.Count)
            OpenBubble(CardText.Of(abilityTypes[index]), MenuType.abilityTooltip);
        else if (toolTipType == ToolTipType.bulletUpgrade && index < bulletUpgradeTypes.Count)
            OpenBubble(CardText.Of(bulletUpgradeTypes[index]), MenuType.bulletTooltip);
    }

    public void RemoveToolTip()
    {
        if (currentTutorialBubble is not null)
            Pool.Despawn(currentTutorialBubble.Node);
        currentTutorialBubble = null;
    }

    protected override void OnStart()
    {
        abilityTypes = [.. RunBuild.Abilities];
        bulletUpgradeTypes = [.. RunBuild.UpgradeLevels];
        Fill(abilitySlotIcons, abilityTypes.ConvertAll(type => Sprites.Icon(type)));
        Fill(upgradeSlotIcons, bulletUpgradeTypes.ConvertAll(type => Sprites.Icon(type)));
    }

    protected override void OnDestroy() => RemoveToolTip();

    private void Fill(List<Image> slots, List<Sprite?> sprites)
    {
        foreach (var (index, slot) in slots.Index())
        {
            slot.Node.Parent!.IsActive = index < sprites.Count;
            slot.Sprite = sprites.ElementAtOrDefault(index);
        }
    }

    private void OpenBubble(string text, MenuType menuType)
    {
        currentTutorialBubble = Pool.Spawn<TutorialBubbleMenuController>(Templates.TutorialBubbleMenu);
        currentTutorialBubble.DisplayText(BubblePosition.middle, text, disableCloseButton: true, menuType);
    }
}
