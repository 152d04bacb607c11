using System.Collections.Concurrent;
using System.Net;
using System.Text;
using System.Text.RegularExpressions;
using System.Web;

namespace Kinra.Tests.Online;

/// <summary>
/// The web service that collects stat snapshots, on loopback, as strict as the real one: it records only a POST to
/// its path, with its access token, of a form that holds exactly the snapshot's fields in their order, each of its
/// kind. Anything else is refused with an error code, and kept for the test to see.
/// </summary>
sealed class StatService : IDisposable
{
    public const string Token = "s3cr3tt0k3ns3cr3t0";

    const string Path = "/api/beta";
    const string Integer = "^-?[0-9]+$";
    const string Number = "^-?[0-9]+(\\.[0-9]+)?(E[+-][0-9]+)?$";

    static readonly (string Name, string Kind)[] Fields =
    [
        ("device_id", "^[0-9A-Za-z-]+$"), ("game_time", Integer), ("money", Number), ("debt", Number),
        ("pmood", Integer), ("kinra", Integer), ("finlit", Integer),
    ];

    readonly HttpListener server;
    readonly ConcurrentQueue<Reply> replies = new();
    readonly ConcurrentQueue<string> refused = new();

    public StatService()
    {
        (server, var address) = Loopback.StartHttp();
        Address = address;
        _ = Task.Run(Serve);
    }

    /// <summary>The service's base address, to which the game adds the path.</summary>
    public string Address { get; }

    /// <summary>Each form that was recorded or answered with a scripted reply, as "field=value&amp;...".</summary>
    public ConcurrentQueue<string> Received { get; } = new();

    /// <summary>What was refused, and why.</summary>
    public IEnumerable<string> Refused => refused;

    /// <summary>Held while the service should not answer yet.</summary>
    public SemaphoreSlim MayAnswer { get; } = new(1);

    /// <summary>Answers the next well-formed request so instead of recording it; a status of 0 cuts the connection.</summary>
    public void Script(int status, string body) => replies.Enqueue(new(status, body));

    public void Dispose() => server.Close();

    static string? Fault(HttpListenerRequest request, string form)
    {
        if (request.HttpMethod != "POST" || request.Url?.AbsolutePath != Path)
            return $"{request.HttpMethod} {request.Url?.AbsolutePath} is no request of the service";
        if (request.Headers["x-access-token"] != Token)
            return "the access token is wrong";
        if (request.ContentType?.Split(';')[0].Trim() != "application/x-www-form-urlencoded")
            return $"the body is {request.ContentType}, no form";

        var pairs = form.Split('&').Select(pair => pair.Split('=')).ToArray();
        if (!pairs.Select(pair => pair[0]).SequenceEqual(Fields.Select(field => field.Name)) || pairs.Any(pair => pair.Length != 2))
            return $"the form's fields are {form}";
        var wrong = pairs.Zip(Fields).FirstOrDefault(pair => !Regex.IsMatch(HttpUtility.UrlDecode(pair.First[1]), pair.Second.Kind));
        return wrong.First is null ? null : $"{wrong.Second.Name} is no {wrong.Second.Kind}";
    }

    async Task Serve()
    {
        while (server.IsListening)
        {
            HttpListenerContext call;
            try
            {
                call = await server.GetContextAsync();
            }
            catch (Exception failure) when (failure is HttpListenerException or ObjectDisposedException)
            {
                return;
            }

            var form = await new StreamReader(call.Request.InputStream).ReadToEndAsync();
            await MayAnswer.WaitAsync();
            MayAnswer.Release();
            if (Fault(call.Request, form) is { } fault)
            {
                refused.Enqueue(fault);
                Answer(call, new(400, """{"message":"","description":"","code":"ERR_BAD_REQUEST"}"""));
                continue;
            }

            Received.Enqueue(form);
            Answer(call, replies.TryDequeue(out var scripted) ? scripted : new(200, """{"message":"","description":"","code":"SUCCESS_POST_RECORD"}"""));
        }
    }

    static void Answer(HttpListenerContext call, Reply reply)
    {
        if (reply.Status == 0)
        {
            call.Response.Abort();
            return;
        }
        call.Response.StatusCode = reply.Status;
        call.Response.Close(Encoding.UTF8.GetBytes(reply.Body), willBlock: true);
    }

    sealed record Reply(int Status, string Body);
}
