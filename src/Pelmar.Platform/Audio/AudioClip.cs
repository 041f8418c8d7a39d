namespace Pelmar.Platform.Audio;

/// <summary>
/// Samples at the mixer's rate, kept as 16-bit numbers, which hold all that the ear hears in half the memory of
/// floats; two channels are interleaved.
/// </summary>
public sealed record AudioClip(short[] Samples, int Channels = 1)
{
    /// <summary>What a sample of 1 is kept as.</summary>
    private const float FullScale = 32768;

    public int Frames => Samples.Length / Channels;

    /// <summary>A sample from −1 to 1, the channels taken in turn.</summary>
    public float this[int index] => Samples[index] / FullScale;

    /// <summary>Keeps samples from −1 to 1 as one channel; what lies beyond is clipped.</summary>
    public static AudioClip Mono(ReadOnlySpan<float> samples)
    {
        var kept = new short[samples.Length];
        for (var i = 0; i < samples.Length; i++)
            kept[i] = Keep(samples[i]);
        return new(kept);
    }

    /// <summary>Keeps two channels, interleaved; the shorter is padded with silence.</summary>
    public static AudioClip Stereo(ReadOnlySpan<float> left, ReadOnlySpan<float> right)
    {
        var kept = new short[2 * Math.Max(left.Length, right.Length)];
        for (var i = 0; i < left.Length; i++)
            kept[2 * i] = Keep(left[i]);
        for (var i = 0; i < right.Length; i++)
            kept[2 * i + 1] = Keep(right[i]);
        return new(kept, 2);
    }

    private static short Keep(float sample) =>
        (short)Math.Clamp(MathF.Round(sample * FullScale), short.MinValue, short.MaxValue);
}
