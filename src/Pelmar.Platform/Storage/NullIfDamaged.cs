using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pelmar.Platform.Storage;

/// <summary>
/// Reads a member that cannot be read as null, which leaves it as it was constructed: the record around it is kept,
/// and can tell what it lost.
/// </summary>
public sealed class NullIfDamaged<T> : JsonConverter<T>
    where T : class
{
    public override T? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
        SkipDamaged<T>.TryRead(JsonElement.ParseValue(ref reader), options, out var value) ? value : null;

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(writer, value, SkipDamaged<T>.Shape(options));
}
