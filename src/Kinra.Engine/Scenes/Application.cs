using Kinra.Engine.Platform;
using Kinra.Engine.Storage;
using Kinra.Engine.Timing;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Logging;

namespace Kinra.Engine.Scenes;

/// <summary>One running game: the current scene, and everything that outlives a scene.</summary>
public sealed class Application : IDisposable
{
    readonly IReadOnlyList<SceneDefinition> scenes;
    readonly Queue<InputEvent> input = new();
    readonly Dictionary<Type, object> shared = [];
    readonly FrameTime time = new();
    int? nextScene;
    bool disposed;

    /// <summary>Starts in the first of <paramref name="scenes"/>, which is built on the first step.</summary>
    public Application(Host host, IReadOnlyList<SceneDefinition> scenes)
    {
        Host = host;
        this.scenes = scenes;
        Preferences = new Preferences(host.Files, host.Log, host.WorksInBackground);
        Scheduler = new Scheduler(time, ReportFailure);
        Wait = new Waits(Scheduler, time, host.WorksInBackground);
        Scene = new Scene(this, "", -1);
        nextScene = 0;
    }

    /// <summary>Raised, after it is logged, for a failure that the game did not handle. The game runs on.</summary>
    public event Action<Exception>? Failed;

    public Host Host { get; }

    public Scene Scene { get; private set; }

    public Preferences Preferences { get; }

    /// <summary>Runs the sequences that go on across scene changes.</summary>
    public Scheduler Scheduler { get; }

    /// <summary>The waits of the sequences that go on across scene changes.</summary>
    public Waits Wait { get; }

    public bool IsChangingScene => nextScene is not null;

    public bool WantsToQuit { get; private set; }

    public ILogger Log => Host.Log;

    /// <summary>The wall clock.</summary>
    public TimeProvider Clock => Host.Clock;

    public Random Random => Host.Random;

    /// <summary>The player's data folder.</summary>
    public IFileSystem Files => Host.Files;

    public Resources Resources => Host.Resources;

    public IConfiguration Settings => Host.Settings;

    public string Version { get; } = typeof(Application).Assembly.GetName().Version!.ToString(3);

    /// <summary>The one <typeparamref name="T"/> of this game, made on first use and disposed with the game.</summary>
    public T Shared<T>(Func<Application, T> create) where T : class
    {
        if (!shared.TryGetValue(typeof(T), out var found))
            shared[typeof(T)] = found = create(this);
        return (T)found;
    }

    /// <inheritdoc cref="Shared{T}(Func{Application, T})"/>
    public T Shared<T>() where T : class, new() => Shared(static _ => new T());

    public bool HasScene(int index) => index >= 0 && index < scenes.Count;

    /// <summary>The index of the scene of that name, or -1.</summary>
    public int IndexOfScene(string name) =>
        scenes.ToList().FindIndex(scene => scene.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>Replaces the current scene at the start of the next frame.</summary>
    public void LoadScene(int index) =>
        nextScene = HasScene(index) ? index : throw new ArgumentOutOfRangeException(nameof(index), "No such scene.");

    /// <inheritdoc cref="LoadScene(int)"/>
    public void LoadScene(string name) => LoadScene(IndexOfScene(name));

    public void Quit() => WantsToQuit = true;

    /// <summary>Queues input for the next frame, so that no quick click is lost.</summary>
    public void Post(InputEvent inputEvent) => input.Enqueue(inputEvent);

    public void SetFocus(bool focused) => Scene.Broadcast(component => component.OnFocusChanged(focused));

    /// <summary>Runs one frame.</summary>
    public void Step(float realSeconds)
    {
        if (nextScene is { } index)
            Open(index);

        while (input.TryDequeue(out var inputEvent))
            Guard(inputEvent, Scene.Input.Route);

        time.Advance(realSeconds);
        Scheduler.Update();
        Scene.Step(realSeconds);
    }

    public void ReportFailure(Exception failure)
    {
        Log.Error("Unhandled failure", failure);
        Failed?.Invoke(failure);
    }

    public void Dispose()
    {
        if (disposed)
            return;

        disposed = true;
        Scene.Close();
        Scheduler.Stop();
        foreach (var disposable in shared.Values.OfType<IDisposable>().ToArray())
            disposable.Dispose();
        Preferences.Flush();
    }

    /// <summary>One failing component must not stop the others' frame.</summary>
    internal void Guard<T>(T target, Action<T> call)
    {
        try
        {
            call(target);
        }
        catch (Exception failure)
        {
            ReportFailure(failure);
        }
    }

    void Open(int index)
    {
        nextScene = null;
        input.Clear();
        Scene.Close();
        Scene = new Scene(this, scenes[index].Name, index);
        Guard(Scene, scenes[index].Build);
    }
}
