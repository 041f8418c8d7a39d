namespace Pelmar.Content.Sounds.Kit;

/// <summary>A stereo pair of takes: music, ambiences, and anything that has been through a room.</summary>
public sealed class Stereo(Wave left, Wave right)
{
    public Stereo(float seconds)
        : this(new Wave(seconds), new Wave(seconds)) { }

    public Wave Left => left;

    public Wave Right => right;

    public float Seconds => MathF.Max(left.Seconds, right.Seconds);

    /// <summary>Places a mono take from −1 (left) to 1 (right), at a number of seconds in.</summary>
    public Stereo Add(Wave wave, float at = 0, float pan = 0, float gain = 1)
    {
        left.Mix(wave, at, gain * MathF.Sqrt((1 - pan) / 2) * MathF.Sqrt(2));
        right.Mix(wave, at, gain * MathF.Sqrt((1 + pan) / 2) * MathF.Sqrt(2));
        return this;
    }

    public Stereo Add(Stereo other, float at = 0, float gain = 1)
    {
        left.Mix(other.Left, at, gain);
        right.Mix(other.Right, at, gain);
        return this;
    }

    public Stereo Normalized(float peak = 0.8f)
    {
        var loudest = MathF.Max(left.Peak, right.Peak);
        if (loudest > 0)
            (left, right) = (left.Gain(peak / loudest), right.Gain(peak / loudest));
        return this;
    }

    public Stereo Faded(float inSeconds = 0.002f, float outSeconds = 0.05f)
    {
        left.Faded(inSeconds, outSeconds);
        right.Faded(inSeconds, outSeconds);
        return this;
    }

    public Platform.Audio.AudioClip ToClip()
    {
        var frames = Math.Max(left.Length, right.Length);
        var samples = new float[2 * frames];
        for (var i = 0; i < left.Length; i++)
            samples[2 * i] = left.Samples[i];
        for (var i = 0; i < right.Length; i++)
            samples[2 * i + 1] = right.Samples[i];
        return new(samples, 2);
    }
}

/// <summary>
/// A small room: parallel damped combs and serial all-passes for each side, set a little apart so that the tail
/// spreads. The tail is added after the dry take, which grows to hold it.
/// </summary>
public static class Room
{
    private static readonly int[] Combs = [1116, 1188, 1277, 1356];
    private static readonly int[] AllPasses = [556, 441];
    private const int Spread = 23;

    /// <param name="size">From 0 (a closet) to 1 (a canyon), which sets how long the tail rings.</param>
    /// <param name="wet">How much of the tail is heard.</param>
    public static Stereo Reverb(this Wave dry, float size, float wet, float damping = 0.4f) =>
        new Stereo(dry, dry.Copy()).Reverb(size, wet, damping);

    public static Stereo Reverb(this Stereo dry, float size, float wet, float damping = 0.4f)
    {
        var tail = 0.5f + 2.5f * size;
        var sides = new Wave[2];
        Together.For(
            2,
            side => sides[side] = Side(side == 0 ? dry.Left : dry.Right, side * Spread, size, wet, damping, tail)
        );
        return new Stereo(sides[0], sides[1]);
    }

    private static Wave Side(Wave dry, int spread, float size, float wet, float damping, float tail)
    {
        var input = new float[dry.Length + (int)(tail * Wave.Rate)];
        dry.Samples.CopyTo(input, 0);
        var feedback = 0.7f + 0.28f * size;
        var output = new float[input.Length];
        foreach (var length in Combs)
            Comb(input, output, length + spread, feedback, damping);
        foreach (var length in AllPasses)
            AllPass(output, length + spread);

        var result = new Wave(input);
        for (var i = 0; i < input.Length; i++)
            result.Samples[i] = input[i] + wet * 0.25f * output[i];
        return result.Faded(0, tail * 0.3f);
    }

    private static void Comb(float[] input, float[] output, int length, float feedback, float damping)
    {
        var line = new float[length];
        var store = 0f;
        for (int i = 0, at = 0; i < input.Length; i++, at = at + 1 == length ? 0 : at + 1)
        {
            var delayed = line[at];
            store = delayed * (1 - damping) + store * damping;
            line[at] = input[i] + store * feedback;
            output[i] += delayed;
        }
    }

    private static void AllPass(float[] samples, int length)
    {
        var line = new float[length];
        for (int i = 0, at = 0; i < samples.Length; i++, at = at + 1 == length ? 0 : at + 1)
        {
            var delayed = line[at];
            line[at] = samples[i] + delayed * 0.5f;
            samples[i] = delayed - samples[i];
        }
    }
}
