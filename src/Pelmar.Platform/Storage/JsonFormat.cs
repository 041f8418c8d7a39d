using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Pelmar.Platform.Storage;

/// <summary>
/// Writes and reads the records of a source-generated context on one line, members in declaration order. A member
/// that is missing, or null where its type allows none, keeps the value it was constructed with.
/// </summary>
public sealed class JsonFormat(JsonSerializerContext records)
{
    private readonly JsonSerializerOptions options = new(records.Options)
    {
        TypeInfoResolver = records.WithAddedModifier(IgnoreForbiddenNulls),
        // The default would spend six characters on every quote of a nested text.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new Vector3Converter() },
    };

    public string Write<T>(T record) => JsonSerializer.Serialize(record, Shape<T>());

    /// <exception cref="JsonException">The text is no such record.</exception>
    public T Read<T>(string text) =>
        JsonSerializer.Deserialize(text, Shape<T>())
        ?? throw new JsonException($"Expected {typeof(T).Name}, found null.");

    /// <summary>A deep copy, made by writing the record and reading it back.</summary>
    public T Copy<T>(T record) =>
        JsonSerializer.Deserialize(JsonSerializer.SerializeToUtf8Bytes(record, Shape<T>()), Shape<T>())!;

    private JsonTypeInfo<T> Shape<T>() => (JsonTypeInfo<T>)options.GetTypeInfo(typeof(T));

    private static void IgnoreForbiddenNulls(JsonTypeInfo record)
    {
        foreach (var member in record.Properties)
        {
            if (member is not { IsSetNullable: false, PropertyType.IsValueType: false, Set: { } set })
                continue;
            member.Set = (target, value) =>
            {
                if (value is not null)
                    set(target, value);
            };
        }
    }
}
