namespace Pelmar.Platform.Services;

/// <summary>A row of a leaderboard. Ranks count from 1.</summary>
public sealed record LeaderboardScore(ServicePlayer Player, long Value, int Rank);
