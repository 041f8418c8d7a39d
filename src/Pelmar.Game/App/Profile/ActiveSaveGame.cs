namespace Pelmar.Game.App;

/// <summary>The saved run of one mode.</summary>
public sealed class ActiveSaveGame
{
    public GameMode activeSaveGameMode;

    /// <summary>The run's lives.</summary>
    public int amountOfRestartsLeft;

    /// <summary>The latest autosave.</summary>
    public GameState gameState = new();

    /// <summary>The start of the current stage; empty until one was saved.</summary>
    public GameState levelReloadGameState = new();

    /// <summary>The hero has died, so resuming restarts the stage.</summary>
    public bool resultScreenActive;
}
