/*
 * Checks what happens from the moment a quest is due until its answer has taken effect. Most tests
 * start a session with a small quest table, raise the tag that the quest waits for, and answer by
 * a tap, by a click at a pixel or through ChooseOption. Tags set by the chosen option then show
 * whether its commands ran, and how often. AssertPlayGoesOn closes many of them, since a quest
 * that goes wrong must not leave the game stuck. Two tests build a bare scene instead, with the
 * small components at the end of the class in place of the real ones.
 */
using Kinra.Engine.Ui;
using Kinra.Game.Content;
using Kinra.Game.Core;
using Kinra.Game.Scenes;
using Kinra.Game.Story;
using Kinra.Game.Town;
using Kinra.Tools.Playtest;
using static Kinra.Tests.Story.TestStory;

namespace Kinra.Tests.Story;

public class QuestAnswerTests
{
    /// <summary>
    /// Sets the tag that the quest made by Urgent has as its condition, which is what brings the
    /// quest up.
    /// </summary>
    const string Ask = "do ATAG:UGT_Q";

    /// <summary>
    /// Each option is given as its wording, the condition for offering it, and the commands it runs
    /// when chosen.
    /// </summary>
    static string Urgent(params (string, string, string)[] options) => Quest("Q", "CTAG:UGT_Q", options);

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AQuestThatNothingCouldAnswerIsClosed(int hiddenOptions)
    {
        // With 0 the quest has no option at all; with 1 it has one whose condition fails because
        // NEVER is not set. Both must end the same way, with the quest's own tag cleared and the
        // hidden option's commands not run.
        using var game = Start([Urgent([.. Enumerable.Repeat(("No", "CTAG:NEVER", "ATAG:CHOSEN"), hiddenOptions)])]);

        game.Play(Ask).AssertPlayGoesOn();

        Assert.True(game.HasLogged("offers no answer"));
        game.Play("expect CTAG:CHOSEN = FALSE\nexpect CTAG:UGT_Q = FALSE");
    }

    [Theory]
    [InlineData("FSC")]
    [InlineData("DLG")]
    public void ADoubleClickOnAnAnswerAnswersOnceAndNeverWalksInTheTownBehind(string dialog)
    {
        using var game = Start([Quest("Q", "CTAG:UGT_Q", [("Go", "", "UTAG:ANSWERS,1")], dialog: dialog)]);
        game.Play($"{Ask}\nsee Text of Q");
        var answer = game.Controls().Single(control => control.Texts.Contains("Go"));
        // The pixel is worked out while the button is still there, because the second click has to
        // land on the same spot after the first has answered.
        var at = game.Scene.Canvas.ToPixels(new(answer.Bounds.MidX, answer.Bounds.MidY));

        game.Click(at);
        game.Click(at);
        game.Wait(1);

        var player = game.Scene.Get<PlayerController>();
        // A click that fell through to the town would have given the player a destination.
        Assert.Equal((false, null), (player.Agent.IsMoving, player.Destination));
        // UTAG adds to the tag, so a second answer would make this 2.
        game.Play("expect GETTAGVALUE:ANSWERS = 1");

        // Once the echo of the answer has gone, a tap there walks as ever.
        game.Wait(3);
        game.Click(at);
        game.Wait(0.2);
        Assert.True(player.Agent.IsMoving);
    }

    [Fact]
    public void CommandsThatFailLeaveTheGameRunning()
    {
        // The same failing command is used in four places: a quest's condition, an option's
        // condition, the middle of an answer, and an event.
        const string Fails = "BLK:SLEEP";
        using var game = Start(
            [
                Quest("BROKEN", $"CTAG:UGT_Q; {Fails}"),
                Urgent(("Broken", Fails, ""), ("Go", "", $"ATAG:BEFORE; {Fails}; ATAG:AFTER")),
            ],
            [Event("BROKEN", "1,0,0,0", Fails), Event("NEXT", "1,1,0,0", "ATAG:NEXT")]);
        // The existing top bar goes first, so that a lookup by interface can only find the one
        // that throws.
        if (game.Scene.Find<IStoryTopBar>() is Component topBar)
            topBar.Object.Destroy();
        game.Scene.Add(new BrokenTopBar());

        // A failing condition counts as not met, so the quest BROKEN and the option Broken stay
        // away. A failing command ends its own list, so BEFORE is set and AFTER is not, yet the
        // event after the broken one still runs.
        game.Play($"""
            {Ask}
            see Text of Q
            unseen Broken
            tap Go
            expect CTAG:BEFORE = TRUE
            expect CTAG:AFTER = FALSE
            do SKIPTIME:1W
            expect CTAG:NEXT = TRUE
            """);

        game.AssertPlayGoesOn();
        Assert.True(game.HasLogged("failed"));
    }

