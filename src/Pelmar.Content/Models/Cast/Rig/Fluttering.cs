namespace Pelmar.Content.Models;

/// <summary>Keeps a modelled flame upright, turning and licking, however it is held.</summary>
public sealed class Fluttering : Component
{
    private readonly float phase = 100 * Random.Shared.NextSingle();

    protected override void OnCreate() => Enabled = Engine.Host.ShowsVisuals;

    protected override void LateUpdate()
    {
        var time = (float)(Time.Now % 1000) + phase;
        var height = 0.65f + (0.75f * Noise.Perlin(time * 7, phase));
        Node.Rotation = Rotations.Euler(0, time * 320, 0);
        Node.LocalScale = new Vector3(1 / MathF.Sqrt(height), height, 1 / MathF.Sqrt(height));
    }
}
