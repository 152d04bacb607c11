/*
 * Checks sequences, which are async methods run by a scene, and the easing curve. Test time moves
 * only through game.Wait and game.Frame, so a sequence goes on as frames are played. The tests
 * cover how waits follow the time scale, how a sequence ends and how work returns from the
 * background.
 */
using Kinra.Engine.Timing;

namespace Kinra.Tests.Engine;

public class SequenceTests
{
    [Fact]
    public void ScaledWaitsStretchWithTheTimeScaleAndRealOnesDoNot()
    {
        using var game = new TestScene();
        var (scene, done) = (game.Scene, new List<string>());
        // At a scale of 0.1, a scaled wait of 0.2 takes 0.2 / 0.1 = 2 real seconds, so it ends
        // after the real wait of 1 although it was started first.
        scene.Time.Scale = 0.1f;
        scene.Run(async () => { await scene.Wait.Scaled(0.2f); done.Add("scaled"); });
        scene.Run(async () => { await scene.Wait.Real(1); done.Add("real"); });

        game.Wait(1.5);
        Assert.Equal(["real"], done);
        game.Wait(0.6);
        Assert.Equal(["real", "scaled"], done);
    }

    [Fact]
    public void ASequenceNeverResumesOnceItOrItsSceneHasEnded()
    {
        using var game = new TestScene();
        var (scene, steps) = (game.Scene, 0);
        async Task Nested() => await scene.Wait.RealTween(1, _ => steps++);

        scene.Run(async () => await Nested()).Stop();
        game.Wait(0.1);
        // The tween makes its first step as soon as it starts, before Stop is reached; the nested
        // wait then makes no more.
        Assert.Equal(1, steps);

        scene.Run(Nested);
        game.App.LoadScene(0);
        game.Wait(0.1);
        // The second run adds its own first step, and loading another scene ends it there.
        Assert.Equal(2, steps);
        Assert.True(scene.Lifetime.IsCancellationRequested);
    }

    [Fact]
    public void BackgroundWorkResumesOnTheMainThreadAndItsFailureIsReported()
    {
        using var game = new TestScene(host: new Host(Repository.Content) { WorksInBackground = true });
        var resumedOn = 0;
        game.Scene.Run(async () =>
        {
            await game.Scene.Wait.Work(() => Thread.Sleep(20));
            resumedOn = Environment.CurrentManagedThreadId;
            throw new InvalidDataException();
        });

        // The condition is never met, so an exception out of Frame is the way to succeed; if none
        // comes, the loop gives up after 30 seconds and the assertion fails.
        var failure = Assert.Throws<AggregateException>(() => SpinWait.SpinUntil(() =>
        {
            game.Frame();
            return false;
        }, TimeSpan.FromSeconds(30)));
        Assert.IsType<InvalidDataException>(failure.InnerException);
        Assert.Equal(Environment.CurrentManagedThreadId, resumedOn);
    }

    /// <summary>
    /// The curve runs from 2 at time 0 to 6 at time 4. At time 1, a quarter of the way, 3 × 0.25² -
    /// 2 × 0.25³ = 0.15625, and 2 + 4 × 0.15625 = 2.625.
    /// </summary>
    [Theory]
    [InlineData(-1, 2)]
    [InlineData(1, 2.625f)]
    [InlineData(2, 4)]
    [InlineData(9, 6)]
    public void ACurveEasesBetweenItsKeysAndIsLevelOutsideThem(float time, float value) =>
        Assert.Equal(value, Curve.EaseInOut(0, 2, 4, 6).Evaluate(time), 4);
}
