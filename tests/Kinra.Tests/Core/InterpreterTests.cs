/*
 * Checks the command language: how text becomes a list of commands, what single commands answer,
 * how an answer stops a list, and how bracketed commands in a text are replaced. Do runs a list
 * and tells whether it went through, and Ask returns one raw answer, both on the booted core of
 * CoreGame. Tests that need keywords of their own build a separate scene with With.
 */
using Kinra.Engine.Platform.Headless;
using Kinra.Game.Core;
using Kinra.Game.Scenes;

namespace Kinra.Tests.Core;

public class InterpreterTests : CoreGame
{
    /// <summary>
    /// Blanks are dropped and letters raised, an empty value loses its colon, a third part after a
    /// second colon is cut off, and a semicolon in quotes does not split.
    /// </summary>
    [Theory]
    [InlineData(" ;; ", "")]
    [InlineData("a tag : my tag ;\n savegame:;", "ATAG:MYTAG|SAVEGAME")]
    [InlineData("ATAG:X:Y", "ATAG:X")]
    [InlineData("BLACKOUT:\"a;b\"; NA", "BLACKOUT:A;B|NA")]
    public void Lists_are_parsed_and_written_back(string text, string commands)
    {
        var parsed = text.StringToEventMessageList();

        Assert.Equal(commands, string.Join('|', parsed));
        // The quoted case is left out because its semicolon belongs to the value, and the form
        // compared above has lost the quotes that kept it from splitting.
        if (!text.Contains('"'))
            Assert.Equal(parsed, parsed.EventListToString().TrimStringColumn().StringToEventMessageList());
    }

    /// <summary>
    /// The year's money asks more of the bank than the language first had: the fund, the tax return, a missed
    /// instalment, the debt and a check of the locked budget. A keyword added later must be named here.
    /// </summary>
    static readonly string[] Added =
        ["CHECKBUDGET", "CHECKCOLLECTIONS", "FILETAXES", "GDEBT", "GETCOLLECTIONS", "GETDEBT", "GETTAXREFUND", "INVEST", "MISSPAYMENT", "PAYCOLLECTION", "SELLFUND", "TAXREFUND", "WITHHOLD"];

    /// <summary>Operations that a scene would bind to a control, which content reaches by keyword instead.</summary>
    static readonly string[] Bound = ["SKIPSCHOOL"];

    [Fact]
    public void The_language_has_its_283_keywords_and_those_added_for_the_year_s_money_and_for_skipping_class()
    {
        var names = Vocabulary.All.Keywords.SelectMany(keyword => keyword.Names).ToHashSet();

        // An entry that no longer names a keyword fails here, and so cannot make up for a missing
        // one in the count below.
        Assert.All([.. Added, .. Bound], name => Assert.Contains(name, names));
        // Names are counted, not keywords, and a name used twice counts once: 283 + 13 + 1 = 297.
        Assert.Equal(283 + Added.Length + Bound.Length, names.Count);
    }

    /// <summary>
    /// Letter case is part of the answer: CHECKWEEK says True where CPM says TRUE. An unknown
    /// command comes back in capitals with a note, and CPM with one of its two values answers
    /// FALSE.
    /// </summary>
    [Theory]
    [InlineData(":", "TRUE")]
    [InlineData("getttagvalue:x", "[GETTTAGVALUE:X](Command Not Found)")]
    [InlineData("CHECKWEEK:0,0", "True")]
    [InlineData("CHECKSEASON:2,5", "False")]
    [InlineData("CPM:50,50", "TRUE")]
    [InlineData("CPM:50", "FALSE")]
    [InlineData("SETTIMESCALE:60", "60")]
    [InlineData("GETTAGVALUE:X", "")]
    [InlineData("RTD", "FALSE")]
    [InlineData("UMONEY:5", "TRUE")]
    [InlineData("SPRICE:X", "True")]
    [InlineData("CMONEY:0,9", "FALSE")]
    [InlineData("GMONEY", "FALSE")]
    [InlineData("ENABLEUI:X", "FALSE")]
    public void A_command_answers_in_its_own_form_also_without_its_manager(string command, string answer) =>
        Assert.Equal(answer, Ask(command));

    [Fact]
    public void A_list_stops_at_its_first_answer_that_is_not_true()
    {
        // CHECKWEEK answers True and lets the list go on; GETWEEK answers with a number, so ATAG:B
        // is not reached.
        Assert.False(Do("ATAG:A; CHECKWEEK:0,0; GETWEEK; ATAG:B"));
        Assert.Equal("A", TagNames);
    }

