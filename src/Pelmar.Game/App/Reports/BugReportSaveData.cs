namespace Pelmar.Game.App;

/// <summary>What a developer needs to see a reported game again.</summary>
public sealed class BugReportSaveData
{
    public string gameVersion = "";
    public GameMode gameMode;
    public GameState? currentGameState;
    public GameState? stateBeforeLastAction;
}
