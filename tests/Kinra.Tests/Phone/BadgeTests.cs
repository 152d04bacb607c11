/*
 * Checks how badge amounts add up through a tree of displays, when a badge shows its bubble and
 * number, and how amounts are read from tags. `Tree` builds a bare scene around one
 * `AmountBubbleSystem`, and `Registry` fetches that system back from the scene. `Initiation` and
 * then `InitiateAllAmountBubble` run before a bare test touches an amount. The last test plays
 * commands in a started game instead.
 */
using Kinra.Game.Core;
using Kinra.Game.Phone;

namespace Kinra.Tests.Phone;

public class BadgeTests
{
    static AmountBubbleSystem Registry(TestScene test) => test.Scene.Get<AmountBubbleSystem>();

    /// <summary>A and B under a parent, which with C is under a grandparent.</summary>
    static TestScene Tree(params AmountBubbleDisplay[] extra)
    {
        var test = TestGame.Bare((scene, _, _) => scene.Add(new AmountBubbleSystem(
        [
            new("A"), new("B"), new("C"),
            new("Parent", ["A", "B"]), new("Grandparent", ["Parent", "C"]),
            .. extra,
        ])));
        Registry(test).Initiation();
        Registry(test).InitiateAllAmountBubble();
        return test;
    }

    [Fact]
    public void A_change_below_sets_every_badge_above_to_the_sum_of_its_children()
    {
        using var test = Tree();
        var badges = Registry(test);
        // A=2 and B=3 make Parent 5, and with C=4 Grandparent becomes 9.
        badges.AddAmount("A", 2);
        badges.AddAmount("B", 3);
        badges.AddAmount("C", 4);
        Assert.Equal((5, 9), (badges.FindBubble("Parent")!.Amount, badges.FindBubble("Grandparent")!.Amount));

        // An amount added to a parent directly lasts only until a child is next touched: even
        // adding 0 to A sums the children again, so 6 falls back to 2+3=5.
        badges.AddAmount("Parent", 1);
        Assert.Equal(6, badges.FindBubble("Parent")!.Amount);
        badges.AddAmount("A", 0);
        Assert.Equal((5, 9), (badges.FindBubble("Parent")!.Amount, badges.FindBubble("Grandparent")!.Amount));
    }

    /// <summary>
    /// At 12 the bubble stays but its number goes and the text is empty. At 0 and below the bubble
    /// is hidden, yet the text still follows the count.
    /// </summary>
    [Theory]
    [InlineData(3, true, true, "3")]
    [InlineData(12, true, true, "")]
    [InlineData(0, false, false, "0")]
    [InlineData(-2, false, false, "-2")]
    public void The_bubble_shows_counts_from_1_and_numbers_up_to_9(int count, bool shown, bool number, string text)
    {
        using var test = Tree();
        var badge = Registry(test).FindBubble("A")!;

        badge.SetAmount(count);

        Assert.Equal((shown, number, text), (badge.Actived, badge.ShowsNumber, badge.AmountText));
    }

    [Fact]
    public void A_badge_without_its_number_shows_the_bubble_alone_and_a_second_of_one_ID_counts_for_nothing()
    {
        using var test = Tree(new AmountBubbleDisplay("Quiet", showAmount: false), new AmountBubbleDisplay("A"));
        var quiet = Registry(test).FindBubble("Quiet")!;

        quiet.SetAmount(3);
        Registry(test).AddAmount("A", 1);

        Assert.Equal((true, false), (quiet.Actived, quiet.ShowsNumber));
        // Index 0 is the "A" from `Tree` and the last entry is the extra "A", which stays at 0
        // because the lookup by ID stops at the first.
        Assert.Same(Registry(test).AmountBubbleDisplays[0], Registry(test).FindBubble("A"));
        Assert.Equal(0, Registry(test).AmountBubbleDisplays[^1].Amount);
    }

    [Fact]
    public void Counts_are_read_from_tags_at_boot()
    {
        using var test = TestGame.Bare((scene, _, _) => scene.Add(new AmountBubbleSystem([new("Dodidiv")])));
        // The tag and its value must be there before the two set-up calls below, since the amount
        // is read during them.
        test.Scene.SendList("ATAG:DODIDIVBUBBLEDISPLAYAMOUNT; SETTAGVALUE:DODIDIVBUBBLEDISPLAYAMOUNT,4");

        Registry(test).Initiation();
        Registry(test).InitiateAllAmountBubble();

        Assert.Equal(4, Registry(test).FindBubble("Dodidiv")!.Amount);
    }

    [Fact]
    public void One_addition_of_search_tags_raises_the_search_badge_once()
    {
        using var game = TestGame.Start();
        var search = game.Scene.Get<AmountBubbleSystem>().FindBubble("Dodidiv")!;

        // Two tags in one ATAG count once, XFG_1 counts once and PLAIN not at all, which gives 2.
        game.Play("do ATAG:FG_ONE,FG_TWO; ATAG:XFG_1; ATAG:PLAIN");

        Assert.Equal(2, search.Amount);
        Assert.Equal(2, game.Scene.Get<AmountBubbleSystem>().FindBubble("Phone")!.Amount);
    }
}
