/*
 * Runs a pooled crow from perch to flight. Setup starts the idle animation and an endless
 * squawking loop; CoRemoveCrow stops that loop, sends the crow along a curved path and lets the
 * end of the path return it to the pool.
 */
namespace Pelmar.Game.Presentation;

/// <summary>A crow that sits on a wall and squawks until the fight scares it off.</summary>
public sealed class CrowController : Component
{
    public required Animator animator;

    private Routine? squawkRoutine;

    public void Setup()
    {
        animator.Play("crowIdle1", Chance.Value);
        squawkRoutine = Run(CoSquawk());
    }

    /// <summary>Flies off, away from the hero, and returns to the pool.</summary>
    public IEnumerator<Wait> CoRemoveCrow()
    {
        squawkRoutine?.Stop();
        // The random delay staggers crows that are scared off at the same moment.
        yield return Wait.Seconds(Chance.Range(0, 0.15f));

        var game = GameController.Instance;
        animator.SetBool("fly", true);
        game.CreateFeatherParticle(Position);
        AudioManager.Play(SoundEvent.CrowFly, Node);

        // The 25 units count from the hero, not the crow: with him at (0, 0, 0) and the crow at
        // (3, 0, 4), the end is (15, 0, 20) before the rise.
        var end = CalculatePositionAway(game.player.Position, Position, 25) + Chance.Range(5f, 10f) * Vector3.UnitY;
        var dip = Vector3.Lerp(Position, end, 0.25f) - Vector3.UnitY;
        // Not awaited: the routine ends as the flight begins, and the node stays in use until the
        // path completes.
        Node.TweenPath([dip, end], Chance.Range(3f, 4.5f), looksAhead: true)
            .Eased(Ease.InOutSine)
            .OnComplete(() => Pool.Despawn(Node));
    }

    private static Vector3 CalculatePositionAway(Vector3 initial, Vector3 throughPoint, float distance) =>
        initial + (throughPoint - initial).Normalized() * distance;

    private IEnumerator<Wait> CoSquawk()
    {
        while (true)
        {
            yield return Wait.Seconds(Chance.Range(5, 15));
            animator.SetTrigger("squawk");
            AudioManager.Play(SoundEvent.CrowSquawk, Node);
        }
    }
}
