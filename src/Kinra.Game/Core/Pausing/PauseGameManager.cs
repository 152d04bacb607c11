namespace Kinra.Game.Core;

/// <summary>Each screen that stops the game has a flag, so closing one does not resume a game that another holds.</summary>
public sealed class PauseGameManager : Component
{
    PauseFlag flags;

    public bool GamePaused => flags != PauseFlag.None;

    public bool this[PauseFlag flag] => (flags & flag) != 0;

    public void Set(PauseFlag flag, bool paused)
    {
        Store(flag, paused);
        if (flag is PauseFlag.CharGen or PauseFlag.Report && !paused)
            Scene.Find<CampaignOverlord>()?.CheckUrgentTag();
        if (flag is PauseFlag.Menu or PauseFlag.Profile)
            Scene.Find<GameTimeLock>()?.Interruption(flag, paused);
        Announce();
    }

    /// <summary>Sets or clears every flag but the screenshot prompt's.</summary>
    public void SetAllPauseGame(bool paused)
    {
        Store(PauseFlag.AllButScreenShot, paused);
        if (!paused)
            Scene.Find<GameTimeLock>()?.Interruption(PauseFlag.Menu | PauseFlag.Profile, false);
        Announce();
    }

    void Store(PauseFlag flag, bool paused) => flags = paused ? flags | flag : flags & ~flag;

    void Announce() => Scene.Send("SYSTEMPAUSEGAME", GamePaused);
}
