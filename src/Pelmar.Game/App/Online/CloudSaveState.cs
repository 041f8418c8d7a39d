namespace Pelmar.Game.App;

/// <summary>The cloud's copy of the profile.</summary>
public sealed class CloudSaveState
{
    public string? date { get; set; }

    /// <summary>The profile's <see cref="GeneralSaveData.totalGamesPlayed"/>.</summary>
    public int progress { get; set; }
    public string? version { get; set; }

    /// <summary>The JSON text of the profile's <see cref="PersistentData"/>.</summary>
    public string persistenDataJSON { get; set; } = "";
}
