using System.Numerics;
using Kinra.Game.Core;

namespace Kinra.Game.Town;

/// <summary>
/// One coin of a burst: it hops, then flies to its place on the top bar, sooner if it is touched.
/// It lives in real time and in canvas units.
/// </summary>
/// <param name="target">Where to fly, asked as the flight begins.</param>
public sealed class Coin(Scene scene, Func<Vector2> target, Action landed)
{
    public const float AutoStartAfterSeconds = 0.55f;
    public const float FlightSeconds = 0.6f;

    const float TouchRadius = 50;

    /// <summary>How far a coin hops at most, sideways and upwards.</summary>
    public static readonly Vector2 Hop = new(130, 170);

    static readonly Curve Arc = new([new(0, 0, Slope: 5), new(0.5f, 1), new(1, 0.75f)]);
    static readonly Curve Approach = new([new(0, 0), new(1, 1, Slope: 1.6f)]);
    static readonly Curve Shrink = Curve.EaseInOut(0.3f, 1, 1, 0.6f);
    static readonly Curve Fade = Curve.EaseInOut(0.85f, 1, 1, 0.3f);

    Sequence? motion;

    public bool IsShown { get; private set; }

    public bool IsMoving { get; private set; }

    public Vector2 Position { get; private set; }

    public float Scale { get; private set; }

    public float Opacity { get; private set; }

    /// <summary>Starts afresh; a flight that was under way never lands.</summary>
    public void Spawn(Vector2 position)
    {
        (IsShown, IsMoving, Opacity) = (true, false, 1);
        Begin(() => Bounce(position));
    }

    public void Touch(Vector2 point)
    {
        if (!IsShown || IsMoving || Vector2.Distance(point, Position) > TouchRadius)
            return;

        Begin(Fly);
        scene.Send("PLAYSFX", "parameter_click");
    }

    void Begin(Func<Task> next)
    {
        motion?.Stop();
        motion = scene.Run(next);
    }

    async Task Bounce(Vector2 start)
    {
        var random = scene.App.Random;
        var (sideways, up) = ((random.NextSingle() * 2 - 1) * Hop.X, float.Lerp(0.15f, 1, random.NextSingle()) * Hop.Y);
        await scene.Wait.RealTween(AutoStartAfterSeconds, t =>
        {
            Position = start + new Vector2(sideways * Ease.Out(t), -up * Arc.Evaluate(t));
            Scale = Ease.OutBack(Math.Min(t * 2.5f, 1));
        });
        await Fly();
    }

    async Task Fly()
    {
        IsMoving = true;
        var (start, end) = (Position, target());
        await scene.Wait.RealTween(FlightSeconds, t =>
        {
            var progress = Math.Clamp(Approach.Evaluate(t), 0, 1);
            Position = Vector2.Lerp(start, end, progress);
            (Scale, Opacity) = (Shrink.Evaluate(progress), Fade.Evaluate(progress));
        });
        IsShown = IsMoving = false;
        landed();
    }
}
