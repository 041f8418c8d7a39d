using Pelmar.Playtest.Driving;

namespace Pelmar.Playtest.Bots;

/// <summary>A player that is a program. Its own dice are seeded, so a run can be played again exactly.</summary>
public abstract class Bot(int seed)
{
    protected SeededRandom Dice { get; } = new(seed);

    public abstract PlayerAction Choose(GameController game, List<PlayerAction> legal);

    /// <summary>Whether to go ahead with the chosen action although the game warns of it.</summary>
    public virtual bool IgnoresWarning() => true;

    /// <summary>Whatever the bot does before it chooses. It leaves the same turn open.</summary>
    public virtual void Dawdle(GameDriver driver) { }

    /// <summary>Whatever the bot does while its action plays out.</summary>
    public virtual void Watch(GameDriver driver) { }

    /// <summary>Whatever the bot does on the result screen of a death, before it goes on.</summary>
    public virtual void Mourn(GameDriver driver, ResultMenuController result) { }

    /// <summary>Answers a menu between two stages.</summary>
    public void TakeOffer(GameDriver driver, Menu menu)
    {
        if (ChooseOffer(menu) is { } button)
            driver.Answer(menu, button);
        else
            driver.Answer(menu, "skipButton");
    }

    /// <summary>The button to press in a menu between two stages, or none where the bot skips it.</summary>
    public Button? ChooseOffer(Menu menu) =>
        menu switch
        {
            StageSelectionMenu choice => Pick([
                .. new[] { choice.abilityButton, choice.ammoButton }.Where(offer => offer.Node.IsActive),
            ]),
            AbilitySelectionMenu offer => offer.items[Pick([.. offer.Offered.Cast<Enum>()])].button,
            BulletUpgradeMenuController offer => offer.items[Pick([.. offer.Offered.Cast<Enum>()])].button,
            _ => throw new InvalidOperationException($"{menu} opened unasked."),
        };

    /// <summary>The place of the ability or upgrade to take.</summary>
    protected abstract int Pick(List<Enum> offered);

    private Button? Pick(List<Button> kinds) => kinds.Count > 0 ? kinds.GetRandomWithSeed(Dice) : null;
}
