using Kinra.Game.Core;
using SkiaSharp;

namespace Kinra.Game.Money;

/// <summary>
/// A notice made from a template: words in its word slots and pictures in its picture slots. A fill without a slot
/// takes the one after the last filled, and one beyond the template's slots is left out.
/// </summary>
public sealed class NotificationItem(NotificationTemplate template)
{
    /// <summary>The next slot.</summary>
    public const int NextSlot = -1;

    readonly string[] words = [.. Enumerable.Repeat("", template.Words)];
    readonly NotificationPicture[] pictures = new NotificationPicture[template.Images];

    /// <summary>The name of the template, which says how the notice is laid out.</summary>
    public string NotificationType => template.Name;

    public IReadOnlyList<string> TextDisplayed => words;

    public IReadOnlyList<NotificationPicture> ImageDisplayed => pictures;

    public int TextPointer { get; private set; }

    public int ImagePointer { get; private set; }

    /// <summary>Shows each "_" of the word as a blank, since identifiers carry none.</summary>
    public void FillWord(string word, int slot = NextSlot)
    {
        if (Slot(slot, TextPointer, words.Length) is { } at)
            (words[at], TextPointer) = (word.UnderscoresToBlanks(), at + 1);
    }

    /// <summary>Puts the picture of that ID in the image table into the slot.</summary>
    public void FillImage(string imageID, int slot = NextSlot)
    {
        if (Slot(slot, ImagePointer, pictures.Length) is { } at)
            (pictures[at], ImagePointer) = (pictures[at] with { ImageID = imageID }, at + 1);
    }

    public void FillColor(SKColor color, int slot = NextSlot)
    {
        if (Slot(slot, ImagePointer, pictures.Length) is { } at)
            (pictures[at], ImagePointer) = (pictures[at] with { Color = color }, at + 1);
    }

    public void FillWordAll(IEnumerable<string> list)
    {
        foreach (var (slot, word) in list.Take(words.Length).Index())
            FillWord(word, slot);
    }

    public void FillImageAll(IEnumerable<string> list)
    {
        foreach (var (slot, imageID) in list.Take(pictures.Length).Index())
            FillImage(imageID, slot);
    }

    public void FillColorAll(IEnumerable<SKColor> list)
    {
        foreach (var (slot, color) in list.Take(pictures.Length).Index())
            FillColor(color, slot);
    }

    /// <summary>Empties every word slot, so that the next fill without a slot begins at the first again.</summary>
    public void ClearWordAll()
    {
        Array.Fill(words, "");
        TextPointer = 0;
    }

    static int? Slot(int slot, int next, int count) => (slot == NextSlot ? next : slot) is var at && at >= 0 && at < count
        ? at
        : null;
}

/// <summary>A picture slot of a notice: a picture of the image table, a colour, or both.</summary>
public readonly record struct NotificationPicture(string? ImageID, SKColor? Color);
