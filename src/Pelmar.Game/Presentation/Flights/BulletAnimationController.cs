/*
 * Carries a pooled bullet in a fifth of a second from muzzle to end point, with trail, spark,
 * smoke and sound. CoMoveBulletFrom sets the ends, looks ahead for an obstacle on the line and
 * starts the tween; meanwhile Update watches for the moment to show the piercing. On arrival Land
 * picks the impact, the effects are detached and the bullet goes back to the pool.
 */
namespace Pelmar.Game.Presentation;

/// <summary>Shows a bullet on its way. Whom it hits is settled before it leaves.</summary>
public sealed class BulletAnimationController : Component
{
    private const float FlightSeconds = 0.2f;

    public required Template<DestroyWithDelay> sparkPrefab;
    public required Template<DestroyWithDelay> smokePrefab;
    public required TrailRenderer trailRenderer;
    public required Gradient trailNormal;
    public required Gradient trailExplosive;

    /// <summary>
    /// The obstacle whose effect is still due, or null. Each flight overwrites it, so nothing
    /// carries over when the bullet is reused.
    /// </summary>
    private RayHit? pendingPierce;

    /// <summary>Flies to the end and returns to the pool. With an offset, the ends are raised to chest height.</summary>
    public IEnumerator<Wait> CoMoveBulletFrom(
        Unit? targetUnit,
        Vector3 startPosition,
        Vector3 endPosition,
        bool isRicochet,
        bool hasOffset,
        bool isExplosive
    )
    {
        Node.Position = hasOffset ? startPosition + Vector3.UnitY : startPosition;
        // With an offset and both given heights 0, a shot at a unit flies level at 1, while one
        // without a target sinks from 1 to 0. A ricochet at a unit keeps the end height it was
        // given.
        if (targetUnit is null)
            endPosition.Y = startPosition.Y;
        else if (hasOffset && !isRicochet)
            endPosition.Y += 1;

        // Needs the final end point and the node already at its start, because the ray is cast
        // from Position.
        pendingPierce = FindPierce(endPosition);
        Node.LookAt(endPosition);
        DestroyWithDelay[] wake = [sparkPrefab.Create(Node), smokePrefab.Create(Node)];
        // Cleared after the move, or a reused bullet would draw a streak from its previous place.
        trailRenderer.Clear();
        trailRenderer.Gradient = isExplosive ? trailExplosive : trailNormal;

        Run(CoPlayBulletWhizz(0.1f));
        Node.TweenPosition(endPosition, FlightSeconds).Eased(Ease.Linear);
        yield return Wait.Seconds(FlightSeconds);

        Land(targetUnit, isRicochet);
        foreach (var effect in wake)
        {
            // Spark and smoke rode along as children; they must leave before the despawn to fade
            // on their own.
            effect.Node.SetParent(GameController.Instance.GameAnchor, keepWorld: true);
            effect.Run(effect.CoDestroyWithDelay());
        }

        Pool.Despawn(Node);
    }

    // The effect shows once the bullet is as far beyond the obstacle as it started before it.
    protected override void Update()
    {
        // For an obstacle 4 units out, the distance falls from 4 to 0 and exceeds 4 again only
        // past 8 units. If the flight ends sooner, no piercing shows.
        if (pendingPierce is not { } hit || Vector3.Distance(Position, hit.Point) <= hit.Distance)
            return;

        pendingPierce = null;
        var isWall = hit.Collider.Node.Name.Contains("Wall");
        AudioManager.Play(isWall ? SoundEvent.BulletPierce : SoundEvent.BulletPierceCactus, Node);
        Pool.Spawn(
            isWall ? Templates.FxPierceWall : Templates.FxPierceCactus,
            isWall ? (Position + hit.Point) / 2 : Position,
            Node.Rotation
        );
    }

    /// <summary>
    /// The cast to a nullable makes an empty result null rather than a default hit. Only one
    /// obstacle per flight is kept, the last in the list.
    /// </summary>
    private RayHit? FindPierce(Vector3 end) =>
        Raycaster
            .CastAll(
                new Ray(Position, (end - Position).Normalized()),
                Vector3.Distance(Position, end),
                ColliderLayer.Obstacle
            )
            .Where(hit => hit.Collider.Node.Name.Contains("Wall") || hit.Collider.Node.Name.Contains("Cactus"))
            .Cast<RayHit?>()
            .LastOrDefault();

    private IEnumerator<Wait> CoPlayBulletWhizz(float delay)
    {
        yield return Wait.Seconds(delay);
        AudioManager.PlayOnce(SoundEvent.BulletWhizz, Node);
    }

    /// <summary>
    /// A ricochet gives only ground sound and dust, even with a target; otherwise the impact always
    /// sounds, with a grunt added for an enemy.
    /// </summary>
    private void Land(Unit? targetUnit, bool isRicochet)
    {
        if (isRicochet)
        {
            AudioManager.PlayOnce(SoundEvent.BulletImpactGround, Node);
            Pool.Spawn(Templates.FxDustCloudSmall, Position, Rotations.Euler(Props.Upright));
            return;
        }

        if (targetUnit?.unitType == UnitType.enemy)
            AudioManager.Play(SoundEvent.BulletImpactGrunt, Node);
        AudioManager.Play(SoundEvent.BulletImpact, Node);
    }
}
