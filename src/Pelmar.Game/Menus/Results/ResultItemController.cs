/*
 * Unpacks an encoded score into its parts and shows them beside the icons of a build.
 * DisplayResult fills the texts and passes the build on to UpdatePlayerUpgradeData, which can also
 * be called alone when a build arrives after its score. Each call rewrites all slots, so nothing
 * of an earlier build stays behind.
 */
namespace Pelmar.Game.Menus;

/// <summary>One row of a score list: how far a run got, and with which build.</summary>
public sealed class ResultItemController : Component
{
    public required Image[] bulletUpgradeIcons;
    /// <summary>
    /// Shares its index with bulletUpgradeIcons, so it needs at least as many entries.
    /// </summary>
    public required Image[] bulletUpgradeCardIcons;
    public required Image[] abilityIcons;
    public required Image winIcon;
    public required Label rankText;
    public required Label stageText;
    public required Label turnsText;
    public required Label bossHpTakenText;
    public required Label usernameText;

    public void DisplayResult(ResultType resultType, string? username, int rank, long score, PlayerUpgradeData? build)
    {
        var (isWin, stage, bossHpTaken, turns) = GameServiceManager.DecodeScore(score);
        Node.IsActive = true;
        winIcon.Sprite = isWin ? Sprites.WinIcon : Sprites.FailIcon;
        stageText.Text = Markup.StageIcon + stage;
        turnsText.Text = Markup.TurnIcon + turns;
        bossHpTakenText.Text = Markup.BossIcon + bossHpTaken;
        rankText.Text = resultType == ResultType.localResult ? "" : $"{rank}.";
        // The online leaderboard passes dailyResult as well, because only that type shows a name.
        usernameText.Text = resultType == ResultType.dailyResult ? RichText.Literal(username) : "";
        UpdatePlayerUpgradeData(build ?? new PlayerUpgradeData());
    }

    /// <summary>Shows as much of a build as there are slots. A stacked upgrade takes a card per level.</summary>
    public void UpdatePlayerUpgradeData(PlayerUpgradeData build)
    {
        var abilities = build.abilities;
        if (abilities.Count > abilityIcons.Length)
        {
            Log.Warning(
                $"[ResultItemController] More abilities ({abilities.Count}) than icon slots ({abilityIcons.Length}), truncating."
            );
        }
        // Going over the slots drops surplus abilities and resets unused slots: with 2 abilities
        // and 5 slots, the last 3 turn generic.
        foreach (var (slot, icon) in abilityIcons.Index())
        {
            var isTaken = slot < abilities.Count;
            icon.Sprite = isTaken ? Sprites.Icon(abilities[slot]) : Sprites.GenericDiceIcon;
            icon.Color = isTaken ? Color.Black : Color.White;
        }

        // Values of 2, 0 and 1 give three cards: the first type twice, the second not at all, the
        // third once. Repeat throws on a negative count, hence the lower bound.
        var cards = build
            .bulletUpgrades.SelectMany(card =>
                Enumerable.Repeat(card.bulletUpgradeType, Math.Max(card.upgradeValue, 0))
            )
            .ToList();
        if (cards.Count > bulletUpgradeIcons.Length)
        {
            Log.Warning(
                $"[ResultItemController] currentIndex {bulletUpgradeIcons.Length} exceeds bullet icon slots, truncating."
            );
        }
        foreach (var (slot, icon) in bulletUpgradeIcons.Index())
        {
            var isTaken = slot < cards.Count;
            icon.Node.IsActive = isTaken;
            if (isTaken)
                icon.Sprite = Sprites.Icon(cards[slot]);
            // The card behind an icon goes by the slot, not by the upgrade.
            bulletUpgradeCardIcons[slot].Sprite = isTaken ? Sprites.Card(slot) : Sprites.GenericCardIcon;
        }
    }
}
