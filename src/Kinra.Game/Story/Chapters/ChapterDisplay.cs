namespace Kinra.Game.Story;

public sealed record ChapterContainer(string ChapterID, string Chapter, string Subtitle);

/// <summary>The title card of a story chapter. Filling it is what brings it up.</summary>
public sealed class ChapterDisplay(IReadOnlyList<ChapterContainer> chapterList) : Component
{
    public const string Path = "scenes/chapters.json";

    /// <summary>Raised when the card has been filled, and so is to be shown.</summary>
    public event Action? Filled;

    public IReadOnlyList<ChapterContainer> ChapterList => chapterList;

    public string ChapterText { get; private set; } = "";

    public string SubtitleText { get; private set; } = "";

    /// <summary>
    /// Fills the card with the first chapter of exactly that ID. A command's value arrives upper-cased and without
    /// blanks, so only such IDs can be reached from content. An unknown ID leaves the card as it was.
    /// </summary>
    public void FillChapterScreen(string chapterID)
    {
        if (chapterList.FirstOrDefault(entry => entry.ChapterID == chapterID) is { } chapter)
            FillChapterScreen(chapter.Chapter, chapter.Subtitle);
    }

    public void FillChapterScreen(string chapter, string subtitle)
    {
        (ChapterText, SubtitleText) = (chapter, subtitle);
        Filled?.Invoke();
    }
}
