namespace Kinra.Game.Story;

/// <param name="Glyph">What the card shows of the chapter's season, by its glyph's name; without one, maple leaves.</param>
public sealed record ChapterContainer(string ChapterID, string Chapter, string Subtitle, string? Glyph = null);

/// <summary>The title card of a story chapter. Filling it is what brings it up.</summary>
public sealed class ChapterDisplay(IReadOnlyList<ChapterContainer> chapterList) : Component
{
    public const string Path = "scenes/chapters.json";

    /// <summary>Raised when the card has been filled, and so is to be shown.</summary>
    public event Action? Filled;

    public IReadOnlyList<ChapterContainer> ChapterList => chapterList;

    public string ChapterText { get; private set; } = "";

    public string SubtitleText { get; private set; } = "";

    public string? Glyph { get; private set; }

    /// <summary>
    /// Fills the card with the first chapter of exactly that ID. A command's value arrives upper-cased and without
    /// blanks, so only such IDs can be reached from content. An unknown ID leaves the card as it was.
    /// </summary>
    public void FillChapterScreen(string chapterID)
    {
        if (chapterList.FirstOrDefault(entry => entry.ChapterID == chapterID) is { } chapter)
            Fill(chapter.Chapter, chapter.Subtitle, chapter.Glyph);
    }

    public void FillChapterScreen(string chapter, string subtitle) => Fill(chapter, subtitle, glyph: null);

    void Fill(string chapter, string subtitle, string? glyph)
    {
        (ChapterText, SubtitleText, Glyph) = (chapter, subtitle, glyph);
        Filled?.Invoke();
    }
}
