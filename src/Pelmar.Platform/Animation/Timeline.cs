using Clock = Pelmar.Platform.Hosting.Time;

namespace Pelmar.Platform.Animation;

/// <summary>A scripted sequence: tracks that drive something over a span of time, and cues that fire at a moment.</summary>
public sealed class Timeline : Component
{
    private readonly List<(float Start, float End, Ease Ease, Action<float> Apply)> tracks = [];
    private readonly List<(float Time, Action Fire)> cues = [];
    private float time;

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds from the start. Setting it jumps: tracks catch up, and the cues in between do not fire.</summary>
    public float Time
    {
        get => time;
        set
        {
            time = value;
            ApplyTracks(since: 0);
        }
    }

    public void Play() => IsPlaying = true;

    public void Pause() => IsPlaying = false;

    /// <summary>Adds a track, which is given its eased progress from 0 to 1. Of two that overlap the later added wins.</summary>
    public Timeline Track(float start, float end, Action<float> apply, Ease ease = Ease.InOutSine)
    {
        tracks.Add((start, end, ease, apply));
        return this;
    }

    public Timeline Cue(float at, Action fire)
    {
        cues.Add((at, fire));
        return this;
    }

    protected internal override void Update()
    {
        if (!IsPlaying)
            return;

        var (before, after) = (time, time + Clock.Delta);
        time = after;
        ApplyTracks(since: before);
        foreach (var cue in cues)
        {
            if (cue.Time >= before && cue.Time < after)
                cue.Fire();
        }
    }

    private void ApplyTracks(float since)
    {
        foreach (var (start, end, ease, apply) in tracks)
        {
            if (start <= time && end >= since)
                apply(time >= end ? 1 : ease.At((time - start) / (end - start)));
        }
    }
}
