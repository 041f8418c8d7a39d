using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Pelmar.Platform.Storage;

/// <summary>Reads a list without the entries that are null or unreadable, so that one bad entry costs only itself.</summary>
public sealed class SkipDamaged<T> : JsonConverter<List<T>>
{
    public override List<T> Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.StartArray)
            throw new JsonException($"Expected a list of {typeof(T).Name}.");

        List<T> entries = [];
        foreach (var element in JsonElement.ParseValue(ref reader).EnumerateArray())
        {
            if (TryRead(element, options, out var entry))
                entries.Add(entry);
        }
        return entries;
    }

    public override void Write(Utf8JsonWriter writer, List<T> entries, JsonSerializerOptions options)
    {
        writer.WriteStartArray();
        foreach (var entry in entries)
            JsonSerializer.Serialize(writer, entry, Shape(options));
        writer.WriteEndArray();
    }

    /// <summary>Reads one value, and says in the log why it cannot be read. A null is no value.</summary>
    internal static bool TryRead(JsonElement element, JsonSerializerOptions options, [NotNullWhen(true)] out T? value)
    {
        try
        {
            value = element.Deserialize(Shape(options));
            return value is not null;
        }
        catch (JsonException damage)
        {
            Log.Warning($"Skipped a damaged {typeof(T).Name}: {damage.Message}");
            value = default;
            return false;
        }
    }

    internal static JsonTypeInfo<T> Shape(JsonSerializerOptions options) =>
        (JsonTypeInfo<T>)options.GetTypeInfo(typeof(T));
}
