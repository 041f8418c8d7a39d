namespace Pelmar.Server;

/// <summary>A server inside another program, on a free loopback port. It costs nothing until it is started.</summary>
public sealed class EmbeddedServer(string dataFolder, Func<DateTime>? utcNow = null) : IDisposable
{
    private readonly Lazy<Task<GameServer>> server = new(() =>
        Task.Run(() => GameServer.Start(new(dataFolder) { UtcNow = utcNow ?? (() => DateTime.UtcNow) }))
    );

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
