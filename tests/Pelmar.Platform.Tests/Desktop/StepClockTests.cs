/*
 * Checks that the clock turns uneven frame times into steady counts of 1/60 s steps.
 */
using Pelmar.Desktop;

namespace Pelmar.Platform.Tests.Desktop;

public sealed class StepClockTests
{
    [Theory]
    [InlineData(60, 1)]
    [InlineData(30, 2)]
    public void Jittery_frames_take_an_even_number_of_steps(int frameRate, int stepsPerFrame)
    {
        var clock = new StepClock(0);

        // The sine shifts frame times by up to 4 ms, so at 60 frames a second a gap varies between
        // about 13 and 20 ms and must still give one step.
        for (var frame = 1; frame <= 600; frame++)
            Assert.Equal(stepsPerFrame, clock.TakeSteps((double)frame / frameRate + 0.004 * Math.Sin(frame)));
    }

    [Fact]
    public void The_time_of_a_stall_is_dropped()
    {
        var clock = new StepClock(0);

        // Five seconds would owe 300 steps; whatever exceeds the cap must not be caught up later.
        Assert.Equal(StepClock.MostStepsPerFrame, clock.TakeSteps(5));
        Assert.Equal(1 / 30.0, clock.SecondsToNextFrame(5, frameRate: 30), 1e-9);
        Assert.Equal(1, clock.TakeSteps(5 + 1 / 60.0));
    }
}
