using Kinra.Engine.Timing;

namespace Kinra.Engine.Scenes;

/// <summary>A scene's name and the code that fills it. Its index is its place in the application's list.</summary>
public sealed record SceneDefinition(string Name, Action<Scene> Build);

/// <summary>The objects and components that run together, with their own time and timed sequences.</summary>
public sealed class Scene
{
    readonly List<SceneObject> roots = [];
    readonly List<Component> unstarted = [];
    readonly ComponentIndex index = new();
    readonly UpdatePhase fixedUpdate = new(nameof(Component.OnFixedUpdate), component => component.OnFixedUpdate());
    readonly UpdatePhase update = new(nameof(Component.OnUpdate), component => component.OnUpdate());
    readonly UpdatePhase lateUpdate = new(nameof(Component.OnLateUpdate), component => component.OnLateUpdate());
    readonly CancellationTokenSource lifetime = new();
    float fixedTimeOwed;

    internal Scene(Application app, string name, int buildIndex)
    {
        App = app;
        Name = name;
        Index = buildIndex;
        Scheduler = new Scheduler(Time, app.ReportFailure);
        Wait = new Waits(Scheduler, Time, app.Host.WorksInBackground);
    }

    public Application App { get; }

    public string Name { get; }

    public int Index { get; }

    public FrameTime Time { get; } = new();

    public Scheduler Scheduler { get; }

    public Waits Wait { get; }

    public InputRouter Input { get; } = new();

    /// <summary>Cancelled when the scene closes: hand it to network and other outside work.</summary>
    public CancellationToken Lifetime => lifetime.Token;

    public SceneObject CreateObject(string name)
    {
        var created = new SceneObject(this, name, parent: null);
        roots.Add(created);
        return created;
    }

    /// <summary>Adds a component on an object of its own, as managers are added.</summary>
    public T Add<T>(T component) where T : Component => CreateObject(component.GetType().Name).Add(component);

    /// <summary>The first component of a type or interface, or null. Cheap enough to call every frame.</summary>
    public T? Find<T>() where T : class => index.Of<T>() is [var first, ..] ? first : null;

    /// <summary>As <see cref="Find{T}"/>, for a component that the scene must hold.</summary>
    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"The scene {Name} has no {typeof(T).Name}.");

    /// <summary>Every component of a type or interface, active or not. The list is live: copy it to change the scene.</summary>
    public IReadOnlyList<T> FindAll<T>() where T : class => index.Of<T>();

    public SceneObject? FindObject(string name) =>
        roots.SelectMany(root => root.Tree()).FirstOrDefault(candidate => candidate.Name == name);

    /// <summary>Starts a timed sequence that ends, at the latest, with the scene.</summary>
    public Sequence Run(Func<Task> sequence) => Scheduler.Run(sequence);

    internal void Register(Component component)
    {
        index.Add(component);
        unstarted.Add(component);
        fixedUpdate.Offer(component);
        update.Offer(component);
        lateUpdate.Offer(component);
    }

    internal void Unregister(Component component)
    {
        if (component.IsDestroyed)
            return;

        component.MarkDestroyed();
        App.Guard(component, leaving => leaving.OnDestroy());
        index.Remove(component);
    }

    internal void RemoveRoot(SceneObject root) => roots.Remove(root);

    internal void Step(float realSeconds)
    {
        Time.Advance(realSeconds);
        StartNewComponents();
        for (fixedTimeOwed += Time.Delta; fixedTimeOwed >= FrameTime.FixedDelta; fixedTimeOwed -= FrameTime.FixedDelta)
            fixedUpdate.Run(App);
        update.Run(App);
        Scheduler.Update();
        lateUpdate.Run(App);
    }

    internal void Broadcast(Action<Component> call)
    {
        foreach (var component in FindAll<Component>().ToArray())
            App.Guard(component, call);
    }

    internal void Close()
    {
        Broadcast(component => component.OnSceneClosing());
        Scheduler.Stop();
        lifetime.Cancel();

        // Newest first, so that a component outlives whatever was built on it.
        foreach (var component in FindAll<Component>().Reverse().ToArray())
            Unregister(component);
    }

    void StartNewComponents()
    {
        // By index, since starting one component may add another.
        for (var i = 0; i < unstarted.Count; i++)
        {
            if (unstarted[i] is not { IsDestroyed: false } component)
                continue;
            component.HasStarted = true;
            App.Guard(component, starting => starting.OnStart());
        }
        unstarted.Clear();
    }
}
