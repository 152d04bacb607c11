using System.Globalization;
using System.Text.RegularExpressions;
using Kinra.Game.Core;
using Kinra.Tools.Playtest;

namespace Kinra.Tests.Tools;

/// <summary>Whole years played by taps, as the three kinds of player, from the tutorial to an ending.</summary>
public partial class YearTests
{
    [GeneratedRegex(@"^week=(?<week>\d+) money=(?<money>-?[\d.]+) debt=(?<debt>-?[\d.]+) finlit=(?<finlit>-?\d+)")]
    private static partial Regex WeekLine();

    sealed record Year(int Week, decimal Money, decimal Debt, int FinLit, bool Ended);

    static Year Play(string policy)
    {
        var output = new StringWriter();
        using var game = new Session(new PlaytestOptions { Output = output });
        game.Play($"scene ROD01_Tutorial\nplay 53 {policy}");

        var last = WeekLine().Match(output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries)[^1]);
        decimal Figure(string name) => decimal.Parse(last.Groups[name].Value, CultureInfo.InvariantCulture);
        return new Year(int.Parse(last.Groups["week"].Value, CultureInfo.InvariantCulture), Figure("money"), Figure("debt"),
            (int)Figure("finlit"), game.Scene.Send("CTAG", "THE_END") == "TRUE");
    }

    [Fact]
    [Trait("Speed", "Slow")]
    public void EveryKindOfPlayerReachesAnEndingAndTheCarefulOneEndsAhead()
    {
        var years = new[] { "careful", "careless", "random" }.AsParallel().Select(policy => (policy, Year: Play(policy)))
            .ToDictionary(played => played.policy, played => played.Year);

        Assert.All(years.Values, year => Assert.True(year.Week >= 53 && year.Ended, $"The year stopped at {year}."));
        var (careful, careless) = (years["careful"], years["careless"]);
        Assert.True(careful.FinLit > careless.FinLit, $"{careful} against {careless}");
        Assert.True(careful.Money - careful.Debt > careless.Money - careless.Debt, $"{careful} against {careless}");
    }
}
