namespace Pelmar.Game.App;

/// <summary>The profile file: each member is the JSON text of one record.</summary>
public sealed class PersistentData
{
    public string? highscoresData;
    public string? achievementsData;
    public string? generalSaveDataData;
    public string? playerUpgradeDataData;
}
