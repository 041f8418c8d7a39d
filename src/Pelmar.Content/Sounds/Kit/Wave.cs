using Pelmar.Platform.Audio;

namespace Pelmar.Content.Sounds.Kit;

/// <summary>
/// A mono take being built at the mixer's rate. Its operations change it in place and return it, so that a recipe
/// reads as a chain: <c>Noise.White(0.3f, 7).HighPass(2000).Shaped(Envelope.Hit(0.04f)).Gain(0.6f)</c>.
/// A take that is mixed into another is used up, and its memory goes to the next take that is built: to mix one
/// take twice, mix a copy of it.
/// </summary>
public sealed class Wave
{
    public const int Rate = Mixer.SampleRate;

    private float[]? buffer;
    private int length;

    /// <param name="headroom">The seconds by which the take may grow later without being moved.</param>
    public Wave(float seconds, float headroom = 0)
        : this(Math.Max(1, (int)(seconds * Rate)), (int)(headroom * Rate)) { }

    private Wave(int frames, int headroom = 0) => (buffer, length) = (Scratch.Lend(frames + headroom), frames);

    public Span<float> Samples =>
        (buffer ?? throw new ObjectDisposedException(nameof(Wave), "This take has been mixed into another.")).AsSpan(
            0,
            length
        );

    public int Length => Samples.Length;

    public float Seconds => (float)Length / Rate;

    /// <summary>Fills every sample from its time in seconds.</summary>
    public static Wave Of(float seconds, Func<float, float> sample)
    {
        var wave = new Wave(seconds);
        var samples = wave.Samples;
        for (var i = 0; i < samples.Length; i++)
            samples[i] = sample((float)i / Rate);
        return wave;
    }

    public Wave Gain(float gain)
    {
        foreach (ref var sample in Samples)
            sample *= gain;
        return this;
    }

    /// <summary>Multiplies by a curve of time in seconds, such as an envelope.</summary>
    public Wave Shaped(Func<float, float> curve)
    {
        var samples = Samples;
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= curve((float)i / Rate);
        return this;
    }

    /// <summary>Multiplies by a curve of the share of the take that has passed, from 0 to 1.</summary>
    public Wave Over(Func<float, float> curve)
    {
        var samples = Samples;
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= curve((float)i / samples.Length);
        return this;
    }

    /// <summary>Adds another take, starting a number of seconds in, and uses it up; this take grows to hold it.</summary>
    public Wave Mix(Wave other, float at = 0, float gain = 1)
    {
        Add(other, at, gain);
        other.Release();
        return this;
    }

    /// <summary>Adds another take, starting a number of seconds in, and leaves it as it was.</summary>
    internal void Add(Wave other, float at, float gain)
    {
        var start = (int)(at * Rate);
        var added = other.Samples;
        if (start + added.Length > length)
            Fit(start + added.Length);
        var samples = Samples.Slice(start, added.Length);
        for (var i = 0; i < added.Length; i++)
            samples[i] += added[i] * gain;
    }

    /// <summary>Soft saturation: a little warms, a lot crushes.</summary>
    public Wave Drive(float amount)
    {
        var norm = MathF.Tanh(amount);
        foreach (ref var sample in Samples)
            sample = MathF.Tanh(sample * amount) / norm;
        return this;
    }

    /// <summary>Short fades at both ends, so that no take starts or stops with a click.</summary>
    public Wave Faded(float inSeconds = 0.002f, float outSeconds = 0.01f)
    {
        var samples = Samples;
        var (rise, fall) = ((int)(inSeconds * Rate), (int)(outSeconds * Rate));
        for (var i = 0; i < Math.Min(rise, samples.Length); i++)
            samples[i] *= (float)i / rise;
        for (var i = 0; i < Math.Min(fall, samples.Length); i++)
            samples[^(i + 1)] *= (float)i / fall;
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
        var samples = Samples;
        var result = new Wave(Math.Max(1, (int)(samples.Length / speed)));
        var resampled = result.Samples;
        for (var i = 0; i < resampled.Length; i++)
        {
            var position = i * speed;
            var at = (int)position;
            var next = Math.Min(at + 1, samples.Length - 1);
            resampled[i] = float.Lerp(samples[Math.Min(at, samples.Length - 1)], samples[next], position - at);
        }
        (buffer, length, result.buffer) = (result.buffer, result.length, buffer);
        result.Release();
        return this;
    }

    /// <summary>Folds the tail over the start, so that the take can loop without a seam.</summary>
    public Wave Looped(float crossfadeSeconds)
    {
        var samples = Samples;
        var overlap = Math.Min((int)(crossfadeSeconds * Rate), samples.Length / 2);
        var body = samples.Length - overlap;
        for (var i = 0; i < overlap; i++)
        {
            var share = (float)i / overlap;
            samples[i] = samples[i] * MathF.Sqrt(share) + samples[body + i] * MathF.Sqrt(1 - share);
        }
        return Fit(body);
    }

    /// <summary>Cuts the take, or pads it with silence, to a number of frames.</summary>
    public Wave Fit(int frames)
    {
        Hold(frames);
        if (frames > length)
            buffer.AsSpan(length, frames - length).Clear();
        length = frames;
        return this;
    }

    /// <summary>Moves the take into a larger buffer if its own cannot hold a number of frames.</summary>
    private void Hold(int frames)
    {
        var samples = Samples;
        if (frames <= buffer!.Length)
            return;
        var larger = Scratch.Lend(frames);
        samples.CopyTo(larger);
        Scratch.Return(buffer);
        buffer = larger;
    }

    public Wave Copy()
    {
        var copy = new Wave(length);
        Samples.CopyTo(copy.Samples);
        return copy;
    }

    /// <summary>The take as a clip for the mixer, which uses it up.</summary>
    public AudioClip ToClip()
    {
        var clip = AudioClip.Mono(Samples);
        Release();
        return clip;
    }

    /// <summary>Hands the take's memory on to the takes built after it; the take itself is gone.</summary>
    public void Release()
    {
        Scratch.Return(buffer ?? throw new ObjectDisposedException(nameof(Wave), "This take was used up twice."));
        buffer = null;
    }
}
