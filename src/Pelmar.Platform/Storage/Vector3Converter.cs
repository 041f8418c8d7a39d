/*
 * Stores a vector as an object with three numeric members, for the options that JsonFormat builds.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pelmar.Platform.Storage;

/// <summary>Gives a vector the form <c>{"x":1,"y":2,"z":3}</c>.</summary>
internal sealed class Vector3Converter : JsonConverter<Vector3>
{
    public override Vector3 Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
    {
        // Takes the whole value off the reader first, so the axes may come in any order and other
        // members are ignored.
        var vector = JsonElement.ParseValue(ref reader);
        return new Vector3(Axis("x"), Axis("y"), Axis("z"));

        // The kinds are checked first because TryGetProperty and TryGetSingle throw
        // InvalidOperationException on others, which SkipDamaged does not catch. A number beyond
        // float's range, such as 1e39, is refused too.
        float Axis(string name) =>
            vector.ValueKind == JsonValueKind.Object
            && vector.TryGetProperty(name, out var axis)
            && axis.ValueKind == JsonValueKind.Number
            && axis.TryGetSingle(out float value)
            && float.IsFinite(value)
                ? value
                : throw new JsonException($"A vector needs a number named {name}.");
    }

    public override void Write(Utf8JsonWriter writer, Vector3 vector, JsonSerializerOptions options)
    {
        writer.WriteStartObject();
        writer.WriteNumber("x", vector.X);
        writer.WriteNumber("y", vector.Y);
        writer.WriteNumber("z", vector.Z);
        writer.WriteEndObject();
    }
}
