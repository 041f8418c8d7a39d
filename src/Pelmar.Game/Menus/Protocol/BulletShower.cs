namespace Pelmar.Game.Menus;

/// <summary>Throws its children, which are pictures of cartridges, up and outwards, and lets them tumble off.</summary>
public sealed class BulletShower : Component
{
    private const float Seconds = 1.6f;
    private const float Gravity = 2600;

    /// <summary>How high the cartridges are thrown, as a share of the full throw.</summary>
    public float Lift { get; set; } = 1;

    public void Play()
    {
        foreach (var bullet in Node.Children)
            Run(CoThrow((RectNode)bullet));
    }

    private IEnumerator<Wait> CoThrow(RectNode bullet)
    {
        var velocity = new Vector3(Chance.Range(-900f, 900f), Lift * Chance.Range(200f, 1000f), 0);
        var spin = Chance.Range(-720f, 720f);
        bullet.IsActive = true;
        for (var t = 0f; t < Seconds; t += Time.Delta)
        {
            bullet.LocalPosition = velocity * t - Vector3.UnitY * (Gravity * t * t / 2);
            bullet.LocalEuler = new Vector3(0, 0, spin * t);
            bullet.SetAlpha(Math.Min(4 * (1 - t / Seconds), 1));
            yield return Wait.Frame;
        }
        bullet.IsActive = false;
    }
}
