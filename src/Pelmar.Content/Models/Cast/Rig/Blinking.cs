/*
 * Counts down a random pause of 2 up to 6 seconds and flattens its node for the last 0.11 of them.
 */
namespace Pelmar.Content.Models;

/// <summary>Shuts a pair of eyes for a moment every few seconds.</summary>
public sealed class Blinking : Component
{
    private const float ShutSeconds = 0.11f;

    private float untilOpen = NextPause();

    protected override void OnCreate() => Enabled = Engine.Host.ShowsVisuals;

    protected override void Update()
    {
        untilOpen -= Time.Delta;
        if (untilOpen <= 0)
            untilOpen = NextPause();
        // With 0.1 seconds left the height is 0.05; a new pause restores it to 1.
        Node.LocalScale = new Vector3(1, untilOpen < ShutSeconds ? 0.05f : 1, 1);
    }

    private static float NextPause() => 2 + (4 * Random.Shared.NextSingle());
}
