/*
 * Holds the components whose type overrides the named method, so that a step skips the empty base
 * versions.
 */
using System.Reflection;

namespace Pelmar.Platform.Scenes;

/// <summary>The running components that override one per-step method. They may come and go while it is called.</summary>
internal sealed class CallList(string methodName, Action<Component> call)
{
    private readonly Dictionary<Type, bool> overriders = [];
    private readonly List<Component?> members = [];

    public void Add(Component component)
    {
        if (Overrides(component.GetType()))
            members.Add(component);
    }

    public void Remove(Component component)
    {
        // Emptying the slot instead of removing it keeps the indexes steady when a component
        // leaves during Call.
        if (Overrides(component.GetType()))
            members[members.IndexOf(component)] = null;
    }

    public void Call()
    {
        // Compacts before the walk; the count is then fixed, so what joins during it waits for the
        // next call.
        members.RemoveAll(static member => member is null);
        for (int i = 0, count = members.Count; i < count; i++)
            if (members[i] is { HasStarted: true } member)
                Engine.Guard(member, call);
    }

    private bool Overrides(Type type)
    {
        if (!overriders.TryGetValue(type, out var overrides))
        {
            // A method that is not overridden is still declared by Component.
            var method = type.GetMethod(methodName, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            overriders[type] = overrides = method?.DeclaringType != typeof(Component);
        }

        return overrides;
    }
}
