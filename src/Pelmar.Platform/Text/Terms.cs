using System.Text.Json;

namespace Pelmar.Platform.Text;

/// <summary>The texts of the interface by key, from <c>text/&lt;Language&gt;.json</c> among the assets.</summary>
public static class Terms
{
    public const string DefaultLanguage = "English";

    private static readonly Dictionary<string, Dictionary<string, string>> Tables = [];

    static Terms() => Engine.OnShutdown(() => Language = DefaultLanguage);

    public static string Language { get; set; } = DefaultLanguage;

    /// <summary>The term in the current language, else in English, else its key.</summary>
    public static string Get(string key) =>
        Of(Language).GetValueOrDefault(key) ?? Of(DefaultLanguage).GetValueOrDefault(key) ?? key;

    /// <summary>Every term of a language; none for a language that has no file.</summary>
    public static IReadOnlyDictionary<string, string> Of(string language)
    {
        if (!Tables.TryGetValue(language, out var table))
            Tables[language] = table = Read(language);
        return table;
    }

    private static Dictionary<string, string> Read(string language)
    {
        // The name comes from the stored preferences and must not lead out of the folder.
        var path = $"text/{language}.json";
        if (!language.All(char.IsAsciiLetter) || !Assets.Exists(path))
            return [];

        using var json = JsonDocument.Parse(Assets.ReadText(path));
        var table = new Dictionary<string, string>();
        foreach (var term in json.RootElement.EnumerateObject())
            table[term.Name] = term.Value.GetString() ?? "";
        return table;
    }
}
