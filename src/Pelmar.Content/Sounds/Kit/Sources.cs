namespace Pelmar.Content.Sounds.Kit;

/// <summary>Oscillators whose frequency may change over time (a curve of seconds to hertz).</summary>
public static class Tone
{
    public static Wave Sine(float seconds, float hertz) => Sine(seconds, _ => hertz);

    public static Wave Sine(float seconds, Func<float, float> hertz) => Run(seconds, hertz, MathF.Sin);

    /// <summary>A saw rounded at its edge, which keeps its top from aliasing into a hiss.</summary>
    public static Wave Saw(float seconds, Func<float, float> hertz) =>
        Run(seconds, hertz, phase => Soft(phase / MathF.Tau % 1 * 2 - 1));

    /// <summary>Frequency modulation: a carrier whose phase a modulator at a ratio of its pitch pushes about.</summary>
    public static Wave Fm(float seconds, Func<float, float> hertz, float ratio, Func<float, float> depth)
    {
        var wave = new Wave(seconds);
        var samples = wave.Samples;
        double carrier = 0,
            modulator = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var t = (float)i / Wave.Rate;
            var step = MathF.Tau * hertz(t) / Wave.Rate;
            samples[i] = MathF.Sin((float)carrier + depth(t) * MathF.Sin((float)modulator));
            // Kept within a turn, where a float still holds the phase finely after minutes.
            carrier = (carrier + step) % Math.Tau;
            modulator = (modulator + step * ratio) % Math.Tau;
        }
        return wave;
    }

    /// <summary>A glide from one pitch to another, exponential as the ear hears it.</summary>
    public static Func<float, float> Glide(float from, float to, float seconds) =>
        t => from * MathF.Pow(to / from, Math.Clamp(t / seconds, 0, 1));

    /// <summary>A pitch that wavers around its centre.</summary>
    public static Func<float, float> Vibrato(float hertz, float rate, float depth) =>
        t => hertz * (1 + depth * MathF.Sin(MathF.Tau * rate * t));

    /// <summary>Whole turns after which the phase starts again, before it grows too large to be exact.</summary>
    private const double PhaseWrap = 1024 * Math.PI;

    private static Wave Run(float seconds, Func<float, float> hertz, Func<float, float> shape)
    {
        var wave = new Wave(seconds);
        var samples = wave.Samples;
        double phase = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = shape((float)phase);
            phase += MathF.Tau * hertz((float)i / Wave.Rate) / Wave.Rate;
            if (phase >= PhaseWrap)
                phase -= PhaseWrap;
        }
        return wave;
    }

    private static float Soft(float ramp) => ramp * (1 - 0.2f * ramp * ramp) / 0.8f;
}

/// <summary>Noises from a seed, so that a recipe sounds the same every time it is rendered.</summary>
public static class Noise
{
    public static Wave White(float seconds, int seed)
    {
        var random = new SplitMix64(seed);
        var wave = new Wave(seconds);
        foreach (ref var sample in wave.Samples)
            sample = random.Between(-1, 1);
        return wave;
    }

    /// <summary>Falls by 3 dB an octave: rain, wind, fire.</summary>
    public static Wave Pink(float seconds, int seed)
    {
        var wave = White(seconds, seed);
        float b0 = 0,
            b1 = 0,
            b2 = 0;
        foreach (ref var sample in wave.Samples)
        {
            var white = sample;
            b0 = 0.99765f * b0 + white * 0.0990460f;
            b1 = 0.96300f * b1 + white * 0.2965164f;
            b2 = 0.57000f * b2 + white * 1.0526913f;
            sample = (b0 + b1 + b2 + white * 0.1848f) * 0.25f;
        }
        return wave;
    }

    /// <summary>Falls by 6 dB an octave: rumble, distant thunder.</summary>
    public static Wave Brown(float seconds, int seed)
    {
        var wave = White(seconds, seed);
        var level = 0f;
        foreach (ref var sample in wave.Samples)
            sample = level = (level + 0.02f * sample) / 1.02f;
        return wave.Normalized(0.9f);
    }

    /// <summary>Sparse clicks at an average rate a second: crackle, gravel, sizzling.</summary>
    public static Wave Crackle(float seconds, float perSecond, int seed)
    {
        var random = new SplitMix64(seed);
        var wave = new Wave(seconds);
        var chance = perSecond / Wave.Rate;
        foreach (ref var sample in wave.Samples)
            if (random.Fraction() < chance)
                sample = random.Between(-1, 1);
        return wave;
    }
}

/// <summary>A plucked string: a burst of noise that a short delay line filters into a tone.</summary>
public static class Pluck
{
    /// <param name="brightness">From 0 (a dull thump) to 1 (a bright twang).</param>
    /// <param name="sustain">How slowly the string dies, from 0.9 to just below 1.</param>
    public static Wave String(float seconds, float hertz, int seed, float brightness = 0.6f, float sustain = 0.996f)
    {
        var mix = 0.5f * (1 - brightness * 0.3f);
        // The line and its smoothing delay the string by a whole number of samples less a share of one; an all-pass
        // adds the fraction that is missing, so that every string rings at its true pitch.
        var delay = Wave.Rate / hertz;
        var period = Math.Max(2, (int)(delay - mix + 0.9f));
        var fraction = delay - (period - 1 + mix);
        var allPass = (1 - fraction) / (1 + fraction);

        var wave = new Wave(seconds);
        var samples = wave.Samples;
        var burst = Noise.White(period / (float)Wave.Rate + 0.001f, seed).LowPass(800 + 9000 * brightness);
        var line = burst.Samples;
        float smoothed = 0,
            passed = 0;
        for (int i = 0, at = 0; i < samples.Length; i++, at = at + 1 == period ? 0 : at + 1)
        {
            var next = at + 1 == period ? 0 : at + 1;
            var sample = line[at];
            samples[i] = sample;
            var smoothing = sustain * (mix * sample + (1 - mix) * line[next]);
            passed = allPass * smoothing + smoothed - allPass * passed;
            smoothed = smoothing;
            line[at] = passed;
        }
        burst.Release();
        return wave;
    }
}
