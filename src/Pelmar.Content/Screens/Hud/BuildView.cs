/*
 * Makes the slots for abilities and upgrades up front, hidden and empty, so that the run only has
 * to fill and show them. The constructor creates the two column nodes first, since AddDie and
 * AddCard hang their slots on them. Each slot pairs a view with its controller, and the lists of
 * controllers are what the HUD hands on. The columns themselves are placed by HudLayout, so
 * positions here count from a column's foot.
 */
namespace Pelmar.Content.Screens;

/// <summary>The run's build in the HUD: a column of ability dice and one of upgrade cards, each filling upwards.</summary>
internal sealed class BuildView
{
    private const float DieSize = 138;
    private const float CardHeight = 146;
    /// <summary>
    /// Leaves 156 - 138 = 18 units between dice and 156 - 146 = 10 between untilted cards. The
    /// slots stand at 0, 156 and 312.
    /// </summary>
    private const float Pitch = 156;

    /// <summary>Cards lie as if dealt by hand.</summary>
    private static readonly float[] CardTilts = [4, -3, 2];

    public BuildView(RectNode parent)
    {
        Dice = parent.Child("Dice");
        Cards = parent.Child("Cards");
        DieButtons = [.. Enumerable.Range(0, 3).Select(AddDie)];
        // There are as many cards as tilts, so another tilt adds another slot on top.
        CardButtons = [.. CardTilts.Select(AddCard)];
    }

    public RectNode Dice { get; }

    public RectNode Cards { get; }

    public List<AbilityButtonController> DieButtons { get; }

    public List<UpgradeCardUIController> CardButtons { get; }

    private AbilityButtonController AddDie(int index)
    {
        var rect = Dice.Child($"abilityButton{index}").Sized(DieSize).At(0, index * Pitch).Hidden();
        // Fully transparent until its alpha is raised through the controller, and added before the
        // die so that it lies behind it.
        var glow = rect.AddBackground("dieGlow", -13).Tinted(Color.White with { A = 0 });
        var (die, icon) = rect.AddDie(DieSize);
        die.IsRaycastTarget = true;

        var button = rect.Add(new Button());
        var controller = rect.Add(
            new AbilityButtonController
            {
                button = button,
                buttonBaseImage = die,
                abilityIconImage = icon,
                selectionGlow = glow,
            }
        );
        button.Clicked += controller.TriggerAbility;
        // The subject is a function, read when the tooltip needs it, because the slot has no
        // lasting ability when it is built.
        rect.Add(new UpgradeTooltipButton { button = button, subject = () => controller.abilityType });
        return controller;
    }

    private UpgradeCardUIController AddCard(float tilt, int index)
    {
        var (card, icon) = Cards.AddCard(CardHeight, index);
        card.IsRaycastTarget = true;
        var rect = card.Named($"upgradeCard{index}").At(0, index * Pitch).Tilted(tilt).Hidden().Rect;

        var controller = rect.Add(new UpgradeCardUIController { iconImage = icon });
        // Unlike a die, a card gets no click handler here; its button serves the tooltip.
        rect.Add(
            new UpgradeTooltipButton { button = rect.Add(new Button()), subject = () => controller.bulletUpgradeType }
        );
        return controller;
    }
}
