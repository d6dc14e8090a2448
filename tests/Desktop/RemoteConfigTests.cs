/*
 * Tests HttpRemoteConfig over a real loopback connection, with a server that sends one prepared
 * answer as raw bytes. Answer builds the HTTP text, which a test can pad or cut short before
 * handing it to Fetch. Fetch starts the listener, runs Serve on the thread pool and steps a
 * headless host on the test's own thread until the request completes. Failures are expected as a
 * completed response with no values, not as exceptions.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Desktop;
using Engine;
using Services;

namespace Tests.Desktop;

public class RemoteConfigTests
{
    /// <summary>
    /// A member may be a JSON object or a string that itself holds JSON; both are expected as JSON
    /// text, so "quoted" reads as {"b":2} without its escapes.
    /// </summary>
    const string Document = """{ "live": { "root": {"a":1}, "quoted": "{\"b\":2}" }, "test": { "root": {"a":2} } }""";

    [Theory]
    [InlineData("live", "root", """{"a":1}""")]
    [InlineData("live", "quoted", """{"b":2}""")]
    [InlineData("test", "root", """{"a":2}""")]
    public void The_chosen_environment_is_fetched(string environment, string member, string expected)
    {
        var response = Fetch(environment, Answer(200, Document));

        Assert.Equal(environment, response.Environment);
        Assert.Equal(expected, response.Values[member]);
    }

    /// <summary>
    /// In turn: a good document under an error status, a body that is not JSON, JSON that is no
    /// object, an environment that is no object, and a document without the wanted environment.
    /// </summary>
    [Theory]
    [InlineData(500, Document)]
    [InlineData(200, "<html>")]
    [InlineData(200, "[]")]
    [InlineData(200, """{ "live": 3 }""")]
    [InlineData(200, """{ "other": { "root": {} } }""")]
    public void A_bad_answer_completes_without_values(int status, string body) =>
        Assert.Empty(Fetch("live", Answer(status, body)).Values);

    [Fact]
    public void An_oversized_answer_completes_without_values()
    {
        // Trailing spaces keep the JSON valid, so only the size, which passes the limit by the
        // document's own length, can be the reason for refusing it.
        var padded = Document + new string(' ', HttpRemoteConfig.MaxAnswerBytes);

        Assert.Empty(Fetch("live", Answer(200, padded)).Values);
    }

    /// <summary>
    /// Content-Length still states the full length while the last five characters are cut, so the
    /// client waits for bytes that never come until its 0.3 seconds run out.
    /// </summary>
    [Fact]
    public void A_server_that_stalls_in_the_middle_of_its_answer_is_given_up_on() =>
        Assert.Empty(Fetch("live", Answer(200, Document)[..^5], timeoutSeconds: 0.3).Values);

    /// <summary>
    /// The length counts characters, which equals the bytes sent only while bodies are ASCII; a
    /// body with other letters would need its encoded length.
    /// </summary>
    static string Answer(int status, string body) =>
        $"HTTP/1.1 {status} X\r\nContent-Length: {body.Length}\r\n\r\n{body}";

    static RemoteConfigResponse Fetch(string environment, string answer, double timeoutSeconds = 30)
    {
        using var host = new HeadlessHost();
        // Port 0 lets the system pick a free port. The real number is known only after Start, so
        // the address is built after it.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        var service = new HttpRemoteConfig(new Uri($"http://{server.LocalEndpoint}/config.json"))
        {
            Environment = environment,
            Timeout = TimeSpan.FromSeconds(timeoutSeconds),
        };

        Task.Run(() => Serve(server, answer));
        var fetch = service.FetchAsync();
        // The host is stepped between checks, so that work the fetch leaves to it can run;
        // blocking on the task would stop those steps. The minute's limit exceeds the default
        // timeout of 30 seconds, so the service's own timeout comes first.
        Assert.True(SpinWait.SpinUntil(() =>
        {
            host.Step();
            return fetch.IsCompleted;
        }, TimeSpan.FromMinutes(1)));
        // IsCompleted is also true for a failed task, and Result then throws, so an exception in
        // the fetch fails the test here.
        return fetch.Result;
    }

    static async Task Serve(TcpListener server, string answer)
    {
        using var connection = await server.AcceptSocketAsync();
        var request = new byte[4096];
        // The request is received only so that the answer follows it; its content is not looked
        // at.
        await connection.ReceiveAsync(request);
        await connection.SendAsync(Encoding.ASCII.GetBytes(answer));

        // Hanging up is left to the client, or a cut-off answer would fail before it could time out.
        await connection.ReceiveAsync(request);
    }
}
