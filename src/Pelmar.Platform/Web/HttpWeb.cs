/*
 * Sends requests over HTTP and turns each outcome, failures included, into a WebAnswer. Send moves
 * the work to the thread pool, where Exchange resolves the address, builds the message and reads
 * the whole body. Two clients, one of which bypasses the proxy for loopback addresses, are created
 * on first use and shared by later requests until Dispose.
 */
namespace Pelmar.Platform.Web;

/// <summary>The real web, reached from the thread pool.</summary>
/// <param name="startOwnServer">
/// Gives the address of the host's own server, starting it where it does not run. Called for each request to it.
/// </param>
/// <param name="ownServerKey">Goes with every request to the host's own server, and to no other.</param>
public sealed class HttpWeb(Func<Task<Uri>> startOwnServer, string ownServerKey) : IWeb, IDisposable
{
    /// <summary>
    /// 32 &lt;&lt; 20 is 33,554,432 bytes. A longer body makes SendAsync throw, so it comes back as
    /// an answer with status 0.
    /// </summary>
    private const int LargestAnswer = 32 << 20;

    private readonly Lazy<HttpClient> loopback = new(() => NewClient(useProxy: false));
    private readonly Lazy<HttpClient> internet = new(() => NewClient(useProxy: true));

    /// <summary>
    /// The token goes to Exchange and not to Task.Run, which would return a cancelled task instead
    /// of an answer if cancellation came before the start.
    /// </summary>
    public Task<WebAnswer> Send(WebRequest request, CancellationToken cancellation) =>
        Task.Run(() => Exchange(request, cancellation), CancellationToken.None);

    public void Dispose()
    {
        // Reading Value would create a client, so one that was never used is skipped.
        foreach (var client in new[] { loopback, internet }.Where(client => client.IsValueCreated))
            client.Value.Dispose();
    }

    private async Task<WebAnswer> Exchange(WebRequest request, CancellationToken cancellation)
    {
        try
        {
            var address = await Resolve(request.Url);
            using var message = ToMessage(request, address);
            if (IsOwn(request.Url))
                message.Headers.Authorization = new("Bearer", ownServerKey);
            using var response = await (address.IsLoopback ? loopback : internet).Value.SendAsync(
                message,
                cancellation
            );
            byte[] body = await response.Content.ReadAsByteArrayAsync(cancellation);
            int status = (int)response.StatusCode;
            // An error status still counts as an answer and keeps its body; only the error text is
            // added, such as "HTTP 404 Not Found".
            return new WebAnswer(
                status,
                body,
                response.IsSuccessStatusCode ? "" : $"HTTP {status} {response.ReasonPhrase}"
            );
        }
        catch (Exception failure)
        {
            // Cancellation, a malformed address and a server that fails to start end here too,
            // which keeps the promise that the task never fails.
            return WebAnswer.None(failure.Message);
        }
    }

    private async Task<Uri> Resolve(string url) =>
        IsOwn(url) ? new Uri(await startOwnServer(), url)
        : WebAddress.IsHttp(url) ? new Uri(url)
        : throw new UriFormatException($"Not a web address: '{url}'");

    private static bool IsOwn(string url) => url.StartsWith('/');

    private static HttpRequestMessage ToMessage(WebRequest request, Uri address)
    {
        var message =
            request.Fields.Count == 0
                ? new HttpRequestMessage(HttpMethod.Get, address)
                : new HttpRequestMessage(HttpMethod.Post, address) { Content = ToForm(request) };
        // Add would throw on a value that does not parse as a user agent.
        if (request.UserAgent is { } userAgent)
            message.Headers.TryAddWithoutValidation("User-Agent", userAgent);
        return message;
    }

    private static HttpContent ToForm(WebRequest request)
    {
        if (request.Attachment is not { } file)
            return new FormUrlEncodedContent(
                request.Fields.Select(field => KeyValuePair.Create(field.Name, field.Value))
            );

        var form = new MultipartFormDataContent();
        foreach (var (name, value) in request.Fields)
            form.Add(new StringContent(value), name);
        form.Add(
            new ByteArrayContent(file.Content) { Headers = { ContentType = new("text/plain") } },
            file.Name,
            file.FileName
        );
        return form;
    }

    /// <summary>
    /// With cookies off, none set by one answer goes out with a later request.
    /// </summary>
    private static HttpClient NewClient(bool useProxy) =>
        new(new SocketsHttpHandler { UseProxy = useProxy, UseCookies = false })
        {
            MaxResponseContentBufferSize = LargestAnswer,
        };
}
