/*
 * Builds the game from its settings, content, data folder and window, then steps it frame by frame
 * until it quits or must stop. Run turns the outcome into an exit code: a reason the player can
 * act on is shown as its own sentence, and other failures go through the FailureReport.
 */
using Kinra.Desktop.Windowing;
using Kinra.Engine.Storage;
using Kinra.Game.Scenes;

namespace Kinra.Desktop;

/// <summary>Runs the game on this machine until the player quits.</summary>
static class Launcher
{
    /// <summary>Answers the program's exit code.</summary>
    /// <param name="alerts">Where a reason to stop is shown, besides the console.</param>
    public static int Run(string? dataFolder, IReadOnlyList<string> overrides, IAlertBox alerts)
    {
        var log = new LogBook();
        // Stays null until the data folder is open; an unexpected failure before that is not
        // caught here and leaves Run.
        FailureReport? report = null;
        try
        {
            var settings = new SettingsLoader(KinraGame.EnvironmentPrefix, overrides);
            var content = new Resources(ContentFolder.Locate());
            var files = DataFolder.Open(dataFolder, settings, DataFolder.Usual, log);
            report = new FailureReport(files, log) { Alerts = alerts };

            // The window is declared before the app that is equipped from it, so it is disposed
            // after it.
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

            // A file missing from the game's own content is no fault of play: the game stops and names it.
            MissingContentException? missing = null;
            // The handler only notes the first missing file. Play then ends its loop, and the
            // exception is thrown below to reach the same catch as a failed start. Other failures
            // are reported and the game goes on.
            app.Failed += failure =>
            {
                if (failure is MissingContentException absent)
                    missing ??= absent;
                else
                    report.Write(failure);
            };
            Play(app, window, ScreenMap.For(overrides, files, log), () => missing is not null);
            return missing is null ? 0 : throw missing;
        }
        catch (Exception failure) when (failure is CannotStartException or MissingContentException)
        {
            Console.Error.WriteLine(failure.Message);
            alerts.Show(failure.Message);
            return 1;
        }
        catch (Exception failure) when (report is not null)
        {
            // Logged before the report is written, because the report saves the log's recent lines
            // and would otherwise lack this failure.
            log.Error("The game had to stop", failure);
            report.Write(failure, stopsTheGame: true);
            return 1;
        }
    }

    static void Play(Application app, GameWindow window, ScreenMap? map, Func<bool> mustStop)
    {
        var pacer = new FramePacer(window.RefreshRate);
        // Both conditions are looked at between frames only, so a frame under way is finished.
        // Input is read before the step, so that the picture shown already answers it.
        while (!app.WantsToQuit && !mustStop())
        {
            var seconds = pacer.AwaitFrame();
            window.ReadInput(app);
            app.Step(seconds);
            window.Show(app);
            map?.Update(app, seconds);
        }
    }
}
