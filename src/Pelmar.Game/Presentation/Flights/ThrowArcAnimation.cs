/*
 * Flies a pooled carrier node along a curved path to a tile, with the thrown prop as its child,
 * then swaps both for landing effects. CoMoveToTarget picks a launch method by item; each one
 * places the node at the hand, starts the tweens through Fly and spawns the prop on the node. The
 * tweens run by themselves, so the coroutine waits out the same FlightSeconds before it reads
 * Position as the landing point.
 */
namespace Pelmar.Game.Presentation;

/// <summary>Carries a fire arrow, a molotov or a dynamite from its thrower's hand to a tile.</summary>
public sealed class ThrowArcAnimation : Component
{
    /// <summary>The size of a dynamite once it lies on the board.</summary>
    public static readonly Vector3 DynamiteScale = new(2, 2, 1.5f);

    private const float FlightSeconds = 0.8f;

    public required Curve throwCurve;

    /// <summary>Starts from under the thrower's character anchor, and ends back in the pool.</summary>
    public IEnumerator<Wait> CoMoveToTarget(Vector3 targetPosition, UnitItemType unitItem)
    {
        // Varies the arc of molotovs and dynamite; the arrow ignores it and keeps its own height.
        var arcHeight = Chance.Range(1.2f, 2f);
        var throwableItem = unitItem switch
        {
            UnitItemType.FireArrow => LooseArrow(targetPosition),
            UnitItemType.Molotov => ThrowMolotov(targetPosition, arcHeight),
            _ => ThrowDynamite(targetPosition, arcHeight),
        };
        yield return Wait.Seconds(FlightSeconds);

        Pool.Spawn(Templates.FxDustCloudSmall, Position);
        if (unitItem != UnitItemType.Dynamite)
        {
            Pool.Spawn(Templates.FxMolotov, Position, Rotations.Euler(Props.Upright));
            GameController.Instance.ShakeCamera(0.15f, 0.15f);
        }

        // The prop hangs under this node, so it goes back first and the carrier returns to the
        // pool without it.
        Pool.Despawn(throwableItem);
        Pool.Despawn(Node);
    }

    private Node LooseArrow(Vector3 target)
    {
        Node.Place(new(-0.16f, 2, 0.5f));
        Fly(target, arcHeight: 2.5f, peakShift: 0.25f, looksAhead: true);
        return Pool.Spawn(Templates.PropFireArrowPrefab, Node).Place(euler: new(0, 180, 0));
    }

    private Node ThrowMolotov(Vector3 target, float arcHeight)
    {
        Node.Place(new(0.3f, 1.3f, 1.1f), new(-132, 90, 0));
        Fly(target, arcHeight);
        return Pool.Spawn(Templates.PropMolotovPrefab, Node).Place();
    }

    private Node ThrowDynamite(Vector3 target, float arcHeight)
    {
        Node.Place(new(0.4f, 1.6f, 0.9f), new(-102, 31, 2), 1.8f);
        // Ends the path 0.394 above the tile's own position, so the landing dust spawns at that
        // height too.
        Fly(target + new Vector3(0, 0.394f, 0), arcHeight);
        Node.TweenScale(DynamiteScale, FlightSeconds).Eased(Ease.InOutSine);
        Node.TweenRotation(Rotations.Euler(Props.Upright), FlightSeconds).Eased(Ease.InOutSine);
        return Pool.Spawn(Templates.PropDynamitePrefab, Node).Place();
    }

    private void Fly(Vector3 target, float arcHeight, float peakShift = 0, bool looksAhead = false)
    {
        // Needs the node placed beforehand, as the arc is measured from Position. A peakShift of 0
        // puts the peak halfway; 0.25 covers a quarter of the remaining half, so the arrow peaks
        // at 62.5% of the way.
        var peak = Vector3.Lerp((Position + target) / 2, target, peakShift) + arcHeight * Vector3.UnitY;
        Node.TweenPath([peak, target], FlightSeconds, PathShape.Curved, looksAhead).Eased(throwCurve);
    }
}
