namespace Pelmar.Platform.Web;

/// <summary>Tells web addresses from those that would open a file or start a program.</summary>
public static class WebAddress
{
    public static bool IsHttp(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";
}
