/*
 * Checks the music and effect commands by what reaches the audio device. A silent device reports
 * each clip it is asked to play, and the tests compare the recorded names and volumes after a
 * short wait.
 */
using Kinra.Engine.Platform.Headless;
using Kinra.Game.Content;
using Kinra.Game.Core;
using Kinra.Game.Scenes;

namespace Kinra.Tests.Content;

public sealed class SoundTests : IDisposable
{
    readonly List<(string Clip, float Volume)> heard = [];
    readonly TestScene test;

    public SoundTests()
    {
        var tables = new MemoryFileSystem();
        // The winter_loop row has neither folder nor file but still plays, and cashier is heard
        // under its ID although its file cell says something else. Neither of the lost rows has a
        // sound to play.
        tables.Replace("SoundDatabase.csv", """
            Note,ID,Folder,File
            ,autumn_loop,Sounds/BGM/,autumn_loop
            ,winter_loop,,
            ,pm_low_loop,Sounds/BGM/,pm_low_loop
            ,lost_loop,Sounds/BGM/,lost_loop
            ,cashier,Sounds/SFX/,any
            ,lost,Sounds/SFX/,lost
            """);
        var audio = new SilentAudio();
        audio.Played += (clip, volume) => heard.Add((clip.Name, volume));
        test = TestGame.Bare(
            (scene, _, boot) => boot.On(BootStep.SoundTable, scene.Add(new BgmDB()).Initiation),
            host: new Host(Repository.Content.WithTables(tables)) { Audio = audio });
    }

    /// <summary>
    /// Music that is already playing isn't started again, so the first case is heard once. Setting
    /// a default plays nothing by itself, and DEFAULT leaves the chosen one in place. In a mixed
    /// list the loop starts before the effect, and unknown names are skipped.
    /// </summary>
    [Theory]
    [InlineData("PLAYBGM:autumn_loop; PLAYBGM:DEFAULT; PLAYBGM", "autumn_loop")]
    [InlineData("SETDEFAULTBGM:winter_loop", "")]
    [InlineData("PLAYBGM; SETDEFAULTBGM:winter_loop; SETDEFAULTBGM:DEFAULT; PLAYBGM", "autumn_loop winter_loop")]
    [InlineData("ATAG:KinraLow; PLAYBGM", "pm_low_loop")]
    [InlineData("PLAYBGM:cashier,nothing,winter_loop", "winter_loop cashier")]
    [InlineData("PLAYBGM; PLAYBGM:lost_loop; PLAYSFX:lost", "autumn_loop")]
    public void CommandsPlayWhatTheyName(string commands, string expected)
    {
        test.Scene.SendList(commands);
        test.Wait(0.1);

        Assert.Equal(expected, string.Join(' ', heard.Select(sound => sound.Clip)));
    }

    [Fact]
    public void EffectsAskedForTogetherShareTheVolumeAndTheFifthIsDropped()
    {
        test.Scene.SendList("PLAYSFX:cashier,cashier,cashier,cashier,cashier");
        test.Wait(0.1);
        test.Scene.SendList("PLAYSFX:cashier");
        test.Wait(0.1);

        // Four effects share 0.9: the volumes are 0.9 divided by 4, 3, 2 and 1, in that order. The
        // fifth is never heard, and the last 0.9 is the effect asked for alone after the wait.
        Assert.Equal([0.225, 0.3, 0.45, 0.9, 0.9], heard.Select(sound => Math.Round(sound.Volume, 3)));
    }

    [Fact]
    public void TheCarKeepsTheSoundThatItsTagNames()
    {
        // The second command names a sound that can't be loaded, so the first must stay in place.
        test.Scene.SendList("INITIATECARSOUND:cashier; INITIATECARSOUND:lost");
        test.Scene.Get<BgmDB>().PlayCarSound();
        test.Wait(0.1);

        Assert.Equal("cashier", Assert.Single(heard).Clip);
    }

    public void Dispose() => test.Dispose();
}
