namespace Pelmar.Game.Presentation;

/// <summary>The flash of a blast, which returns to the pool when it has faded.</summary>
public sealed class ExplosionLight : Component
{
    public required Light explosionLight;

    protected override void OnSpawned() => Run(CoDisplay());

    private IEnumerator<Wait> CoDisplay()
    {
        explosionLight.Intensity = 0;
        yield return TweenIntensity(50).Eased(Ease.OutSine);
        yield return TweenIntensity(0).Eased(Ease.InSine);
        Pool.Despawn(Node);
    }

    private Tween TweenIntensity(float to) =>
        Tween.Value(this, () => explosionLight.Intensity, intensity => explosionLight.Intensity = intensity, to, 0.5f);
}
