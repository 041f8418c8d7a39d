/*
 * Checks how the camp's look follows the clock, by starting the game at chosen times and reading
 * its snow and lights. The start time is given to the host in UTC, so the result does not depend
 * on the day on which the tests run.
 */
using Pelmar.Playtest.Driving;

namespace Pelmar.Game.Tests.Content;

public class CampTests
{
    /// <summary>
    /// The dates lie on both sides of each boundary: 23 and 24 December, then 26 and 27.
    /// </summary>
    [Theory]
    [InlineData(12, 23, false)]
    [InlineData(12, 24, true)]
    [InlineData(12, 26, true)]
    [InlineData(12, 27, false)]
    [InlineData(1, 15, false)]
    public void Snow_falls_on_the_camp_from_christmas_eve_to_boxing_day(int month, int day, bool snows)
    {
        using var driver = new GameDriver(new() { StartTime = new(2027, month, day, 21, 0, 0, DateTimeKind.Utc) });

        Assert.Equal(snows, MainController.Instance.snowParticle.IsActive);
    }

    [Fact]
    public void The_camp_is_lit_by_the_hour_with_the_fire_brightest_at_night()
    {
        (float Sun, float Yaw, float Fire) LitAt(int hour, int minute)
        {
            // Each hour gets a game of its own; the numbers are copied into the tuple before the
            // driver is disposed.
            using var driver = new GameDriver(new() { StartTime = new(2027, 6, 1, hour, minute, 0, DateTimeKind.Utc) });
            var cycle = SceneManager.ActiveRoot.Find<DayNightCycle>()!;
            var sun = cycle.directionalLight;
            return (sun.Intensity, sun.Node.Euler.Y, cycle.flickerLight.baseIntensity);
        }

        var (noon, dusk, night) = (LitAt(12, 0), LitAt(18, 30), LitAt(23, 0));

        // 18:30 is 18.5 hours, and at 15 degrees an hour, a full turn a day, that makes 277.5.
        Assert.Equal(277.5f, dusk.Yaw, 0.01f);
        Assert.True(noon.Sun > 2 * night.Sun, $"The sun shines {noon.Sun} at noon and {night.Sun} at night.");
        Assert.True(night.Fire > 3 * noon.Fire, $"The fire shines {noon.Fire} at noon and {night.Fire} at night.");
    }
}
