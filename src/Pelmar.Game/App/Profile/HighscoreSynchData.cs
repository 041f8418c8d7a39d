namespace Pelmar.Game.App;

/// <summary>A leaderboard score that could not be reported yet.</summary>
public sealed class HighscoreSynchData
{
    public string leaderBoardType = "";
    public string score = "";

    /// <summary>The JSON text of the score's <see cref="HighscoreData"/>.</summary>
    public string highscoreData = "";
}
