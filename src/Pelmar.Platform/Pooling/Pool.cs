namespace Pelmar.Platform.Pooling;

/// <summary>
/// Hands out short-lived objects by name and takes them back. An object keeps its fields between lives; its root is
/// put back in the pose it was built with. A scene load empties the pool.
/// </summary>
public static class Pool
{
    private static readonly Dictionary<string, Shelf> Shelves = [];
    private static Node store = new(nameof(Pool));

    static Pool() => Engine.OnShutdown(Shelves.Clear);

    public static IReadOnlyCollection<string> Names => Shelves.Keys;

    public static void Register(string name, Template<Entity> template) => Shelves[name] = new(template, []);

    /// <summary>Takes an object out, under a parent or else in the active scene.</summary>
    public static Node Spawn(string name, Node? parent = null) => Wake(Take(name), parent);

    /// <summary>Takes an object out and has it in its place in the world before it wakes.</summary>
    public static Node Spawn(string name, Vector3 position, Quaternion? rotation = null, Node? parent = null)
    {
        var node = Take(name);
        node.IsActive = false;
        node.SetParent(parent ?? SceneManager.ActiveRoot);
        node.Position = position;
        node.Rotation = rotation ?? node.LocalRotation;
        return Wake(node, parent);
    }

    /// <summary>Takes an object out and answers the component of a kind on its root.</summary>
    public static T Spawn<T>(string name, Node? parent = null)
        where T : Component => Spawn(name, parent).Get<T>();

    /// <summary>Takes an object back, ending its routines and tweens. One that never came from the pool is destroyed.</summary>
    public static void Despawn(Node node)
    {
        if (node.TryGet<Ticket>() is not { } ticket)
        {
            node.Destroy();
            return;
        }

        if (!ticket.IsOut || node.IsDestroyed)
            return;

        ticket.IsOut = false;
        Notify(node, static component => component.OnDespawned());
        node.SetParent(store);
        Tween.KillWithin(node);
        ticket.Shelf.Idle.Enqueue(ticket);
    }

    internal static void Drain()
    {
        store.DestroyNow();
        store = new(nameof(Pool));
        foreach (var shelf in Shelves.Values)
            shelf.Idle.Clear();
    }

    private static Node Take(string name)
    {
        if (!Shelves.TryGetValue(name, out var shelf))
            throw new KeyNotFoundException($"The pool has no template \"{name}\".");

        Ticket? ticket;
        while (shelf.Idle.TryDequeue(out ticket) && ticket.IsDestroyed) { }
        ticket ??= Ticket.Issue(shelf, name);
        ticket.CheckOut();
        return ticket.Node;
    }

    private static Node Wake(Node node, Node? parent)
    {
        node.SetParent(parent ?? SceneManager.ActiveRoot);
        node.IsActive = true;
        Notify(node, static component => component.OnSpawned());
        return node;
    }

    private static void Notify(Node node, Action<Component> notice)
    {
        foreach (var component in node.FindAll<Component>())
            Engine.Guard(component, notice);
    }

    private sealed record Shelf(Template<Entity> Template, Queue<Ticket> Idle);

    /// <summary>Marks an object as the pool's own and remembers how it was built.</summary>
    private sealed class Ticket(Shelf shelf, (Vector3, Quaternion, Vector3) builtPose) : Component
    {
        public Shelf Shelf => shelf;

        public bool IsOut { get; set; }

        public static Ticket Issue(Shelf shelf, string name)
        {
            var node = shelf.Template().Carrier;
            node.Name = name;
            return node.Add(new Ticket(shelf, (node.LocalPosition, node.LocalRotation, node.LocalScale)));
        }

        public void CheckOut()
        {
            IsOut = true;
            (Node.LocalPosition, Node.LocalRotation, Node.LocalScale) = builtPose;
        }
    }
}
