namespace Pelmar.Game.Names;

/// <summary>The keys of the preference store.</summary>
public static class Pref
{
    public const string Language = "language";
    public const string EnergySave = "energySave";
    public const string Setup = "setup";
    public const string SoundVolume = "soundVolume";
    public const string MusicVolume = "musicVolume";
    public const string GamePadEnabled = "gamePadEnabled";
    public const string AutoLoginIsDisabled = "autoLoginIsDisabled";
    public const string IsAutoLoginDisable = "isAutoLoginDisable";
    public const string SaveFilePath = "saveFilePath";
    public const string PersistenData = "persistenData";
    public const string ResolutionSet = "resolutionSet";
    public const string Resolution = "resolution";
    public const string Dither = "dither";
}
