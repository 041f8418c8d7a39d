using Pelmar.Playtest.Bots;
using Pelmar.Playtest.Driving;
using Pelmar.Playtest.Playing;
using Pelmar.Playtest.Soak;

namespace Pelmar.Playtest.Verbs;

/// <summary>
/// Starts the game on a real data folder, checks that it finds the profile as the last start left it, however that
/// start ended, and then has the careful bot play run after run until the process is ended. Meant to be killed.
/// </summary>
public static class SoakVerb
{
    public const string Synopsis =
        "--data-dir DIR [--journal FILE] [--mode normal|hardcore|puzzle] [--seeds A..B] [--plays N]";

    public static int Run(Options options)
    {
        var folder = Path.GetFullPath(options.Required("--data-dir"));
        var plays = options.Number("--plays", int.MaxValue);
        var runs = options["--seeds"] is null ? [] : options.Runs().ToList();
        var mode = runs.FirstOrDefault()?.Mode ?? Enum.Parse<GameMode>(options["--mode"] ?? "normal");
        Directory.CreateDirectory(folder);
        var journalPath = Path.GetFullPath(options["--journal"] ?? Path.Combine(folder, "soak.journal"));
        var journal = File.Exists(journalPath) ? File.ReadAllLines(journalPath) : [];

        using var server = new LoopbackWeb(() => Engine.Host.UtcNow);
        using var files = new JournaledFiles(folder, journalPath);
        Log.Written += entry =>
        {
            if (entry.Message.StartsWith("Saving game State.", StringComparison.Ordinal))
                files.NoteOpening(GameController.Instance);
        };

        var check = CheckStart(files, journal, mode, server, folder);
        Verb.Print(check);
        if (!check.ok)
            return 1;

        for (var play = 0; play < plays; play++)
        {
            var run = runs.Count > 0 ? runs[play % runs.Count] : new RunChoice(mode, Environment.TickCount);
            var report = new Playthrough(run, new CarefulBot(run.Seed)) { Network = server, Folder = files }.Play();
            Verb.Print(
                new
                {
                    seed = run.Seed,
                    outcome = report.Outcome.ToString().ToLowerInvariant(),
                    turns = report.Turns,
                }
            );
            if (report.Failure is not null)
            {
                Console.Error.WriteLine(report.Failure);
                return 1;
            }
        }
        return 0;
    }

    private static Check CheckStart(JournaledFiles files, string[] journal, GameMode mode, IWeb server, string folder)
    {
        var lastWritten = Array.FindLastIndex(journal, line => line.StartsWith(JournaledFiles.Written));
        var inFlight = Array.FindLastIndex(journal, line => line.StartsWith(JournaledFiles.Writing));
        string? expected = lastWritten < 0 ? null : journal[lastWritten][JournaledFiles.Written.Length..];
        string? writing = inFlight > lastWritten ? journal[inFlight][JournaledFiles.Writing.Length..] : null;
        var openings = journal.Where(line => line.StartsWith(JournaledFiles.Opening)).ToList();
        var unscored = journal.Count(line => line.StartsWith(JournaledFiles.Unscored));

        using var host = new HeadlessHost { Network = server, Folder = files };
        using var driver = new GameDriver(host);
        var found = JournaledFiles.Summary(driver.Profile);
        var damaged = Directory.GetFiles(folder, "*.damaged-*").Length;

        // The run that was found must also be the one that play goes on with.
        var saved = driver.Profile.SavedRun(mode);
        string? resumed = null;
        if (saved is not null)
        {
            var from = saved.resultScreenActive ? saved.levelReloadGameState : saved.gameState;
            driver.Enter(mode);
            resumed =
                driver.Game.stage == from.stage && driver.Game.turn == from.turn
                    ? "as saved"
                    : $"at {driver.Game.stage}/{driver.Game.turn}";
        }

        var lag = saved is null
            ? (int?)null
            : openings.Count
                - 1
                - openings.FindLastIndex(line =>
                    line == $"{JournaledFiles.Opening}{mode} {saved.gameState.stage}/{saved.gameState.turn}"
                );
        var ok =
            (expected is null || found == expected || found == writing)
            && damaged == 0
            && unscored == 0
            && resumed is null or "as saved";
        return new Check(ok, found, expected, writing, lag >= openings.Count ? null : lag, resumed, damaged, unscored);
    }

    /// <param name="lag">How many turns opened since the one that the found run stands at.</param>
    /// <param name="unscored">How many runs have left a profile, so far, that did not yet hold their scores.</param>
    private sealed record Check(
        bool ok,
        string found,
        string? expected,
        string? writing,
        int? lag,
        string? resumed,
        int damaged,
        int unscored
    );
}
