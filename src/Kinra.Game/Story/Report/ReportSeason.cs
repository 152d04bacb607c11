namespace Kinra.Game.Story;

/// <summary>
/// What a season's report covers: thirteen weeks of the money line, and their 91 days of spending. Season 1 is
/// weeks 1 to 13, after the tutorial's week 0. Day 0 is the calendar's first, 1 January 2020, as in the budgeting app.
/// </summary>
public readonly record struct ReportSeason(int Season)
{
    public const int WeeksInSeason = 13;

    public static readonly DateOnly FirstDayOfPlay = new(2020, 1, 1);

    public int StartWeek => WeeksInSeason * Season - (WeeksInSeason - 1);

    public int EndWeek => WeeksInSeason * Season;

    public DateOnly FirstDay => FirstDayOfPlay.AddDays(7 * StartWeek);

    /// <summary>The last day of the season's last week, so that no day falls between two reports.</summary>
    public DateOnly LastDay => FirstDayOfPlay.AddDays(7 * EndWeek + 6);

    /// <summary>The checkpoint that the report writes: the save from which the next season begins.</summary>
    public string Checkpoint => "S" + (Season + 1);

    /// <summary>Season 0, which a report asked for during the first season reads as, has nothing to keep.</summary>
    public bool HasCheckpoint => Season >= 1;
}
