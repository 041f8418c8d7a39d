using System.Security.Cryptography;

namespace Pelmar.Server;

/// <summary>
/// A server inside another program, on a free loopback port, that answers that program alone. It costs nothing until it
/// is started.
/// </summary>
public sealed class EmbeddedServer : IDisposable
{
    private readonly Lazy<Task<GameServer>> server;

    public EmbeddedServer(string dataFolder, Func<DateTime>? utcNow = null)
    {
        var options = new ServerOptions(dataFolder) { UtcNow = utcNow ?? (() => DateTime.UtcNow), Key = Key };
        server = new(() => Task.Run(() => GameServer.Start(options)));
    }

    /// <summary>
    /// What the program sends with each request. Any account on the machine can reach a loopback port, but this is made
    /// anew for each server and lives in the program's memory alone.
    /// </summary>
    public string Key { get; } = RandomNumberGenerator.GetHexString(64, lowercase: true);

    /// <summary>Starts the server on the thread pool, unless it runs already, and gives its address.</summary>
    public async Task<Uri> Start() => (await server.Value).Address;

    public void Dispose()
    {
        if (server.IsValueCreated)
            Task.Run(Stop).Wait();
    }

    private async Task Stop()
    {
        await Task.WhenAny(server.Value);
        if (server.Value.IsCompletedSuccessfully)
            await server.Value.Result.DisposeAsync();
    }
}
