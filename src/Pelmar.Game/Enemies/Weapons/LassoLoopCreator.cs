namespace Pelmar.Game.Enemies;

/// <summary>
/// Draws a thrown lasso with the line renderer on its node: the rope from the hand, and the loop around the node. The
/// line is empty between throws.
/// </summary>
public sealed class LassoLoopCreator : Component
{
    private const int NumberOfPoints = 20;
    private const float FlightSeconds = 1;

    private Node? hand;
    private Unit? caught;
    private float radius;

    private List<Vector3> Line => Node.Get<LineRenderer>().Points;

    /// <summary>Sends the loop over a unit and draws it tight. It stays on the unit until it is cleared.</summary>
    public IEnumerator<Wait> CoThrow(Node fromHand, Unit target)
    {
        hand = fromHand;
        radius = 0.35f;
        Node.Position = hand.Position;
        Node.LocalEuler = new Vector3(-60, 0, 0);

        var (start, end) = (hand.Position, GripOn(target));
        Vector3[] path = [Lifted(Vector3.Lerp(start, end, 1 / 3f)), Lifted(Vector3.Lerp(start, end, 2.5f / 3)), end];
        TweenLassoRadius(0.7f, 0.8f);
        Node.TweenLocalRotation(Quaternion.Identity, FlightSeconds).Eased(Ease.InOutSine);
        yield return Node.TweenPath(path, FlightSeconds).Eased(Ease.InOutSine);

        caught = target;
        TweenLassoRadius(0.5f, 0.1f);
    }

    public void ClearLoop()
    {
        (hand, caught) = (null, null);
        Line.Clear();
    }

    protected override void OnDespawned() => ClearLoop();

    protected override void LateUpdate()
    {
        if (hand is null)
            return;
        if (caught is { isDead: false })
            Node.Position = GripOn(caught);

        // The knot is the point of the loop nearest the hand.
        var toHand = Node.ToLocal(hand.Position);
        var knot = MathF.Atan2(toHand.Z, toHand.X);
        var line = Line;
        line.Clear();
        line.Add(hand.Position);
        for (var i = 0; i <= NumberOfPoints; i++)
        {
            var (sin, cos) = MathF.SinCos(knot + i * MathF.Tau / NumberOfPoints);
            line.Add(Position + Node.Rotation.Turn(new Vector3(cos, 0, sin) * radius));
        }
    }

    private void TweenLassoRadius(float targetRadius, float time) =>
        Tween.Value(this, () => radius, value => radius = value, targetRadius, time).Eased(Ease.OutSine);

    private static Vector3 Lifted(Vector3 point) => point + Vector3.UnitY * Chance.Range(1.2f, 1.5f);

    private static Vector3 GripOn(Unit unit)
    {
        var height = unit.unitType switch
        {
            UnitType.dynamite => 0.35f,
            UnitType.barrel or UnitType.box => 0.6f,
            _ => 1f,
        };
        return unit.Position + Vector3.UnitY * height;
    }
}
