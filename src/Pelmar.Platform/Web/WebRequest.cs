namespace Pelmar.Platform.Web;

/// <summary>A GET, or a POST when it has fields. An address that starts with "/" names the host's own server.</summary>
public sealed record WebRequest(string Url)
{
    /// <summary>The form, in the order in which it is sent.</summary>
    public IReadOnlyList<(string Name, string Value)> Fields { get; init; } = [];

    /// <summary>A text file that goes along with the form.</summary>
    public (string Name, string FileName, byte[] Content)? Attachment { get; init; }

    public string? UserAgent { get; init; }
}
