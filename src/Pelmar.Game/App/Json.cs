using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pelmar.Game.App;

/// <summary>The JSON of the game's records: fields in declaration order, enums by name.</summary>
public static class Json
{
    private static readonly JsonFormat Format = new(GameRecords.Default);

    public static string Write<T>(T record) => Format.Write(record);

    /// <exception cref="JsonException">The text is no such record.</exception>
    public static T Read<T>(string text) => Format.Read<T>(text);

    /// <summary>Reads a text that may be anything, and says what is wrong with it.</summary>
    public static bool TryRead<T>(string text, [MaybeNullWhen(false)] out T record, out string error)
    {
        try
        {
            (record, error) = (Read<T>(text), "");
            return true;
        }
        catch (JsonException damage)
        {
            (record, error) = (default, damage.Message);
            return false;
        }
    }

    /// <summary>A deep copy, made by writing the record and reading it back.</summary>
    public static T Copy<T>(T record) => Format.Copy(record);
}

/// <summary>The records that <see cref="Json"/> knows, along with all that they contain.</summary>
[JsonSourceGenerationOptions(
    AllowTrailingCommas = true,
    ReadCommentHandling = JsonCommentHandling.Skip,
    IncludeFields = true,
    IgnoreReadOnlyProperties = true,
    UseStringEnumConverter = true,
    GenerationMode = JsonSourceGenerationMode.Metadata
)]
[JsonSerializable(typeof(Achievements))]
[JsonSerializable(typeof(BugReportSaveData))]
[JsonSerializable(typeof(CloudSaveState))]
[JsonSerializable(typeof(CrossPromoGameInfo))]
[JsonSerializable(typeof(DailyHighscoreData))]
[JsonSerializable(typeof(EnemyBalanceData))]
[JsonSerializable(typeof(GeneralSaveData))]
[JsonSerializable(typeof(Highscores))]
[JsonSerializable(typeof(OnlineSettings))]
[JsonSerializable(typeof(PersistentData))]
[JsonSerializable(typeof(RandomState))]
internal sealed partial class GameRecords : JsonSerializerContext;
