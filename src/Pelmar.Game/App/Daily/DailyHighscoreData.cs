using System.Text.Json.Serialization;

namespace Pelmar.Game.App;

/// <summary>The leaderboard of a date, best first. It has no list when it could not be fetched.</summary>
public sealed class DailyHighscoreData
{
    [JsonConverter(typeof(SkipDamaged<DailyHighscore>))]
    public List<DailyHighscore>? dailyHighscoreData { get; set; }
}
