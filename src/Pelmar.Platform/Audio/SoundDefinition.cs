namespace Pelmar.Platform.Audio;

/// <summary>An event of the sound bank. Its samples are rendered in the background, and only where someone listens.</summary>
public sealed class SoundDefinition(Bus bus, Func<float> seconds, Func<AudioClip> render)
{
    private readonly Lazy<float> length = new(seconds);
    private Task<AudioClip>? rendering;

    public SoundDefinition(Bus bus, float seconds, Func<AudioClip> render)
        : this(bus, () => seconds, render) { }

    public Bus Bus => bus;

    /// <summary>How long one pass lasts, known without rendering it; worked out when first asked.</summary>
    public float Seconds => length.Value;

    public bool Loops { get; init; }

    /// <summary>The most by which one playing may be pitched up or down, as a fraction.</summary>
    public float PitchSpread { get; init; }

    /// <summary>How long it takes to fall silent when stopped.</summary>
    public float FadeSeconds { get; init; } = 0.08f;

    /// <summary>A long piece leaves memory once it has been played.</summary>
    public bool IsLong { get; init; }

    public AudioClip Render() => render();

    /// <summary>
    /// Starts rendering unless it has begun. A long piece renders on a thread of its own, so that it never waits
    /// behind a crowd of short sounds, and then has what it left behind swept up.
    /// </summary>
    public Task<AudioClip> Prepare() =>
        rendering ??= IsLong
            ? Task.Factory.StartNew(
                () =>
                {
                    var clip = render();
                    Mixer.SweepUp();
                    return clip;
                },
                CancellationToken.None,
                TaskCreationOptions.LongRunning,
                TaskScheduler.Default
            )
            : Task.Run(render);

    /// <summary>Has been rendered ahead and is ready to play at once.</summary>
    public bool IsReady => rendering is { IsCompletedSuccessfully: true };

    /// <summary>Has been rendered ahead, or is being rendered, and not yet played.</summary>
    public bool IsPrepared => rendering is not null;

    /// <summary>Drops a rendering made ahead; a voice that plays it keeps its own.</summary>
    public void Forget() => rendering = null;

    internal Task<AudioClip> Take()
    {
        var clip = Prepare();
        if (IsLong)
            rendering = null;
        return clip;
    }
}
