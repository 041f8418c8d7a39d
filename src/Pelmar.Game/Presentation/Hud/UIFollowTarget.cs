namespace Pelmar.Game.Presentation;

/// <summary>Keeps a piece of the HUD over an object on the board.</summary>
public class UIFollowTarget : Component
{
    public Node? target;
    public Camera? cam;
    public Vector3 offset;
    public Unit? targetUnit;
    public Label? turnOrderText;

    protected override void LateUpdate()
    {
        if (target is not null && (cam ?? Camera.Main) is { } camera)
            Node.Position = camera.WorldToScreen(target.Position + offset) with { Z = 0 };
    }
}
