namespace Pelmar.Game.Board;

/// <summary>Shuffles lists in place.</summary>
public static class Shuffling
{
    public static void Shuffle<T>(this IList<T> list) => Shuffle(list, static count => Chance.Range(0, count));

    /// <summary>Takes one draw fewer than the list has items; the first picks the item that ends up last.</summary>
    public static void ShuffleWithSeed<T>(this IList<T> list, SeededRandom seededRandom) =>
        Shuffle(list, seededRandom.Next);

    private static void Shuffle<T>(IList<T> list, Func<int, int> drawBelow)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var picked = drawBelow(last + 1);
            (list[picked], list[last]) = (list[last], list[picked]);
        }
    }
}
