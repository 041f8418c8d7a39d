namespace Pelmar.Platform.Maths;

/// <summary>
/// The random source for what no seed decides. What only a visible game does (particles, ragdolls) keeps off it, so
/// that a run goes the same way with and without a window.
/// </summary>
public static class Chance
{
    private static SplitMix64 generator = new(0);

    /// <summary>A number in [0, 1).</summary>
    public static float Value => generator.Fraction();

    /// <summary>A whole number in [<paramref name="from"/>, <paramref name="below"/>).</summary>
    public static int Range(int from, int below) => from + generator.Below(below - from);

    public static float Range(float from, float to) => generator.Between(from, to);

    public static void Reseed(int seed) => generator = new(seed);
}
