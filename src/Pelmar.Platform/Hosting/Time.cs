namespace Pelmar.Platform.Hosting;

/// <summary>The stepped clocks: game time, which <see cref="Scale"/> slows, and real time, which it does not.</summary>
public static class Time
{
    public const int StepsPerSecond = 60;
    public const float RealDelta = 1f / StepsPerSecond;

    // Durations are floats, so 0.3 s lies a hair past the eighteenth step. It still ends there.
    private const double Tolerance = 1e-5;

    public static float Scale { get; set; } = 1;

    /// <summary>The game seconds that this step covers.</summary>
    public static float Delta { get; private set; }

    /// <summary>Game seconds since the start.</summary>
    public static double Now { get; private set; }

    public static double RealNow => (double)Step / StepsPerSecond;

    /// <summary>The number of the running step.</summary>
    public static long Step { get; private set; }

    internal static double On(bool isRealTime) => isRealTime ? RealNow : Now;

    internal static bool HasReached(double moment, bool isRealTime) => On(isRealTime) >= moment - Tolerance;

    internal static void Advance()
    {
        Step++;
        Delta = Scale * RealDelta;
        Now += (double)Scale / StepsPerSecond;
    }

    internal static void Reset() => (Scale, Delta, Now, Step) = (1, RealDelta, 0, 0);
}
