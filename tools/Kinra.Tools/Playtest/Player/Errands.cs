using Kinra.Game.Core;
using Kinra.Game.Story;

namespace Kinra.Tools.Playtest.Player;

/// <summary>
/// Where a player goes next: school in the morning, then work, then wherever a story of the week waits, as the
/// week's tips say, then home to bed.
/// </summary>
sealed class Errands
{
    const string Home = "HOME";
    const int SchoolClosesMinute = 12 * 60 + 30;
    const int StoriesCloseMinute = 17 * 60;
    const int BedtimeMinute = 20 * 60;
    const int VisitsAWeek = 4;

    /// <summary>Places looked in on when no story waits anywhere, so that the whole town is seen in a year.</summary>
    static readonly string[] Rounds =
        ["CAFE", "GROCERY", "LIBRARY", "BANK2", "CLOTHESSHOP", "PARK", "CLINIC", "SPORTSSHOP1", "PHONESHOP", "INSURER",
         "BANK1", "FLATS", "DEALER", "COLLEGE", "BANK3", "SALON1", "GARDEN", "GYM", "CINEMA", "SALON2"];

    readonly HashSet<string> visited = [];
    int week = -1;

    public bool Schooled { get; set; }

    public bool Worked { get; set; }

    public string Next(Scene scene)
    {
        var game = scene.Get<CampaignOverlord>();
        if (game.Clock.Week != week)
        {
            (week, Schooled, Worked) = (game.Clock.Week, false, false);
            visited.Clear();
        }

        if (game.TutorialMode)
            return game.Tags.GetTagValue("TUTORIAL") == "BUY" ? "CAFE" : Home;

        var minute = game.Clock.MinuteOfDay;
        if (!Schooled && minute < SchoolClosesMinute && IsUnlocked(scene, "SCHOOL1"))
            return "SCHOOL1";
        // A story of the week comes before a shift, which may take the rest of the day.
        if (minute < StoriesCloseMinute && Unseen(scene, Waiting(scene, game)) is { } story)
            return story;
        if (!Worked && Workplace(game) is { } work)
            return work;
        if (minute >= BedtimeMinute || visited.Count >= VisitsAWeek)
            return Home;
        return Unseen(scene, Rounds.Skip(week % Rounds.Length).Concat(Rounds)) ?? Home;
    }

    string? Unseen(Scene scene, IEnumerable<string> places) =>
        places.FirstOrDefault(place => !visited.Contains(place) && IsUnlocked(scene, place));

    /// <summary>Counts a place as seen this week, whatever happened there.</summary>
    public void Went(string place)
    {
        if (place is "SCHOOL1")
            Schooled = true;
        else if (place is "DINER" or "INSURER")
            Worked = true;
        visited.Add(place);
    }

    static string? Workplace(CampaignOverlord game) => game.Tags.GetTagValue("JOB") switch
    {
        "DINER" or "SENIOR" or "MANAGER" => "DINER",
        "BROLLY" => "INSURER",
        _ => null,
    };

    /// <summary>The places where a quest of this week waits to be met.</summary>
    static IEnumerable<string> Waiting(Scene scene, CampaignOverlord game)
    {
        var quests = scene.Find<RunningCampaign>()?.Campaign.CampaignQuestList ?? [];
        foreach (var quest in quests.Where(quest => !quest.Expired && !quest.Repeatable))
        {
            var place = quest.QuestCondition
                .Where(command => command.EventType.ToID() == "CTAG" && command.EventValue.ToID().StartsWith("UGT_AT_", StringComparison.Ordinal))
                .Select(command => command.EventValue.ToID()["UGT_AT_".Length..]).FirstOrDefault();
            var weeks = quest.QuestCondition.FirstOrDefault(command => command.EventType.ToID() == "CHECKWEEK")?.EventValue.ToID().Split(',');
            if (place is null or Home || weeks is not [var from, var to])
                continue;
            if (from.StringToInt() <= game.Clock.Week && game.Clock.Week <= to.StringToInt())
                yield return place;
        }
    }

    static bool IsUnlocked(Scene scene, string place) =>
        scene.Send("CHECKLOCATIONACTIVE", place).Equals(Keyword.True, StringComparison.OrdinalIgnoreCase);
}
