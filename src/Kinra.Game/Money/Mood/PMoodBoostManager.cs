/*
 * Grants mood for a time and takes it back when the time is up. SpawnPMoodItem parses a command or
 * looks up a content boost, and Start works out the magnitude, records the boost, queues a notice,
 * sends the mood change and lets the tally effects react. UpdateAllPMoodItem is the other end: it
 * drops boosts whose time has passed and sends the opposite change. Both work on the running list,
 * which is also what gets saved. Initiation comes first, since it reads the tables and the saved
 * list.
 */
using Kinra.Game.Content;
using Kinra.Game.Core;
using Kinra.Game.Save;
using SkiaSharp;

namespace Kinra.Game.Money;

/// <summary>Lends the player mood for a while. A pleasure repeated while it still lasts gives less.</summary>
public sealed class PMoodBoostManager(CampaignOverlord game, TallyEffectManager tallies, NotificationManager notices)
    : Component, IMoodBoosts, ISavable
{
    public const string FileName = "pmood.dat";

    static readonly SKColor Gain = 0xFF2EC59B;

    /// <summary>The pink that white reads on.</summary>
    static readonly SKColor Loss = 0xFFC81C5C;

    static readonly SKColor Neither = 0xFF696969;

    MoodTables tables = new([], [], []);
    List<PMoodBoostItem> running = [];

    /// <summary>In the order in which they started.</summary>
    public IReadOnlyList<PMoodBoostItem> ActivePMoodEffect => running;

    public void Initiation()
    {
        tables = MoodTables.Read(App.Resources, Log);
        Scene.Find<SaveLoadManager>()?.Load(FileName, this);
    }

    /// <summary>Starts "MAGNITUDE,NAME,DURATION", or the boost of that ID.</summary>
    public void SpawnPMoodItem(string text)
    {
        // Exactly three parts make a boost without categories, which is neither moderated nor
        // tallied. Other text is taken as an ID, and the first of its categories that has a rule
        // sets the magnitude and duration.
        if (text.SplitStringComma() is [var magnitude, var name, var duration])
            Start(magnitude.StringToInt(), name, duration.TimeToSecond(), []);
        else if (tables.FindBoost(text) is { } boost && RulesOf(boost.PMoodCalculationCategory) is [var rule, ..])
            Start(rule.InitialValue, NameOf(boost), rule.ExpiryPeriod, [.. boost.PMoodCalculationCategory]);
        else
            Log.Warn($"There is no mood boost \"{text}\", or none of its categories has a rule.");
    }

    public void UpdateAllPMoodItem()
    {
        // FindAll copies the matches, so the loop can remove from the list. Zero seconds left
        // already counts as over.
        foreach (var ended in running.FindAll(boost => boost.GetPMoodRemainingTime(game.Clock.Now) <= 0))
        {
            // Taking one boost's mood back may run commands that end the others first.
            if (!running.Remove(ended))
                continue;

            notices.SpawnNewNotification(Describe(ended, NotificationTemplate.ExpiredMoodBoost));
            // The stored magnitude is negated, so that what is taken back equals what was given: 7
            // sends "-7", and -3 sends "3".
            Scene.Send("EPM", (-ended.PMoodEffectMagnitude).ToText());
        }
    }

    /// <summary>A notice of that template with the boost's amount on its colour, its name and its time left.</summary>
    public NotificationItem? Describe(PMoodBoostItem boost, string template)
    {
        if (notices.SpawnNewNotification(template) is not { } notice)
            return null;

        var magnitude = boost.PMoodEffectMagnitude;
        var name = Scene.Localize(boost.PMoodEffectName) is { Length: > 0 } text ? text : boost.PMoodEffectName;
        // The expiry template has two word slots, so FillWordAll drops the time there.
        notice.FillWordAll([(magnitude < 0 ? "" : "+") + magnitude.ToText(), name, TimeLeft(boost)]);
        notice.FillColor(magnitude switch { > 0 => Gain, < 0 => Loss, _ => Neither }, 0);
        return notice;
    }

    public void OnWrite(SaveWriter writer) =>
        writer.WriteProperty("ActivePMoodEffect", running, PMoodBoostItem.Serializer);

    public void OnRead(SaveReader reader) =>
        running = reader.ReadProperty("ActivePMoodEffect", running, PMoodBoostItem.Serializer);

    void Start(int magnitude, string name, float duration, List<string> categories)
    {
        // Moderate runs before the boost joins the list, so a boost is not compared with itself.
        var boost = new PMoodBoostItem
        {
            PMoodEffectID = name + App.Shared<BoostCounter>().Next(),
            PMoodEffectMagnitude = categories is [var first, ..] ? Moderate(magnitude, first) : magnitude,
            PMoodEffectName = name,
            PMoodEffectTime = duration,
            PMoodExpectedEndTime = game.Clock.Now + duration,
            PMoodCalculationCategory = categories,
        };
        RulesOf(categories).ForEach(tallies.SpawnTallyExpiry);
        running.Add(boost);
        notices.SpawnNewNotification(Describe(boost, NotificationTemplate.NewMoodBoost));
        Scene.Send("APM", boost.PMoodEffectMagnitude.ToText());
        // Comes last, so that the conditions can count the tallies added above. A consequence may
        // start another boost from here.
        tallies.CheckAllTallyEffect(tables.TallyEffects);
    }

    /// <summary>
    /// With a LimitValue of 2, a ChangedValue of -3 and boosts of 8 and 5 still running, the next
    /// gives 5 - 3 = 2. With none alike running, or no rule, the magnitude stays whole.
    /// </summary>
    int Moderate(int magnitude, string category)
    {
        var alike = running.FindAll(boost => boost.PMoodCalculationCategory.Contains(category));
        return alike.Count > 0 && tables.FindRule(category) is { } rule
            ? rule.ModerateValue(alike.Min(boost => boost.PMoodEffectMagnitude))
            : magnitude;
    }

    List<PMoodDiminishingItemTemplate> RulesOf(List<string> categories) =>
        [.. categories.Select(tables.FindRule).OfType<PMoodDiminishingItemTemplate>()];

    string TimeLeft(PMoodBoostItem boost) => boost.GetPMoodRemainingTime(game.Clock.Now) switch
    {
        > GameCalendar.SecondInHour and var seconds => TimeText.TimeSecondToWeekHour(seconds),
        > 0 => "<1H",
        _ => "0",
    };

    /// <summary>A boost that shares its ID with an item is named after it: "Coffee (Food)".</summary>
    string NameOf(PMoodBoostItemTemplate boost) =>
        Scene.Find<ItemDB>()?.FindItemName(boost.PMoodBoostItemID) is { Length: > 0 } item
            ? $"{item} ({boost.DisplayedCategory})"
            : boost.DisplayedCategory;

    sealed class BoostCounter
    {
        int count;

        /// <summary>
        /// Gives "000", "001" and so on, which Start appends to the name to tell repeats apart;
        /// after "999" comes "1000".
        /// </summary>
        public string Next() => (count++).ToText().PadLeft(3, '0');
    }
}
