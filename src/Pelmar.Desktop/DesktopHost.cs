/*
 * Answers the engine's calls for time, files, web access and the like from .NET, SDL and an
 * embedded server. The constructor builds the server before the web access, which takes its
 * arguments from it, and Dispose lets them go in reverse, so the web access never outlives the
 * server.
 */
using System.Globalization;
using Pelmar.Server;
using SDL;

namespace Pelmar.Desktop;

/// <summary>The real machine: its clock, its disk and its network, with the game's own server on loopback.</summary>
internal sealed class DesktopHost : Host, IDisposable
{
    private readonly EmbeddedServer server;
    private readonly HttpWeb web;

    public DesktopHost(string dataFolder)
    {
        Files = new DiskFileSystem(dataFolder);
        server = new EmbeddedServer(Path.Combine(dataFolder, "server"));
        web = new HttpWeb(server.Start, server.Key);
    }

    public override DateTime UtcNow => DateTime.UtcNow;

    /// <summary>
    /// Wraps to negative after about 24.9 days of uptime, so judge two readings by their
    /// difference, not by which is larger.
    /// </summary>
    public override int TickCount => Environment.TickCount;

    public override int RandomSeed => Random.Shared.Next();

    public override bool ShowsVisuals => true;

    public override string SystemLanguage => CultureInfo.CurrentUICulture.Name;

    public override IFileSystem Files { get; }

    public override IWeb Web => web;

    public override void OpenUrl(Uri url)
    {
        if (!SDL3.SDL_OpenURL(url.AbsoluteUri))
            Log.Warning($"Could not open {url}: {SDL3.SDL_GetError()}");
    }

    public override void OnFault(Exception exception) => Console.Error.WriteLine(exception);

    public void Dispose()
    {
        web.Dispose();
        server.Dispose();
    }
}
