namespace Pelmar.Game.Board;

/// <summary>Picks from lists.</summary>
public static class RandomPicks
{
    public static T GetRandom<T>(this IReadOnlyList<T> list) => list[Chance.Range(0, CountToPickFrom(list))];

    /// <summary>Takes one draw, even from a list of one.</summary>
    public static T GetRandomWithSeed<T>(this IReadOnlyList<T> list, SeededRandom seededRandom) =>
        list[seededRandom.Next(0, CountToPickFrom(list))];

    /// <summary>Picks an item with one draw and removes it from the list.</summary>
    public static T TakeRandomWithSeed<T>(this List<T> list, SeededRandom seededRandom)
    {
        var item = list.GetRandomWithSeed(seededRandom);
        list.Remove(item);
        return item;
    }

    private static int CountToPickFrom<T>(IReadOnlyList<T> list) =>
        list.Count > 0
            ? list.Count
            : throw new InvalidOperationException("Cannot select a random item from an empty list");
}
