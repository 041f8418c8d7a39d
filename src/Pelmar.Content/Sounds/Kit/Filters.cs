/*
 * Filters a wave by overwriting its samples and returning the same wave, so calls chain, and a
 * caller who still needs the unfiltered take must copy it first. The public methods only choose a
 * kind and turn a fixed cutoff into a constant curve; Filter then runs the samples in order,
 * asking Coefficients for new numbers when the cutoff moves. Each call starts from silence and
 * shares no state with another.
 */
namespace Pelmar.Content.Sounds.Kit;

/// <summary>Two-pole filters, whose cutoff may sweep over time (a curve of seconds to hertz).</summary>
public static class Filters
{
    /// <summary>
    /// Samples between readings of the cutoff curve, so a sweep moves in small steps rather than at
    /// each sample.
    /// </summary>
    private const int SweepStride = 16;

    public static Wave LowPass(this Wave wave, float hertz, float q = 0.707f) => wave.LowPass(_ => hertz, q);

    public static Wave HighPass(this Wave wave, float hertz, float q = 0.707f) => wave.HighPass(_ => hertz, q);

    public static Wave BandPass(this Wave wave, float hertz, float q = 1) => wave.BandPass(_ => hertz, q);

    public static Wave LowPass(this Wave wave, Func<float, float> hertz, float q = 0.707f) =>
        wave.Filter(hertz, q, Kind.LowPass);

    public static Wave HighPass(this Wave wave, Func<float, float> hertz, float q = 0.707f) =>
        wave.Filter(hertz, q, Kind.HighPass);

    public static Wave BandPass(this Wave wave, Func<float, float> hertz, float q = 1) =>
        wave.Filter(hertz, q, Kind.BandPass);

    /// <summary>Lifts or cuts a band by a number of decibels: a body's resonance, a room's mud.</summary>
    public static Wave Peak(this Wave wave, float hertz, float decibels, float q = 1) =>
        wave.Filter(_ => hertz, q, Kind.Peak, decibels);

    private enum Kind
    {
        LowPass,
        HighPass,
        BandPass,
        Peak,
    }

    private static Wave Filter(this Wave wave, Func<float, float> hertz, float q, Kind kind, float decibels = 0)
    {
        var samples = wave.Samples;
        float b0 = 0,
            b1 = 0,
            b2 = 0,
            a1 = 0,
            a2 = 0;
        // The last two inputs and outputs carry over when the coefficients change, so a sweep goes
        // on without a restart.
        float x1 = 0,
            x2 = 0,
            y1 = 0,
            y2 = 0;
        // NaN is unequal to every number, so sample 0 works out the coefficients instead of
        // running on zeros.
        var tuned = float.NaN;
        for (var i = 0; i < samples.Length; i++)
        {
            // A cutoff that holds still keeps its coefficients, which are dear to work out.
            if (i % SweepStride == 0 && hertz((float)i / Wave.Rate) is var cutoff && cutoff != tuned)
                ((b0, b1, b2, a1, a2), tuned) = (Coefficients(cutoff, q, kind, decibels), cutoff);
            var x = samples[i];
            var y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
            (x2, x1, y2, y1) = (x1, x, y1, y);
            samples[i] = y;
        }
        return wave;
    }

    private static (float, float, float, float, float) Coefficients(float hertz, float q, Kind kind, float decibels)
    {
        // The clamp keeps w below half a turn, where the sine stays positive; a cutoff of 0 acts
        // as 10 Hz.
        var w = MathF.Tau * Math.Clamp(hertz, 10, Wave.Rate * 0.45f) / Wave.Rate;
        var (cos, alpha) = (MathF.Cos(w), MathF.Sin(w) / (2 * q));
        // Peak multiplies by this gain above and divides by it below, so its centre gets the
        // square: 6 decibels give about 1.41 here and 2 in all.
        var gain = MathF.Pow(10, decibels / 40);
        var (b0, b1, b2, a0, a1, a2) = kind switch
        {
            Kind.LowPass => ((1 - cos) / 2, 1 - cos, (1 - cos) / 2, 1 + alpha, -2 * cos, 1 - alpha),
            Kind.HighPass => ((1 + cos) / 2, -(1 + cos), (1 + cos) / 2, 1 + alpha, -2 * cos, 1 - alpha),
            Kind.BandPass => (alpha, 0, -alpha, 1 + alpha, -2 * cos, 1 - alpha),
            _ => (1 + alpha * gain, -2 * cos, 1 - alpha * gain, 1 + alpha / gain, -2 * cos, 1 - alpha / gain),
        };
        // Dividing by a0 lets Filter use y unscaled.
        return (b0 / a0, b1 / a0, b2 / a0, a1 / a0, a2 / a0);
    }
}
