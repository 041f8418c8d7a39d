using System.Text;

namespace Pelmar.Playtest.Hosting;

/// <summary>A web that answers by a rule and remembers what it was asked. An answer of null never arrives.</summary>
public sealed class ScriptedWeb(Func<WebRequest, WebAnswer?> answer) : IWeb
{
    public List<WebRequest> Requests { get; } = [];

    public static ScriptedWeb Offline() => new(_ => WebAnswer.None("Connection refused"));

    public static WebAnswer Ok(string body) => new(200, Encoding.UTF8.GetBytes(body));

    public Task<WebAnswer> Send(WebRequest request, CancellationToken cancellation)
    {
        Requests.Add(request);
        return answer(request) is { } given ? Task.FromResult(given) : new TaskCompletionSource<WebAnswer>().Task;
    }
}
