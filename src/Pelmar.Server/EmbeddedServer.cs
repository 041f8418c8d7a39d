using System.Security.Cryptography;

namespace Pelmar.Server;

/// <summary>
/// A server inside another program, on a free loopback port, that answers that program alone. It costs nothing until it
/// is started.
/// </summary>
public sealed class EmbeddedServer(string dataFolder, Func<DateTime>? utcNow = null) : IDisposable
{
    private readonly Lock gate = new();
    private Task<GameServer>? server;

    /// <summary>
    /// What the program sends with each request. Any account on the machine can reach a loopback port, but this is made
    /// anew for each server and lives in the program's memory alone.
    /// </summary>
    public string Key { get; } = RandomNumberGenerator.GetHexString(64, lowercase: true);

    /// <summary>
    /// Starts the server on the thread pool, unless it runs or is starting already, and gives its address. A start that
    /// failed, as on a full disk, is made again by the next call.
    /// </summary>
    public async Task<Uri> Start()
    {
        Task<GameServer> starting;
        lock (gate)
        {
            if (server is null or { IsFaulted: true })
                server = Task.Run(() =>
                    GameServer.Start(new(dataFolder) { UtcNow = utcNow ?? (() => DateTime.UtcNow), Key = Key })
                );
            starting = server;
        }
        return (await starting).Address;
    }

    public void Dispose()
    {
        Task<GameServer>? started;
        lock (gate)
            started = server;
        if (started is not null)
            Task.Run(() => Stop(started)).Wait();
    }

    private static async Task Stop(Task<GameServer> started)
    {
        await Task.WhenAny(started);
        if (started.IsCompletedSuccessfully)
            await started.Result.DisposeAsync();
    }
}
