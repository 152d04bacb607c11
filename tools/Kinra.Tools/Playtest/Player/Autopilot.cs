using Microsoft.Extensions.Logging;
using System.Globalization;
using Kinra.Engine.Ui;
using Kinra.Game.Core;
using Kinra.Game.Money;
using Kinra.Game.Story;
using Kinra.Game.Town;

namespace Kinra.Tools.Playtest.Player;

/// <summary>
/// A player who lives the weeks by taps alone: answers what is asked, pays or walks away at the till, clicks
/// through what only wants reading, and otherwise walks to the next errand.
/// </summary>
sealed class Autopilot(Session session, Policy policy)
{
    const string TutorialScene = "ROD01_Tutorial";

    /// <summary>Set by the ending that the year's last morning brings.</summary>
    const string TheEnd = "THE_END";

    /// <summary>Set once the credit score has stood at 700 or more: what a careful year with a card should earn.</summary>
    const string GoodName = "GOOD_NAME";

    /// <summary>The last week is played until its morning, with whatever it brings, is over.</summary>
    const int LastMorningEnds = 10 * 60;

    /// <summary>Far longer than any played week takes.</summary>
    const double StallSeconds = 15 * 60;

    /// <summary>The share of a card's limit that a careful player lets the card carry.</summary>
    const float CardUse = 0.25f;

    /// <summary>What only wants reading or closing, in the order in which a player would press it.</summary>
    static readonly string[] Onwards =
        ["NextChat", "NextSlide", "Next", "BeginChapter", "CloseReport", "CloseProfile", "KeepPicture", "KeepLook", "Done",
         "CloseNews", "Continue"];

    readonly Random chance = new(session.Options.Seed);
    readonly Errands errands = new();
    readonly Purse purse = new(session, policy);
    readonly HashSet<string> audited = [];
    readonly HashSet<(string Quest, int Option)> walkedAway = [];
    (string Quest, int Option)? lastAnswer;
    readonly HashSet<string> met = [];
    (int Lowest, int Highest)? scores;

    Scene Scene => session.Scene;

    CampaignOverlord? Game => Scene.Find<CampaignOverlord>() is { Initiated: true } game ? game : null;

    public void Play(int weeks)
    {
        var target = (Game?.Clock.Week ?? 0) + weeks;
        var (week, since) = (-1, session.Seconds);
        while (Game is not { } game || Scene.Name == TutorialScene || game.Clock.Week < target
            || game.Clock.Week == target && game.Clock.MinuteOfDay < LastMorningEnds && !game.Tags.CheckTag(TheEnd))
        {
            Act();
            if (Game is { } now && now.Clock.Week != week && Scene.Name != TutorialScene)
            {
                (week, since) = (now.Clock.Week, session.Seconds);
                Report(now);
            }
            if (session.Seconds - since > StallSeconds)
                throw new PlaytestFailure($"The game made no progress for {StallSeconds / 60:0} minutes of play in week {week}.");
        }
        if (Game is { } end)
            Summarize(end);
        ReportUnmet();
    }

