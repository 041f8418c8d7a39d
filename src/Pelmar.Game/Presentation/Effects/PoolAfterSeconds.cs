namespace Pelmar.Game.Presentation;

/// <summary>Returns a pooled object a fixed time after it was spawned.</summary>
public sealed class PoolAfterSeconds : Component
{
    public required float time;

    protected override void OnSpawned() => Tween.Timer(this, time).OnComplete(() => Pool.Despawn(Node));
}
