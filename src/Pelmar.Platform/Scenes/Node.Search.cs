namespace Pelmar.Platform.Scenes;

public partial class Node
{
    /// <summary>The node's own component of a kind, which it must have.</summary>
    public T Get<T>()
        where T : class => TryGet<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public T? TryGet<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T match)
                return match;
        return null;
    }

    /// <summary>The first component of a kind on this node or below it, active or not.</summary>
    public T? Find<T>()
        where T : class => FindNode(static node => node.TryGet<T>() is not null)?.Get<T>();

    /// <summary>The nearest component of a kind on this node or above it.</summary>
    public T? FindAbove<T>()
        where T : class => TryGet<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Every component of a kind on this node and below it, active or not.</summary>
    public List<T> FindAll<T>()
        where T : class
    {
        List<T> found = [];
        Collect(found);
        return found;
    }

    /// <summary>The first node of a name at any depth below this one, active or not.</summary>
    public Node? FindChild(string childName) => FindNode(node => node != this && node.Name == childName);

    /// <summary>This node and all below it, depth first.</summary>
    public IEnumerable<Node> Branch() => children.SelectMany(child => child.Branch()).Prepend(this);

    private Node? FindNode(Func<Node, bool> matches)
    {
        if (matches(this))
            return this;

        foreach (var child in children)
            if (child.FindNode(matches) is { } found)
                return found;
        return null;
    }

    private void Collect<T>(List<T> found)
    {
        foreach (var component in components)
            if (component is T match)
                found.Add(match);
        foreach (var child in children)
            child.Collect(found);
    }
}
