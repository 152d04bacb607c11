using System.Diagnostics;
using Kinra.Desktop.Windowing;
using Kinra.Engine.Platform.Headless;
using Kinra.Game.Scenes;
using SkiaSharp;

namespace Kinra.Tools.Playtest;

/// <summary>The real game, started at its main menu and stepped frame by frame.</summary>
sealed class Session : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    /// <summary>How long a step waits for something to appear.</summary>
    public const float Patience = 20;

    /// <summary>
    /// What a wait also allows in real time: work outside the game, such as the network or a decoder, takes that
    /// however fast the game's own time is simulated.
    /// </summary>
    static readonly TimeSpan OutsideWork = TimeSpan.FromSeconds(5);

    static readonly Lazy<Resources> OwnContent = new(() => new Resources(ContentFolder.Locate()));

    readonly Host host;
    readonly FramePacer pacer = new(1 / FrameSeconds);
    Exception? unhandled;

    public Session(PlaytestOptions options)
    {
        Options = options;
        var log = new LogBook();
        log.Written += entry => options.Log.WriteLine(entry);
        var content = options.Content ?? OwnContent.Value;
        host = new Host(options.Tables is null ? content : content.WithTables(options.Tables))
        {
            Log = log,
            Clock = options.RealTime ? TimeProvider.System : new SimulatedClock(),
            Random = new Random(options.Seed),
            Files = options.Data,
            Settings = new SettingsLoader(KinraGame.EnvironmentPrefix, options.Settings).Load(options.Data, log),
            Screen = new VirtualScreen(options.Size.Width, options.Size.Height),
            WorksInBackground = options.RealTime,
        };
        if (options.Window)
        {
            Window = new GameWindow(log, options.Size);
            host = Window.Equip(host);
        }
        App = Start();
    }

    public PlaytestOptions Options { get; }

    public GameWindow? Window { get; }

    public Application App { get; private set; }

    public Scene Scene => App.Scene;

    /// <summary>The real seconds that the game has lived through, simulated or not.</summary>
    public double Seconds { get; private set; }

    public void Frame()
    {
        var seconds = Options.RealTime || Options.Window ? pacer.AwaitFrame() : FrameSeconds;
        (host.Clock as SimulatedClock)?.Advance(seconds);
        Seconds += seconds;
        Window?.ReadInput(App);
        App.Step(seconds);
        Window?.Show(App);
        ThrowIfFailed();
    }

    public void Wait(double seconds)
    {
        for (var end = Seconds + seconds; Seconds < end;)
            Frame();
    }

    /// <summary>Runs until the condition holds, and answers whether it came to hold in time.</summary>
    /// <param name="outsideWork">The real time allowed, for work that may take longer than <see cref="OutsideWork"/>.</param>
    public bool WaitUntil(Func<bool> condition, double seconds = Patience, TimeSpan? outsideWork = null)
    {
        var real = Stopwatch.StartNew();
        for (var end = Seconds + seconds; !condition(); Frame())
        {
            if (Seconds < end)
                continue;
            if (real.Elapsed >= (outsideWork ?? OutsideWork))
                return false;

            // The game's time is up, so it goes on only slowly while the outside work catches up.
            Thread.Sleep(TimeSpan.FromSeconds(FrameSeconds * 3));
        }
        return true;
    }

    /// <summary>Gives the screen a new size, as a player who drags the window's corner. A real window keeps its own.</summary>
    public bool Resize(SKSizeI size)
    {
        if (host.Screen is not VirtualScreen screen)
            return false;
        screen.Size = size;
        Frame();
        return true;
    }

    /// <summary>Quits as a player would and starts again on the same data folder.</summary>
    public void Restart()
    {
        App.Dispose();
        ThrowIfFailed();
        App = Start();
    }

    public void Dispose()
    {
        App.Dispose();
        Window?.Dispose();
    }

    Application Start()
    {
        var isNewFolder = host.Files.FileNames("").All(name => name == "settings.json")
            && host.Files.FolderNames("").Count == 0;
        App = KinraGame.Create(host);
        App.Failed += failure => unhandled ??= failure;

        // A simulated year takes hours of the game's wall clock, far more than a day's allowance.
        if (isNewFolder)
            App.Preferences.Set("ZKTimeLockState", "False");

        Frame();
        return App;
    }

    void ThrowIfFailed()
    {
        if (unhandled is not null)
            throw new PlaytestFailure($"The game did not handle a failure: {unhandled}");
    }
}
