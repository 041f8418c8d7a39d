using System.Text.Json;

namespace Pelmar.Playtest.Verbs;

/// <summary>One thing the tool can do. It answers the process's exit code.</summary>
public sealed record Verb(string Name, string Synopsis, Func<Options, int> Run)
{
    public const string RunOptions = "--mode normal|hardcore|puzzle|daily [--seeds A..B] [--dates A..B]";

    /// <summary>Standard output holds results only, one JSON value to a line.</summary>
    public static void Print(object result) => Console.WriteLine(JsonSerializer.Serialize(result));
}
