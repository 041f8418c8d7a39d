/*
 * Lets bots play whole runs and checks that they end without a failure, repeat exactly for equal
 * options and break no invariant. Play starts a Playthrough, fails the test with the run's name if
 * the report holds a failure, and returns the report for further checks.
 */
using Pelmar.Playtest.Bots;
using Pelmar.Playtest.Driving;
using Pelmar.Playtest.Playing;

namespace Pelmar.Game.Tests.Playtest;

public sealed class BotTests
{
    [Fact]
    public void The_careful_bot_wins_a_normal_run_through_all_seven_stages()
    {
        // Any change to the unseeded draws plays a seed differently, so no single one is relied on.
        var win = Enumerable
            .Range(1, 8)
            .Select(seed => Play(new(GameMode.normal, seed), new CarefulBot(seed)))
            .FirstOrDefault(report => report.Outcome == Outcome.Won);

        Assert.Equal(7, win?.Stage);
    }

    [Theory]
    [InlineData(GameMode.normal, 4, 3)]
    [InlineData(GameMode.normal, 5, 7)]
    [InlineData(GameMode.hardcore, 6, 6)]
    [InlineData(GameMode.puzzle, 7, 1)]
    [InlineData(GameMode.daily, 18, 5)]
    public void Both_bots_play_to_an_end(GameMode mode, int seed, int fromStage)
    {
        // A daily run is chosen by date, so there the seed doubles as the day of the month.
        var run = mode == GameMode.daily ? RunChoice.Daily(new(2027, 1, seed)) : new(mode, seed);

        foreach (var bot in (Bot[])[new CarefulBot(seed), new RandomBot(seed)])
            Assert.InRange(Play(run, bot, fromStage).Stage, fromStage, 7);
    }

    [Fact]
    public void The_same_options_give_the_same_run()
    {
        Assert.Equal(Trace(), Trace());

        static List<string> Trace()
        {
            List<string> states = [];
            new Playthrough(new(GameMode.normal, 9), new RandomBot(9))
            {
                FromStage = 4,
                Trace = action => states.Add(Json.Write(action.Before)),
            }.Play();
            // Two empty traces would be equal and prove nothing.
            Assert.NotEmpty(states);
            return states;
        }
    }

    [Fact]
    public void The_invariants_notice_two_characters_on_one_tile()
    {
        using var game = Scenario.Board(5, 5).Hero(0, 2).Enemy(UnitItemType.Axe, 3, 2).Start();

        game.Enemies[0].Occupy(game.Hero.currentTile);

        Assert.Throws<InvalidOperationException>(() => Invariants.Check(game.Rules));
    }

    private static RunReport Play(RunChoice run, Bot bot, int fromStage = 1)
    {
        var report = new Playthrough(run, bot) { FromStage = fromStage }.Play();
        Assert.True(report.Failure is null, $"{run}: {report.Failure}");
        return report;
    }
}
