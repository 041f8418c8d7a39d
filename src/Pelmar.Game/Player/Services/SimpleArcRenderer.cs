namespace Pelmar.Game.Player;

/// <summary>Draws the arc along which an enemy is about to throw.</summary>
public sealed class SimpleArcRenderer : Component
{
    private const int Resolution = 20;
    private const float DrawSeconds = 0.1f;

    public required LineRenderer lineRenderer;

    /// <summary>Grows the arc between the places where the two nodes are now.</summary>
    /// <param name="arcHeight">The height of the curve's control point; the arc itself rises half as far.</param>
    /// <param name="arcOffset">Moves the control point from the middle (0) to the end (1).</param>
    public void Display(Node startPoint, Node endPoint, float arcHeight, float arcOffset)
    {
        var (start, end) = (startPoint.Position, endPoint.Position);
        Log.Info($"Start: {startPoint.Name}");
        Log.Info($"Start: {start}");
        var control = Vector3.Lerp((start + end) / 2, end, Math.Clamp(arcOffset, 0, 1)) + Vector3.UnitY * arcHeight;

        this.KillTweens();
        lineRenderer.Points.Clear();
        Tween.Start(this, DrawSeconds, () => Grow).Eased(Ease.Linear);

        void Grow(float share)
        {
            var points = lineRenderer.Points;
            while (points.Count < share * Resolution)
            {
                var t = points.Count / (Resolution - 1f);
                points.Add(Vector3.Lerp(Vector3.Lerp(start, control, t), Vector3.Lerp(control, end, t), t));
            }
        }
    }
}
