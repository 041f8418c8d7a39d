namespace Pelmar.Game.App;

/// <summary>A score and the build that made it.</summary>
public sealed class HighscoreData
{
    public GameMode gameMode;
    public long score;
    public PlayerUpgradeData playerUpgradeData = new();
}
