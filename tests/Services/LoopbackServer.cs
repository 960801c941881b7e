using System.Net;
using System.Net.Sockets;

namespace Zarvok2.Tests;

/// <summary>An HTTP server on a free port of this computer.</summary>
internal static class LoopbackServer
{
    public static HttpListener Open(out string address)
    {
        using (var probe = new TcpListener(IPAddress.Loopback, 0))
        {
            probe.Start();
            address = $"http://{probe.LocalEndpoint}/";
        }
        var server = new HttpListener { Prefixes = { address } };
        server.Start();
        return server;
    }
}
