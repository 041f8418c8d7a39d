namespace Pelmar.Platform.Web;

/// <summary>A request under way. A routine yields it to wait for the answer; disposing it gives the request up.</summary>
/// <param name="timeOutSeconds">How long to wait, in real time, before the request counts as unanswered.</param>
public sealed class WebCall(WebRequest request, float timeOutSeconds = WebCall<WebAnswer>.TimeOutSeconds)
    : WebCall<WebAnswer>(request, answer => answer, timeOutSeconds)
{
    /// <summary>How the request ended, once it <see cref="WebCall{T}.IsDone"/>.</summary>
    public WebAnswer Answer => Result;
}

/// <summary>
/// A request whose answer is read on whichever thread receives it, so that a large or strange answer never holds up a
/// frame. A host that answers at once has it read at once.
/// </summary>
public class WebCall<T> : IDisposable
{
    public const float TimeOutSeconds = 30;

    private readonly CancellationTokenSource cancellation = new();
    private readonly Func<WebAnswer, T> read;
    private readonly Task<T> reading;
    private readonly double deadline;

    /// <param name="read">Turns the answer into what the caller wants. It may run on any thread, and must not throw.</param>
    public WebCall(WebRequest request, Func<WebAnswer, T> read, float timeOutSeconds = TimeOutSeconds)
    {
        this.read = read;
        deadline = Time.RealNow + timeOutSeconds;
        // An answer that comes after the call was given up is read by nobody, so it is not read at all.
        reading = Engine
            .Host.Web.Send(request, cancellation.Token)
            .ContinueWith(
                exchange => cancellation.IsCancellationRequested ? default! : read(exchange.Result),
                CancellationToken.None,
                TaskContinuationOptions.ExecuteSynchronously,
                TaskScheduler.Default
            );
    }

    public bool IsDone => reading.IsCompleted || Time.RealNow >= deadline;

    /// <summary>
    /// The answer as read, once the call <see cref="IsDone"/> and before it is disposed. A call that timed out reads as
    /// no answer.
    /// </summary>
    public T Result =>
        reading.IsCompletedSuccessfully ? reading.Result
        : reading.IsFaulted ? read(WebAnswer.None(reading.Exception.GetBaseException().Message))
        : read(WebAnswer.None("Request timeout"));

    public static implicit operator Wait(WebCall<T> call) => Wait.Until(() => call.IsDone);

    public void Dispose()
    {
        cancellation.Cancel();
        GC.SuppressFinalize(this);
    }
}
