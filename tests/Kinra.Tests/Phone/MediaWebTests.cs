/*
 * Checks that `MediaWeb` follows a redirect to another web address and gives up on one that leads
 * anywhere else. A loopback listener does the redirecting, and `Redirect` builds the address that
 * asks it for a given target. `GetList` and `Probe` are both tried, as each makes its own request.
 */
using System.Net;
using System.Text;
using Kinra.Engine.Platform;
using Kinra.Game.Phone;

namespace Kinra.Tests.Phone;

/// <summary>The media service's two requests against a server that sends them elsewhere.</summary>
public sealed class MediaWebTests : IDisposable
{
    const string List = """{"data":[]}""";

    readonly HttpListener listener;
    readonly string address;
    readonly MediaWeb web = new();

    public MediaWebTests()
    {
        (listener, address) = Loopback.StartHttp();
        Loopback.Serve(listener, Answer);
    }

    public void Dispose()
    {
        web.Dispose();
        listener.Stop();
        listener.Close();
    }

    /// <summary>"/go?to=X" answers with a redirect to X; every other path with the list.</summary>
    static void Answer(HttpListenerContext context)
    {
        var response = context.Response;
        if (context.Request.Url!.AbsolutePath == "/go")
        {
            response.StatusCode = 302;
            // The query string is already unescaped here, so the header carries the target exactly
            // as the test wrote it, even a malformed one.
            response.Headers["Location"] = context.Request.QueryString["to"];
            response.Close();
        }
        else
        {
            response.Close(Encoding.UTF8.GetBytes(List), willBlock: false);
        }
    }

    /// <summary>
    /// Escaping keeps the target whole as the single `to` parameter, whatever signs it contains.
    /// </summary>
    WebAddress Redirect(string to) =>
        WebAddress.TryParse($"{address}go?to={Uri.EscapeDataString(to)}", out var go) ? go : throw new ArgumentException(to);

    /// <summary>
    /// The targets have another scheme or do not parse as an address. Each must end in null or
    /// false, not in an exception.
    /// </summary>
    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("file://")]
    [InlineData("ftp://127.0.0.1/list")]
    [InlineData("javascript:alert(1)")]
    [InlineData("data:text/plain,{}")]
    [InlineData("http://[bad")]
    public async Task ARedirectAwayFromTheWebIsNotReachable(string to)
    {
        Assert.Null(await web.GetList(Redirect(to), CancellationToken.None));
        Assert.False(await web.Probe(Redirect(to), CancellationToken.None));
    }

    [Fact]
    public async Task ARedirectOnTheWebIsFollowed()
    {
        Assert.Equal(List, await web.GetList(Redirect(address + "list"), CancellationToken.None));
        // A Location without a host is resolved against the address that was asked, so "/list"
        // reaches the same server.
        Assert.Equal(List, await web.GetList(Redirect("/list"), CancellationToken.None));
        Assert.True(await web.Probe(Redirect(address + "list"), CancellationToken.None));
    }
}
