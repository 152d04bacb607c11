using Kinra.Desktop.Windowing;
using Kinra.Engine.Storage;
using Kinra.Game.Scenes;

namespace Kinra.Desktop;

/// <summary>Runs the game on this machine until the player quits.</summary>
static class Launcher
{
    /// <summary>Answers the program's exit code.</summary>
    public static int Run(string? dataFolder, IReadOnlyList<string> overrides)
    {
        var log = new LogBook();
        FailureReport? report = null;
        try
        {
            var settings = new SettingsLoader(KinraGame.EnvironmentPrefix, overrides);
            var content = new Resources(ContentFolder.Locate());
            var files = DataFolder.Open(dataFolder, settings, DataFolder.Usual, log);
            report = new FailureReport(files, log);

            using var window = new GameWindow(log);
            using var app = KinraGame.Create(window.Equip(new Host(content)
            {
                Clock = TimeProvider.System,
                Random = new Random(),
                Files = files,
                Settings = settings.Load(files, log),
                Log = log,
                WorksInBackground = true,
            }));
            app.Failed += report.Write;
            Play(app, window);
            return 0;
        }
        catch (Exception failure) when (failure is CannotStartException or MissingContentException)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
        catch (Exception failure) when (report is not null)
        {
            log.Error("The game had to stop", failure);
            report.Write(failure);
            return 1;
        }
    }

    static void Play(Application app, GameWindow window)
    {
        var pacer = new FramePacer(window.RefreshRate);
        var map = ScreenMap.For(app);
        while (!app.WantsToQuit)
        {
            var seconds = pacer.AwaitFrame();
            window.ReadInput(app);
            app.Step(seconds);
            window.Show(app);
            map?.Update(app, seconds);
        }
    }
}
