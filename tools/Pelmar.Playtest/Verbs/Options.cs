/*
 * Turns a verb's arguments into checked values and reports bad input as a UsageException. The
 * constructor pairs names with values and accepts only names found in the synopsis; the accessors
 * then parse on demand. Runs combines the mode with a range of seeds or dates.
 */
using System.Globalization;
using Pelmar.Playtest.Driving;

namespace Pelmar.Playtest.Verbs;

/// <summary>The command line was not understood.</summary>
public sealed class UsageException(string message) : Exception(message);

/// <summary>The <c>--name value</c> pairs that follow a verb.</summary>
public sealed class Options
{
    private readonly Dictionary<string, string> values = [];

    /// <param name="synopsis">The verb's usage line. It names every option that the verb knows.</param>
    public Options(IEnumerable<string> arguments, string synopsis)
    {
        // A synopsis of "[--only start|own] [--share own]" yields --only and --share.
        var known = synopsis.Split([' ', '[', ']']).Where(word => word.StartsWith("--")).ToList();
        foreach (var pair in arguments.Chunk(2))
        {
            if (!known.Contains(pair[0]))
                throw new UsageException($"Unknown option {pair[0]}.");
            // An odd argument at the end forms a chunk of one and is refused; a repeated option
            // keeps its last value.
            values[pair[0]] = pair is [_, var value] ? value : throw new UsageException($"{pair[0]} needs a value.");
        }
    }

    public string? this[string name] => values.GetValueOrDefault(name);

    public string Required(string name) => this[name] ?? throw new UsageException($"{name} is missing.");

    public int Number(string name, int fallback) => this[name] is { } text ? Parse<int>(name, text) : fallback;

    /// <summary>The runs that <c>--mode</c> and <c>--seeds</c> or <c>--dates</c> choose.</summary>
    public IEnumerable<RunChoice> Runs() =>
        (this["--mode"] ?? "normal") switch
        {
            "daily" => Range<DateOnly>("--dates", date => date.AddDays(1)).Select(RunChoice.Daily),
            ("normal" or "hardcore" or "puzzle") and var mode => Range<int>("--seeds", seed => seed + 1)
                .Select(seed => new RunChoice(Enum.Parse<GameMode>(mode), seed)),
            var unknown => throw new UsageException($"Unknown mode {unknown}."),
        };

    /// <summary>
    /// "3..6" gives 3, 4, 5 and 6, and "5" just 5, being both ends. As an iterator it reports
    /// errors only once enumerated.
    /// </summary>
    private IEnumerable<T> Range<T>(string name, Func<T, T> next)
        where T : IParsable<T>, IComparable<T>
    {
        var ends = Required(name).Split("..", 2);
        var (value, last) = (Parse<T>(name, ends[0]), Parse<T>(name, ends[^1]));
        if (value.CompareTo(last) > 0)
            throw new UsageException($"{name} ends before it begins.");

        for (; value.CompareTo(last) < 0; value = next(value))
            yield return value;
        // Yielded outside the loop so that next is never called on the last value, which could be
        // the type's maximum.
        yield return last;
    }

    private static T Parse<T>(string name, string text)
        where T : IParsable<T> =>
        T.TryParse(text, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new UsageException($"{name} cannot be {text}.");
}
