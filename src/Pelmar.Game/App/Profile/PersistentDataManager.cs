using System.Text.Json;

namespace Pelmar.Game.App;

/// <summary>The player's profile. Whoever changes one of its records calls <see cref="Save"/>, which rewrites it whole.</summary>
public sealed class PersistentDataManager : Singleton<PersistentDataManager>
{
    public const string SaveFileName = "PELMARSaveFile";

    private const int ScoresPerMode = 10;

    private static readonly GameMode[] ModesWithHighscores = [GameMode.normal, GameMode.hardcore, GameMode.daily];

    public Highscores highscores = new();
    public GeneralSaveData generalSaveData = new();

    /// <summary>The build of the current run, or of the last one.</summary>
    public PlayerUpgradeData playerUpgradeData = new();
    public Achievements achievements = new();

    private readonly StoredFile file = new(Engine.Host.Files, SaveFileName);

    /// <summary>How many <see cref="SaveOnce"/> calls are under way: until they end, a save writes nothing.</summary>
    private int savesHeld;

    /// <summary>Why the last save could not be written, or null when it was.</summary>
    public WriteFailure? SaveFailure => file.LastFailure;

    public ActiveSaveGame? SavedRun(GameMode gameMode) =>
        generalSaveData.activeSaveGames.Find(run => run.activeSaveGameMode == gameMode);

    /// <summary>Writes the profile and gives its text. After a failed write it stays in memory for the next try.</summary>
    public string Save()
    {
        var text = Json.Write(
            new PersistentData
            {
                highscoresData = Json.Write(highscores),
                achievementsData = Json.Write(achievements),
                generalSaveDataData = Json.Write(generalSaveData),
                playerUpgradeDataData = Json.Write(playerUpgradeData),
            }
        );
        if (savesHeld == 0 && file.Write(text))
        {
            Log.Info($"Saved: {file.FullPath}");
            Preferences.Set(Pref.SaveFilePath, file.FullPath);
            Preferences.Save();
        }
        return text;
    }

    /// <summary>
    /// Makes changes that belong together, each of which may save, and writes the profile once they are all made: the
    /// file never holds some of them without the rest, whenever the game is stopped.
    /// </summary>
    public void SaveOnce(Action changes)
    {
        savesHeld++;
        try
        {
            changes();
        }
        finally
        {
            savesHeld--;
        }
        if (savesHeld == 0)
            Save();
    }

    /// <summary>Makes a snapshot the saved run of its mode, and with the flag also the start of the current stage.</summary>
    public void CreateSaveWithActiveGame(GameState gameState, bool canSaveLevelReloadData) =>
        CreateSaveWithNewSnapshot(Json.Copy(gameState), canSaveLevelReloadData);

    /// <summary>
    /// As <see cref="CreateSaveWithActiveGame"/>, for a snapshot that was made for the purpose and that nothing else
    /// holds: it is kept as it is, which spares copying it on every autosave.
    /// </summary>
    public void CreateSaveWithNewSnapshot(GameState snapshot, bool canSaveLevelReloadData)
    {
        var mode = snapshot.gameMode;
        var previous = SavedRun(mode);
        var runs = generalSaveData.activeSaveGames;
        runs.RemoveAll(run => run == previous);
        runs.Add(
            new ActiveSaveGame
            {
                activeSaveGameMode = mode,
                amountOfRestartsLeft = previous?.amountOfRestartsLeft ?? StartingLives(mode),
                gameState = snapshot,
                levelReloadGameState = canSaveLevelReloadData
                    ? Json.Copy(snapshot)
                    : previous?.levelReloadGameState ?? new(),
            }
        );
        Log.Info($"Active save games: {runs.Count}");
        Save();
    }

    public void ClearGameSave(GameMode gameMode)
    {
        generalSaveData.activeSaveGames.RemoveAll(run => run.activeSaveGameMode == gameMode);
        Save();
    }

    public void CreateNewPlayerUpgradeData()
    {
        playerUpgradeData = new PlayerUpgradeData();
        Save();
    }

