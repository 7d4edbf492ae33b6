/*
 * Drives the web request client against a real loopback socket, so that broken replies arrive as
 * raw bytes. The constructor starts the listener and gives the client its address. Serve answers
 * one connection on its own thread, while Post sends the request and steps the host on the test
 * thread until the callback has run. A failure reaches the callback as null.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Orvane.Tests.Shop;

public sealed class WebRequestTests : IDisposable
{
    /// <summary>
    /// Serve takes this text as the end of the request, so it must match the JSON of the login
    /// request in Post exactly.
    /// </summary>
    private const string Body = """{"openID":"ollie"}""";

    private readonly Host host = Host.Headless();
    private readonly TcpListener server = new(IPAddress.Loopback, 0);

    public WebRequestTests()
    {
        server.Start();
        // The listener asked for port 0, so the real port is known only after Start.
        QuilWebRequest.Instance.Sign($"http://{server.LocalEndpoint}/");
    }

    public void Dispose()
    {
        server.Dispose();
        host.Dispose();
    }

    [Theory]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 7\r\n\r\nwelcome", "welcome")]
    [InlineData("HTTP/1.1 500 Oops\r\nContent-Length: 4\r\n\r\noops", null)]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 99\r\n\r\ncut short", null)]
    [InlineData("gibberish\r\n\r\n", null)]
    public void Only_a_whole_successful_reply_reaches_the_caller(string response, string? expected)
    {
        var request = "";
        // Post blocks the test thread, so the server needs its own. The request text may be read
        // only after Join.
        var serving = new Thread(() => request = Serve(response));
        serving.Start();

        Assert.Equal(expected, Post());
        serving.Join();
        Assert.StartsWith("POST /login?opcode=1 ", request);
    }

    [Fact]
    public void Silence_refusal_and_an_empty_address_are_failures()
    {
        // The listener still takes the connection but nobody answers, so only the short timeout
        // ends the first call. Stopping the listener makes the second one fail.
        QuilWebRequest.Instance.Timeout = TimeSpan.FromMilliseconds(100);
        Assert.Null(Post());
        server.Stop();
        Assert.Null(Post());
        QuilWebRequest.Instance.Sign("");
        Assert.Null(Post());
    }

    private string? Post()
    {
        var replies = new List<string?>();
        QuilWebRequest.Instance.PostRequest("login?opcode=1", new LoginRequest { openID = "ollie" }, replies.Add);
        // Gives up after 4000 rounds of at least 5 ms, some 20 seconds; Assert.Single then fails
        // on no reply, as it does on two.
        for (var waited = 0; replies.Count == 0 && waited < 4000; waited++)
        {
            Thread.Sleep(5);
            host.Step();
        }
        return Assert.Single(replies);
    }

    private string Serve(string response)
    {
        // Disposing the socket on return closes the connection, which leaves the reply that
        // promises 99 bytes at 9.
        using var client = server.AcceptSocket();
        var (request, buffer) = ("", new byte[1024]);
        // A request may come in several pieces; a read of 0 bytes means that the client has
        // closed.
        while (!request.EndsWith(Body, StringComparison.Ordinal) && client.Receive(buffer) is > 0 and var length)
            request += Encoding.UTF8.GetString(buffer, 0, length);
        client.Send(Encoding.UTF8.GetBytes(response));
        return request;
    }
}
