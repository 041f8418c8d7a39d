namespace Pelmar.Game.Board;

/// <summary>Picks from lists and rearranges them.</summary>
public static class ListExtensions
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

    public static void ReplaceAt<T>(this IList<T> list, int index, T value)
    {
        if (index < 0 || index >= list.Count)
            throw new IndexOutOfRangeException("Index out of range");
        list[index] = value;
    }

    /// <summary>Moves every item one place towards the end (forward) or the front, wrapping around.</summary>
    public static void Shift<T>(this List<T>? list, bool forward)
    {
        if (list is not { Count: > 1 })
            return;

        var (from, to) = forward ? (list.Count - 1, 0) : (0, list.Count - 1);
        var item = list[from];
        list.RemoveAt(from);
        list.Insert(to, item);
    }

    private static int CountToPickFrom<T>(IReadOnlyList<T> list) =>
        list.Count > 0
            ? list.Count
            : throw new InvalidOperationException("Cannot select a random item from an empty list");
}
