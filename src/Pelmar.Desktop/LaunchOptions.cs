/*
 * Turns the command line into an immutable record. Parse starts from the defaults and takes
 * arguments in order from a queue, each option drawing its value from the same queue, so a later
 * option overrides an earlier one of its kind. Unknown or malformed input ends in a
 * FormatException.
 */
using System.Globalization;

namespace Pelmar.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record LaunchOptions(string DataFolder, int Width = 1280, int Height = 800, bool WantsHelp = false)
{
    public const string Usage = """
        Usage: Pelmar [options]

          --data-dir DIR   keep the profile, settings and logs in DIR instead of the per-user folder
          --size WxH       open the window at this size, for example 1920x1080 (320 to 8192 each way)
          --help           show this text
        """;

    /// <summary>
    /// DoNotVerify gives the path even when the folder does not exist yet; otherwise it would come
    /// back empty and the result would be relative to the working directory.
    /// </summary>
    private static string UserFolder =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Pelmar"
        );

    /// <exception cref="FormatException">An option is unknown, or its value is missing or malformed.</exception>
    public static LaunchOptions Parse(IEnumerable<string> arguments)
    {
        var options = new LaunchOptions(UserFolder);
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out var option))
        {
            // Takes the next argument whatever it looks like: in "--size --help" the size is
            // "--help", which WithSize then refuses.
            string Value() =>
                rest.TryDequeue(out var value) && value != ""
                    ? value
                    : throw new FormatException($"{option} needs a value.");

            options = option switch
            {
                "--data-dir" => options with { DataFolder = Path.GetFullPath(Value()) },
                "--size" => options.WithSize(Value()),
                "--help" or "-h" => options with { WantsHelp = true },
                _ => throw new FormatException($"Unknown option {option}."),
            };
        }
        return options;
    }

    /// <summary>
    /// NumberStyles.None admits digits alone, so signs, spaces and separators give null, as does a
    /// number out of range.
    /// </summary>
    private static int? Side(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var side) && side is >= 320 and <= 8192
            ? side
            : null;

    /// <summary>
    /// 1920x1080 splits into two valid sides; 100x800 fails on its width and 800x600x2 on its three
    /// parts.
    /// </summary>
    private LaunchOptions WithSize(string size) =>
        size.Split('x', 'X') is [var first, var second] && (Side(first), Side(second)) is ({ } width, { } height)
            ? this with
            {
                Width = width,
                Height = height,
            }
            : throw new FormatException($"{size} is not a window size.");
}
