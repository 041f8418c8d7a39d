/*
 * Checks the timing, the end values and the early end of tweens. Each test starts tweens on nodes,
 * lets time pass with Host.Pass and then reads the node's position or the notes that OnComplete
 * left in Trace.
 */
namespace Pelmar.Platform.Tests.Tweens;

public class TweenTests : EngineFixture
{
    [Fact]
    public void A_tween_completes_before_a_wait_of_the_same_length_resumes()
    {
        var node = NewNode();
        NewOwner().Run(CoMove());

        Host.Pass(0.15f);
        // Half the time brings three quarters of the way with the default ease: 0.75 × 4 = 3.
        Assert.Equal(3, node.Position.X, 3);
        Host.Pass(1);

        Assert.Equal(["complete@18", "resumed at 4@18"], Trace);

        IEnumerator<Wait> CoMove()
        {
            node.TweenPosition(new(4, 0, 0), 0.3f).OnComplete(() => Note("complete"));
            yield return Wait.Seconds(0.3f);
            Note($"resumed at {node.Position.X}");
        }
    }

    [Fact]
    public void A_killed_tween_and_one_whose_target_is_gone_never_complete()
    {
        Pool.Register("thing", () => new Node("thing"));
        // The third target is a child of the pooled node, so putting away the parent must end the
        // child's tween as well.
        Node[] nodes = [NewNode(), NewNode(), Pool.Spawn("thing").Child("part")];
        foreach (var node in nodes)
            node.TweenScale(2, 0.5f).OnComplete(() => Note("complete"));

        nodes[0].KillTweens();
        nodes[1].Destroy();
        Pool.Despawn(nodes[2].Parent!);
        Host.Pass(1);

        Assert.Empty(Trace);
    }

    [Fact]
    public void A_delayed_real_time_tween_starts_from_where_the_value_is_by_then()
    {
        var node = NewNode();
        Time.Scale = 0.1f;
        node.TweenLocalY(20, 1).After(1).Eased(Ease.Linear).InRealTime();

        node.LocalPosition = new(0, 10, 0);
        Host.Pass(1.5f);

        // After the delay of one second the tween runs from 10 to 20, and half a second later it
        // is at 15. A start value taken at the call would give 10.
        Assert.Equal(15, node.LocalPosition.Y, 3);
    }

    [Fact]
    public void A_path_passes_through_its_points()
    {
        var node = NewNode();
        node.TweenPath([new(1, 2, 0), new(2, 0, 0)], 1).Eased(Ease.Linear);

        Host.Pass(0.5f);
        // Both stretches are equally long, so with a linear ease the first point is reached at
        // half time.
        Assert.Equal(0, Vector3.Distance(node.Position, new(1, 2, 0)), 2);
        Host.Pass(0.5f);
        Assert.Equal(new(2, 0, 0), node.Position);
    }

    [Fact]
    public void Every_ease_runs_from_0_to_1() =>
        Assert.All(
            Enum.GetValues<Ease>(),
            ease => Assert.Equal((0, 1), (MathF.Round(ease.At(0), 4), MathF.Round(ease.At(1), 4)))
        );
}
