/*
 * Plays scripted games to check how mood boosts stack, expire, survive saving and appear to the
 * player. Each test starts a MoneyGame with console commands, plays further lines of script, and
 * then reads the mood, the tallies or the list of running boosts. The script's own expect and see
 * lines do much of the asserting, so their order matters.
 */
using Kinra.Game.Money;
using Kinra.Game.Money.Screens;
using Kinra.Tests.Support;
using Kinra.Tools.Playtest;

namespace Kinra.Tests.Money;

public class MoodBoostTests
{
    /// <summary>
    /// In the last row four commands leave only two boosts, and with the magnitude given as 5 the
    /// repeat is not lowered.
    /// </summary>
    [Theory]
    [InlineData("COFFEE COFFEE COFFEE COFFEE", new[] { 3, 2, 1, 1 })]
    [InlineData("ROLLERCOASTER ROLLERCOASTER ROLLERCOASTER", new[] { 2, -1, 0 })]
    [InlineData("LEMONTEA COFFEE LEMONTEA", new[] { 4, 3, 1 })]
    [InlineData("5,COFFEE,2H 5,COFFEE,2H 5,COFFEE MYSTERY", new[] { 5, 5 })]
    public void ARepeatedBoostGivesLessAndAllOfItIsTakenBack(string boosts, int[] magnitudes)
    {
        // Each space becomes a new command, so "COFFEE COFFEE" runs as "PMB:COFFEE; PMB:COFFEE".
        // The mood starts at 50, and four coffees bring it to 50 + 3 + 2 + 1 + 1 = 57.
        using var game = MoneyGame.Start("FPM:50; PMB:" + boosts.Replace(" ", "; PMB:"));
        var mood = 50 + magnitudes.Sum();

        Assert.Equal(magnitudes, Running(game).Select(boost => boost.PMoodEffectMagnitude));
        game.Play($"expect CPM:{mood},{mood} = TRUE\ndo SKIPTIME:3H\nwait 9\nexpect CPM:50,50 = TRUE");
        Assert.Empty(Running(game));
    }

    [Fact]
    public void BoostsAndTalliesOutliveARestartAndATallyIsUsedUpByItsCheck()
    {
        using var game = MoneyGame.Start("PMB:COFFEE; PMB:COFFEE; SAVEGAME");

        game.Play("""
            wait 3
            restart
            scene ROD01_MainGame
            expect CHECKTALLY:FOOD,3,99 = False
            do PMB:COFFEE
            expect CHECKTALLY:FOOD,3 = False
            expect CHECKTALLY:FOOD,3,99 = True
            expect GETTALLY:FOOD = 0
            expect GETTALLY:DRINK = 3
            """);
        // The coffee drunk after the restart gives 1, not 3, so the two saved ones still count as
        // repeats.
        Assert.Equal([3, 2, 1], Running(game).Select(boost => boost.PMoodEffectMagnitude));

        game.Play("do SKIPTIME:1D\nexpect GETTALLY:DRINK = 0");
    }

    [Fact]
    public void OnlyTheFirstTallyEffectAppliesAndItsBoostSetsOffNoOther() =>
        MoneyGame.Start("ATAG:SWEET_TOOTH; PMB:SUGAR").Play("""
            expect GETTALLY:SWEET = 2
            expect GETTAGVALUE:BINGES = 1
            expect CTAG:SECOND_EFFECT = FALSE
            """).Dispose();

    [Theory]
    [InlineData(720)]
    [InlineData(540)]
    public void NoticesShowOneAtATimeAndTheListHoldsWhatStillRunsWhileTheNoticesWait(int width)
    {
        // Thirty minutes reads as "<1H", and the hour skipped later ends that boost while the
        // other two run on.
        using var game = MoneyGame.Start("PMB:COFFEE; PMB:-2,Sore_feet,30M; PMB:0,Long_week,1W5H", width);

        game.Play("see Coffee (Food)\nunseen SORE FEET\naudit\nsee SORE FEET\nsee <1H\nsee +0\nwait 4\ndo SKIPTIME:1H");
        game.Scene.Get<MoodBoostList>().Open();
        game.Play("unseen wore off\nsee Coffee (Food)\nsee 1 W\nunseen SORE FEET\naudit\ntap Back\nsee wore off");
    }

    static IReadOnlyList<PMoodBoostItem> Running(Session game) => game.Scene.Get<PMoodBoostManager>().ActivePMoodEffect;
}
