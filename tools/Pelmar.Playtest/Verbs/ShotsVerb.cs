/*
 * Runs the picture series in the table, all of them or the one named by --only, against a single
 * shared studio. The options are checked before the studio is created, so a wrong name, size or
 * language stops the verb before any picture is taken.
 */
using Pelmar.Playtest.Shots;

namespace Pelmar.Playtest.Verbs;

/// <summary>Takes pictures of the game with the real renderer.</summary>
public static class ShotsVerb
{
    public const string Synopsis = "--out DIR [--size WxH] [--language NAME] [--only SERIES]";

    /// <summary>Each series starts a game of its own, stages its subjects and has the studio take them.</summary>
    private static readonly Dictionary<string, Action<Studio>> Series = new()
    {
        ["main"] = MenuShots.MainMenu,
        ["run"] = MenuShots.Run,
        ["daily"] = MenuShots.Daily,
        ["puzzle"] = MenuShots.Puzzle,
        ["resize"] = MenuShots.Resize,
        ["tutorial"] = TutorialShots.Take,
        ["boards"] = BoardShots.Take,
        ["cast"] = CastShots.Take,
        ["camp"] = CinematicShots.Camp,
        ["boss"] = CinematicShots.Boss,
        ["death"] = CinematicShots.Death,
        ["ending"] = CinematicShots.Ending,
        ["icons"] = IconShots.Take,
    };

    public static int Run(Options options)
    {
        var only = options["--only"];
        // The table's keys are both the accepted names and the list in the message, so a new
        // series needs only a new entry.
        if (only is not null && !Series.ContainsKey(only))
            throw new UsageException($"--only must be one of {string.Join(", ", Series.Keys)}.");

        using var studio = new Studio(options.Required("--out"), SizeOf(options), LanguageOf(options));
        foreach (var (name, take) in Series)
        {
            if (only is null || only == name)
                take(studio);
        }
        return 0;
    }

    /// <summary>
    /// Exactly two parts, both whole numbers above zero, are accepted: "1280x720" gives (1280,
    /// 720), while "1280", "0x720" and "1x2x3" throw.
    /// </summary>
    private static (int Width, int Height) SizeOf(Options options) =>
        (options["--size"] ?? "1280x720").Split('x') is [var across, var down]
        && int.TryParse(across, out var width)
        && int.TryParse(down, out var height)
        && Math.Min(width, height) > 0
            ? (width, height)
            : throw new UsageException("--size must be like 1280x720.");

    /// <summary>
    /// TryParse also accepts numbers, so IsDefined is needed to turn away one that matches no
    /// language.
    /// </summary>
    private static Languages LanguageOf(Options options) =>
        Enum.TryParse(options["--language"] ?? nameof(Languages.English), out Languages language)
        && Enum.IsDefined(language)
            ? language
            : throw new UsageException($"--language must be one of {string.Join(", ", Enum.GetNames<Languages>())}.");
}
