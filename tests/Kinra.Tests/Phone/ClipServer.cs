/*
 * Serves one generated clip, and a JSON list that names it, over HTTP on loopback. The constructor
 * makes the clip before it starts the listener, so the bytes are ready for the first request.
 * `Answer` sends the clip for /clip.mp4 and the list for any other path, both by way of `Send`.
 * `Dispose` ends the service and removes the temporary folder.
 */
using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Kinra.Tests.Phone;

/// <summary>A media service on loopback: a list of one clip, and that clip, a real MP4 made by ffmpeg.</summary>
sealed class ClipServer : IDisposable
{
    public const string ClipID = "7";
    public const string ClipTitle = "Test card with a hum";
    public const int ClipSeconds = 4;

    readonly string folder = Directory.CreateTempSubdirectory("kinra-clips-").FullName;
    readonly byte[] clip;
    readonly HttpListener listener;

    public ClipServer()
    {
        clip = MakeClip();
        (listener, Address) = Loopback.StartHttp();
        Loopback.Serve(listener, Answer);
    }

    public string Address { get; }

    public string ListAddress => Address + "v1/kinra/media";

    public int ClipRequests { get; private set; }

    /// <summary>
    /// This may run twice, as when a test ends the service early and its own clean-up follows. The
    /// checks on the listener and the folder let the second call pass.
    /// </summary>
    public void Dispose()
    {
        if (listener.IsListening)
            listener.Stop();
        listener.Close();
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
    }

    byte[] MakeClip()
    {
        var file = Path.Join(folder, "clip.mp4");
        // The faststart flag puts the index of the MP4 at its front, so a player can begin before
        // it has the whole file.
        var make = new ProcessStartInfo("ffmpeg",
            $"-v error -y -f lavfi -i testsrc=size=320x240:rate=25 -f lavfi -i sine=frequency=440 -t {ClipSeconds} "
            + $"-c:v libx264 -pix_fmt yuv420p -c:a aac -movflags +faststart {file}");
        using var ffmpeg = Process.Start(make)!;
        ffmpeg.WaitForExit();
        Assert.Equal(0, ffmpeg.ExitCode);
        return File.ReadAllBytes(file);
    }

    void Answer(HttpListenerContext context)
    {
        try
        {
            if (context.Request.Url?.AbsolutePath == "/clip.mp4")
            {
                // Each request counts, so one playback that seeks can add several.
                ClipRequests++;
                SendClip(context);
            }
            else
            {
                // The ID goes out as a bare number and the slashes as \/, both valid JSON that the
                // reader of the list has to cope with.
                var list = $$"""{"data":[{"id":{{ClipID}},"title":"{{ClipTitle}}","type":"video","media_url":"{{Address.Replace("/", "\\/")}}clip.mp4"}]}""";
                Send(context.Response, 200, Encoding.UTF8.GetBytes(list));
            }
        }
        catch (HttpListenerException)
        {
            // The player hung up, as ffmpeg does when it seeks.
        }
    }

    /// <summary>ffmpeg asks for parts of the file.</summary>
    void SendClip(HttpListenerContext context)
    {
        // Both ends are inclusive, as in the Range header. "bytes=100-" leaves `to` at the last
        // byte, and an end past the file is cut back to it.
        var (from, to) = (0L, clip.Length - 1L);
        if (context.Request.Headers["Range"] is { } range && range.StartsWith("bytes=", StringComparison.Ordinal))
        {
            var parts = range["bytes=".Length..].Split('-');
            from = long.Parse(parts[0], CultureInfo.InvariantCulture);
            if (parts[1] != "")
                to = Math.Min(long.Parse(parts[1], CultureInfo.InvariantCulture), to);
            context.Response.AddHeader("Content-Range", $"bytes {from}-{to}/{clip.Length}");
        }
        context.Response.AddHeader("Accept-Ranges", "bytes");
        context.Response.ContentType = "video/mp4";
        // A C# range leaves out its end, hence the +1: bytes 10-19 become clip[10..20], ten bytes.
        Send(context.Response, from == 0 && to == clip.Length - 1 ? 200 : 206, clip[(int)from..(int)(to + 1)]);
    }

    static void Send(HttpListenerResponse response, int status, byte[] body)
    {
        response.StatusCode = status;
        response.ContentLength64 = body.Length;
        response.OutputStream.Write(body);
        response.Close();
    }

}
