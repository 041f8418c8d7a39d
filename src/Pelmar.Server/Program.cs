/*
 * Runs the server as a process of its own: pairs of option and value become the options of a
 * GameServer, whose address is printed once it has started. The exit code is 0 after the help or a
 * shutdown, 2 for unusable arguments and 1 for a failure caught below.
 */
using Microsoft.Data.Sqlite;
using Pelmar.Server;

const string Usage = """
    Usage: Pelmar.Server [--urls URL[;URL...]] [--data-dir DIR]

      --urls      where to listen (default: http://127.0.0.1:5151)
      --data-dir  where the database, the reports and the promotion list live (default: ./pelmar-server)
    """;

if (args is ["--help" or "-h"])
{
    Console.WriteLine(Usage);
    return 0;
}

var options = new Dictionary<string, string> { ["--urls"] = "http://127.0.0.1:5151", ["--data-dir"] = "pelmar-server" };
// An option without its value is left alone in the last chunk, so it fails the pair pattern and
// gives the usage. An option given twice keeps its last value.
foreach (var pair in args.Chunk(2))
{
    if (pair is not [var name, var value] || !options.ContainsKey(name))
    {
        Console.Error.WriteLine(Usage);
        return 2;
    }
    options[name] = value;
}

try
{
    await using var server = await GameServer.Start(
        new(options["--data-dir"], options["--urls"]) { OwnsConsole = true }
    );
    Console.WriteLine($"Listening on {server.Address}");
    await server.WaitForShutdown();
    return 0;
}
catch (Exception failure)
    when (failure
            is IOException
                or UnauthorizedAccessException
                or SqliteException
                or FormatException
                or InvalidOperationException
    )
{
    Console.Error.WriteLine($"The server cannot start: {failure.Message}");
    return 1;
}
