namespace Pelmar.Game.Presentation;

/// <summary>Strings a line, such as a rein, through moving points.</summary>
public sealed class LineRendererTarget : Component
{
    public required LineRenderer lineRenderer;
    public required Node[] targetObjects;

    protected override void LateUpdate()
    {
        lineRenderer.Points.Clear();
        foreach (var target in targetObjects)
            lineRenderer.Points.Add(target.Position);
    }
}
