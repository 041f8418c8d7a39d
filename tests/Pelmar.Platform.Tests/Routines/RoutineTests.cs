/*
 * Checks when coroutines resume and how they end, by letting them write notes and comparing these
 * with expected text. A test starts routines on an owner, drives the engine with Host.Step or
 * Host.Pass and then reads Trace, where a note ends in "@" and the number of its frame. The
 * expected numbers rest on 60 frames a second, so 0.3 seconds end in frame 18.
 */
namespace Pelmar.Platform.Tests.Routines;

public class RoutineTests : EngineFixture
{
    [Fact]
    public void Routines_start_at_once_and_resume_in_starting_order()
    {
        var owner = NewOwner();
        owner.Run(CoNoteAround("a", () => Wait.Frame));
        owner.Run(CoNoteAround("b", () => Wait.EndOfFrame));
        owner.Run(CoNoteAround("c", () => Wait.Frame));

        Host.Step();

        // Both Frame waits resume before the EndOfFrame wait, although b started before c. Among
        // waits of one kind the starting order holds.
        Assert.Equal(["a<@0", "b<@0", "c<@0", "a>@1", "c>@1", "b>@1"], Trace);
    }

    [Fact]
    public void Splitting_a_routine_does_not_change_its_timing()
    {
        var owner = NewOwner();
        Wait Inner() => owner.Run(CoNoteAround("inner", () => Wait.Seconds(0.3f)));
        owner.Run(CoNoteAround("outer", () => owner.Run(CoNoteAround("middle", Inner))));
        owner.Run(CoNoteAround("free", () => owner.Run(CoNoteAround("true", () => Wait.Until(() => true)))));

        Host.Pass(1);

        // The three nested routines end in one frame, innermost first, so nesting adds no delay. A
        // condition that is already true costs no frame at all, hence "free" at 0.
        Assert.Equal(["free>@0", "inner>@18", "middle>@18", "outer>@18"], Trace[^4..]);
    }

    [Fact]
    public void Game_time_is_slowed_and_real_time_is_not()
    {
        Time.Scale = 0.5f;
        NewOwner().Run(CoNoteAround("game", () => Wait.Seconds(1)));
        NewOwner().Run(CoNoteAround("real", () => Wait.RealSeconds(1)));

        Host.Pass(3);

        // At half speed one game second takes two real ones, which is 120 frames instead of 60.
        Assert.Equal(["real>@60", "game>@120"], Trace[^2..]);
    }

    [Fact]
    public void Waiting_for_several_ends_with_the_last()
    {
        var owner = NewOwner();
        Routine Sleep(float seconds) => owner.Run(CoNoteAround("part", () => Wait.Seconds(seconds)));
        owner.Run(CoNoteAround("all", () => Wait.All(Sleep(0.5f), Sleep(0.1f))));

        Host.Pass(1);

        Assert.Equal("all>@30", Trace[^1]);
    }

    [Theory]
    [InlineData("deactivated")]
    [InlineData("pooled")]
    [InlineData("destroyed")]
    public void A_routine_ends_with_its_owner_and_its_waiter_goes_on(string fate)
    {
        Pool.Register("thing", () => new Node("thing"));
        var owner = Pool.Spawn("thing").Add(new Collider());
        // The waiter has an owner of its own, so ending the inner routine's owner cannot end it
        // too.
        NewOwner().Run(CoNoteAround("waiter", () => owner.Run(CoForever())));

        if (fate == "deactivated")
            owner.Node.IsActive = false;
        else if (fate == "pooled")
            Pool.Despawn(owner.Node);
        else
            owner.Node.Destroy();
        Host.Step();

        // The routine's finally block must run before the waiter goes on. StartsWith leaves open
        // in which frame that happens.
        Assert.StartsWith("finally", Trace[^2]);
        Assert.Equal("waiter>@1", Trace[^1]);
    }

    [Fact]
    public void An_exception_releases_the_waiter_and_fails_a_headless_run()
    {
        var owner = NewOwner();
        owner.Run(CoNoteAround("waiter", () => owner.Run(CoFail())));

        // The exception comes out of Step itself, yet the waiter has resumed within that same
        // step.
        Assert.Throws<DivideByZeroException>(() => Host.Step());
        Assert.Equal("waiter>@1", Trace[^1]);

        static IEnumerator<Wait> CoFail()
        {
            yield return Wait.Frame;
            throw new DivideByZeroException();
        }
    }

    private IEnumerator<Wait> CoNoteAround(string name, Func<Wait> wait)
    {
        Note($"{name}<");
        // Calling the delegate only here makes a nested routine start after the outer "<" note,
        // inside the outer routine.
        yield return wait();
        Note($"{name}>");
    }

    private IEnumerator<Wait> CoForever()
    {
        try
        {
            yield return Wait.Until(() => false);
        }
        finally
        {
            Note("finally");
        }
    }
}
