namespace Pelmar.Game.Presentation;

/// <summary>Lets a particle effect die down before it goes.</summary>
public sealed class DestroyWithDelay : Component
{
    public IEnumerator<Wait> CoDestroyWithDelay()
    {
        var particles = Node.Get<ParticleSystem>();
        particles.Stop();
        yield return Wait.Until(() => particles.LiveCount == 0);
        Node.Destroy();
    }
}
