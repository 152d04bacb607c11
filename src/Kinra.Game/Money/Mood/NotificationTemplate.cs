namespace Kinra.Game.Money;

/// <summary>The layout of a kind of notice, found by its name: how many words and pictures it has room for.</summary>
public sealed record NotificationTemplate(string Name, int Words, int Images)
{
    public const string NewMoodBoost = "New Mood Boost Notif";
    public const string ExpiredMoodBoost = "Expire Mood Boost Notif";
    public const string MoodBoostEntry = "Mood Boost Dropdown Entry";

    /// <summary>
    /// A boost's amount on its colour, its name and the time it has left. A boost that has worn off says so in place
    /// of its time.
    /// </summary>
    public static readonly IReadOnlyList<NotificationTemplate> MoodBoosts =
        [new(NewMoodBoost, 3, 1), new(ExpiredMoodBoost, 2, 1), new(MoodBoostEntry, 3, 1)];
}
