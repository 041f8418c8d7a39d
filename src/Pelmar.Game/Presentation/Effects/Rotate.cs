namespace Pelmar.Game.Presentation;

/// <summary>Keeps an object turning about the upright axis.</summary>
public sealed class Rotate : Component
{
    private const float DegreesPerSecond = 100;

    protected override void Update() =>
        Node.Rotation = Quaternion.Normalize(Rotations.Euler(0, DegreesPerSecond * Time.Delta, 0) * Node.Rotation);
}
