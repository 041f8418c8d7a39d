/*
 * Checks the offers made at the end of a stage and the tooltips of cards and dice. The offer tests
 * work out the expected order with the same seeded shuffle as the game, then let SkipStage hand
 * each menu to a callback that answers it. The results are read from the buttons, the cards and
 * the profile.
 */
using static Pelmar.Game.Tests.Player.Handling;

namespace Pelmar.Game.Tests.Player;

public class OfferTests
{
    [Fact]
    public void An_ability_offer_shuffles_what_is_not_owned_and_accepts_one_pick()
    {
        using var game = Field().Ability(AbilityType.dash).Ability(AbilityType.leap).Start();
        // The owned abilities are read after Start, which sets up the run, and the first enum
        // value is left out.
        var expected = Enum.GetValues<AbilityType>().Skip(1).Except(RunBuild.Abilities).ToList();
        expected.ShuffleWithSeed(new SeededRandom(1));

        game.Driver.SkipStage(menu =>
        {
            if (menu is not AbilitySelectionMenu offer)
            {
                game.Driver.Answer(menu, "abilityButton");
                return;
            }
            Assert.Equal(expected.Take(3), offer.Offered);
            game.Host.Press(Key.Escape);
            game.Driver.Answer(offer, offer.items[1].button);
            // One card has been picked by now, so this tap on another must not add a second die.
            game.Host.Tap(offer.items[2].Position.AsVector2());
        });

        Assert.Equal(
            [AbilityType.dash, AbilityType.leap, expected[1]],
            game.Rules.abilityButtonUIController.abilityButtons.Where(die => die.IsRunning)
                .Select(die => die.abilityType)
        );
    }

    [Fact]
    public void An_owned_upgrade_stacks_and_shows_a_card_for_each_level()
    {
        var offered = EnumExtensions.ToList<BulletUpgradeType>();
        offered.ShuffleWithSeed(new SeededRandom(1));
        using var game = Field().Upgrade(offered[0]).Upgrade(offered[5]).Start();

        game.Driver.SkipStage(menu => game.Driver.Answer(menu, "ammoButton", "offer0"));

        // The first offer is an upgrade already owned, so it gains a level: two entries in the
        // profile, but three cards.
        Assert.Equal(2, game.Driver.Profile.playerUpgradeData.bulletUpgrades.Count);
        Assert.Equal(
            [offered[0], offered[0], offered[5]],
            game.Rules.specialBulletUIController.cardUIs.Select(card => card.bulletUpgradeType)
        );
    }

    [Fact]
    public void A_card_explains_itself_at_once_and_a_die_after_a_second()
    {
        using var game = Field().Ability(AbilityType.leap).Upgrade(BulletUpgradeType.burn).Start();
        string? Tooltip() =>
            game.Rules.uiCanvas.Node.Find<TutorialBubbleMenuController>() is { IsRunning: true } bubble
                ? bubble.textMesh.Text
                : null;

        game.Hover(game.Rules.specialBulletUIController.cardUIs[0]);
        Assert.Equal(CardText.Of(BulletUpgradeType.burn), Tooltip());

        game.Hover(game.Rules.abilityButtonUIController.abilityButtons[0]);
        game.Host.Pass(0.8f);
        // Moving to the die has closed the card's tooltip, and its own appears between 0.8 and 1.1
        // seconds.
        Assert.Null(Tooltip());
        game.Host.Pass(0.3f);
        Assert.Equal(CardText.Of(AbilityType.leap), Tooltip());

        game.Host.Press(Key.Escape);
        Assert.Null(Tooltip());
    }
}
