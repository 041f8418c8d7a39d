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

    private const string Profile = PersistentDataManager.SaveFileName;

    private readonly DiskFileSystem disk = new(dataFolder);
    private readonly StreamWriter journal = new(journalPath, append: true) { AutoFlush = true };
    private string? pending;

    /// <summary>A turn is about to open: its autosave follows.</summary>
    public void NoteOpening(GameController game) =>
        journal.WriteLine($"{Opening}{game.gameMode} {game.stage}/{game.turn}");

    /// <summary>What the next start must find of a profile: its saved runs and how many games it has seen.</summary>
    public static string Summary(PersistentDataManager profile) =>
        string.Join(
            ' ',
            [
                $"played {profile.generalSaveData.totalGamesPlayed}",
                .. profile.generalSaveData.activeSaveGames.Select(run =>
                    $"{run.activeSaveGameMode} {run.gameState.stage}/{run.gameState.turn} lives {run.amountOfRestartsLeft}"
                ),
            ]
        );

    public string FullPath(string path) => disk.FullPath(path);

    public bool Exists(string path) => disk.Exists(path);

    public bool FolderExists(string path) => disk.FolderExists(path);

    public byte[] Read(string path, int lastBytes = int.MaxValue) => disk.Read(path, lastBytes);

    public void Write(string path, ReadOnlySpan<byte> content)
    {
        // The profile is written whole from memory, so what memory holds now is what the file is about to hold.
        if (path == Profile + ".tmp" && PersistentDataManager.Current is { } profile)
            journal.WriteLine(Writing + (pending = Summary(profile)));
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
