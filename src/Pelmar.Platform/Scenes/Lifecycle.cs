/*
 * Takes components in and out of the per-step calls and ends condemned nodes. Component.Refresh
 * calls Enter or Leave when IsRunning flips. Enter queues a component that has not started, and
 * both update passes empty that queue before they call anyone. A condemned node lives on until
 * DestroyCondemned.
 */
namespace Pelmar.Platform.Scenes;

/// <summary>Calls the running components at their moments and destroys what was condemned.</summary>
internal static class Lifecycle
{
    private static readonly Queue<Component> Starting = [];
    private static readonly Queue<Node> Condemned = [];
    private static readonly CallList Updates = new(nameof(Component.Update), static c => c.Update());
    private static readonly CallList LateUpdates = new(nameof(Component.LateUpdate), static c => c.LateUpdate());

    static Lifecycle() =>
        Engine.OnShutdown(() =>
        {
            Starting.Clear();
            Condemned.Clear();
        });

    /// <summary>A component has begun or ceased to run.</summary>
    public static event Action<Component>? Switched;

    public static List<Component> Running() =>
        [.. SceneManager.Roots.SelectMany(root => root.FindAll<Component>()).Where(component => component.IsRunning)];

    public static void Enter(Component component)
    {
        if (!component.HasStarted)
            Starting.Enqueue(component);
        Updates.Add(component);
        LateUpdates.Add(component);
        // IsRunning has already flipped, and listeners such as Registry hear of it before OnEnable
        // runs.
        Switched?.Invoke(component);
        Engine.Guard(component, static c => c.OnEnable());
    }

    public static void Leave(Component component)
    {
        Updates.Remove(component);
        LateUpdates.Remove(component);
        Switched?.Invoke(component);
        Engine.Guard(component, static c => c.OnDisable());
    }

    public static void Update()
    {
        StartNewcomers();
        Updates.Call();
    }

    public static void LateUpdate()
    {
        StartNewcomers();
        LateUpdates.Call();
    }

    public static void Broadcast(Action<Component> notice)
    {
        foreach (var component in Running())
            Engine.Guard(component, notice);
    }

    public static void Condemn(Node node) => Condemned.Enqueue(node);

    public static void DestroyCondemned()
    {
        // Nodes condemned by an OnDestroy on the way are destroyed in the same pass.
        while (Condemned.TryDequeue(out var node))
            node.DestroyNow();
    }

    private static void StartNewcomers()
    {
        while (Starting.TryDequeue(out var component))
        {
            // A component switched off and on before its start is queued twice, and the second
            // entry is dropped here. One that is off now is queued again by its next Enter.
            if (component.HasStarted || !component.IsRunning)
                continue;
            // Set before OnStart, so that switching off and on inside it does not queue the
            // component again.
            component.HasStarted = true;
            Engine.Guard(component, static c => c.OnStart());
        }
    }
}
