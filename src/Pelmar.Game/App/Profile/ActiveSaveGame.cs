using System.Text.Json.Serialization;

namespace Pelmar.Game.App;

/// <summary>
/// The saved run of one mode. A snapshot of it that cannot be read is left empty, for the other to stand in.
/// </summary>
public sealed class ActiveSaveGame
{
    public GameMode activeSaveGameMode;

    /// <summary>The run's lives.</summary>
    public int amountOfRestartsLeft;

    /// <summary>The latest autosave.</summary>
    [JsonConverter(typeof(NullIfDamaged<GameState>))]
    public GameState gameState = new();

    /// <summary>The start of the current stage; empty until one was saved.</summary>
    [JsonConverter(typeof(NullIfDamaged<GameState>))]
    public GameState levelReloadGameState = new();

    /// <summary>The hero has died, so resuming restarts the stage.</summary>
    public bool resultScreenActive;
}
