using Pelmar.Platform.Audio;

namespace Pelmar.Content.Sounds.Kit;

/// <summary>
/// A mono take being built at the mixer's rate. Its operations change it in place and return it, so that a recipe
/// reads as a chain: <c>Noise.White(0.3f, 7).HighPass(2000).Shaped(Envelope.Hit(0.04f)).Gain(0.6f)</c>.
/// </summary>
public sealed class Wave
{
    public const int Rate = Mixer.SampleRate;

    public Wave(float seconds)
        : this(new float[Math.Max(1, (int)(seconds * Rate))]) { }

    public Wave(float[] samples) => Samples = samples;

    public float[] Samples { get; private set; }

    public int Length => Samples.Length;

    public float Seconds => (float)Length / Rate;

    /// <summary>Fills every sample from its time in seconds.</summary>
    public static Wave Of(float seconds, Func<float, float> sample)
    {
        var wave = new Wave(seconds);
        for (var i = 0; i < wave.Length; i++)
            wave.Samples[i] = sample((float)i / Rate);
        return wave;
    }

    public Wave Gain(float gain)
    {
        for (var i = 0; i < Length; i++)
            Samples[i] *= gain;
        return this;
    }

    /// <summary>Multiplies by a curve of time in seconds, such as an envelope.</summary>
    public Wave Shaped(Func<float, float> curve)
    {
        for (var i = 0; i < Length; i++)
            Samples[i] *= curve((float)i / Rate);
        return this;
    }

    /// <summary>Multiplies by a curve of the share of the take that has passed, from 0 to 1.</summary>
    public Wave Over(Func<float, float> curve)
    {
        for (var i = 0; i < Length; i++)
            Samples[i] *= curve((float)i / Length);
        return this;
    }

    /// <summary>Adds another take, starting a number of seconds in; the take grows to hold it.</summary>
    public Wave Mix(Wave other, float at = 0, float gain = 1)
    {
        var start = (int)(at * Rate);
        if (start + other.Length > Length)
            Resize(start + other.Length);
        for (var i = 0; i < other.Length; i++)
            Samples[start + i] += other.Samples[i] * gain;
        return this;
    }

    /// <summary>Soft saturation: a little warms, a lot crushes.</summary>
    public Wave Drive(float amount)
    {
        var norm = MathF.Tanh(amount);
        for (var i = 0; i < Length; i++)
            Samples[i] = MathF.Tanh(Samples[i] * amount) / norm;
        return this;
    }

    /// <summary>Short fades at both ends, so that no take starts or stops with a click.</summary>
    public Wave Faded(float inSeconds = 0.002f, float outSeconds = 0.01f)
    {
        var (rise, fall) = ((int)(inSeconds * Rate), (int)(outSeconds * Rate));
        for (var i = 0; i < Math.Min(rise, Length); i++)
            Samples[i] *= (float)i / rise;
        for (var i = 0; i < Math.Min(fall, Length); i++)
            Samples[Length - 1 - i] *= (float)i / fall;
        return this;
    }

    /// <summary>Scales the take so that its loudest sample reaches a peak.</summary>
    public Wave Normalized(float peak = 0.8f)
    {
        var loudest = Peak;
        return loudest > 0 ? Gain(peak / loudest) : this;
    }

    public float Peak
    {
        get
        {
            var peak = 0f;
            foreach (var sample in Samples)
                peak = MathF.Max(peak, MathF.Abs(sample));
            return peak;
        }
    }

    /// <summary>Plays the take faster or slower, which also shifts its pitch.</summary>
    public Wave Resampled(float speed)
    {
        var result = new float[Math.Max(1, (int)(Length / speed))];
        for (var i = 0; i < result.Length; i++)
        {
            var position = i * speed;
            var at = (int)position;
            var next = Math.Min(at + 1, Length - 1);
            result[i] = float.Lerp(Samples[Math.Min(at, Length - 1)], Samples[next], position - at);
        }
        Samples = result;
        return this;
    }

    /// <summary>Folds the tail over the start, so that the take can loop without a seam.</summary>
    public Wave Looped(float crossfadeSeconds)
    {
        var overlap = Math.Min((int)(crossfadeSeconds * Rate), Length / 2);
        var body = Length - overlap;
        for (var i = 0; i < overlap; i++)
        {
            var share = (float)i / overlap;
            Samples[i] = Samples[i] * MathF.Sqrt(share) + Samples[body + i] * MathF.Sqrt(1 - share);
        }
        Resize(body);
        return this;
    }

    public Wave Copy() => new((float[])Samples.Clone());

    public AudioClip ToClip() => new(Samples);

    private void Resize(int length)
    {
        var samples = Samples;
        Array.Resize(ref samples, length);
        Samples = samples;
    }
}
