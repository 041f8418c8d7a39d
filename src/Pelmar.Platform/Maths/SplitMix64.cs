namespace Pelmar.Platform.Maths;

/// <summary>A generator whose sequence depends on its seed alone. Every draw takes exactly one step.</summary>
public sealed class SplitMix64(int seed)
{
    private ulong state = (uint)seed;

    /// <summary>A whole number in [0, <paramref name="bound"/>), or 0 when the bound is 0.</summary>
    public int Below(int bound)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(bound);
        return (int)(((Step() >> 32) * (ulong)bound) >> 32);
    }

    /// <summary>A number in [0, 1).</summary>
    public float Fraction() => (Step() >> 40) / (float)(1 << 24);

    public float Between(float from, float to) => from + (to - from) * Fraction();

    private ulong Step()
    {
        var z = state += 0x9E3779B97F4A7C15;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
        return z ^ (z >> 31);
    }
}
