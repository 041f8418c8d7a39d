namespace Pelmar.Game.Board;

/// <summary>Picks from dictionaries.</summary>
public static class DictionaryExtensions
{
    /// <summary>Takes one draw over the entries in their enumeration order.</summary>
    public static KeyValuePair<TKey, TValue> GetRandomEntryWithSeed<TKey, TValue>(
        this IReadOnlyDictionary<TKey, TValue>? dictionary,
        SeededRandom seededRandom
    ) =>
        dictionary is { Count: > 0 }
            ? dictionary.ElementAt(seededRandom.Next(0, dictionary.Count))
            : throw new InvalidOperationException("Cannot get a random entry from a null or empty dictionary.");
}
