namespace Pelmar.Desktop;

/// <summary>Keeps the fixed steps level with the wall clock. Times are in seconds from any one start.</summary>
public sealed class StepClock(double start)
{
    /// <summary>A frame that is later than this has stalled, and the rest of its time is dropped.</summary>
    public const int MostStepsPerFrame = 6;

    private const double StepLength = 1.0 / Time.StepsPerSecond;

    private double reached = start;

    /// <summary>Takes the steps that are due. Rounding keeps a display at the step rate on one step a frame, however it jitters.</summary>
    public int TakeSteps(double now)
    {
        var due = (int)Math.Round((now - reached) / StepLength);
        reached = due > MostStepsPerFrame ? now : reached + due * StepLength;
        return Math.Min(due, MostStepsPerFrame);
    }

    /// <summary>How long to sleep so as not to exceed a frame rate.</summary>
    public double SecondsToNextFrame(double now, int frameRate) =>
        Math.Max(0, reached + Math.Max(StepLength, 1.0 / frameRate) - now);
}
