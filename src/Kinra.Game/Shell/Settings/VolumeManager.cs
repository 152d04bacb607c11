using Kinra.Game.Content;
using Kinra.Game.Core;

namespace Kinra.Game.Shell;

/// <summary>The player's choice to hear the music or not.</summary>
public sealed class VolumeManager : Component
{
    const string StateKey = "ZKMusicState";

    public bool MusicState { get; private set; } = true;

    public void ToggleMusic(bool on)
    {
        MusicState = on;
        Scene.Find<BgmDB>()?.BgmSource.Muted = !on;
        App.Preferences.Set(StateKey, on ? bool.TrueString : bool.FalseString);
    }

    /// <summary>Read at once, so that a scene whose music starts as it is built can apply it first.</summary>
    protected override void OnCreate() => MusicState = App.Preferences.GetString(StateKey, bool.TrueString).StringToBool();

    protected override void OnStart() => ToggleMusic(MusicState);
}
