/*
 * Keeps settings as strings in one static dictionary; the typed setters format into it and the
 * typed getters parse out of it, numbers in the invariant culture. Load has to come before Save,
 * since it supplies the file. Until then changes live in memory only, and Load discards them.
 */
using System.Globalization;

namespace Pelmar.Platform.Storage;

/// <summary>Small settings by key. A change holds at once, and outlives the app after <see cref="Save"/>.</summary>
public static class Preferences
{
    private static Dictionary<string, string> values = [];
    private static StoredFile? file;
    private static bool hasChanges;

    /// <summary>Replaces the values in memory by the stored ones.</summary>
    public static void Load(IFileSystem files)
    {
        file = new StoredFile(files, "preferences");
        values = file.TryRead(PlatformRecords.Json.Read<Dictionary<string, string>>, out var stored) ? stored : [];
        hasChanges = false;
    }

    public static void Save()
    {
        if (hasChanges && file is not null)
            hasChanges = !file.Write(PlatformRecords.Json.Write(values));
    }

    public static string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) ?? fallback;

    public static bool GetBool(string key, bool fallback = false) => Get(key, fallback);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static void Set(string key, string value)
    {
        // Compared before the assignment, and or-ed so that setting an equal value cannot clear an
        // earlier unsaved change.
        hasChanges |= values.GetValueOrDefault(key) != value;
        values[key] = value;
    }

    public static void Set(string key, bool value) => Set(key, value.ToString());

    public static void Set(string key, int value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Set(string key, float value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// A missing key reaches TryParse as null and fails, so it gives the fallback just as
    /// unparsable text does: "abc" read by GetInt gives 0 unless told otherwise.
    /// </summary>
    private static T Get<T>(string key, T fallback)
        where T : IParsable<T> =>
        T.TryParse(values.GetValueOrDefault(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;
}
