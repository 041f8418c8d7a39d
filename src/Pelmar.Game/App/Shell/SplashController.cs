/*
 * Runs once when the component starts and ends by loading the main scene. The order counts:
 * language and preferences are settled before the stored volumes are applied and before the next
 * scene loads, so a first run already finds its defaults. Results are shared through Preferences,
 * with Terms.Language holding the language in use.
 */
namespace Pelmar.Game.App;

/// <summary>Settles the frame rate, the language and the first run's preferences, and goes on to the main menu.</summary>
public sealed class SplashController : Component
{
    /// <summary>The interface language for a system language such as "de-AT".</summary>
    public static Languages LanguageFor(string systemLanguage) =>
        systemLanguage.ToLowerInvariant().Split('-', '_') switch
        {
            ["de", ..] => Languages.German,
            ["es", ..] => Languages.Spanish,
            ["pt", ..] => Languages.Portuguese,
            ["ru", ..] => Languages.Russian,
            ["ja", ..] => Languages.Japanese,
            ["zh", "hant" or "tw" or "hk" or "mo", ..] => Languages.English,
            ["zh", ..] => Languages.ChineseSimplified,
            _ => Languages.English,
        };

    /// <summary>
    /// Reads the stored switch at each call, so it must be called again after EnergySave changes.
    /// </summary>
    public static void ApplyFrameRate() => Engine.Host.TargetFrameRate = Preferences.GetBool(Pref.EnergySave) ? 30 : 60;

    protected override void OnStart()
    {
        ApplyFrameRate();
        SettleLanguage();
        SettlePreferences();
        AudioManager.Instance.ApplyStoredVolumes();
        if (Preferences.GetFloat(Pref.GamePadEnabled) == 1 && GamePad.IsConnected)
            GamePadManager.Instance.UsePad(true);
        LoadManager.Instance.LoadScene(SceneNames.MainScene);
    }

    private static void SettleLanguage()
    {
        var stored = Preferences.GetString(Pref.Language);
        // An empty name falls back to the system, so "de-AT" gives "German"; a name outside the
        // enum, even "german", gives English.
        var language =
            stored == "" ? LanguageFor(Engine.Host.SystemLanguage).ToString()
            : Enum.GetNames<Languages>().Contains(stored) ? stored
            : nameof(Languages.English);
        Log.Info($"lang: {language}");
        Preferences.Set(Pref.Language, language);
        Terms.Language = language;
    }

    private static void SettlePreferences()
    {
        // Setup is set along with the defaults, so later starts keep the player's volumes.
        if (!Preferences.GetBool(Pref.Setup))
        {
            Preferences.Set(Pref.SoundVolume, 0.5f);
            Preferences.Set(Pref.MusicVolume, 0.5f);
            Preferences.Set(Pref.AutoLoginIsDisabled, true);
            Preferences.Set(Pref.Setup, true);
        }
        Preferences.Set(Pref.ResolutionSet, true);
        Preferences.Set(Pref.Resolution, 1);
        Preferences.Set(Pref.Dither, 0f);
        // Also saves the language, which SettleLanguage only sets.
        Preferences.Save();
    }
}
