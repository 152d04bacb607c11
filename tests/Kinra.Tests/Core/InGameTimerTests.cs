/*
 * Checks the named countdowns that commands start, pause and end. The constructor puts a timer
 * with two short entries in place of the core's own, and the ENDS tag, set by the end command of
 * the first, shows whether that one has ended.
 */
using Kinra.Game.Core;

namespace Kinra.Tests.Core;

public class InGameTimerTests : CoreGame
{
    public InGameTimerTests()
    {
        Scene.Get<InGameTimer>().Object.Destroy();
        Scene.Add(new InGameTimer([new("Quiz 1", "3S", "UTAG:ENDS,1,1"), new("OTHER", "1M")]));
    }

    string Ends => Ask("GETTAGVALUE:ENDS");

    [Fact]
    public void It_counts_real_time_through_a_pause_of_the_game_but_not_through_its_own()
    {
        // The 2 seconds before the timer's own pause and the 0.9 after it make 2.9 of 3, so the
        // end falls in the last 0.2.
        Do("PAUSE:TRUE; STARTTIMER:quiz1");
        Test.Wait(2);
        Do("PAUSETIMER:TRUE");
        Test.Wait(5);
        Do("PAUSETIMER:FALSE");
        Test.Wait(0.9);
        Assert.Equal("", Ends);

        Test.Wait(0.2);
        Assert.Equal("1", Ends);
    }

    /// <summary>
    /// Ending early still runs the end command, but starting another timer, even an unknown one,
    /// drops the running one without it.
    /// </summary>
    [Theory]
    [InlineData("ENDTIMER", "1")]
    [InlineData("STARTTIMER:OTHER", "")]
    [InlineData("STARTTIMER:UNKNOWN", "")]
    public void It_can_be_ended_early_or_replaced(string command, string ends)
    {
        Do("STARTTIMER:QUIZ1");
        Do(command);
        Test.Wait(4);
        Assert.Equal(ends, Ends);
    }
}
