namespace Pelmar.Playtest.Soak;

/// <summary>
/// Follows the normal and hardcore runs through the profiles as they are written, and names each run that leaves a
/// profile without its score in it. Such a run ends in the local highscores however it ends, so a profile that has lost
/// the run and lacks the score is what a stop at that moment would leave for good.
/// </summary>
public sealed class EndedRuns
{
    private const int ScoresPerMode = 10;

    private static readonly GameMode[] ScoredModes = [GameMode.normal, GameMode.hardcore];

    private readonly Dictionary<GameMode, Standing> runs = [];

    /// <summary>The runs that the last profile written held and this one has lost, with no score for them.</summary>
    public List<string> Unscored(PersistentDataManager profile)
    {
        var unscored = new List<string>();
        foreach (var mode in ScoredModes)
        {
            var scores = profile.highscores.highscoreList.FindAll(entry => entry.gameMode == mode).ConvertAll(Score);
            if (profile.SavedRun(mode)?.gameState is { } saved)
            {
                if (!runs.TryGetValue(mode, out var known) || (known.Stage, known.Turn) != (saved.stage, saved.turn))
                    runs[mode] = new(saved.stage, saved.turn, scores);
            }
            else if (runs.Remove(mode, out var ended) && !ended.IsScoredIn(scores))
            {
                unscored.Add($"{mode} {ended.Stage}/{ended.Turn}");
            }
        }
        return unscored;
    }

    private static long Score(HighscoreData entry) => entry.score;

    /// <param name="Before">The mode's highscores when the run stood there.</param>
    private sealed record Standing(int Stage, int Turn, List<long> Before)
    {
        /// <summary>
        /// A score of the stage that is new since then, with no fewer turns, since a stunned turn opens unsaved. A full
        /// list only takes a score that beats its last.
        /// </summary>
        public bool IsScoredIn(List<long> scores)
        {
            var added = scores.ToList();
            Before.ForEach(score => added.Remove(score));
            var lowest = GameServiceManager.EncodeScore(false, Stage, 0, GameServiceManager.MaxTurns);
            return added.Exists(score =>
                    GameServiceManager.DecodeScore(score) is var (_, stage, _, turns) && stage == Stage && turns >= Turn
                )
                || scores.Count == ScoresPerMode && scores.Min() >= lowest;
        }
    }
}
