/*
 * Runs a fire in a headless engine and checks its particle count, its allocations and its effect
 * on the game's random numbers. Each test starts its own host, since `IsWatched` decides whether
 * particles exist at all.
 */
namespace Pelmar.Platform.Tests.Particles;

public sealed class ParticleSystemTests
{
    private static readonly ParticleStyle Fire = new()
    {
        Burst = 5,
        Rate = 10,
        Lifetime = 4,
    };

    [Fact]
    public void A_fire_that_is_put_out_dies_down_within_the_cap()
    {
        using var host = new HeadlessHost { IsWatched = true }.Start();
        var fire = SceneManager.ActiveRoot.Add(new ParticleSystem(Fire));
        host.Pass(1.05f);
        // The burst of 5 plus 10 a second for 1.05 s makes 15; none has reached its 4 s yet.
        Assert.Equal(15, fire.LiveCount);

        fire.Stop();
        // The cap is on the time left, not on the age: particles already a second old still live
        // 0.4 s later.
        fire.CapLifetimes(0.5f);
        host.Pass(0.4f);
        Assert.Equal(15, fire.LiveCount);
        host.Pass(0.15f);
        Assert.Equal(0, fire.LiveCount);
    }

    [Fact]
    public void A_fire_that_burns_on_allocates_nothing_once_lit()
    {
        using var host = new HeadlessHost { IsWatched = true }.Start();
        SceneManager.ActiveRoot.Add(new ParticleSystem(Fire with { Lifetime = (1, 4) }));
        host.Step();

        var before = GC.GetAllocatedBytesForCurrentThread();
        // Three times the longest lifetime, so particles die and are replaced many times while
        // memory is measured.
        host.Pass(12);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void Particles_exist_only_when_watched_and_never_change_what_the_game_draws()
    {
        static (int Live, int NextDraw) Burn(bool isWatched)
        {
            using var host = new HeadlessHost { IsWatched = isWatched }.Start();
            var fire = SceneManager.ActiveRoot.Add(new ParticleSystem(Fire));
            host.Pass(1.05f);
            return (fire.LiveCount, Chance.Range(0, 1_000_000));
        }

        var (watched, unwatched) = (Burn(true), Burn(false));

        Assert.Equal((15, 0), (watched.Live, unwatched.Live));
        // The draws match if particles take no numbers from `Chance`, the game's own source.
        Assert.Equal(watched.NextDraw, unwatched.NextDraw);
    }
}
