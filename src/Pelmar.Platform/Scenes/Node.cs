namespace Pelmar.Platform.Scenes;

/// <summary>
/// An object of a scene: a name, a place in the tree, a pose and components. Nodes are built and wired detached;
/// their components come alive when the node joins a scene.
/// </summary>
public partial class Node(string name) : Entity
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private bool isSceneRoot;
    private bool isDestroyed;

    public string Name { get; set; } = name;

    public string? Tag { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    public override bool IsDestroyed => isDestroyed;

    /// <summary>The node's own switch.</summary>
    public bool IsActive
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>Whether the node is in a scene, with its own switch and all those above it on.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>The place among the parent's children; the interface draws later ones on top.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    internal override Node Carrier => this;

    /// <summary>Makes a new child.</summary>
    public Node Child(string childName, Vector3 localPosition = default) =>
        Adopt(new Node(childName) { LocalPosition = localPosition });

    /// <summary>Takes a node as the last child, with the local pose it has.</summary>
    public T Adopt<T>(T child)
        where T : Node
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Moves the node to the end of another's children, keeping its local pose or else its world pose.</summary>
    public void SetParent(Node parent, bool keepWorld = false)
    {
        if (parent.IsWithin(this))
            throw new InvalidOperationException($"{this} cannot be put inside itself.");

        var pose = (Position, Rotation, Scale);
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        MarkMoved();
        OnParentChanged(keepWorld);
        if (keepWorld)
            (Position, Rotation, Scale) = pose;
        RefreshActivity();
    }

    public T Add<T>(T component)
        where T : Component
    {
        components.Add(component);
        component.AttachTo(this);
        return component;
    }

    /// <summary>Whether this is the given node or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Destroys the node and all below it at the end of the step.</summary>
    public void Destroy() => Lifecycle.Condemn(this);

    public override string ToString() => Name;

    protected virtual void OnParentChanged(bool keepsWorld) { }

    internal void BecomeSceneRoot()
    {
        isSceneRoot = true;
        RefreshActivity();
    }

    internal void DestroyNow()
    {
        if (isDestroyed)
            return;

        IsActive = false;
        foreach (var component in FindAll<Component>())
            component.Dismiss();
        MarkDestroyed();
        Parent?.children.Remove(this);
    }

    private void MarkDestroyed()
    {
        isDestroyed = true;
        foreach (var child in children)
            child.MarkDestroyed();
    }

    private bool ShouldBeActive => IsActive && !isDestroyed && (Parent?.IsActiveInScene ?? isSceneRoot);

    private void RefreshActivity()
    {
        if (IsActiveInScene == ShouldBeActive)
            return;

        // The whole branch changes first, so that a component that wakes finds its neighbours active.
        List<Component> affected = [];
        SpreadActivity(affected);
        foreach (var component in affected)
            component.Refresh();
    }

    private void SpreadActivity(List<Component> affected)
    {
        if (IsActiveInScene == ShouldBeActive)
            return;

        IsActiveInScene = !IsActiveInScene;
        affected.AddRange(components);
        foreach (var child in children)
            child.SpreadActivity(affected);
    }
}
