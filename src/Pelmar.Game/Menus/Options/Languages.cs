/*
 * Lists the interface languages and turns the current one into a culture.
 */
namespace Pelmar.Game.Menus;

/// <summary>The interface languages, named as their text files are.</summary>
public enum Languages
{
    /// <summary>
    /// The numeric values double as slider positions and label indexes in LanguageMenuController,
    /// so a new or moved language needs its stop label moved to match.
    /// </summary>
    English,
    German,
    Spanish,
    Portuguese,
    Russian,
    Japanese,
    ChineseSimplified,
}

/// <summary>How the interface language writes dates.</summary>
public static class LanguageCulture
{
    /// <summary>
    /// Worked out at each read, so it follows a language change; English and unlisted names give
    /// en-US.
    /// </summary>
    public static System.Globalization.CultureInfo Current =>
        System.Globalization.CultureInfo.GetCultureInfo(
            Terms.Language switch
            {
                nameof(Languages.German) => "de-DE",
                nameof(Languages.Spanish) => "es-ES",
                nameof(Languages.Portuguese) => "pt-BR",
                nameof(Languages.Russian) => "ru-RU",
                nameof(Languages.Japanese) => "ja-JP",
                nameof(Languages.ChineseSimplified) => "zh-CN",
                _ => "en-US",
            }
        );
}
