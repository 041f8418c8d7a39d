namespace Pelmar.Game.Board;

/// <summary>
/// A stream of random numbers that is the same on every machine. Each draw takes exactly one step of the generator,
/// so the seed and the number of draws are all that a save needs.
/// </summary>
public sealed class SeededRandom(int seed)
{
    private int seed = seed;
    private SplitMix64 generator = new(seed);

    /// <summary>A stream seeded by the clock.</summary>
    public SeededRandom()
        : this(Engine.Host.TickCount) { }

    /// <summary>The number of draws since seeding.</summary>
    public int Count { get; private set; }

    public int Next() => Next(int.MaxValue);

    /// <summary>A value in [0, maxValue). An empty range gives 0 and still takes its draw.</summary>
    public int Next(int maxValue)
    {
        Count++;
        return generator.Below(maxValue);
    }

    /// <summary>A value in [minValue, maxValue).</summary>
    public int Next(int minValue, int maxValue) => minValue + Next(maxValue - minValue);

    public string SaveState() => Json.Write(new RandomState(seed, Count));

    /// <summary>Continues the stream that <see cref="SaveState"/> described.</summary>
    public void LoadState(string json)
    {
        var state = Json.Read<RandomState>(json);
        seed = state.Seed;
        generator = new SplitMix64(seed);
        Count = 0;
        while (Count < state.Count)
            Next();
    }
}
