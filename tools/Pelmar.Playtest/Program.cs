/*
 * Looks up the first command-line argument among the verbs' names, hands the remaining arguments
 * to that verb as Options and returns its result as the exit code. A UsageException on the way
 * prints the message and the synopses, and returns 2.
 */
using Pelmar.Playtest.Verbs;

Verb[] verbs =
[
    new("snapshot", Verb.RunOptions, SnapshotVerb.Run),
    new(
        "play",
        Verb.RunOptions + " [--bot careful|random] [--device pointer|pad] [--from-stage N] [--trace FILE]",
        PlayVerb.Run
    ),
    new("resume", ResumeVerb.Synopsis, ResumeVerb.Run),
    new("soak", SoakVerb.Synopsis, SoakVerb.Run),
    new("shots", ShotsVerb.Synopsis, ShotsVerb.Run),
    new("sounds", SoundsVerb.Synopsis, SoundsVerb.Run),
    new("bench", BenchVerb.Synopsis, BenchVerb.Run),
    new("server-bench", ServerBenchVerb.Synopsis, ServerBenchVerb.Run),
    new("window", WindowVerb.Synopsis, WindowVerb.Run),
];

try
{
    // Without arguments FirstOrDefault gives null, which matches no name and so ends in the usage
    // text.
    var verb =
        Array.Find(verbs, verb => verb.Name == args.FirstOrDefault())
        ?? throw new UsageException("Name one of these verbs.");
    return verb.Run(new Options(args.Skip(1), verb.Synopsis));
}
catch (UsageException misuse)
{
    Console.Error.WriteLine(misuse.Message);
    foreach (var verb in verbs)
        Console.Error.WriteLine($"  {verb.Name} {verb.Synopsis}");
    return 2;
}
