namespace Pelmar.Platform.Tests.Animation;

/// <summary>
/// Checks which cues fire, and where tracks end up, when a timeline is played, jumped ahead and
/// played on.
/// </summary>
public class TimelineTests : EngineFixture
{
    [Fact]
    public void Cues_fire_once_and_a_jump_finishes_the_tracks_it_passes_without_their_cues()
    {
        var (passed, entered) = (0f, 0f);
        List<float> fired = [];
        var timeline = NewNode().Add(new Timeline());
        timeline.Track(2, 3, along => passed = along).Track(8, 12, along => entered = along, Ease.Linear);
        foreach (var moment in (float[])[0, 0.5f, 5, 10.5f])
            timeline.Cue(moment, () => fired.Add(moment));

        timeline.Play();
        Host.Pass(1);
        // The jump skips the cue at 5, completes the track from 2 to 3, and lands a
        // quarter-second-per-sixteenth free value: (10 - 8) / (12 - 8) = 0.5.
        timeline.Time = 10;
        Assert.Equal((1, 0.5f), (passed, entered));
        Host.Pass(3);

        Assert.Equal([0, 0.5f, 10.5f], fired);
        Assert.Equal(1, entered);
    }
}
