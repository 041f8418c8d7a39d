namespace Pelmar.Server;

/// <summary>Where a server keeps its data and listens. Several addresses are separated by semicolons.</summary>
public sealed record ServerOptions(string DataFolder, string Urls = "http://127.0.0.1:0")
{
    public Func<DateTime> UtcNow { get; init; } = () => DateTime.UtcNow;

    /// <summary>Whether the server is the whole process, and so stops on Ctrl+C.</summary>
    public bool OwnsConsole { get; init; }

    /// <summary>When set, the server answers only the requests that carry it, and no one else.</summary>
    public string? Key { get; init; }
}
