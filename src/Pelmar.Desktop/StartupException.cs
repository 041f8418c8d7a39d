namespace Pelmar.Desktop;

/// <summary>The game cannot run here. The message tells the player why, in one line.</summary>
public sealed class StartupException(string message) : Exception(message);