    [Fact]
    public void TheChosenAnswerIsEchoedUnlessATipThatItBringsUpTakesItsPlace()
    {
        using var game = Start([Urgent(("Quietly", "", "ATAG:CHOSEN"), ("With a tip", "", "SHOWTUTTIP:PLAN_02"))]);

        // The echo is there half a second after the tap and gone three seconds later.
        game.Play($"{Ask}\ntap Quietly\nwait 0.5\nsee Quietly\nwait 3\nunseen Quietly");
        game.Play($"{Ask}\ntap With a tip\nsee Plumb & Pip\nunseen With a tip");
    }

    [Fact]
    public void AnUnknownDialogOrCutSceneStillLeadsToTheQuest()
    {
        // Both names are unknown: dialog IDs are compared with their case, so "fsc" is not FSC.
        // The quest must still appear with its default answer, Fine.
        using var game = Start([Quest("Q", "CTAG:UGT_Q", cutScene: "NO_SUCH", dialog: "fsc")]);

        game.Play($"{Ask}\ntap Fine").AssertPlayGoesOn();

        Assert.True(game.HasLogged("UI Not Found: fsc"));
    }

    [Fact]
    public void ACutSceneComesBeforeItsQuest()
    {
        // The scene comes from the game's real content, and the number of taps follows its slides,
        // so the test holds when slides are added.
        var cutScene = Repository.Content.ReadJson<CutSceneContainer[]>(CutSceneDB.File)[0];
        using var game = Start([Quest("Q", "CTAG:UGT_Q", cutScene: cutScene.CutSceneID)]);

        Assert.Null(game.Play(Ask).OpenQuest());
        foreach (var _ in cutScene.Slides)
            game.Tap("NextSlide");

        Assert.Equal("Q", game.OpenQuest());
    }

    [Fact]
    public void HidingAnUnansweredQuestLetsThePlayerGo()
    {
        using var game = Start([Quest("Q", "CTAG:UGT_Q", [("Late", "", "ATAG:CHOSEN")], timer: "3")]);

        // Five seconds outlast the timer of three, so a timer left running after the quest was
        // hidden would pick Late and set CHOSEN.
        game.Play($"{Ask}\nsee Text of Q\ndo RTAG:UGT_Q; ALLOWQUEST:TRUE\nwait 5\nexpect CTAG:CHOSEN = FALSE");

        game.AssertPlayGoesOn();
    }

    [Fact]
    public void ProvidersAreFoundKeptOrMadeUp()
    {
        // DUMMY keeps whoever came last and REFRESH brings somebody new. The five quests therefore
        // give Zuri, Zuri, a new name, the same name again, and another new one: three different
        // names.
        string[] providers = ["zuri", "DUMMY", "REFRESH", "DUMMY", "REFRESH"];
        using var game = Start(
            [.. providers.Select((who, n) => Quest($"Q{n}", $"CTAG:UGT_{n}", provider: who, title: "auto"))]);

        // The selection plays the game as it runs, so it is turned into an array at once; reading
        // it lazily would replay the quests at each use.
        var names = providers.Select((_, n) =>
        {
            game.Play($"do ATAG:UGT_{n}").OpenQuest();
            var title = game.Scene.Get<QuestDisplay>().Sheet!.Title;
            game.Tap("Fine");
            return title;
        }).ToArray();

        Assert.Equal(["Zuri", "Zuri", names[2], names[2]], names[..4]);
        Assert.Equal(3, names.Distinct().Count());
    }

    [Fact]
    public void TheTimerWarnsOnceAndAPriceThatItPicksCanBeLeft()
    {
        using var game = Start(
            [Quest("Q", "CTAG:UGT_Q", [("Buy", "", "SPRICE:YACHT"), ("Pass", "", "ATAG:PASSED")], timer: "8")]);
        var (warnings, answer) = (0, game.Scene.Get<QuestAnswer>());
        game.Scene.Get<AnswerTimer>().Warned += () => warnings++;

        // The timer of 8 seconds runs out and picks the first option, Buy, whose command opens the
        // purchase prompt.
        game.Play($"{Ask}\nwait 9");
        Assert.True(game.Scene.Get<IPurchasePrompt>().IsOpen);
        // While the prompt is open another answer must be refused, which is why PASSED is still
        // false. Leaving the prompt gives the question back, and Pass then works.
        answer.ChooseOption(1);
        game.Play("expect CTAG:PASSED = FALSE\ntap Leave\nwait 1\ntap Pass\nexpect CTAG:PASSED = TRUE");

        // Coming back from the prompt must not bring a second warning.
        Assert.Equal(1, warnings);
        game.AssertPlayGoesOn();
    }

    [Fact]
    public void APurchaseOutsideAQuestRunsOnlyItsOwnCommands()
    {
        using var game = Start([Urgent(("Go", "", "UTAG:RUNS,1,1"))]);

        // The quest is already answered when the purchases start, so RUNS must stay at 1: neither
        // payment may run the answer's commands again. The second purchase carries a command of
        // its own, and the week changes only after it is paid.
        game.Play($"""
            {Ask}
            tap Go
            do SETPRICESTRING:1
            tap PayByCash
            do CLEAROPTION; ADDCUSTOMOPTION:SLEEPSTART; SETPRICESTRING:1
            expect GETWEEK = 0
            tap PayByCash
            wait 5
            expect GETWEEK = 1
            expect GETTAGVALUE:RUNS = 1
            """);
    }

