namespace Pelmar.Game.Presentation;

public static class Props
{
    /// <summary>A prop's model stands along its own z axis; these angles stand it on the ground.</summary>
    public static readonly Vector3 Upright = new(-90, 0, 0);

    /// <summary>Gives whatever hangs on an anchor back to the pool.</summary>
    public static void DespawnChildren(this Node anchor)
    {
        foreach (var child in anchor.Children.ToArray())
            Pool.Despawn(child);
    }
}
