using Pelmar.Server;

namespace Pelmar.Playtest.Hosting;

/// <summary>The real server on loopback, in a temporary folder. Each request ends within its step, so runs repeat exactly.</summary>
public sealed class LoopbackWeb : IWeb, IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("pelmar-server-");
    private readonly EmbeddedServer server;
    private readonly HttpWeb web;

    public LoopbackWeb(Func<DateTime> utcNow)
    {
        server = new EmbeddedServer(folder.FullName, utcNow);
        web = new HttpWeb(server.Start, server.Key);
    }

    /// <summary>The server's data folder.</summary>
    public string Folder => folder.FullName;

    public Task<WebAnswer> Send(WebRequest request, CancellationToken cancellation) =>
        Task.FromResult(web.Send(request, cancellation).GetAwaiter().GetResult());

    public void Dispose()
    {
        web.Dispose();
        server.Dispose();
        folder.Delete(recursive: true);
    }
}
