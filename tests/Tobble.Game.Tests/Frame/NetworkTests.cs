/*
 * Checks how NetworkManager reports the connection and how a launch that needs the internet waits
 * for it. The first test flips the device's reachability and listens to the manager's event; the
 * second points the configured endpoint at a local socket and plays frames until the loading
 * element finishes. Both set the device or the configuration before the manager is loaded.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tobble.Game.Tests;

/// <summary>Reachability, and a launch that waits for it.</summary>
public class NetworkTests
{
    [Fact]
    public void WithoutAnEndpointReachabilityDecidesAndOnlyChangesAreAnnounced() =>
        Sandbox.Run(() =>
        {
            var heard = new List<bool>();
            NetworkManager.onConnectionChanged += heard.Add;
            Device.IsNetworkReachable = false;
            Bare.Assets();
            Bare.Load(new NetworkManager());
            Play.Seconds(3);

            Device.IsNetworkReachable = true;
            Play.Seconds(1.1f);
            // The loss is still unannounced after 3.5 seconds and is heard by 5.5, whereas the
            // gain above was heard within 1.1.
            Device.IsNetworkReachable = false;
            Play.Seconds(3.5f);
            Assert.Equal([false, true], heard);
            Play.Seconds(2);
            Assert.Equal([false, true, false], heard);
        });

    /// <summary>An endpoint that says nothing is waited for only as long as the settings allow.</summary>
    [Theory]
    [InlineData("HTTP/1.1 204 No Content\r\n\r\n", 30, "")]
    [InlineData("HTTP/1.1 503 Busy\r\nContent-Length: 0\r\n\r\n", 30, "Failed to connect to internet.")]
    [InlineData("", 0.2f, "Failed to connect to internet.")]
    public void ALaunchThatNeedsTheInternetWaitsForTheEndpointsAnswerOrItsTimeOut(
        string answer,
        float timeout,
        string failure
    ) =>
        Sandbox.Run(() =>
        {
            HttpClient.DefaultProxy = new WebProxy();
            using var server = new TcpListener(IPAddress.Loopback, 0);
            server.Start();
            Bare.Assets();
            Bare.Config.app.requireInternetToLaunch = true;
            Bare.Config.app.connectivityEndpoint = $"http://{server.LocalEndpoint}/";
            Bare.Config.app.connectivityTimeout = timeout;

            var element = Bare.Start(new NetworkManager());
            using var client = server.AcceptSocket();
            // The request is read before the answer goes out. An empty answer sends no bytes and
            // leaves the connection open, so the 0.2 second time-out has to end the wait.
            client.Receive(new byte[4096]);
            client.Send(Encoding.ASCII.GetBytes(answer));
            // The answer travels over a real socket in real time, so each turn sleeps a little
            // before it plays a frame.
            while (!element.loadingProcessFinished)
            {
                Thread.Sleep(5);
                Play.Frames(1);
            }

            Assert.Equal((failure, failure == ""), (element.errorMsg, NetworkManager.instance.connected));
        });
}
