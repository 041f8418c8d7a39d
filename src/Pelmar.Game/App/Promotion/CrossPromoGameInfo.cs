using System.Text.Json.Serialization;

namespace Pelmar.Game.App;

/// <summary>The games that the server recommends, in the order shown.</summary>
public sealed class CrossPromoGameInfo
{
    [JsonConverter(typeof(SkipDamaged<CrossPromoGameData>))]
    public List<CrossPromoGameData> crossPromoGameData { get; set; } = [];
}