    /// <summary>
    /// Says what the year leaves the player with, read off the game rather than worked out from the weeks: money less
    /// debt, literacy, mood, the credit score with its range over the weeks, and whether the player has a good name.
    /// </summary>
    void Summarize(CampaignOverlord game)
    {
        var stats = game.Stats;
        var score = Score(game);
        var range = scores is (var lowest, var highest) ? $"{lowest}-{highest}" : "none";
        session.Options.Output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"end week={game.Clock.Week} net={stats.Money.SubtractMoney(stats.Debt):0.00} finlit={stats.FinLit} pmood={stats.PMood} credit={score?.ToString(CultureInfo.InvariantCulture) ?? "none"} credit_range={range} good_name={(game.Tags.CheckTag(GoodName) ? "yes" : "no")}"));
    }

    /// <summary>The credit score now, counted in the range of the scores seen.</summary>
    int? Score(CampaignOverlord game)
    {
        var score = new CreditScore(game.Tags).Value;
        if (score is { } value)
            scores = scores is (var lowest, var highest) ? (Math.Min(lowest, value), Math.Max(highest, value)) : (value, value);
        return score;
    }

    /// <summary>Tells the log which of the campaign's stories this year never reached.</summary>
    void ReportUnmet()
    {
        var quests = Scene.Find<RunningCampaign>()?.Campaign.CampaignQuestList ?? [];
        var unmet = quests.Where(quest => !quest.Repeatable && !met.Contains(quest.QuestID)).Select(quest => quest.QuestID).ToList();
        var story = quests.Count(quest => !quest.Repeatable);
        session.App.Host.Log.LogInformation($"play: met {story - unmet.Count} of {story} quests; not met: {string.Join(", ", unmet)}");
    }

    void Report(CampaignOverlord game)
    {
        var stats = game.Stats;
        var score = Score(game);
        session.Options.Output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"week={game.Clock.Week} money={stats.Money:0.00} debt={stats.Debt:0.00} finlit={stats.FinLit} pmood={stats.PMood} kinra={stats.Kinra} credit={score?.ToString(CultureInfo.InvariantCulture) ?? "none"} quests={met.Count}"));
    }

    void Act()
    {
        session.Frame();
        if (Game is null || Moving())
            return;
        AuditOnce();
        if (Answer() || Pay() || Onward())
            return;
        if (Scene.Canvas.HasModalView)
        {
            session.Press("Escape");
            session.Wait(0.3);
            return;
        }
        if (Player is { } player && (player.Agent.IsMoving || player.LockInput))
            return;
        if (purse.Tend(Game))
            return;
        GoOnErrand();
    }

    bool Moving()
    {
        Scene.Canvas.Settle();
        return Scene.Canvas.Root.VisibleTree().Any(widget => widget is View { IsInTransition: true });
    }

    PlayerController? Player => Scene.Find<PlayerController>();

    /// <summary>Every new screen is held to the audit once, as a player would first see it.</summary>
    void AuditOnce()
    {
        var views = string.Join('|', Scene.Canvas.Root.VisibleTree().OfType<View>().Where(view => view.IsShown)
            .Select(view => view.ToString()));
        var quest = Scene.Get<QuestDisplay>().Sheet?.Quest.QuestID ?? "";
        if (audited.Add(views + quest))
            session.Audit();
    }

    bool Answer()
    {
        var (display, answer) = (Scene.Get<QuestDisplay>(), Scene.Get<QuestAnswer>());
        if (!answer.CanChoose || display.Sheet is not { } sheet)
            return false;

        var quest = sheet.Quest;
        var weights = sheet.Options
            .Where(option => !walkedAway.Contains((quest.QuestID, option.Index)))
            .Select(option => (Weight: OptionWeight.Of(option.Index, quest.OptionList[option.Index].OptionConsequences),
                Commands: quest.OptionList[option.Index].OptionConsequences.Select(command => command.EventType.ToID()).ToHashSet()))
            .ToList();
        if (weights.Count == 0)
            weights = [.. sheet.Options.Select(option => (OptionWeight.Of(option.Index, []), new HashSet<string>()))];

        var bedtime = errands.Next(Scene) == "HOME";
        var chosen = weights.FirstOrDefault(option => option.Commands.Contains("STARTSCHOOL")).Commands is not null ? Mark("STARTSCHOOL")
            : weights.FirstOrDefault(option => option.Commands.Contains("STARTWORK")).Commands is not null ? Mark("STARTWORK")
            : null;
        int? Mark(string intent)
        {
            if (intent == "STARTSCHOOL") errands.Schooled = true;
            else errands.Worked = true;
            return weights.First(option => option.Commands.Contains(intent)).Weight.Index;
        }

        if (chosen is null)
        {
            var sleeps = weights.Where(option => option.Commands.Contains("SLEEPSTART")).ToList();
            var candidates = bedtime && sleeps.Count > 0 ? sleeps
                : weights.Except(sleeps).DefaultIfEmpty(weights[0]).ToList();
            chosen = policy switch
            {
                Policy.Careful => candidates.MaxBy(option => option.Weight.Merit).Weight.Index,
                Policy.Careless => candidates.MinBy(option => option.Weight.Merit).Weight.Index,
                _ => candidates[chance.Next(candidates.Count)].Weight.Index,
            };
        }

        // A card over the quest (a chapter's title, say) is put away first.
        if (!TapOption(chosen.Value))
            return false;
        lastAnswer = (quest.QuestID, chosen.Value);
        met.Add(quest.QuestID);
        return true;
    }

    bool TapOption(int index)
    {
        var name = $"Option{index.ToString(CultureInfo.InvariantCulture)}";
        var control = session.Controls().FirstOrDefault(control => control.Name == name)
            ?? session.Controls().FirstOrDefault(control => control.Name.StartsWith("Option", StringComparison.Ordinal));
        if (control is null)
            return false;
        session.Tap(control);
        return true;
    }

    /// <summary>The purchase prompt: the careful pay what they have, the careless what they have not.</summary>
    bool Pay()
    {
        var open = session.Controls().Where(control => control.Name is "PayByCash" or "PayByCard" or "PayWithSaving" or "Leave")
            .ToDictionary(control => control.Name);
        if (!open.ContainsKey("Leave"))
            return false;

        string[] order = policy switch
        {
            Policy.Careful when UsesCardWell() => ["PayByCard", "PayByCash", "PayWithSaving", "Leave"],
            Policy.Careful => ["PayByCash", "PayWithSaving", "Leave"],
            Policy.Careless => ["PayByCard", "PayByCash", "PayWithSaving", "Leave"],
            _ => [.. open.Keys.OrderBy(_ => chance.Next())],
        };
        var choice = order.First(open.ContainsKey);
        if (choice == "Leave" && lastAnswer is { } left)
            walkedAway.Add(left);
        session.Tap(open[choice]);
        return true;
    }

    /// <summary>
    /// A small purchase goes on the card while it keeps the card's use low and checking could pay it all back:
    /// a card used so and paid in full builds a credit score at no cost.
    /// </summary>
    bool UsesCardWell()
    {
        if (Scene.Find<BankingDataManager>()?.Ledger is not { HasCard: true } ledger)
            return false;
        var bill = Scene.Get<PaymentSystem>().Bill;
        var owed = ledger.CardDebt.AddMoney(bill.Price);
        return bill.Kind == "Checkout" && owed <= ledger.CardPlan.CreditLimit * CardUse && owed <= ledger.Checking.Balance;
    }

    bool Onward()
    {
        var controls = session.Controls().ToList();
        foreach (var name in Onwards)
        {
            if (controls.FirstOrDefault(control => control.Name == name) is { } control)
            {
                session.Tap(control);
                return true;
            }
        }
        return false;
    }

    void GoOnErrand()
    {
        var place = errands.Next(Scene);
        try
        {
            session.Tap(place);
        }
        catch (PlaytestFailure)
        {
            // A place that cannot be reached today is passed over, as a player would.
        }
        errands.Went(place);
        session.Wait(0.5);
    }
}
