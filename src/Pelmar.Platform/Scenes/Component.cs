namespace Pelmar.Platform.Scenes;

/// <summary>A piece of behaviour or appearance on a node.</summary>
public abstract class Component : Entity
{
    private List<Routine>? routines;
    private bool isCreated;
    private bool isDismissed;

    public Node Node { get; private set; } = null!;

    /// <summary>The component's own switch. Its routines run on while it is off.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Node is not null)
                Refresh();
        }
    } = true;

    /// <summary>Whether the component is enabled on an active node.</summary>
    public bool IsRunning { get; private set; }

    public override bool IsDestroyed => isDismissed;

    public Vector3 Position => Node.Position;

    internal override Node Carrier => Node;

    internal bool HasStarted { get; set; }

    /// <summary>
    /// Runs a routine at once, up to its first wait. It ends early when this component's node is deactivated, pooled
    /// or destroyed. Yield the result to wait for it.
    /// </summary>
    public Routine Run(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (Node.IsActiveInScene)
        {
            (routines ??= []).Add(routine);
            Scheduler.Start(routine);
        }
        else
        {
            Log.Warning($"{this} is inactive and cannot run {steps.GetType().Name}.");
            routine.Stop();
        }

        return routine;
    }

    public void StopAllRoutines()
    {
        while (routines is [.., var last])
            last.Stop();
    }

    public override string ToString() => $"{Node?.Name} ({GetType().Name})";

    /// <summary>Once, when the node is first active in a scene.</summary>
    protected internal virtual void OnCreate() { }

    protected internal virtual void OnEnable() { }

    /// <summary>Once, before the first update, when the rest of the scene has been created.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void Update() { }

    /// <summary>After the step's updates, tweens, routines and animators.</summary>
    protected internal virtual void LateUpdate() { }

    protected internal virtual void OnDisable() { }

    /// <summary>Once, if the component was ever created.</summary>
    protected internal virtual void OnDestroy() { }

    /// <summary>The pool has handed out the object that this component is part of.</summary>
    protected internal virtual void OnSpawned() { }

    /// <summary>The pool is about to take back the object that this component is part of.</summary>
    protected internal virtual void OnDespawned() { }

    protected internal virtual void OnAppPaused(bool isPaused) { }

    protected internal virtual void OnAppFocused(bool hasFocus) { }

    /// <summary>Comes before <see cref="OnCreate"/>; a component that answers false never wakes.</summary>
    private protected virtual bool Claim() => true;

    private protected virtual void Release() { }

    internal void AttachTo(Node node)
    {
        Node = node;
        Refresh();
    }

    internal void Forget(Routine routine) => routines?.Remove(routine);

    internal void Refresh()
    {
        if (isDismissed)
            return;

        if (!Node.IsActiveInScene)
            StopAllRoutines();
        else if (!isCreated && !Create())
            return;

        if (IsRunning == (Enabled && Node.IsActiveInScene))
            return;

        IsRunning = !IsRunning;
        if (IsRunning)
            Lifecycle.Enter(this);
        else
            Lifecycle.Leave(this);
    }

    internal void Dismiss()
    {
        if (isDismissed)
            return;

        isDismissed = true;
        if (!isCreated)
            return;

        Engine.Guard(this, static component => component.OnDestroy());
        Release();
    }

    private bool Create()
    {
        if (!Claim())
        {
            isDismissed = true;
            Node.Destroy();
            return false;
        }

        isCreated = true;
        Engine.Guard(this, static component => component.OnCreate());
        return true;
    }
}
