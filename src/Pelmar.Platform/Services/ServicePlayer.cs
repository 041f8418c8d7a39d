namespace Pelmar.Platform.Services;

/// <summary>A player of the game services: a lasting id and the name to show.</summary>
public sealed record ServicePlayer(string Id, string Alias);
