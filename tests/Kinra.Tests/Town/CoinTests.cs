/*
 * Plays a short script against the quest tables for play tests: open something, raise the stats,
 * close it again. While it is open no coin and no StatChanges view may show; after closing they
 * show briefly and go.
 */
using Kinra.Engine.Ui;
using Kinra.Game.Town;
using Kinra.Tests.Support;
using Kinra.Tools.Playtest;

namespace Kinra.Tests.Town;

public class CoinTests
{
    static readonly string Quests = Repository.PathOf("tests/playtests/quests/tables");

    /// <summary>What a player has open while mood, literacy and Kinra rise, and how they close it.</summary>
    [Theory]
    [InlineData("do ATAG:UGT_LETTER\nsee it has a window", "tap Open it\ntap Put it on the fridge")]
    [InlineData("tap Phone\ntap Bank\nsee No credit score yet", "tap ClosePhone")]
    public void CoinsAndChangesWaitForADialogOrThePhoneToCloseAndThenShow(string open, string close)
    {
        using var game = new Session(new PlaytestOptions { Tables = new DiskFileSystem(Quests), Data = new MemoryFileSystem() })
            .Play("scene ROD01_MainGame\ndo FMONEY:200; OPENBANK:BANKPLAN-01");
        var spawners = game.Scene.Get<SpawnerManager>();
        Coin[] coins = [.. new[] { "PMoodCoin", "KinraCoin" }.SelectMany(spawner => spawners.GetSpawner(spawner)!.Coins)];
        bool IsAnyShown() => coins.Any(coin => coin.IsShown) || game.Scene.Canvas.FindView("StatChanges")!.IsShown;

        game.Play(open + "\ndo APM:5; AFL:3; AZK:5\nwait 3");
        Assert.False(IsAnyShown());

        game.Play(close + "\nwait 0.6");
        Assert.True(IsAnyShown());
        // IsAnyShown is also true for the StatChanges view alone, so this asks for a coin as well.
        Assert.Contains(coins, coin => coin.IsShown);
        game.Play("wait 2");
        Assert.False(IsAnyShown());
        // Checks the mood by command, since coins that came and went do not prove that the gain
        // was counted.
        game.Play("expect CPM:55,100 = TRUE");
    }
}
