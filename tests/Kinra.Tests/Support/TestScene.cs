using Kinra.Engine.Platform.Headless;

namespace Kinra.Tests.Support;

/// <summary>A scene that holds only what a test puts in it. A failure that nothing handled fails the test.</summary>
sealed class TestScene : IDisposable
{
    const float FrameSeconds = 1f / 60;

    readonly List<Exception> failures = [];

    public TestScene(Action<Scene>? build = null, Host? host = null)
    {
        App = new Application(host ?? new Host(Repository.Content), [new("Test", build ?? (_ => { }))]);
        App.Failed += failures.Add;
        Frame();
    }

    public Application App { get; }

    public Scene Scene => App.Scene;

    public void Frame()
    {
        (App.Clock as SimulatedClock)?.Advance(FrameSeconds);
        App.Step(FrameSeconds);
        if (failures.Count > 0)
            throw new AggregateException(failures);
    }

    public void Wait(double realSeconds)
    {
        for (var i = 0; i < Math.Round(realSeconds / FrameSeconds); i++)
            Frame();
    }

    public void Dispose() => App.Dispose();
}
