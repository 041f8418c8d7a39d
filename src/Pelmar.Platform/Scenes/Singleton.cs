namespace Pelmar.Platform.Scenes;

/// <summary>A component of which there is one. The first stays registered; a second destroys its own node.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    /// <summary>The one component, for callers that know it exists.</summary>
    public static T Instance => Current ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");

    /// <summary>The one component, or null outside its scene.</summary>
    public static T? Current { get; private set; }

    private protected sealed override bool Claim() => (Current ??= (T)this) == this;

    private protected sealed override void Release() => Current = null;
}
