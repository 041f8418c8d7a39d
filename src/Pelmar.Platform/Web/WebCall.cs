namespace Pelmar.Platform.Web;

/// <summary>A request under way. A routine yields it to wait for the answer; disposing it gives the request up.</summary>
public sealed class WebCall : IDisposable
{
    public const float TimeOutSeconds = 30;

    private readonly CancellationTokenSource cancellation = new();
    private readonly Task<WebAnswer> exchange;
    private readonly double deadline = Time.RealNow + TimeOutSeconds;

    public WebCall(WebRequest request) => exchange = Engine.Host.Web.Send(request, cancellation.Token);

    public bool IsDone => exchange.IsCompleted || Time.RealNow >= deadline;

    /// <summary>How the request ended, once it <see cref="IsDone"/>.</summary>
    public WebAnswer Answer => exchange.IsCompletedSuccessfully ? exchange.Result : WebAnswer.None("Request timeout");

    public static implicit operator Wait(WebCall call) => Wait.Until(() => call.IsDone);

    public void Dispose() => cancellation.Cancel();
}
