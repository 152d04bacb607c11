/*
 * Checks what the top of the screen shows: the black screen with its caption, the money text and
 * the low mood warning. Commands sent to the scene change the state, and after a wait the tests
 * read the components that display it.
 */
using Kinra.Game.Core;
using Kinra.Game.Shell;
using Kinra.Tools.Playtest;

namespace Kinra.Tests.Shell;

public class TopBarTests
{
    [Fact]
    public void TheBlackScreenCountsRealTimeEvenInAPauseAndGoesWhenItsFirstWaitEnds()
    {
        using var session = TestGame.Start();
        var screen = session.Scene.Get<BlackScreen>();
        session.Play("do MAINPAUSEGAME:TRUE; BLACKOUT:Good_night");
        Assert.Equal("GOOD NIGHT", screen.Caption);

        // The two waits make 2.05 seconds. The second BLACKOUT comes after 1.5 of them and must
        // not start the wait afresh, or the screen would still be on.
        session.Wait(1.5);
        session.Scene.Send("BLACKOUT", "Again");
        session.Wait(0.55);
        Assert.False(screen.IsOn);

        session.Play("do BLACKOUT:x; BLACKOUTHIDE:NA");
        session.Wait(0.05);
        Assert.False(screen.IsOn);
    }

    /// <summary>
    /// The pair 20 and 21 marks the edge of the warning. The minus stands after the currency sign,
    /// and thousands are not separated.
    /// </summary>
    [Theory]
    [InlineData("FMONEY:-5; FPM:20", "$-5.00", true)]
    [InlineData("FMONEY:1234.5; FPM:21", "$1234.50", false)]
    public void MoneyHasTwoDecimalsAfterItsSignAndMoodOfTwentyOrLessWarns(string commands, string money, bool warns)
    {
        using var session = TestGame.Start();
        session.Play($"do {commands}");

        // A rise shows when its coins reach the bar.
        session.Wait(6);
        var bar = session.Scene.Get<TopBarManager>();

        Assert.Equal(money, bar.MoneyText);
        Assert.Equal(warns, bar.IsMoodLow);
    }
}
