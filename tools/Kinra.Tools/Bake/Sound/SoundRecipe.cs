using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Kinra.Tools.Bake.Sound;

/// <summary>Synthesises the music and the effects. It needs ffmpeg, to encode them.</summary>
static class SoundRecipe
{
    const double MusicDecibels = -22;
    const double EffectDecibels = -21;

    public static void Bake(IFileSystem content)
    {
        Parallel.ForEach(Songbook.Tunes, tune =>
            content.Replace($"sounds/bgm/{tune.Key}.ogg", Encode(tune.Value.Record().Master(MusicDecibels))));
        foreach (var (name, record) in Effects.All)
        {
            // The tap that sends the player walking is heard all the time, so it stays in the background.
            var decibels = name == "location_select" ? EffectDecibels - 8 : EffectDecibels;
            content.Replace($"sounds/sfx/{name}.ogg", Encode(record().Master(decibels)));
        }
    }

    internal static byte[] Encode(float[] stereo)
    {
        var arguments = $"-v error -f f32le -ar {Synth.SampleRate} -ac 2 -i - -c:a libvorbis -q:a 2 -bitexact -f ogg -";
        var start = new ProcessStartInfo("ffmpeg", arguments) { RedirectStandardInput = true, RedirectStandardOutput = true };
        using var ffmpeg = Process.Start(start)!;
        using var ogg = new MemoryStream();
        var reading = ffmpeg.StandardOutput.BaseStream.CopyToAsync(ogg);
        using (var input = ffmpeg.StandardInput.BaseStream)
            input.Write(MemoryMarshal.AsBytes(stereo.AsSpan()));
        reading.Wait();
        ffmpeg.WaitForExit();
        return ffmpeg.ExitCode == 0 ? ogg.ToArray() : throw new IOException("ffmpeg could not encode a sound.");
    }
}
