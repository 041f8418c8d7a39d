namespace Pelmar.Platform.Scenes;

/// <summary>Holds the loaded scenes. Loading and unloading happen at the start of the step after the request.</summary>
public static class SceneManager
{
    private static readonly Dictionary<string, Action<Node>> Builders = [];
    private static readonly Queue<Action> Requests = [];

    // First what outlives scene loads, then the active scene, then those added on top.
    private static readonly List<Node> LoadedRoots = [];

    /// <summary>Raised with a scene's name once its components are created, before they start.</summary>
    public static event Action<string>? Loaded;

    public static IReadOnlyList<Node> Roots => LoadedRoots;

    /// <summary>The root of the scene that was loaded last, not counting those added on top.</summary>
    public static Node ActiveRoot => LoadedRoots[1];

    public static string ActiveName => ActiveRoot.Name;

    /// <summary>Names a scene and says how it is built below its root.</summary>
    public static void Register(string name, Action<Node> build) => Builders[name] = build;

    /// <summary>Replaces every loaded scene.</summary>
    public static void Load(string name) =>
        Requests.Enqueue(() =>
        {
            RemoveFrom(1);
            Pool.Drain();
            Time.Scale = 1;
            Build(name);
        });

    public static void LoadOnTop(string name) => Requests.Enqueue(() => Build(name));

    /// <summary>Removes a scene that was added on top.</summary>
    public static void Unload(string name) =>
        Requests.Enqueue(() =>
        {
            if (LoadedRoots.Skip(2).FirstOrDefault(root => root.Name == name) is { } root)
                Remove(root);
        });

    public static bool IsLoaded(string name) => LoadedRoots.Exists(root => root.Name == name);

    public static void KeepAcrossLoads(Node node) => node.SetParent(LoadedRoots[0], keepWorld: true);

    public static Node? FindByName(string name) => ActiveNodes().FirstOrDefault(node => node.Name == name);

    public static Node? FindByTag(string tag) => ActiveNodes().FirstOrDefault(node => node.Tag == tag);

    /// <summary>The nodes with a tag that are shown, or with <paramref name="hiddenToo"/> all that are in a scene.</summary>
    public static List<Node> FindAllByTag(string tag, bool hiddenToo = false) =>
        [.. Nodes(hiddenToo).Where(node => node.Tag == tag)];

    internal static void Open()
    {
        LoadedRoots.AddRange(new Node("Kept"), new Node(""));
        LoadedRoots.ForEach(root => root.BecomeSceneRoot());
    }

    internal static void Close()
    {
        RemoveFrom(1);
        Pool.Drain();
        RemoveFrom(0);
        Requests.Clear();
        Builders.Clear();
        Loaded = null;
    }

    internal static void ApplyRequests()
    {
        while (Requests.TryDequeue(out var request))
            Engine.Guard(request);
    }

    private static void Build(string name)
    {
        var root = new Node(name);
        LoadedRoots.Add(root);
        Builders[name](root);
        root.BecomeSceneRoot();
        Loaded?.Invoke(name);
    }

    private static void RemoveFrom(int index)
    {
        while (LoadedRoots.Count > index)
            Remove(LoadedRoots[^1]);
    }

    private static void Remove(Node root)
    {
        root.DestroyNow();
        LoadedRoots.Remove(root);
    }

    private static IEnumerable<Node> ActiveNodes() => Nodes(hiddenToo: false);

    private static IEnumerable<Node> Nodes(bool hiddenToo)
    {
        var pending = new Stack<Node>(Enumerable.Reverse(LoadedRoots));
        while (pending.TryPop(out var node))
        {
            if (!hiddenToo && !node.IsActiveInScene)
                continue;
            yield return node;
            for (var i = node.Children.Count - 1; i >= 0; i--)
                pending.Push(node.Children[i]);
        }
    }
}
