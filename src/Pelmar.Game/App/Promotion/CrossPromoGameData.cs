namespace Pelmar.Game.App;

/// <summary>A game that the server recommends.</summary>
public sealed class CrossPromoGameData
{
    public string gameName { get; set; } = "";
    public string gameDesc { get; set; } = "";
    public string gameIconURL { get; set; } = "";
    public string storeURLiOS { get; set; } = "";

    /// <summary>The page that choosing the game opens.</summary>
    public string storeURLAndroid { get; set; } = "";
}
