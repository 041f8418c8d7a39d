namespace Pelmar.Game.Menus;

/// <summary>Picks the interface language with a slider. Nothing changes until it is confirmed.</summary>
public sealed class LanguageMenuController : SubMenu
{
    public required Slider languageSlider;
    public required Label headlineText;

    /// <summary>The names under the slider's stops, in the order of the languages; the chosen one stands out.</summary>
    public List<Label> stopLabels = [];

    private const float FadedStop = 0.5f;

    private Languages selectedLanguage;

    public void Display()
    {
        Log.Info($"Language preference: {Preferences.GetString(Pref.Language)}");
        Enum.TryParse(Terms.Language, out Languages current);
        languageSlider.SetSilently((int)current);
        OnLanguageSliderScrolled((int)current);
        Open("LanguageMenu");
    }

    public void OnLanguageSliderScrolled(float index)
    {
        selectedLanguage = (Languages)(int)index;
        headlineText.Text = Terms.Get(Term.LanguageName(selectedLanguage));
        foreach (var (language, label) in stopLabels.Index())
            label.SetAlpha(language == (int)selectedLanguage ? 1 : FadedStop);
    }

    /// <summary>Stores the language and builds the main menu anew in it.</summary>
    public void Confirm()
    {
        if (!TryEnd())
            return;

        Terms.Language = selectedLanguage.ToString();
        Preferences.Set(Pref.Language, Terms.Language);
        Preferences.Save();
        LoadManager.Instance.LoadScene(SceneNames.MainScene);
    }
}
