using System.Diagnostics;
using Kinra.Tools.Bake.Sound;
using SkiaSharp;
using static Kinra.Tools.Bake.Sound.Instruments;
using static Kinra.Tools.Bake.Sound.Synth;

namespace Kinra.Tools.Bake.Video;

/// <summary>
/// Draws the video that ships with the game and encodes it as animated WebP, which Skia plays, with an Ogg sound
/// track. Every frame is whole, so that a seek needs no earlier one. It needs ffmpeg.
/// </summary>
static class FilmRecipe
{
    public const string Path = "videos/compound-interest";

    /// <summary>One note for each bar, climbing as the money does.</summary>
    const string Climb = "C5 D5 E5 G5 A5 C6 D6 E6 G6 A6";

    public static void Bake(IFileSystem content)
    {
        content.Replace(Path + ".webp", EncodePictures());
        content.Replace(Path + ".ogg", SoundRecipe.Encode(Music().Master(-20)));
    }

    static Track Music()
    {
        var track = new Track(CompoundInterestFilm.Seconds)
            .Play(Marimba, "C5 E5 G5 C6", 0.16, at: 0.3)
            .Add(0.2, Pad(Pitch("C4"), 2.6), 0.3)
            .Add(15.5, Pad(Pitch("F3"), 3), 0.3)
            .Play(Bell, "C6 E6 G6 C7", 0.12, at: 15.6);
        foreach (var (year, note) in Climb.Split(' ').Index())
        {
            var at = CompoundInterestFilm.FirstBar + (year * CompoundInterestFilm.BarEvery);
            track.Play(Marimba, note, 0.3, at: at).Play(Bass, year % 2 == 0 ? "C3" : "G2", 0.9, at: at, gain: 0.6);
        }
        return track.Reverb(0.35);
    }

    static byte[] EncodePictures()
    {
        var (width, height, rate) = (CompoundInterestFilm.Width, CompoundInterestFilm.Height, CompoundInterestFilm.FramesPerSecond);
        // The muxer writes the file's length at its start when it is done, which a pipe would not allow.
        var file = System.IO.Path.Join(System.IO.Path.GetTempPath(), $"kinra-film-{Environment.ProcessId}.webp");
        var arguments = $"-v error -y -f rawvideo -pix_fmt bgra -s {width}x{height} -r {rate} -i - "
            + $"-c:v libwebp -quality 65 -compression_level 4 -loop 0 -an -f webp {file}";
        var start = new ProcessStartInfo("ffmpeg", arguments) { RedirectStandardInput = true };
        using var ffmpeg = Process.Start(start)!;

        using var frame = new SKBitmap(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(frame))
        using (var input = ffmpeg.StandardInput.BaseStream)
        {
            for (var index = 0; index < CompoundInterestFilm.Seconds * rate; index++)
            {
                CompoundInterestFilm.Draw(canvas, index / (double)rate);
                canvas.Flush();
                input.Write(frame.GetPixelSpan());
            }
        }
        ffmpeg.WaitForExit();
        if (ffmpeg.ExitCode != 0)
            throw new IOException("ffmpeg could not encode the video.");

        var webp = File.ReadAllBytes(file);
        File.Delete(file);
        return webp;
    }
}
