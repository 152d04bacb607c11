/*
 * Runs lines of text commands against the core and checks what the stats do in response: the tags
 * raised and cleared, the bounds kept, and the coins asked for. Do runs commands separated by
 * semicolons and answers whether they held, Ask reads one value as text, and TagNames joins the
 * tags in store order. Neighbours supplies the account, rank floor and coins that the rules depend
 * on, so a test sets those before it calls Do.
 */
using Kinra.Game.Core;

namespace Kinra.Tests.Core;

public class StatTests : CoreGame
{
    /// <summary>
    /// Neighbouring rows stand on either side of a threshold: a fall of 30 raises the low-mood tags
    /// and 29 does not, while 50 is not yet bankrupt and 51 is. In the third row the urgent tag,
    /// once removed, does not come back with a further fall, because PMOODLOW still stands.
    /// </summary>
    [Theory]
    [InlineData("APM:-30", "UGT_PMOODLOW,PMOODLOW")]
    [InlineData("APM:-29", "")]
    [InlineData("APM:-35; RTAG:UGT_PMOODLOW; APM:-5", "PMOODLOW")]
    [InlineData("APM:-50", "UGT_PMOODLOW,PMOODLOW")]
    [InlineData("APM:-51", "UGT_PMOODLOW,PMOODLOW,UGT_PMOODBANKRUPT,PMOODBANKRUPT")]
    [InlineData("FPM:15; EPM:10", "UGT_PMOODRECOVERED")]
    [InlineData("APM:-40,1; APM; AMONEY", "")]
    [InlineData("AMONEY:-400,FOOD", "MONEYLOW")]
    [InlineData("AMONEY:-399.99", "")]
    [InlineData("ADEBT:80000", "DEBTHIGH")]
    [InlineData("ADEBT:80000; ADEBT:-1", "")]
    [InlineData("FDEBT:100001", "UGT_DEBTMAX,DEBTMAX")]
    [InlineData("KINRALOWEVENT; FINLITLOWEVENT", "FINLITLOW,UGT_KINRALOW,KINRALOW")]
    public void The_rules_raise_and_clear_their_tags(string commands, string tags)
    {
        // Without this, a refused command would pass unnoticed in the rows that expect no tags.
        Assert.True(Do(commands));
        Assert.Equal(tags, TagNames);
    }

    /// <summary>
    /// A check names the lowest and highest value allowed, so equal ends demand an exact value. The
    /// debt's ceiling stops one large rise at 100000, yet a further 5 gives 100005. The last row
    /// shows that a sum past the largest integer does not wrap to a negative one.
    /// </summary>
    [Theory]
    [InlineData("APM:-60", "CPM:0,0")]
    [InlineData("EPM:60", "CPM:100,100")]
    [InlineData("ADEBT:-50", "CDEBT:0,0")]
    [InlineData("ADEBT:200000", "CDEBT:100000,100000")]
    [InlineData("ADEBT:200000; ADEBT:5", "CDEBT:100005,100005")]
    [InlineData("ADEBT:100; ADEBT:-99.9", "CDEBT:0.1,0.1")]
    [InlineData("FZK:-3", "CZK:0,0")]
    [InlineData("AFL:-3", "CFL:-3,-3")]
    [InlineData("AFL:2147483647; AFL:1", "CFL:1,2147483647")]
    public void The_stats_keep_their_bounds(string commands, string check) => Assert.True(Do($"{commands}; {check}"));

    /// <summary>
    /// Money coins round with ties to even, so 2.5 gives 2 and 3.5 gives 4, but a rise of 0.3 still
    /// gives one. A zero rise sends a coin for AZK and none for AMONEY or APM.
    /// </summary>
    [Theory]
    [InlineData("AMONEY:0.3", "1 MoneyCoin")]
    [InlineData("AMONEY:2.5", "2 MoneyCoin")]
    [InlineData("AMONEY:3.5", "4 MoneyCoin")]
    [InlineData("APM:12", "5 PMoodCoin")]
    [InlineData("AZK:0", "1 KinraCoin")]
    [InlineData("EPM:5; AMONEY:0; APM:0", "")]
    public void A_rise_sends_coins(string commands, string coins)
    {
        Do(commands);
        // The whole record is joined, so an unexpected extra call fails the row too.
        Assert.Equal(coins, string.Concat(Neighbours.Take()));
    }

    [Fact]
    public void The_debt_is_shown_as_money()
    {
        Do("ADEBT:1234.5");
        Assert.Equal("1,234.50", Ask("GDEBT"));
    }

    [Theory]
    [InlineData(true, "PMOODLOW")]
    [InlineData(false, "UGT_PMOODRECOVERED")]
    public void A_rise_leaves_its_rule_to_the_coins_if_there_are_any_but_never_passes_the_top(bool hasCoins, string tags)
    {
        // Spawn returns this, so it must be set before the rise. With coins coming, PMOODLOW stays
        // although the mood already reads 100; without them the rule runs at once, clears it and
        // raises the recovered tag.
        Neighbours.HasCoins = hasCoins;
        Do("FPM:15; RTAG:UGT_PMOODLOW; APM:120");
        Assert.Equal(("100", tags), (Ask("GETPMOOD"), TagNames));
    }

    [Theory]
    // A worry that runs out gives its mood back without coins; a fall before a rise's coins arrive counts from 100.
    [InlineData("FPM:98; EPM:5", "100")]
    [InlineData("FPM:98; APM:5; APM:-4", "96")]
    public void The_mood_shown_stays_within_its_range_while_coins_are_on_their_way(string commands, string mood)
    {
        // In the second row 98 and 5 stop at 100 before the 4 is taken, which gives 96 and not 99.
        Neighbours.HasCoins = true;
        Do(commands);
        Assert.Equal(mood, Ask("GETPMOOD"));
    }

    [Fact]
    public void An_overdrawn_account_stops_the_money_rule()
    {
        // With the account below zero, the later fall of 450 adds no MONEYLOW and does not bring
        // the urgent tag back.
        Neighbours.CheckingAmount = -10;
        Do("AMONEY:-1; RTAG:UGT_MONEYBANKRUPT; AMONEY:-450");
        Assert.Equal("MONEYBANKRUPT", TagNames);
    }

    [Fact]
    public void The_tutorial_is_spared_the_low_mood_quest()
    {
        Restart(GameMode.Tutorial);
        Do("FPM:10");
        Assert.Equal("PMOODLOW", TagNames);
    }

    [Fact]
    public void Kinra_never_falls_out_of_its_rank_and_levels_up_a_frame_later()
    {
        // 25 less 10 would be 15, so this floor of 20 is what GETKINRA reads.
        Neighbours.MinValue = 20;
        Assert.False(Do("FZK:25; AZK:-10; KINRALEVELUP"));
        Assert.Equal(("20", 1), (Ask("GETKINRA"), Neighbours.CurrentKinraRank));

        // The rank is still 1 until this frame runs, so a caller cannot rely on the new rank
        // straight after the command.
        Test.Frame();
        Assert.Equal(2, Neighbours.CurrentKinraRank);
        Assert.Equal(["unlock menu"], Neighbours.Take());
    }
}
