using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Threading;
using System.Threading.Tasks;

namespace Tobble.Engine.Tests;

/// <summary>A request to a server on this machine that answers, refuses or keeps silent.</summary>
public class WebRequestTests
{
    [Theory]
    [InlineData("HTTP/1.1 204 No Content", true)]
    [InlineData("HTTP/1.1 503 Service Unavailable", false)]
    [InlineData(null, false)]
    public async Task ARequestEndsWithoutThrowingAndFailsOnAnErrorOrSilence(string? statusLine, bool succeeds)
    {
        var token = TestContext.Current.CancellationToken;
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        var answering = Answer(server, statusLine, token);

        // A server that answers gets all the time that a busy machine may need; only silence has to be waited out.
        var timeout = statusLine is null ? 0.5f : 30;
        using var request = new WebRequest($"http://127.0.0.1:{((IPEndPoint)server.LocalEndpoint).Port}/", timeout);
        while (!request.IsDone)
            await Task.Delay(10, token);

        Assert.Equal((succeeds, succeeds), (request.Succeeded, request.Error is null));
        server.Stop();
        await answering;
    }

    [Fact]
    public async Task NoServerIsAnErrorToo()
    {
        using var request = new WebRequest("http://127.0.0.1:1/", 5);
        while (!request.IsDone)
            await Task.Delay(10, TestContext.Current.CancellationToken);
        Assert.False(request.Succeeded);
        Assert.False(string.IsNullOrEmpty(request.Error));
    }

    /// <summary>Reads the request and answers with the status line, or keeps silent until the client gives up.</summary>
    private static async Task Answer(TcpListener server, string? statusLine, CancellationToken token)
    {
        try
        {
            using var client = await server.AcceptTcpClientAsync(token);
            var stream = client.GetStream();
            _ = await stream.ReadAtLeastAsync(new byte[4096], 1, throwOnEndOfStream: false, token);
            if (statusLine is null)
                _ = await stream.ReadAtLeastAsync(new byte[1], 1, throwOnEndOfStream: false, token);
            else
                await stream.WriteAsync(Encoding.ASCII.GetBytes($"{statusLine}\r\nContent-Length: 0\r\n\r\n"), token);
        }
        catch (Exception exception) when (exception is SocketException or IOException)
        {
            // The client went away, which ends the exchange too.
        }
    }
}
