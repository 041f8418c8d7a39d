using System.Text.Json.Serialization;

namespace Pelmar.Game.App;

/// <summary>The saved runs and everything else of the profile. Some fields only belong to the file's form.</summary>
public sealed class GeneralSaveData
{
    /// <summary>At most one per mode, the newest last.</summary>
    [JsonConverter(typeof(SkipDamaged<ActiveSaveGame>))]
    public List<ActiveSaveGame> activeSaveGames = [];
    public bool hasShownTutorialIntroduction;
    public bool hasStartedFirstGame;
    public bool hasStartedFirstWeekly;
    public bool hasCompletedFirstGame;
    public int winStreakAmount;

    /// <summary>Runs started or resumed: the measure by which two copies of a profile are compared.</summary>
    public int totalGamesPlayed;
    public int rateGameCounter;

    /// <summary>Scores that wait to be reported, at most one per leaderboard.</summary>
    [JsonConverter(typeof(SkipDamaged<HighscoreSynchData>))]
    public List<HighscoreSynchData> highscoreSynchData = [];

    [JsonConverter(typeof(SkipDamaged<UnitItemType>))]
    public List<UnitItemType> discoveredEnemies = [];

    [JsonConverter(typeof(SkipDamaged<UnitType>))]
    public List<UnitType> discoveredObstacles = [];
    public string? userID;
    public string? userName;

    /// <summary>The date of the last daily game registered.</summary>
    public string? currentDate;
    public int currentChallengeID;
    public int userELO = 1500;
    public int userBestELO = 1500;
    public List<int> openChallengeIDs = [];
    public string? gameState;
    public GameMode currentGameMode;

    /// <summary>The puzzle to play next, which is also the seed of its board.</summary>
    public int currentPuzzleLevel;
    public int currentPuzzleLevelRetries;

    /// <summary>The daily run is played again for fun and does not count.</summary>
    public bool isDailyReplay;
}
