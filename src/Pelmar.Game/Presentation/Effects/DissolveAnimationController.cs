namespace Pelmar.Game.Presentation;

/// <summary>Stands in for a tile's grass while it burns away.</summary>
public sealed class DissolveAnimationController : Component
{
    private const float FirstSlice = 0.3f;

    /// <summary>The object's own material, shared with no other.</summary>
    public required Material material;

    public List<ParticleSystem> particles = [];

    public IEnumerator<Wait> CoDissolve(Node oldGrassTile)
    {
        (Node.Position, Node.Rotation) = (oldGrassTile.Position, oldGrassTile.Rotation);
        (material.Dissolve, material.DissolvePattern) = (FirstSlice, Chance.Range(0, 100));
        particles.ForEach(system => system.Play());
        Tween.Value(this, () => FirstSlice, slice => material.Dissolve = slice, 1, 2).Eased(Ease.InOutSine);
        try
        {
            yield return Wait.Seconds(3);
        }
        finally
        {
            Pool.Despawn(Node);
        }
    }
}
