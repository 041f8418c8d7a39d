namespace Pelmar.Platform.Hosting;

/// <summary>Advances the game in fixed steps. A process runs one game at a time.</summary>
public static class Engine
{
    private static readonly List<Action>[] Systems =
    [
        [],
        [],
        [],
    ];
    private static readonly List<Action> Resets = [];
    private static Host? host;

    /// <summary>Raised when the game ends in good order, while its scenes still stand.</summary>
    public static event Action? Quitting;

    public static Host Host => host ?? throw new InvalidOperationException("The engine is not running.");

    /// <summary>The version of the engine, and of the game that is built with it.</summary>
    public static string Version { get; } = typeof(Engine).Assembly.GetName().Version!.ToString(3);

    public static bool IsRunning => host is not null;

    public static bool WantsToQuit { get; private set; }

    public static void Start(Host newHost)
    {
        if (IsRunning)
            throw new InvalidOperationException("The engine is already running.");

        host = newHost;
        WantsToQuit = false;
        Time.Reset();
        Chance.Reseed(newHost.RandomSeed);
        Preferences.Load(newHost.Files);
        SceneManager.Open();
    }

    public static void Step()
    {
        Time.Advance();
        SceneManager.ApplyRequests();
        InputQueue.Deliver();
        RunSystems(StepPhase.Input);
        Lifecycle.Update();
        Tween.UpdateAll();
        Scheduler.ResumeDue();
        RunSystems(StepPhase.Animation);
        Lifecycle.LateUpdate();
        Scheduler.ResumeAtEndOfFrame();
        Lifecycle.DestroyCondemned();
        Scheduler.ReleaseWaiters();
        RunSystems(StepPhase.End);
    }

    /// <summary>Asks the host to end the game after this step.</summary>
    public static void Quit() => WantsToQuit = true;

    /// <summary>Tells the components that the app went to the background or came back.</summary>
    public static void SetPaused(bool isPaused) => Lifecycle.Broadcast(component => component.OnAppPaused(isPaused));

    public static void SetFocused(bool hasFocus) => Lifecycle.Broadcast(component => component.OnAppFocused(hasFocus));

    /// <summary>Destroys every scene and resets every static, after which the engine can be started again.</summary>
    /// <param name="isOrderly">False stands for a killed process: <see cref="Quitting"/> is not raised.</param>
    public static void Shutdown(bool isOrderly = true)
    {
        if (!IsRunning)
            return;

        if (isOrderly && Quitting is { } quitting)
            Guard(quitting);
        Quitting = null;

        SceneManager.Close();
        foreach (var reset in Resets.ToArray())
            Guard(reset);
        host = null;
    }

    /// <summary>Adds work to every step for the life of the process. Call it from a static constructor.</summary>
    public static void AddSystem(StepPhase phase, Action system) => Systems[(int)phase].Add(system);

    /// <summary>Adds a reset to every shutdown for the life of the process. Call it from a static constructor.</summary>
    public static void OnShutdown(Action reset) => Resets.Add(reset);

    /// <summary>Runs game code so that its failure is reported without ending the step.</summary>
    public static void Guard(Action action) => Guard(action, static run => run());

    internal static void Guard<T>(T state, Action<T> action)
    {
        try
        {
            action(state);
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }

    internal static void Report(Exception exception)
    {
        Log.Exception(exception);
        host?.OnFault(exception);
    }

    private static void RunSystems(StepPhase phase)
    {
        var systems = Systems[(int)phase];
        for (var i = 0; i < systems.Count; i++)
            Guard(systems[i]);
    }
}