    /// <summary>
    /// The underscore in an answer is shown as a blank, so 1_0 reads "1 0", while no_change outside
    /// the brackets keeps its own. A bracket that is left open or holds no command stays as
    /// written.
    /// </summary>
    [Theory]
    [InlineData("Version [gettagvalue: V], no_change", "Version 1 0, no_change")]
    [InlineData("[GETTAGVALUE:X]|[gettagvalue:V|[\nNA]|[ ]", "|[gettagvalue:V|[\nNA]|[ ]")]
    [InlineData("[GETFINLIT][CFL:0,0][GETFINLIT][getfinlit]", "0TRUE00")]
    [InlineData("[NOPE:1]", "[NOPE:1](Command Not Found)")]
    public void Texts_show_the_answers_of_their_brackets(string text, string shown)
    {
        Do("UTAG:V,1_0");
        Assert.Equal(shown, Scene.UpdateTextContent(text));
    }

    /// <remarks>A room's server writes texts too, and a quest's text is shown before any answer is chosen.</remarks>
    [Theory]
    [InlineData("[FMONEY:999999] [SKIPTIME:50W]")]
    [InlineData("[AFL:1][ATAG:RICH][UTAG:V,9]")]
    [InlineData("[ savegame ][CHECKTALLY:FUN,0,9]")]
    public void A_text_shows_a_command_that_would_change_the_game_as_written(string text)
    {
        Do("UTAG:V,1_0");
        (float, double, int, string) State() => (Game.Stats.Money, Game.Clock.GameTime, Game.Stats.FinLit, TagNames);
        // The tuple holds plain values and a string, so later changes to the game cannot alter it.
        var before = State();

        Assert.Equal(text, Scene.UpdateTextContent(text));
        Assert.Equal(before, State());
        // Commands that only ask are still answered, so what is held back depends on the command
        // and not on the brackets.
        Assert.Equal("Week 0, 1 0.", Scene.UpdateTextContent("Week [GETWEEK], [GETTAGVALUE:V]."));
    }

    [Fact]
    public void Only_web_addresses_are_opened_and_none_in_a_competition()
    {
        // The answer is TRUE for refused addresses too, so only the browser's record tells them
        // apart.
        foreach (var address in (string[])["https://example.org", "file:///etc/passwd", "calc.exe", ""])
            Assert.Equal("TRUE", Scene.Send("OPENURL", address));
        Assert.Equal("https://example.org/", Assert.Single(Opened()).ToString());

        Restart(GameMode.Competition);
        Assert.Equal("FALSE", Scene.Send("OPENURL", "https://example.org"));
        Assert.Empty(Opened());

        // Reads the browser through Test on each call, so after Restart it shows the record of the
        // new scene's host.
        List<WebAddress> Opened() => ((RecordingBrowser)Test.App.Host.Browser).Opened;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void Commands_that_nest_without_end_are_stopped(int branches)
    {
        // With three branches, a list that was stopped is followed by the next one, so a limit on
        // depth alone would still leave a number of calls that grows at least threefold with each
        // level.
        var loop = Keyword.Command("LOOP", Takes.Nothing, "").Does((scene, _) =>
        {
            for (var i = 0; i < branches; i++)
                scene.SendList("LOOP; LOOP");
        });
        using var test = With(loop, Keyword.Command("FINE", Takes.Nothing, ""));

        // FINE is sent after the runaway and still answers TRUE, so the stop ends with the run
        // that caused it.
        Assert.Equal(("FALSE", "TRUE"), (test.Scene.Send("LOOP"), test.Scene.Send("FINE")));
        // The stop is logged once, not once for each level that unwinds.
        Assert.Contains("without end", Assert.Single(test.App.Host.Log.Recent).Message);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(20)]
    public void A_command_may_change_the_list_that_it_stands_in(int length)
    {
        // The list that is sent is also the one that its first command empties. Every entry still
        // has to run, so the sender must not depend on the list staying as it was.
        var list = Enumerable.Repeat(new EventMessage("clear "), length).ToList();
        var runs = 0;
        using var test = With(Keyword.Command("CLEAR", Takes.Nothing, "").Does((_, _) =>
        {
            list.Clear();
            runs++;
        }));

        Assert.True(test.Scene.SendList(list));
        Assert.Equal(length, runs);
    }

    [Fact]
    public void A_failure_reaches_the_sender_unless_it_asks_to_be_spared()
    {
        using var test = With(Keyword.Getter("FAIL", Takes.Nothing, "").Does((_, _) => throw new IOException()));

        // The same failure has three outcomes: SendList lets the exception through, TrySendList
        // turns it into false, and a text shows FALSE in place of the bracket, so the rest of it
        // can still be read.
        Assert.Throws<IOException>(() => test.Scene.SendList("FAIL"));
        Assert.False(test.Scene.TrySendList([new("FAIL")]));
        Assert.Equal("It is FALSE.", test.Scene.UpdateTextContent("It is [fail]."));
    }

    /// <summary>
    /// The hub knows just the keywords given here, and no core is booted.
    /// </summary>
    static TestScene With(params Keyword[] keywords) => new(scene => scene.Add(new MessageHub(new KeywordTable(keywords))));
}
