using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;

namespace Pelmar.Server;

/// <summary>A running web server for daily leaderboards, builds, reports and the promotion list.</summary>
public sealed class GameServer : IAsyncDisposable
{
    private const int LargestRequest = 4 << 20;

    private readonly Database database;
    private readonly WebApplication app;

    private GameServer(ServerOptions options)
    {
        Directory.CreateDirectory(options.DataFolder);
        app = Build(options);
        database = Database.Open(Path.Combine(options.DataFolder, "pelmar.db"), options.UtcNow(), app.Logger);
        if (options.Key is { } key)
            app.Use(new KeyCheck(key).Admit);
        app.Run(new Protocol(options, database, app.Logger).Answer);
    }

    public Uri Address => new(app.Urls.First());

    public static async Task<GameServer> Start(ServerOptions options)
    {
        var server = new GameServer(options);
        try
        {
            await server.app.StartAsync();
            return server;
        }
        catch
        {
            await server.DisposeAsync();
            throw;
        }
    }

    public Task WaitForShutdown() => app.WaitForShutdownAsync();

    public async ValueTask DisposeAsync()
    {
        await app.DisposeAsync();
        database.Dispose();
    }

    private static WebApplication Build(ServerOptions options)
    {
        var builder = WebApplication.CreateEmptyBuilder(
            new() { ContentRootPath = Path.GetFullPath(options.DataFolder) }
        );
        builder
            .WebHost.UseKestrelCore()
            .ConfigureKestrel(kestrel => kestrel.Limits.MaxRequestBodySize = LargestRequest)
            .UseUrls(options.Urls);
        // A file part stays in memory, as a whole request may: buffered in the system's temporary folder, it would
        // outlive a killed server there.
        builder.Services.Configure<FormOptions>(form => form.MemoryBufferThreshold = LargestRequest);
        // Warnings go to the standard error, from a guest server too, and leave the standard output to the address.
        builder
            .Logging.AddConsole(console => console.LogToStandardErrorThreshold = LogLevel.Warning)
            .AddSimpleConsole()
            .SetMinimumLevel(LogLevel.Warning)
            .AddFilter("Microsoft.Extensions.Hosting", LogLevel.None);
        if (!options.OwnsConsole)
            builder.Services.AddSingleton<IHostLifetime, GuestLifetime>();
        return builder.Build();
    }

    /// <summary>Leaves the process's signals to the program that the server runs in.</summary>
    private sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellation) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellation) => Task.CompletedTask;
    }
}
