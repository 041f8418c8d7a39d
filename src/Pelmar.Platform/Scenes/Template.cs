namespace Pelmar.Platform.Scenes;

/// <summary>Builds a new, detached object and answers its root node, or a component on that root.</summary>
public delegate T Template<out T>()
    where T : Entity;

public static class TemplateExtensions
{
    /// <summary>Builds the object and brings it to life under a parent, or else in the active scene.</summary>
    public static T Create<T>(this Template<T> template, Node? parent = null)
        where T : Entity
    {
        var made = template();
        made.Carrier.SetParent(parent ?? SceneManager.ActiveRoot);
        return made;
    }
}
