using Kinra.Game.Scenes;

namespace Kinra.Tools.Bench;

/// <summary>What the video that ships with the game costs to decode, a frame in order and a frame sought.</summary>
static class VideoBench
{
    const string Clip = "videos/compound-interest";
    const double FrameSeconds = 1 / 12.0;

    public static IEnumerable<Figure> Run()
    {
        var content = new Resources(ContentFolder.Locate());
        var source = new BuiltInVideo(Clip, content.Get(Clip + ".webp").ReadBytes(), null);
        using var clip = new VideoDecoder().Open(source);
        var frames = (int)(clip.Length / FrameSeconds);
        var next = 0;
        var random = new Random(1);

        return
        [
            new("video_frame_in_order_ms", Measure.Milliseconds(() => clip.MoveTo(next++ % frames * FrameSeconds), 20), "ms"),
            new("video_frame_sought_ms", Measure.Milliseconds(() => clip.MoveTo(random.NextDouble() * clip.Length), 20), "ms"),
        ];
    }
}
