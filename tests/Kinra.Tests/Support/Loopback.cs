using System.Net;
using System.Net.Sockets;

namespace Kinra.Tests;

/// <summary>Servers that tests start on loopback, beside whatever else the machine runs.</summary>
static class Loopback
{
    /// <summary>Another program may take the free port found before the listener does; then another is tried.</summary>
    const int PortTries = 5;

    /// <summary>A port that was free a moment ago.</summary>
    public static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    /// <summary>Answers each request on a task of its own, until the listener stops.</summary>
    public static void Serve(HttpListener listener, Action<HttpListenerContext> answer) => _ = Task.Run(async () =>
    {
        while (listener.IsListening)
        {
            HttpListenerContext context;
            try
            {
                context = await listener.GetContextAsync();
            }
            catch (Exception failure) when (failure is HttpListenerException or ObjectDisposedException)
            {
                return;
            }
            _ = Task.Run(() => answer(context));
        }
    });

    /// <summary>A started HTTP listener on a free port, and its address, which ends in "/".</summary>
    public static (HttpListener Listener, string Address) StartHttp()
    {
        for (var tries = 1; ; tries++)
        {
            var address = $"http://127.0.0.1:{FreePort()}/";
            var listener = new HttpListener();
            listener.Prefixes.Add(address);
            try
            {
                listener.Start();
                return (listener, address);
            }
            catch (HttpListenerException) when (tries < PortTries)
            {
                listener.Close();
            }
        }
    }
}