    [Fact]
    public void TheSleepRoutineWakesTheNextMorning()
    {
        using var game = Start([Quest("MORNING", "CTAG:UGT_SLEEPFEEDBACK")]);
        game.Play("do SKIPTIME:2D16H");

        game.Scene.Get<BlackOutEventManager>().SleepUntilNextDay();

        // Waking is at half past six on the next day, whatever the hour of falling asleep, and not
        // a fixed time later.
        Assert.Equal(
            3 * GameCalendar.SecondInDay + 6.5 * GameCalendar.SecondInHour,
            game.Scene.Get<CampaignOverlord>().Clock.GameTime);
        // This quest waits for UGT_SLEEPFEEDBACK, so seeing it shows that the routine set that
        // tag.
        game.See("Text of MORNING");
    }

    [Fact]
    public void AnOpenQuestFollowsTheLanguageAndLosesOptionsWithoutAWording()
    {
        var localizer = new Phrasebook();
        using var test = TestGame.Bare((scene, game, boot) =>
        {
            scene.Add(localizer);
            ContentWiring.Add(scene, boot);
            StoryWiring.Add(scene, game, boot);
        });
        var display = test.Scene.Get<QuestDisplay>();
        // No phrases are known yet, so both options are offered under their keys.
        display.LoadQuest(
            new() { UI_ID = "DLG", OptionList = [new() { OptionWording = "Gone" }, new() { OptionWording = "Yes" }] },
            delay: 0);
        test.Wait(1);

        localizer.Learn(new() { ["Gone"] = "", ["Yes"] = "Oui" });

        // The option with an empty wording is dropped, and the other keeps its index 1 instead of
        // moving up to 0. Answers are given by that index, so it must not shift while the quest is
        // open.
        Assert.Equal([new OfferedOption(1, "Oui")], display.Sheet!.Options);
        Assert.True(display.IsAsking);
    }

    /// <summary>
    /// The room hears the answer first and then at most one verdict. In the second case the score
    /// of 0 comes before the 3 and decides, giving False; without a score command there is no
    /// verdict.
    /// </summary>
    [Theory]
    [InlineData("ASCORE:3", "Q 1, True")]
    [InlineData("ATAG:X; ADDSCORE:0; ASCORE:3", "Q 1, False")]
    [InlineData("ATAG:X", "Q 1")]
    public void ACompetitionPlaysItsRoomsQuestsAndHearsTheAnswers(string consequences, string heard)
    {
        // The first option is hidden, so the visible one has index 1: options are numbered by
        // their place in the row and not by what is on the screen.
        var room = new Room(Table(
            Quest("Q", "CTAG:UGT_Q", [("No", "CTAG:NEVER", ""), ("Go", "", consequences)], campaigns: "ROOM")));
        using var test = TestGame.Bare(
            (scene, game, boot) =>
            {
                scene.Add(room);
                ContentWiring.Add(scene, boot);
                StoryWiring.Add(scene, game, boot);
            },
            GameMode.Competition);
        test.Scene.SendList("ALLOWQUEST:TRUE; ATAG:UGT_Q");
        test.Wait(1);

        test.Scene.Get<QuestAnswer>().ChooseOption(1);

        // The campaign was not named anywhere but in the room's table, so it must have been taken
        // from there.
        Assert.Equal("ROOM", test.Scene.Get<RunningCampaign>().Campaign.CampaignID);
        Assert.Equal(heard, string.Join(", ", room.Heard));
    }

    /// <summary>
    /// Stands in for a competition: it supplies the quest table and writes down, in order, what it
    /// is told.
    /// </summary>
    sealed class Room(string questTable) : Component, ICompetitionRoom, ICompetitionAnswers
    {
        public string QuestTable => questTable;

        public List<string> Heard { get; } = [];

        public void QuestionAnswered(string questID, string optionID) => Heard.Add($"{questID} {optionID}");

        public void ShowVerdict(bool correct) => Heard.Add(correct.ToString());
    }

    sealed class Phrasebook : Component, ILocalizer
    {
        Dictionary<string, string> phrases = [];

        public event Action? LanguageChanged;

        /// <summary>
        /// A phrase that is not known comes back as its own key, so an empty text appears only
        /// where the dictionary holds one.
        /// </summary>
        public string GetLocalizedValue(string key, string language = "") => phrases.GetValueOrDefault(key, key);

        public void Learn(Dictionary<string, string> language)
        {
            // The new phrases must be in place before the event, because listeners look up their
            // texts while it runs.
            phrases = language;
            LanguageChanged?.Invoke();
        }
    }

    /// <summary>
    /// Only ShowSavingMark throws; the other members do nothing, so a failure can be traced to that
    /// call.
    /// </summary>
    sealed class BrokenTopBar : Component, IStoryTopBar
    {
        public string CurrencySign => "";

        public void SetLevelUpEnabled(bool enabled)
        {
        }

        public void ShowSavingMark() => throw new InvalidOperationException("Broken on purpose.");
    }
}
