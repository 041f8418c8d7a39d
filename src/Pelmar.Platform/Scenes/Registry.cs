namespace Pelmar.Platform.Scenes;

/// <summary>The running components of a kind, in the order they were enabled. It is kept from its first use on.</summary>
public static class Registry<T>
    where T : class
{
    private static readonly List<T> Members = [.. Lifecycle.Running().OfType<T>()];

    static Registry() =>
        Lifecycle.Switched += static component =>
        {
            if (component is not T member)
                return;
            if (component.IsRunning)
                Members.Add(member);
            else
                Members.Remove(member);
        };

    /// <summary>Walk it by index: that allocates nothing.</summary>
    public static IReadOnlyList<T> Active => Members;
}
