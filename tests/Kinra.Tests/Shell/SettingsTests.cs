/*
 * Checks that the music and quality settings are stored, read at the next start and applied. Each
 * test writes or chooses a value, restarts the session, which keeps its preferences, and then
 * compares the stored value with what the audio or the screen really uses.
 */
using Kinra.Engine.Platform.Headless;
using Kinra.Game.Content;
using Kinra.Game.Shell;
using Kinra.Tools.Playtest;

namespace Kinra.Tests.Shell;

public class SettingsTests
{
    /// <summary>
    /// With nothing stored the music is on. Text such as " yes" is understood as well, and after
    /// the start the preference holds plain True or False.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData(" yes", true)]
    [InlineData("False", false)]
    [InlineData("off", false)]
    public void TheStoredMusicStateIsReadAtTheNextStartBeforeTheMenuMusicSounds(string? stored, bool on)
    {
        using var session = new Session(new PlaytestOptions());
        if (stored is not null)
            session.App.Preferences.Set("ZKMusicState", stored);
        // Takes the muted state at the first sound for which a BgmDB exists; later sounds cannot
        // overwrite it. Music that started aloud and was muted a moment later would be caught
        // here.
        bool? mutedAsItStarted = null;
        ((SilentAudio)session.App.Host.Audio).Played += (_, _) =>
            mutedAsItStarted ??= session.App.Scene.Find<BgmDB>()?.BgmSource.Muted;
        session.Restart();
        session.Play("scene MainMenu");

        Assert.Equal(!on, mutedAsItStarted);
        Assert.Equal(on, session.Scene.Get<VolumeManager>().MusicState);
        Assert.Equal(!on, session.Scene.Get<BgmDB>().BgmSource.Muted);
        Assert.Equal(on.ToString(), session.App.Preferences.GetString("ZKMusicState"));
    }

    [Fact]
    public void TheFirstStartChoosesTheMiddleQualityAndAChoiceIsKept()
    {
        using var session = new Session(new PlaytestOptions());
        // The default of -1 tells a missing preference from a stored 0.
        Assert.Equal(1, session.App.Preferences.GetInt("ZKQualitySetting", -1));
        Assert.Equal(1, session.App.Host.Screen.Quality);

        session.Play("tap ConfirmPolicy\nkey Escape\ntap Settings\ntap High");
        Assert.Equal(2, session.App.Host.Screen.Quality);
        // Spoils the screen's own value, so the 2 after the restart can only come from the stored
        // choice.
        session.App.Host.Screen.Quality = 0;
        session.Restart();
        Assert.Equal(2, session.App.Host.Screen.Quality);
    }
}
