namespace Kinra.Game.Phone;

/// <summary>In full screen, hides the movie player's controls after a few seconds without input; any input brings them back.</summary>
public sealed class IdleManager(VideoManager player) : Component
{
    float quiet;

    public float SetIdleAfter { get; init; } = 3;

    /// <summary>Whether the controls are hidden now.</summary>
    public bool Idle { get; private set; }

    bool Applies => player.FullScreen && player.Player is not null;

    protected override void OnCreate() => Scene.Input.Observed += _ => Wake();

    protected override void OnUpdate()
    {
        if (!Applies)
        {
            (Idle, quiet) = (false, 0);
            return;
        }

        // Real time: the game is paused while the phone is up.
        quiet += Time.RealDelta;
        Idle |= quiet >= SetIdleAfter;
    }

    void Wake() => (Idle, quiet) = (false, 0);
}
