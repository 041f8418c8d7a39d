namespace Pelmar.Playtest.Soak;

/// <summary>
/// The real files of a data folder, with a journal beside them of each profile that is about to be written and each
/// that has been. The journal reaches the system before the profile does, so a kill at any moment leaves it knowing
/// what the profile may hold.
/// </summary>
public sealed class JournaledFiles(string dataFolder, string journalPath) : IFileSystem, IDisposable
{
    public const string Writing = "writing ";
    public const string Written = "written ";
    public const string Opening = "opening ";
    public const string Unscored = "unscored ";

    private const string Profile = PersistentDataManager.SaveFileName;

    private readonly DiskFileSystem disk = new(dataFolder);
    private readonly StreamWriter journal = new(journalPath, append: true) { AutoFlush = true };
    private readonly EndedRuns endedRuns = new();
    private string? pending;

    /// <summary>A turn is about to open: its autosave follows.</summary>
    public void NoteOpening(GameController game) =>
        journal.WriteLine($"{Opening}{game.gameMode} {game.stage}/{game.turn}");

    /// <summary>
    /// What the next start must find of a profile: its saved runs, how many games it has seen, the scores that it keeps
    /// and that wait for the leaderboards, the wins and streaks, and how far the puzzles have come.
    /// </summary>
    public static string Summary(PersistentDataManager profile)
    {
        var general = profile.generalSaveData;
        var achievements = profile.achievements;
        return string.Join(
            ' ',
            [
                $"played {general.totalGamesPlayed}",
                .. general.activeSaveGames.Select(run =>
                    $"{run.activeSaveGameMode} {run.gameState.stage}/{run.gameState.turn} lives {run.amountOfRestartsLeft}"
                ),
                $"scores {Listed(profile.highscores.highscoreList, entry => $"{entry.gameMode} {entry.score}")}",
                $"queued {Listed(general.highscoreSynchData, entry => $"{entry.leaderBoardType} {entry.score}")}",
                $"won {achievements.normalGamesWon}/{achievements.expertGamesWon}/{achievements.dailyGamesWon}",
                $"streaks {achievements.normalGamesStreak}/{achievements.expertGamesStreak}",
                $"streak of modes {achievements.fullSteak.Count}",
                $"achieved {achievements.completedAchievementsList.Count}",
                $"puzzle {general.currentPuzzleLevel} retries {general.currentPuzzleLevelRetries}",
            ]
        );

        static string Listed<T>(List<T> entries, Func<T, string> show) => $"[{string.Join(',', entries.Select(show))}]";
    }

    public string FullPath(string path) => disk.FullPath(path);

    public bool Exists(string path) => disk.Exists(path);

    public bool FolderExists(string path) => disk.FolderExists(path);

    public byte[] Read(string path, int lastBytes = int.MaxValue) => disk.Read(path, lastBytes);

    public void Write(string path, ReadOnlySpan<byte> content)
    {
        // The profile is written whole from memory, so what memory holds now is what the file is about to hold.
        if (path == Profile + ".tmp" && PersistentDataManager.Current is { } profile)
        {
            journal.WriteLine(Writing + (pending = Summary(profile)));
            endedRuns.Unscored(profile).ForEach(run => journal.WriteLine(Unscored + run));
        }
        disk.Write(path, content);
    }

    public Stream Append(string path) => disk.Append(path);

    public void Move(string from, string to, string? backup = null)
    {
        disk.Move(from, to, backup);
        if (to == Profile && pending is not null)
            journal.WriteLine(Written + pending);
    }

    public void Delete(string path) => disk.Delete(path);

    public void Dispose() => journal.Dispose();
}