    /// <summary>Whether a score beats the best of its mode. The first score of a mode beats nothing.</summary>
    public bool CheckForNewHighscore(long score, GameMode gameMode) =>
        highscores.highscoreList.Find(entry => entry.gameMode == gameMode)?.score < score;

    /// <summary>Records a score. Of equal scores the older stays ahead.</summary>
    public HighscoreData AddScore(GameMode gameMode, long score, PlayerUpgradeData playerUpgradeData)
    {
        var added = new HighscoreData
        {
            gameMode = gameMode,
            score = score,
            playerUpgradeData = playerUpgradeData,
        };
        var byMode = highscores.highscoreList.Append(added).ToLookup(entry => entry.gameMode);
        highscores.highscoreList =
        [
            .. ModesWithHighscores.SelectMany(mode =>
                byMode[mode].OrderByDescending(entry => entry.score).Take(ScoresPerMode)
            ),
        ];
        Save();
        return added;
    }

    public void DiscoverEnemy(UnitItemType type) => Discover(generalSaveData.discoveredEnemies, type);

    public void DiscoverObstacle(UnitType type) => Discover(generalSaveData.discoveredObstacles, type);

    /// <summary>Takes over the profile in a text, unless any part of it cannot be read.</summary>
    public void LoadSaveFileData(string saveJson)
    {
        // A profile that is handed over whole has no copy saved before it.
        if (TryParse(saveJson) is { } records)
            Adopt(records, static () => null);
    }

    public bool CanLoad(string saveJson) => TryParse(saveJson) is not null;

    protected override void OnCreate()
    {
        Log.Info("Loading Persistent data....");
        if (file.Exists)
        {
            Log.Info("Loading save...");
            using var copies = file.Versions(Parse).GetEnumerator();
            if (copies.MoveNext())
                Adopt(copies.Current, () => copies.MoveNext() ? copies.Current.General : null);
            return;
        }

        Log.Info("First save...");
        // Early versions kept the profile among the preferences.
        if (Preferences.GetString(Pref.PersistenData) is { Length: > 0 } older)
            LoadSaveFileData(older);
    }

    private static int StartingLives(GameMode mode) =>
        mode switch
        {
            GameMode.normal => 1,
            GameMode.daily => 3,
            _ => 0,
        };

    private void Discover<T>(List<T> discovered, T kind)
    {
        if (discovered.Contains(kind))
            return;

        discovered.Add(kind);
        Save();
    }

    private Records? TryParse(string saveJson)
    {
        try
        {
            return Parse(saveJson);
        }
        catch (JsonException damage)
        {
            Log.Warning($"Could not read a profile: {damage.Message}");
            return null;
        }
    }

    private Records Parse(string saveJson)
    {
        var stored = Json.Read<PersistentData>(saveJson);
        return new Records(
            ReadOr(stored.generalSaveDataData, generalSaveData),
            ReadOr(stored.highscoresData, highscores),
            ReadOr(stored.achievementsData, achievements),
            BuildOr(stored.playerUpgradeDataData, playerUpgradeData)
        );

        static T ReadOr<T>(string? text, T current) => string.IsNullOrEmpty(text) ? current : Json.Read<T>(text);

        // An ability or upgrade that this version lacks costs only the build, as any build that it cannot play does.
        static PlayerUpgradeData BuildOr(string? text, PlayerUpgradeData current)
        {
            try
            {
                return ReadOr(text, current);
            }
            catch (JsonException damage)
            {
                Log.Warning($"The build of the last run is damaged and was dropped: {damage.Message}");
                return new();
            }
        }
    }

    private void Adopt(Records records, Func<GeneralSaveData?> copyBefore)
    {
        (generalSaveData, highscores, achievements, playerUpgradeData) = records;
        ProfileRepair.Apply(this, copyBefore);
        Save();
        Log.Info($"Save loaded, progress now: {generalSaveData.totalGamesPlayed}");
    }

    private sealed record Records(
        GeneralSaveData General,
        Highscores Highscores,
        Achievements Achievements,
        PlayerUpgradeData Build
    );
}
