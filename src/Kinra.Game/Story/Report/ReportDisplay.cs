using Kinra.Game.Core;
using Kinra.Game.Save;

namespace Kinra.Game.Story;

/// <param name="SeasonID">Compared exactly with the report's season: "1", "2", "3".</param>
/// <param name="SeasonText">The season's words, with placeholders for its figures.</param>
/// <param name="LearningPoints">Shown as it stands: a headline, then the lesson.</param>
/// <param name="Title">Over the report.</param>
/// <param name="Onward">The button that closes it.</param>
public sealed record SeasonalText(
    string SeasonID,
    string SeasonText,
    string LearningPoints,
    string Title = "Season Report",
    string Onward = "Carry on");

/// <param name="TextToReplace">A placeholder of the season text.</param>
/// <param name="ReplacingTag">The counter that fills it, and that starts again from 0 after the report.</param>
public sealed record Replacement(string TextToReplace, string ReplacingTag);

public sealed record ReportSettings(
    IReadOnlyList<SeasonalText> SeasonalTexts, IReadOnlyList<Replacement> ReplacementsAndStatReset)
{
    public const string Path = "scenes/report.json";
}

/// <summary>
/// Closes a season: keeps a checkpoint to begin the next from, draws the season's charts, shows its figures and starts
/// its counters again. A season's figures are kept in tags the first time that its report shows them, so that a report
/// shown again, as at the start of play, shows the same and resets nothing.
/// </summary>
public sealed class ReportDisplay(ReportSettings settings) : Component, ISeasonReport
{
    public IReadOnlyList<SeasonalText> SeasonalTexts => settings.SeasonalTexts;

    public IReadOnlyList<Replacement> ReplacementsAndStatReset => settings.ReplacementsAndStatReset;

    public string SeasonID { get; private set; } = "";

    public string SeasonDisplay { get; private set; } = "";

    public string LearningDisplay { get; private set; } = "";

    public SeasonalText? Season => SeasonalTexts.FirstOrDefault(text => text.SeasonID == SeasonID);

    public bool IsViewShown { get; private set; }

    CampaignOverlord Game => Scene.Get<CampaignOverlord>();

    /// <summary>The full report, with its checkpoint. Without an ID, it reports the season before this one.</summary>
    public void DisplayReport(string seasonID)
    {
        Scene.Find<PlayerProfile>()?.UpdateAllDisplay();
        Log.Info("DisplayReport: " + seasonID);
        if (seasonID == "")
            seasonID = (Game.Clock.Season - 1).ToText();

        var season = new ReportSeason(seasonID.StringToInt());
        if (season.HasCheckpoint)
            Scene.Find<SaveLoadManager>()?.DuplicateSave(season.Checkpoint);
        else
            Log.Warn($"[Report] Season {season.Season} has no checkpoint to keep.");
        Show(seasonID);
    }

    /// <summary>The report alone, as play resumes in a season's first week. Without an ID, this season's.</summary>
    public void DisplayReportOnly(string seasonID)
    {
        Scene.Find<PlayerProfile>()?.UpdateAllDisplay();
        Show(seasonID == "" ? Game.Clock.Season.ToText() : seasonID);
    }

    /// <summary>Refills the season's texts.</summary>
    public void UpdateReport(string seasonID)
    {
        FillSeasonText(seasonID);
        FillLearningText(seasonID);
    }

    public void ReportPauseGame(bool state) => Scene.Send("ReportPauseGame", state);

    /// <summary>Puts the report away and lets play go on.</summary>
    public void CloseReport()
    {
        IsViewShown = false;
        ReportPauseGame(false);
    }

    void Show(string seasonID)
    {
        // At once, so that resetting the counters brings up no quest behind the report.
        ReportPauseGame(true);
        try
        {
            Scene.Find<ReportChartManager>()?.LoadAllCharts(seasonID.StringToInt());
        }
        catch (Exception failure)
        {
            Log.Warn($"[Report] The charts of season {seasonID} are left out: {failure.Message}");
        }
        UpdateReport(seasonID);
        IsViewShown = true;
    }

    void FillSeasonText(string seasonID)
    {
        SeasonID = seasonID;
        var season = seasonID.StringToInt();
        var isFirstShowing = !Game.Tags.CheckTag(ShownTag(season));
        if (isFirstShowing)
            KeepFigures(season);

        if (Season is { } text)
        {
            SeasonDisplay = ReplacementsAndStatReset
                .Where(replacement => replacement.TextToReplace != "")
                .Aggregate(text.SeasonText, (shown, replacement) => shown.Replace(
                    replacement.TextToReplace, Figure(season, replacement), StringComparison.Ordinal));
        }

        if (isFirstShowing)
        {
            foreach (var replacement in ReplacementsAndStatReset)
                Scene.Send("SetTagValue", replacement.ReplacingTag + ",0");
        }
    }

    void FillLearningText(string seasonID)
    {
        if (SeasonalTexts.FirstOrDefault(text => text.SeasonID == seasonID) is { } text)
            LearningDisplay = text.LearningPoints;
    }

    void KeepFigures(int season)
    {
        foreach (var replacement in ReplacementsAndStatReset)
        {
            var figure = Game.Tags.GetTagValue(replacement.ReplacingTag);
            Game.Tags.AddTagToEnd(new Tag(FigureTag(season, replacement), figure));
        }
        Game.Tags.AddTagToEnd(new Tag(ShownTag(season)));
    }

    static string ShownTag(int season) => $"REPORT{season.ToText()}_SHOWN";

    /// <summary>The value of a counter as the season's first report showed it.</summary>
    string Figure(int season, Replacement replacement) => Game.Tags.GetTagValue(FigureTag(season, replacement));

    static string FigureTag(int season, Replacement replacement) =>
        $"REPORT{season.ToText()}_{replacement.ReplacingTag}";
}
