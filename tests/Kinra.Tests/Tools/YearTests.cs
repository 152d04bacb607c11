/*
 * Plays a whole year in a headless session for each player policy, then judges the years against
 * each other. Play runs the script, reads the session's text output back with the two patterns
 * below and packs the numbers into a Year. The test depends on the exact wording of those output
 * lines, so a change to their format must be made in the patterns too. Each call of Play has its
 * own session and writer, which lets the three years run in parallel.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Kinra.Game.Core;
using Kinra.Tools.Playtest;

namespace Kinra.Tests.Tools;

/// <summary>Whole years played by taps, as the three kinds of player, from the tutorial to an ending.</summary>
public partial class YearTests
{
    /// <summary>
    /// Matched against one line at a time. The end is left open, so a trailing carriage return does
    /// no harm.
    /// </summary>
    [GeneratedRegex(@"^week=(?<week>\d+) money=(?<money>-?[\d.]+) debt=(?<debt>-?[\d.]+) finlit=(?<finlit>-?\d+) pmood=(?<pmood>-?\d+) .*credit=(?<credit>\d+|none)")]
    private static partial Regex WeekLine();

    /// <summary>
    /// Searched for in the whole output. The $ matches only right before a line feed or at the end,
    /// so Play strips carriage returns first.
    /// </summary>
    [GeneratedRegex(@"^end week=\d+ net=(?<net>-?[\d.]+) finlit=(?<finlit>-?\d+) pmood=(?<pmood>-?\d+) credit=(?<credit>\d+|none) credit_range=(?:\d+-\d+|none) good_name=(?<goodName>yes|no)$", RegexOptions.Multiline)]
    private static partial Regex EndLine();

    /// <param name="Net">Money less debt once the ending is over, as are the literacy, mood and credit score.</param>
    /// <param name="Scores">The credit score of each week that had one.</param>
    /// <param name="Moods">The mood of each week, as the player saw it.</param>
    sealed record Year(int Week, decimal Net, int FinLit, int PMood, int Credit, int[] Scores, int[] Moods, bool Ended, bool GoodName)
    {
        public override string ToString() =>
            $"week {Week}: money less debt {Net}, literacy {FinLit}, mood {PMood}, credit {Credit}, ended {Ended}";
    }

    static Year Play(string policy)
    {
        var output = new StringWriter();
        using var game = new Session(new PlaytestOptions { Output = output });
        game.Play($"scene ROD01_Tutorial\nplay 53 {policy}");

        var weeks = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => WeekLine().Match(line))
            .Where(match => match.Success).ToList();
        // Throws if no week line matched, so an empty output fails here and not at the summary
        // check.
        var last = weeks[^1];
        var end = EndLine().Match(output.ToString().Replace("\r", "", StringComparison.Ordinal));
        Assert.True(end.Success, $"The year ended without its summary:\n{output}");
        // A missing score counts as 0, which lets a player with a score of 640 beat one who never
        // got any.
        int Whole(string text) => text == "none" ? 0 : int.Parse(text, CultureInfo.InvariantCulture);
        // Weeks with "none" are dropped before parsing. As zeros they would fail the check for 300
        // to 850.
        var scores = weeks.Select(week => week.Groups["credit"].Value).Where(score => score != "none").Select(Whole).ToArray();
        return new Year(Whole(last.Groups["week"].Value), decimal.Parse(end.Groups["net"].Value, CultureInfo.InvariantCulture),
            Whole(end.Groups["finlit"].Value), Whole(end.Groups["pmood"].Value), Whole(end.Groups["credit"].Value), scores,
            [.. weeks.Select(week => int.Parse(week.Groups["pmood"].Value, CultureInfo.InvariantCulture))],
            game.Scene.Send("CTAG", "THE_END") == "TRUE", end.Groups["goodName"].Value == "yes");
    }

    [Fact]
    [Trait("Speed", "Slow")]
    public void EveryKindOfPlayerReachesAnEndingAndTheCarefulOneEndsAheadInEverything()
    {
        var years = new[] { "careful", "careless", "random" }.AsParallel().Select(policy => (policy, Year: Play(policy)))
            .ToDictionary(played => played.policy, played => played.Year);

        // Checked first, because comparing players means little if one of them stopped early.
        Assert.All(years.Values, year => Assert.True(year.Week >= 53 && year.Ended, $"The year stopped at {year}."));
        var (careful, careless) = (years["careful"], years["careless"]);
        Assert.True(careful.FinLit > careless.FinLit, $"{careful} against {careless}");
        Assert.True(careful.Net > careless.Net, $"{careful} against {careless}");
        Assert.True(careful.PMood > careless.PMood, $"{careful} against {careless}");
        Assert.True(careful.Credit > careless.Credit, $"{careful} against {careless}");
        Assert.True(careful.GoodName, $"The careful player's credit score went {string.Join(' ', careful.Scores)}.");
        // A player who never had a score has an empty list here, and that passes.
        Assert.All(years.Values, year => Assert.All(year.Scores, score => Assert.InRange(score, 300, 850)));
        Assert.All(years.Values, year => Assert.All(year.Moods, mood => Assert.InRange(mood, 0, Stats.MaxPMood)));
    }
}
