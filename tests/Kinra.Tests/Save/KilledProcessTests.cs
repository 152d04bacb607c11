using System.Diagnostics;
using Kinra.Game.Avatar;
using Kinra.Game.Core;
using Kinra.Game.Story;
using Kinra.Tools.Playtest;

namespace Kinra.Tests.Save;

/// <summary>The game's own process, saving on a real disk in a loop, killed at random moments.</summary>
public sealed class KilledProcessTests : IDisposable
{
    /// <summary>How many kills a run makes; a longer run is asked for by the environment.</summary>
    static readonly int Kills = int.TryParse(Environment.GetEnvironmentVariable("KINRA_TEST_KILLS"), out var kills) ? kills : 20;

    const int SavesARound = 8;

    static readonly string Program = Path.Join(AppContext.BaseDirectory, "Kinra.Tools.dll");

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("kinra-killed-");

    string Data => Path.Join(folder.FullName, "data");

    [Fact]
    [Trait("Speed", "Slow")]
    public void AKillNeverLosesNorMixesASave()
    {
        using (Start().Play($"do UNLOCKACHIEVEMENT:{Goal}; {Step(5)}\nwait 3")) { }
        var random = new Random(Kills);
        var kept = 5;
        for (var round = 1; round <= Kills; round++)
        {
            var written = Enumerable.Range(1, SavesARound).Select(save => round * 10 + save).ToList();
            KillWhileSaving(written, TimeSpan.FromSeconds(random.NextDouble() * 4));

            var continued = ContinuedPurse();
            Assert.True(continued == kept || written.Contains(continued),
                $"Round {round}: the game continued with {continued}, after {kept} was kept and {string.Join(", ", written)} were being saved.");
            kept = continued;
        }
        Assert.NotEqual(5, kept);
    }

    public void Dispose() => folder.Delete(recursive: true);

    const string Goal = "ACCOUNT";

    /// <summary>
    /// The commands of one save. An odd sum has the goal achieved and the cap bought, an even one neither, so that the
    /// goals, the wardrobe, the bank and the state file each tell which save they come from. The goal is given anew
    /// and the wardrobe reset before the save, each of which once wrote its file at once.
    /// </summary>
    static string Step(int value) => value % 2 == 1
        ? $"ATAG:{Goal}; CHECKACHIEVEMENT; UNLOCKACHIEVEMENT:{Goal}; BUYITEM:CAP; FMONEY:{value}; SETTAGVALUE:PURSE,{value}; SAVEGAME"
        : $"RTAG:{Goal}; CHECKACHIEVEMENT; UNLOCKACHIEVEMENT:{Goal}; RESETALLCHARGENSTAT; FMONEY:{value}; SETTAGVALUE:PURSE,{value}; SAVEGAME";

    /// <summary>Runs a loop of saves, one value each, and kills the process that long after its game has begun.</summary>
    void KillWhileSaving(IEnumerable<int> values, TimeSpan after)
    {
        var script = Path.Join(folder.FullName, "saves.playtest");
        File.WriteAllLines(script, ["scene ROD01_MainGame", "ask GCHECK",
            .. values.Select(value => $"do {Step(value)}\nwait 0.5")]);

        var start = new ProcessStartInfo("dotnet", [Program, "playtest", "--realtime", "--data", Data, script])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var game = Process.Start(start)!;
        game.ErrorDataReceived += (_, _) => { };
        game.BeginErrorReadLine();

        Assert.NotNull(game.StandardOutput.ReadLine());
        Thread.Sleep(after);
        Assert.False(game.HasExited, "The loop of saves ended before the kill.");
        game.Kill();
        game.WaitForExit();
    }

    /// <summary>Continues the game as a player would. Every file must tell of one sum.</summary>
    int ContinuedPurse()
    {
        using var next = Start();
        var state = next.Scene.Get<CampaignOverlord>();
        var purse = state.Tags.GetTagValue("PURSE").StringToInt();
        Assert.True(state.Initiated);
        var odd = purse % 2 == 1;
        Assert.Equal((purse, purse, odd, odd), (state.Stats.Money, next.Scene.Send("GCHECK").StringToFloat(),
            next.Scene.Get<AchievementInventory>().FindAchievement(Goal)!.Achieved,
            next.Scene.Get<CharacterPortraitManager>().Catalogue.GetFeatureItem("hat_cap")!.IsUnlocked));
        return purse;
    }

    Session Start() => new Session(new PlaytestOptions { Data = new DiskFileSystem(Data) }).Play("scene ROD01_MainGame");
}
