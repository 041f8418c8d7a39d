namespace Pelmar.Platform.Services;

/// <summary>What the game services store about the local player.</summary>
internal sealed class LocalAccount
{
    public string Id { get; set; } = "";

    /// <summary>The best score by leaderboard.</summary>
    public Dictionary<string, long> Scores { get; set; } = [];

    /// <summary>The progress in percent by achievement.</summary>
    public Dictionary<string, long> Achievements { get; set; } = [];
}
