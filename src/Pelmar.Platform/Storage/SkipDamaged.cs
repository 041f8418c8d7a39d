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

        var shape = Shape(options);
        List<T> entries = [];
        foreach (var element in JsonElement.ParseValue(ref reader).EnumerateArray())
        {
            try
            {
                if (element.Deserialize(shape) is { } entry)
                    entries.Add(entry);
            }
            catch (JsonException damage)
            {
                Log.Warning($"Skipped a damaged {typeof(T).Name}: {damage.Message}");
            }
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

    private static JsonTypeInfo<T> Shape(JsonSerializerOptions options) =>
        (JsonTypeInfo<T>)options.GetTypeInfo(typeof(T));
}
