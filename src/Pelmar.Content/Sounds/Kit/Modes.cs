namespace Pelmar.Content.Sounds.Kit;

/// <summary>One partial of a struck body: its pitch, how long it rings (a time constant in seconds) and how loud.</summary>
public readonly record struct Mode(float Hertz, float Decay, float Gain = 1);

/// <summary>Struck bodies: a sum of partials that start together and each ring down at its own rate.</summary>
public static class Modes
{
    /// <summary>Rings the partials, each starting at zero so that the strike itself makes no click.</summary>
    public static Wave Ring(float seconds, params Mode[] modes)
    {
        var wave = new Wave(seconds);
        var samples = wave.Samples;
        foreach (var mode in modes)
        {
            if (mode.Hertz >= Wave.Rate * 0.45f)
                continue;
            // A rotating phasor costs one multiplication a sample where a sine and an exponential cost far more.
            var turn =
                new Complex(Math.Cos(Math.Tau * mode.Hertz / Wave.Rate), Math.Sin(Math.Tau * mode.Hertz / Wave.Rate))
                * Math.Exp(-1.0 / (mode.Decay * Wave.Rate));
            var phasor = new Complex(mode.Gain, 0);
            var audible = (int)Math.Min(samples.Length, mode.Decay * Wave.Rate * 9);
            for (var i = 0; i < audible; i++)
            {
                samples[i] += (float)phasor.Imaginary;
                phasor *= turn;
            }
        }
        return wave;
    }

    /// <summary>The partials of a body, each pitch scaled and detuned a little by a seed, so that no two ring alike.</summary>
    public static Mode[] Tuned(int seed, float pitch, params Mode[] modes)
    {
        var random = new SplitMix64(seed);
        return Array.ConvertAll(modes, mode => mode with { Hertz = mode.Hertz * pitch * random.Between(0.97f, 1.03f) });
    }
}
