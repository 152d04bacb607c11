using Kinra.Desktop;
using Kinra.Desktop.Windowing;
using Kinra.Tools.Playtest;

namespace Kinra.Tools.Bench;

/// <summary>
/// What drawn frames cost in the real window at each quality level, frame by frame, while the camera follows the
/// player through the busy noon town under the top bar; and what a frame that draws nothing costs.
/// </summary>
static class DrawBench
{
    const int FramesPerRound = 60;
    const int Levels = 3;

    public static IEnumerable<Figure> Run()
    {
        using var session = TryOpen();
        if (session?.Window is not { } window)
            yield break;

        SceneSteps.Load(session, "ROD01_MainGame");
        var (app, stroll) = (session.App, new Stroll(session));
        for (var level = 0; level < Levels; level++)
        {
            window.Quality = level;
            stroll.StartOver();
            foreach (var figure in FrameTimes.Measure($"frame_q{level}", Frame))
                yield return figure;
        }

        using var empty = new Application(app.Host, [new("Empty", _ => { })]);
        empty.Step(Session.FrameSeconds);
        var nothing = Measure.Milliseconds(() => window.ShowAndFinish(empty), FramesPerRound);
        yield return new("frame_ms_empty", nothing, "ms");

        void Frame()
        {
            stroll.KeepGoing();
            window.ReadInput(app);
            app.Step(Session.FrameSeconds);
            window.ShowAndFinish(app);
            stroll.CheckStillPlaying();
        }
    }

    static Session? TryOpen()
    {
        try
        {
            return new Session(new PlaytestOptions { Window = true });
        }
        catch (CannotStartException failure)
        {
            Console.Error.WriteLine($"The drawn frames are not measured: {failure.Message}");
            return null;
        }
    }
}
