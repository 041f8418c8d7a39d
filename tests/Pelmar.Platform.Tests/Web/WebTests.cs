/*
 * Checks web requests at two levels: HttpWeb against a real loopback socket, and WebCall inside a
 * headless host with a scripted network. In the socket tests the request is started first and left
 * running while Serve plays the server for one connection; the answer is awaited after that. The
 * host tests advance time by hand, so a timeout of thirty seconds needs no real waiting.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Pelmar.Platform.Tests;

public sealed class WebTests
{
    private static CancellationToken Cancellation => TestContext.Current.CancellationToken;

    [Fact]
    public async Task A_form_goes_out_in_order_and_an_error_status_keeps_its_body()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        using var web = new HttpWeb(() => Task.FromResult(new Uri($"http://{listener.LocalEndpoint}")), "key");

        // Not awaited yet: the request cannot finish until Serve below has accepted and answered
        // it.
        var answer = web.Send(
            new("/page.php") { Fields = [("b", "x y&z"), ("a", "ü")], UserAgent = "Agent/1 (a; b)" },
            Cancellation
        );
        // The field "a" is sent last, so waiting for it makes Serve read on past the head into the
        // body.
        var received = await Serve(
            listener,
            text => text.Contains("a="),
            "HTTP/1.1 503 Busy\r\nContent-Length: 5\r\n\r\nlater"
        );

        Assert.StartsWith("POST /page.php ", received);
        Assert.Contains("User-Agent: Agent/1 (a; b)\r\n", received);
        Assert.EndsWith("\r\n\r\nb=x+y%26z&a=%C3%BC", received);
        // A 503 counts as arrived but not succeeded, and its body stays readable.
        Assert.True(await answer is { Arrived: true, Succeeded: false, Text: "later" });
    }

    [Fact]
    public async Task The_key_of_the_own_server_goes_to_it_and_to_no_server_named_by_its_address()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var own = new Uri($"http://{listener.LocalEndpoint}");
        using var web = new HttpWeb(() => Task.FromResult(own), "k3y");

        var heads = new List<string>();
        // Both addresses lead to the same listener, first as a bare path and then in full. Only
        // the bare path marks the request as one for the own server, so the key depends on how the
        // address is written and not on where it leads.
        foreach (var url in new[] { "/time.php", new Uri(own, "/time.php").AbsoluteUri })
        {
            var answer = web.Send(new(url), Cancellation);
            // The reply closes the connection, so the second request has to open a new one for the
            // next Serve to accept.
            heads.Add(
                await Serve(
                    listener,
                    text => text.EndsWith("\r\n\r\n"),
                    "HTTP/1.1 200 OK\r\nContent-Length: 0\r\nConnection: close\r\n\r\n"
                )
            );
            Assert.True((await answer).Succeeded);
        }

        Assert.Contains("\r\nAuthorization: Bearer k3y\r\n", heads[0]);
        Assert.DoesNotContain("Authorization", heads[1]);
    }

    [Fact]
    public async Task An_own_server_that_could_not_start_is_started_again_for_the_next_request()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var starts = 0;
        // The first call throws before it yields a task and later calls give the address. A client
        // that remembered the first failure would not get through the second request.
        using var web = new HttpWeb(
            () =>
                ++starts == 1
                    ? throw new IOException("No room for a database")
                    : Task.FromResult(new Uri($"http://{listener.LocalEndpoint}")),
            "key"
        );

        Assert.False((await web.Send(new("/time.php"), Cancellation)).Arrived);
        var answer = web.Send(new("/time.php"), Cancellation);
        // Left unawaited, so that a request which fails without connecting shows up in the
        // assertion below instead of leaving the test waiting for a connection.
        _ = Serve(
            listener,
            text => text.EndsWith("\r\n\r\n"),
            "HTTP/1.1 200 OK\r\nContent-Length: 0\r\nConnection: close\r\n\r\n"
        );

        Assert.True((await answer).Succeeded);
    }

    /// <summary>
    /// The cases are an own server whose start throws, a port on which no answer is expected, a
    /// scheme that is not HTTP, and no address. Each must come back as an answer with an error
    /// text.
    /// </summary>
    [Theory]
    [InlineData("/own-server-that-cannot-start")]
    [InlineData("http://127.0.0.1:1/")]
    [InlineData("file:///etc/passwd")]
    [InlineData("")]
    public async Task What_cannot_be_reached_is_an_answer_not_an_exception(string url)
    {
        using var web = new HttpWeb(() => throw new IOException("No room for a database"), "key");

        Assert.True(await web.Send(new(url), Cancellation) is { Arrived: false, Error.Length: > 0 });
    }

    [Fact]
    public void A_silent_server_is_given_up_after_thirty_seconds_of_real_time()
    {
        using var host = new HeadlessHost { Network = new ScriptedWeb(_ => null) }.Start();
        // Slowed game time tells the two clocks apart: the 30.1 seconds passed below would count
        // as about 3 if the limit followed the scale.
        Time.Scale = 0.1f;
        using var call = new WebCall(new("/"));

        host.Pass(29.9f);
        Assert.False(call.IsDone);
        host.Pass(0.2f);

        Assert.True(call is { IsDone: true, Answer.Arrived: false });
    }

    [Fact]
    public void An_answer_is_read_by_the_thread_that_receives_it_and_not_by_the_frame()
    {
        var arrival = new TaskCompletionSource<WebAnswer>();
        using var host = new HeadlessHost { Network = new Pending(arrival.Task) }.Start();
        var readers = new List<int>();
        using var call = new WebCall<int>(
            new("/"),
            answer =>
            {
                readers.Add(Environment.CurrentManagedThreadId);
                return answer.Status;
            }
        );

        host.Pass(1);
        Assert.False(call.IsDone);
        // The source is made without asynchronous continuations, so SetResult can run the reader
        // directly on this thread. Join then makes sure that has ended before the host steps on.
        var receiver = new Thread(() => arrival.SetResult(ScriptedWeb.Ok("rows")));
        receiver.Start();
        receiver.Join();
        host.StepUntil(() => call.IsDone);

        Assert.Equal(200, call.Result);
        // One entry with the receiver's id proves that the answer was read once, and not on the
        // thread that steps the frames.
        Assert.Equal(receiver.ManagedThreadId, Assert.Single(readers));
    }

    [Fact]
    public void An_answer_of_nonsense_reaches_the_log_as_one_short_line_of_text()
    {
        var garbage = new WebAnswer(200, [.. "<p>\r\nhi\u0000\u001b"u8, .. new byte[500]]);

        // Carriage return and line feed become a space each and other control characters a
        // question mark. The first 9 characters and 191 of the 500 zero bytes make up the limit of
        // 200.
        Assert.Equal("<p>  hi??" + new string('?', 191), garbage.Excerpt);
    }

    /// <summary>Takes the next connection, reads until the request is whole, and answers it.</summary>
    private static async Task<string> Serve(TcpListener listener, Func<string, bool> isWhole, string reply)
    {
        // One connection serves one request and is closed on return. A request may arrive in
        // several pieces, so the text is gathered until the caller's test accepts it.
        using var connection = await listener.AcceptSocketAsync(Cancellation);
        var received = "";
        var buffer = new byte[4096];
        while (!isWhole(received))
            received += Encoding.ASCII.GetString(buffer, 0, connection.Receive(buffer));
        connection.Send(Encoding.ASCII.GetBytes(reply));
        return received;
    }

    /// <summary>
    /// Hands out the same task whatever is asked and ignores cancellation, so the test alone
    /// decides when and on which thread the answer arrives.
    /// </summary>
    private sealed class Pending(Task<WebAnswer> answer) : IWeb
    {
        public Task<WebAnswer> Send(Web.WebRequest request, CancellationToken cancellation) => answer;
    }
}
