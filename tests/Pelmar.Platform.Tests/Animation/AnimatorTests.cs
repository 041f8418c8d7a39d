/*
 * Drives animators through a headless engine and checks which state wins and how high the model's
 * arm stands. The tests share one immovable setup, `Moves`, whose clips differ in arm height, so a
 * measured height tells which pose is showing. `Rig` gives a node its arm and animator; `ArmAfter`
 * lets time pass, applies the pose and reads the height back.
 */
namespace Pelmar.Platform.Tests.Animation;

public class AnimatorTests : EngineFixture
{
    /// <summary>
    /// Heights are offsets from the arm's rest height of 100, so half of "fear" should read 98. The
    /// order of the `While` entries matters: "dizzy" outranks "aim" because it is declared first.
    /// </summary>
    private static readonly AnimationSet Moves = new AnimationSet(Clip.Still(ArmAt(0)))
        .BlendIdle("fear", Clip.Still(ArmAt(-4)))
        .While("dizzy", Clip.Still(ArmAt(1)))
        .While("aim", Clip.Still(ArmAt(2)), fade: 0.2f)
        .Once("attack", new Clip(ArmAt(10).At(0), ArmAt(20).At(0.5f, Ease.Linear)))
        .Hold("dive", new Clip(ArmAt(0).At(0), ArmAt(-9).At(0.1f)));

    [Fact]
    public void A_one_shot_starts_at_once_and_shows_idle_to_a_waiter_even_while_a_boolean_is_set()
    {
        var animator = NewAnimator();
        animator.SetBool("aim", true);
        NewOwner().Run(CoAttack());

        // The attack clip lasts 0.5 s, so the waiter must still be waiting at 0.45 s and have
        // woken by 0.6 s, although the animator goes on to "aim" rather than staying idle.
        Host.Pass(0.45f);
        Assert.Empty(Trace);
        Host.Pass(0.15f);

        Assert.Single(Trace);
        Assert.Equal("aim", animator.State);

        IEnumerator<Wait> CoAttack()
        {
            animator.SetTrigger("attack");
            yield return Wait.Until(() => animator.IsIn("idle"));
            Note("saw idle");
        }
    }

    [Fact]
    public void Of_two_booleans_the_earlier_wins_and_the_other_resumes_after_it()
    {
        var animator = NewAnimator();
        string[] states =
        [
            After(() => animator.SetBool("dizzy", true)),
            After(() => animator.SetBool("aim", true)),
            After(() => animator.SetBool("dizzy", false)),
            After(animator.ResetParameters),
            After(() => animator.SetTrigger("unknown")),
        ];

        Assert.Equal(["dizzy", "dizzy", "aim", "idle", "idle"], states);

        string After(Action change)
        {
            change();
            Host.Step();
            return animator.State;
        }
    }

    [Fact]
    public void Poses_add_to_the_rest_pose_and_an_interrupted_fade_does_not_jump()
    {
        var animator = NewAnimator();
        Assert.Equal(100, ArmAfter(animator, 0));

        // Halfway through the 0.2 s fade, aim's 2 counts as 1. The attack must fade from that 101,
        // and 0.25 s later its own linear move from 10 to 20 has reached 15.
        animator.SetBool("aim", true);
        Assert.Equal(101, ArmAfter(animator, 0.1f), 2);
        animator.SetTrigger("attack");
        Assert.Equal(101, ArmAfter(animator, 0), 2);
        Assert.Equal(115, ArmAfter(animator, 0.25f), 2);

        animator.Speed = 0;
        Assert.Equal(115, ArmAfter(animator, 3), 2);

        animator.ResetParameters();
        animator.Play("idle");
        animator.SetFloat("fear", 0.5f);
        Assert.Equal(98, ArmAfter(animator, 1), 2);
    }

    [Fact]
    public void A_held_state_stays_until_the_pool_hands_the_model_out_afresh()
    {
        Pool.Register("model", () => Rig(new Node("model")));
        var animator = Pool.Spawn<Animator>("model");
        animator.SetBool("aim", true);
        animator.SetTrigger("dive");
        Assert.Equal(91, ArmAfter(animator, 5));

        animator.Speed = 0;
        Pool.Despawn(animator.Node);
        Assert.Same(animator, Pool.Spawn<Animator>("model"));

        // Tuple items are evaluated left to right, so the state and speed are read after time has
        // passed.
        Assert.Equal((100, "idle", 1), (ArmAfter(animator, 0.02f), animator.State, animator.Speed));
    }

    private Animator NewAnimator() => Rig(NewNode());

    private float ArmAfter(Animator animator, float seconds)
    {
        Host.Pass(seconds);
        animator.Apply();
        return animator.Node.Children[0].LocalPosition.Y;
    }

    private static Animator Rig(Node model)
    {
        model.Child("arm", new(0, 100, 0));
        return model.Add(new Animator(Moves));
    }

    private static Pose ArmAt(float height) => Pose.Rest.Move("arm", 0, height, 0);
}
