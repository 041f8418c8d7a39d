namespace Pelmar.Game.Player;

/// <summary>Offers three things between stages, of which the player must take one.</summary>
public abstract class OfferMenu<T> : Menu
    where T : struct, Enum
{
    public required List<OfferItem> items;

    /// <summary>The player has picked.</summary>
    public bool isDone { get; private set; }

    /// <summary>What is on offer, in the order of the items.</summary>
    public IReadOnlyList<T> Offered { get; private set; } = [];

    protected override bool AnswersBackKey => false;

    /// <summary>Shuffles all the candidates from the run's offer stream and shows the first of them.</summary>
    protected void Offer(string name, List<T> candidates)
    {
        candidates.ShuffleWithSeed(GameController.Instance.seededRandForUpgrades);
        Offered = [.. candidates.Take(items.Count)];
        foreach (var (item, offer) in items.Zip(Offered))
            item.Setup(offer, () => Pick(offer));
        Open(name);
    }

    protected abstract void Take(T offer);

    private void Pick(T offer)
    {
        if (!TryEnd())
            return;

        Take(offer);
        isDone = true;
        Dismiss();
    }
}
