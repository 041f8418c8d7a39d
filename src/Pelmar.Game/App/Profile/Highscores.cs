using System.Text.Json.Serialization;

namespace Pelmar.Game.App;

/// <summary>The best scores of the normal, hardcore and daily mode in that order, each best first.</summary>
public sealed class Highscores
{
    [JsonConverter(typeof(SkipDamaged<HighscoreData>))]
    public List<HighscoreData> highscoreList = [];
}
