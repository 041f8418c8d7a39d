namespace Pelmar.Platform.Web;

/// <summary>The host's way to the web.</summary>
public interface IWeb
{
    /// <summary>Sends a request. The task never fails: whatever goes wrong is part of the answer.</summary>
    Task<WebAnswer> Send(WebRequest request, CancellationToken cancellation);
}
