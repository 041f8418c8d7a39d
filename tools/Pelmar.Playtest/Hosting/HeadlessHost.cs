using System.Runtime.ExceptionServices;

namespace Pelmar.Playtest.Hosting;

/// <summary>A host without devices whose clock moves only with the steps, so that any run can be repeated exactly.</summary>
public sealed class HeadlessHost : Host, IDisposable
{
    private Exception? fault;
    private LoopbackWeb? ownNetwork;

    public DateTime StartTime { get; set; } = new(2027, 1, 15, 15, 0, 0, DateTimeKind.Utc);

    /// <summary>The tick count. It stands still, so that it names the seed of the next run.</summary>
    public int Ticks { get; set; }

    public bool IsWatched { get; init; }

    public string Language { get; init; } = "en-US";

    public (int Width, int Height) ScreenSize { get; init; } = (1280, 800);

    /// <summary>The data folder. Give another host the same one to restart the app.</summary>
    public MemoryFileSystem Disk { get; init; } = new();

    /// <summary>A real data folder to keep the files in instead of <see cref="Disk"/>.</summary>
    public IFileSystem? Folder { get; init; }

    /// <summary>Stands in for the web. Without one, the host starts a server of its own when first asked.</summary>
    public IWeb? Network { get; set; }

    public List<Uri> OpenedUrls { get; } = [];

    public override DateTime UtcNow => StartTime.AddSeconds(Time.RealNow);

    public override IFileSystem Files => Folder ?? Disk;

    public override IWeb Web => Network ?? (ownNetwork ??= new LoopbackWeb(() => UtcNow));

    public override string UserName => "Tester";

    public override int TickCount => Ticks;

    public override int RandomSeed => Ticks;

    public override bool ShowsVisuals => IsWatched;

    public override string SystemLanguage => Language;

    /// <summary>Starts the engine, ending whatever game ran before.</summary>
    public HeadlessHost Start()
    {
        Engine.Shutdown(isOrderly: false);
        Screen.Resize(ScreenSize.Width, ScreenSize.Height);
        Engine.Start(this);
        return this;
    }

    /// <summary>Advances the game, and throws the first exception that the engine caught on the way.</summary>
    public void Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++)
        {
            Engine.Step();
            if (Interlocked.Exchange(ref fault, null) is { } caught)
                ExceptionDispatchInfo.Throw(caught);
        }
    }

    public void Pass(float seconds) => Step((int)MathF.Round(seconds * Time.StepsPerSecond));

    /// <summary>Steps until a condition holds, and throws if it does not within a time.</summary>
    public void StepUntil(Func<bool> condition, float seconds = 120)
    {
        for (var deadline = Time.RealNow + seconds; !condition(); Step())
            if (Time.RealNow > deadline)
                throw new TimeoutException($"The condition did not come true in {seconds} s of play.");
    }

    /// <summary>Posts events and steps until the game has seen them all.</summary>
    public void Send(params IEnumerable<InputEvent> events)
    {
        foreach (var inputEvent in events)
            InputQueue.Post(inputEvent);
        StepUntil(() => InputQueue.IsEmpty);
    }

    public void Click(Vector2 point) =>
        Send(
            new MouseMoved(point),
            new MouseButtonChanged(MouseButton.Left, true),
            new MouseButtonChanged(MouseButton.Left, false)
        );

    public void Tap(Vector2 point) =>
        Send(new FingerChanged(0, TouchPhase.Began, point), new FingerChanged(0, TouchPhase.Ended, point));

    public void Press(Key key) => Send(new KeyChanged(key, true), new KeyChanged(key, false));

    public void Press(PadButton button) =>
        Send(new PadButtonChanged(button, true), new PadButtonChanged(button, false));

    public override DateTime ToLocal(DateTime utc) => DateTime.SpecifyKind(utc, DateTimeKind.Local);

    public override void OpenUrl(Uri url) => OpenedUrls.Add(url);

    public override void OnFault(Exception exception) => fault ??= exception;

    public void Dispose()
    {
        Engine.Shutdown();
        ownNetwork?.Dispose();
        ownNetwork = null;
    }
}
