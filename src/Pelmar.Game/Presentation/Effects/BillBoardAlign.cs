namespace Pelmar.Game.Presentation;

/// <summary>Keeps a sprite square to the camera.</summary>
public sealed class BillBoardAlign : Component
{
    protected override void LateUpdate()
    {
        if (Engine.Host.ShowsVisuals && Camera.Main is { } camera)
            Node.Rotation = camera.Node.Rotation;
    }
}
