namespace Pelmar.Game.App;

/// <summary>One player's row of a daily leaderboard.</summary>
public sealed class DailyHighscore
{
    public string userid { get; set; } = "";
    public string username { get; set; } = "";
    public bool hasCompletedGame { get; set; }
    public long score { get; set; }
    public PlayerUpgradeData? playerUpgradeData { get; set; }
}
