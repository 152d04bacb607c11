/*
 * Checks the search app against small tables of its own: the topics offered, the pages found under
 * them, and how a page and its snippet are laid out. `Search` starts a game in which the given
 * rows, under the shared `Header`, replace the search table. `Found` then runs one search by topic
 * and returns the IDs of the pages it lists.
 */
using Kinra.Game.Phone;
using Kinra.Game.Phone.Screens;
using Kinra.Tools.Playtest;

namespace Kinra.Tests.Phone;

public class SearchTests
{
    const string Header = "Note,ID,Conditions,Categories,Address,Title,Subtitle,Background,Wording,Pictures,Layout\n";

    static Session Search(string rows) => TestGame.Start(tables: ("SearchDatabase.csv", Header + rows));

    static SearchDisplayManager Screen(Session game) => game.Scene.Get<SearchDisplayManager>();

    static string[] Found(Session game, string category)
    {
        var screen = Screen(game);
        screen.OpenSearch();
        // The index is looked up only after `OpenSearch`, in the topics as they stand then. A
        // topic that is not offered gives -1.
        screen.LoadSearchItem(screen.CurrentDropDownListItem.IndexOf(category));
        screen.Search_WebCategory();
        return [.. screen.Results.Select(page => page.SearchItemID)];
    }

    [Fact]
    public void Topics_are_offered_newest_first_and_list_their_pages_in_table_order()
    {
        using var game = Search("""
            ,p1,,Money;Jobs,a,T,S,,w,,NEWS
            ,P2,,Jobs,a,T,S,,w,,NEWS
            ,P3,,Food,a,T,S,,w,,NEWS
            ,P4,,NA,a,T,S,,w,,NEWS
            """);

        // The row's "p1" is found as "P1". Topics first appear as Money, Jobs, Food, NA and are
        // offered in reverse, with Jobs only once. NA is offered too but lists nothing.
        Assert.Equal(["P1", "P2"], Found(game, "Jobs"));
        Assert.Equal(["NA", "Food", "Jobs", "Money"], Screen(game).CurrentDropDownListItem);
        Assert.Empty(Found(game, "NA"));
    }

    [Fact]
    public void A_page_is_found_once_its_tag_is_there_and_the_app_opens_again()
    {
        using var game = Search(",LATER,CTAG:FG_LATER,Money,a,T,S,,w,,NEWS\n,ALWAYS,,Money,a,T,S,,w,,NEWS");
        Assert.Equal(["ALWAYS"], Found(game, "Money"));

        game.Play("do ATAG:FG_LATER");

        // LATER comes first because results keep the table's order, not the order in which pages
        // became available.
        Assert.Equal(["LATER", "ALWAYS"], Found(game, "Money"));
    }

    [Fact]
    public void A_search_without_a_topic_lists_nothing_and_of_two_pages_of_one_ID_the_first_counts()
    {
        using var game = Search(",ONE,CTAG:NEVER,Money,a,First,S,,w,,NEWS\n,TWIN,,Money,a,First,S,,w,,NEWS\n,TWIN,,Money,a,Second,S,,w,,NEWS");
        var screen = Screen(game);
        screen.OpenSearch();
        // Money is the only topic in these rows, so index 5 points past the list and counts as no
        // choice.
        screen.LoadSearchItem(5);
        screen.Search_WebCategory();
        Assert.Empty(screen.Results);

        Assert.Equal(["TWIN"], Found(game, "Money"));
        Assert.Equal("First", game.Scene.Get<SearchDBManager>().Find("twin")?.WebsiteTitle);
    }

    [Fact]
    public void A_page_shows_its_paragraphs_in_its_slots_and_its_result_the_next_three_as_a_snippet()
    {
        // <PB> parts the wording into six paragraphs. The snippet skips "Head" and shows the next
        // three, the page reaches "four", and "five" has no slot. The table holds a backslash and
        // an n as two characters, which must not show up on screen.
        using var game = Search(",FIVE,,Money,shop.mc/five,Five,Sub,,Head<PB>one<PB>two<PB>three\\nlines<PB>four<PB>five,,BLOG");

        game.Play("""
            tap Phone
            tap Dodidiv
            tap Topic
            tap Money
            tap Search
            see one two three
            unseen four
            tap FIVE
            see four
            unseen five
            unseen \n
            """);

        Assert.True(Screen(game).GetDisplay("blog")!.IsShown);
    }
}
