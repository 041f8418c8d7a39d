namespace Pelmar.Game.Presentation;

/// <summary>Points an arrow along a direction in the world, and rolls it about that direction to face the camera.</summary>
public sealed class AlignArrowSprite : Component
{
    public required Vector3 direction;

    protected override void LateUpdate()
    {
        if (Camera.Main is not { } camera)
            return;

        var away = Position - camera.Position;
        Node.Rotation = Rotations.Look(away - direction * Vector3.Dot(away, direction), direction);
    }
}
