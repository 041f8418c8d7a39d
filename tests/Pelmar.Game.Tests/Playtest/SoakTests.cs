/*
 * Checks that EndedRuns reports a run whose save is gone without a matching score in the profile.
 */
using Pelmar.Playtest.Soak;

namespace Pelmar.Game.Tests.Playtest;

public sealed class SoakTests
{
    [Theory]
    [InlineData(null, true)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void The_soak_names_a_run_that_leaves_the_profile_without_its_score(int? scoredStage, bool isNamed)
    {
        using var game = Scenario.Board(5, 5).Hero(2, 2).Stage(3).Start();
        var profile = game.Driver.Profile;
        var endedRuns = new EndedRuns();
        // The first call has to come while the run is still saved, as the later one reports what
        // has ended since.
        Assert.Empty(endedRuns.Unscored(profile));

        if (scoredStage is { } stage)
            profile.AddScore(GameMode.normal, GameServiceManager.EncodeScore(false, stage, 0, game.Rules.turn), new());
        profile.ClearGameSave(GameMode.normal);

        Assert.Equal(isNamed ? ["normal 3/1"] : [], endedRuns.Unscored(profile));
    }
}
