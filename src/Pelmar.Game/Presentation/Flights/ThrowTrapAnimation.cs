/*
 * Flies a trap over a point one unit above the middle of its way while its scale settles at 1,
 * then leaves dust and returns the node to the pool.
 */
namespace Pelmar.Game.Presentation;

/// <summary>Carries a trap from the trapper's hands to a tile.</summary>
public sealed class ThrowTrapAnimation : Component
{
    private const float FlightSeconds = 0.5f;

    public IEnumerator<Wait> CoMoveToTarget(Vector3 targetPosition)
    {
        var peak = (Position + targetPosition) / 2 + Vector3.UnitY;
        Node.TweenPath([peak, targetPosition], FlightSeconds, PathShape.Straight).Eased(Ease.InOutSine);
        Node.TweenScale(1, FlightSeconds).Eased(Ease.InOutSine);
        // Matches the tweens' length, so that Position is the landing point below.
        yield return Wait.Seconds(FlightSeconds);

        Pool.Spawn(Templates.FxDustCloudSmall, Position);
        Pool.Despawn(Node);
    }
}
