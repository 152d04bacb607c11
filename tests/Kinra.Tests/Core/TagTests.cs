/*
 * Checks the ordered tag store through its text commands: where names are put, how values are
 * updated and tested, and which commands make the core look for an urgent quest. Tags are read
 * back through TagNames for order and GETTAGVALUE for a value, while Neighbours shows the calls
 * that a change set off.
 */
using Kinra.Game.Core;

namespace Kinra.Tests.Core;

public class TagTests : CoreGame
{
    /// <summary>
    /// ATAG puts each new name in front, so a,b becomes B,A, and a name already present keeps its
    /// place. REMOVETAGWITHSTRING takes only the first match, which leaves UGT_C, and blank names
    /// are passed over.
    /// </summary>
    [Theory]
    [InlineData("ATAG:a,b; ATAGTOEND:c,d; ATAG:d", "B,A,C,D")]
    [InlineData("ATAG:A,B,C; RTAG:A,C,X", "B")]
    [InlineData("ATAGTOEND:A,UGT_B,UGT_C; REMOVETAGWITHSTRING:ugt_", "A,UGT_C")]
    [InlineData("ATAG:A,,B; REMOVETAGWITHSTRING; UTAG; SETTAGVALUE:,1", "B,A")]
    public void The_store_keeps_its_order(string commands, string tags)
    {
        Assert.True(Do(commands));
        Assert.Equal(tags, TagNames);
    }

    /// <summary>
    /// With a value already there, 1,5 means add 5, so 10 becomes 15; SETTAGVALUE on a new tag
    /// stores the same words as a list. Whole sums stop at the largest integer.
    /// </summary>
    [Theory]
    [InlineData("SETTAGVALUE:N,10; SETTAGVALUE:N,1,5", "15")]
    [InlineData("SETTAGVALUE:N,1,5", "1, 5")]
    [InlineData("UTAG:N,1,5; ATAG:N; UTAG:N", "5")]
    [InlineData("UTAG:N,0.1; UTAG:N,2,0.2", "0.3")]
    [InlineData("UTAG:N,7; UTAG:N, very hard", "VERYHARD")]
    [InlineData("UTAG:N,2147483647; UTAG:N,1,1", "2147483647")]
    public void Values_are_updated(string commands, string value)
    {
        Do(commands);
        Assert.Equal(value, Ask("GETTAGVALUE:N"));
    }

    /// <summary>
    /// After the name, 1 asks for an equal whole number and 2 for a range that includes its ends; 3
    /// and 4 do the same with decimals. Without such a number the text is compared, so 15.0 does
    /// not match 15.
    /// </summary>
    [Theory]
    [InlineData("CTAG:N,LIST", true)]
    [InlineData("CTAG:N,X", false)]
    [InlineData("CTAG", true)]
    [InlineData("CHECKTAGVALUE:N,1,15", true)]
    [InlineData("CHECKTAGVALUE:N,2,15,20", true)]
    [InlineData("CHECKTAGVALUE:N,2,10,14", false)]
    [InlineData("CHECKTAGVALUE:N,3,15.0", true)]
    [InlineData("CHECKTAGVALUE:N,4,14.5,15.5", true)]
    [InlineData("CHECKTAGVALUE:N,15.0", false)]
    [InlineData("CHECKTAGVALUE:LIST,a,b", true)]
    [InlineData("CHECKTAGVALUE:X,1,0", false)]
    public void Values_are_tested(string check, bool holds)
    {
        Do("SETTAGVALUE:N,15; SETTAGVALUE:LIST,A,B");
        Assert.Equal(holds, Do(check));
    }

    [Fact]
    public void A_test_that_lacks_a_number_is_logged_and_false()
    {
        Assert.False(Do("UTAG:N,15; CHECKTAGVALUE:N,2,10"));
        Assert.Contains("Check Tag Value Error, Name:N, Value :2, 10", Logged);
    }

    /// <summary>
    /// Two FG_ names in one command count once for the badge and look for a quest once.
    /// </summary>
    [Theory]
    [InlineData("ATAG:FG_A,FG_B", "Dodidiv +1,urgent")]
    [InlineData("SETTAGVALUE:FG_A,1", "urgent")]
    [InlineData("UTAG:A,1; RTAG:A; ATAG", "")]
    public void Only_some_commands_look_for_an_urgent_quest(string commands, string calls)
    {
        Do(commands);
        Assert.Equal(calls, string.Join(',', Neighbours.Take()));
    }

    [Fact]
    public void Play_does_not_change_the_tags_that_a_campaign_starts_with()
    {
        // The repeated name collapses to its first entry, and 1 plus 5 gives 6. The array must
        // still hold 1, so the store has to work on its own copies.
        Tag[] starting = [new("N", "1"), new("N", "2")];
        Game.Tags.Replace(starting);
        Do("UTAG:N,1,5");

        Assert.Equal(("N", "6", "1"), (TagNames, Ask("GETTAGVALUE:N"), starting[0].TagValue));
    }
}
