/*
 * Supplies the JSON metadata for the engine's stored dictionary and account, through one
 * JsonFormat built on first use and then reused.
 */
using System.Text.Json.Serialization;

namespace Pelmar.Platform.Storage;

/// <summary>The records that the engine itself stores.</summary>
[JsonSerializable(typeof(Dictionary<string, string>))]
[JsonSerializable(typeof(LocalAccount))]
internal sealed partial class PlatformRecords : JsonSerializerContext
{
    private static JsonFormat? format;

    public static JsonFormat Json => format ??= new JsonFormat(Default);
}
