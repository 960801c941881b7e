/*
 * Checks how web requests treat the size and content of an answer, using a TcpListener on this
 * machine. A background task accepts one client, reads its request and answers, while the test's
 * thread steps the game until the request is done. The server task has to be started before the
 * wait, and the listener before its endpoint is put into an address. Served then joins the task,
 * which also brings any failure in it to the test.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using WebRequest = Zarvok2.Engine.WebRequest;

namespace Zarvok2.Tests;

/// <summary>Against a loopback server that sends as much as it is let.</summary>
public sealed class WebTests : IDisposable
{
    /// <summary>
    /// Far beyond the bounds checked below, so reaching it would mean that the client never hung
    /// up.
    /// </summary>
    private const long Flood = 1_500_000_000;

    /// <summary>
    /// Port 0 lets the system pick a free one; the real number is known once the server has
    /// started.
    /// </summary>
    private readonly TcpListener server = new(IPAddress.Loopback, 0);

    public void Dispose() => server.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFloodingServerIsReadNoFurtherThanTheBound(bool saysItsLength)
    {
        Boot.Game();
        server.Start();
        var page = $"http://{server.LocalEndpoint}/";

        Web.TimeUrl = page;
        var sent = Answer(saysItsLength);
        var time = Web.AskTime();
        Await(time);
        // Asking for the time needs the headers alone, so the text stays empty and there is no
        // error.
        Assert.Equal((null, "Tue, 15 Nov 1994 10:00:00 GMT", ""), (time.Error, time.Header("date"), time.Text));
        // The server counts bytes once the socket takes them, read or not; 16 MiB leaves room for
        // what sits in buffers.
        Assert.InRange(Served(sent), 0, 16 << 20);

        sent = Answer(saysItsLength);
        var data = Web.Get(page);
        Await(data);
        Assert.Equal($"The answer is longer than {Web.MostBodyBytes} bytes.", data.Error);
        Assert.InRange(Served(sent), 0, Web.MostBodyBytes + (16 << 20));
    }

    [Fact]
    public void ABodyWithinTheBoundIsReadWhole()
    {
        Boot.Game();
        server.Start();
        // Each "é" is two bytes in UTF-8, so 1000 characters make a length of 2000, and mixing up
        // the two would cut the text.
        var body = new string('é', 1000);
        var served = Task.Run(() =>
        {
            using var client = server.AcceptTcpClient();
            ReadRequest(client);
            var bytes = Encoding.UTF8.GetBytes(body);
            Send(
                client,
                $"HTTP/1.1 200 OK\r\nContent-Type: text/plain; charset=utf-8\r\nContent-Length: {bytes.Length}\r\nConnection: close\r\n\r\n"
            );
            client.GetStream().Write(bytes);
        });
        var request = Web.Get($"http://{server.LocalEndpoint}/");
        Await(request);
        Served(served);
        Assert.Equal((null, body), (request.Error, request.Text));
    }

    /// <summary>Serves one request: its headers, then bytes until the client hangs up. Gives how many were sent.</summary>
    private Task<long> Answer(bool saysItsLength) =>
        Task.Run(() =>
        {
            using var client = server.AcceptTcpClient();
            ReadRequest(client);
            // Without a stated length the body ends when the connection closes, so the client can
            // notice the excess only while reading.
            var length = saysItsLength ? $"Content-Length: {Flood}\r\n" : "";
            Send(
                client,
                $"HTTP/1.1 200 OK\r\nDate: Tue, 15 Nov 1994 10:00:00 GMT\r\n{length}Connection: close\r\n\r\n"
            );
            var chunk = new byte[1 << 16];
            long sent = 0;
            // A write fails with an IOException once the client has hung up. That is the expected
            // end, and the count so far is returned.
            try
            {
                while (sent < Flood)
                {
                    client.GetStream().Write(chunk);
                    sent += chunk.Length;
                }
            }
            catch (IOException) { }
            return sent;
        });

    /// <summary>Waits for the server to finish. The test's own thread steps the game, so a blocking wait is safe here.</summary>
    private static T Served<T>(Task<T> serving)
    {
        Assert.True(serving.Wait(TimeSpan.FromSeconds(60)));
        return serving.Result;
    }

    private static void Served(Task serving) => Assert.True(serving.Wait(TimeSpan.FromSeconds(60)));

    private static void ReadRequest(TcpClient client)
    {
        // Left open because the answer goes out on the same stream.
        var reader = new StreamReader(client.GetStream(), leaveOpen: true);
        // A blank line ends the headers; a closed connection gives null and ends the loop as well.
        while (reader.ReadLine() is { Length: > 0 }) { }
    }

    private static void Send(TcpClient client, string text) => client.GetStream().Write(Encoding.ASCII.GetBytes(text));

    private static void Await(WebRequest request) =>
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    // Requests are finished by stepping the game, so a plain wait would never see
                    // IsDone; a step of 0 lets no game time pass.
                    GameLoop.Step(0);
                    return request.IsDone;
                },
                TimeSpan.FromSeconds(60)
            )
        );
}
