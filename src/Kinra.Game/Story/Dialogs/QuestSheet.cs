namespace Kinra.Game.Story;

/// <summary>A quest as the player reads it: translated, with its figures filled in and its options sifted.</summary>
/// <param name="PortraitID">Null if no face is shown.</param>
/// <param name="Background">The picture's path.</param>
public sealed record QuestSheet(
    QuestContainer Quest,
    QuestDialog Dialog,
    string Title,
    string Wording,
    string? PortraitID,
    string Background,
    IReadOnlyList<OfferedOption> Options,
    IReadOnlyList<BrochurePage> Pages);

/// <param name="Index">The option's place in its quest, whichever of the others are offered.</param>
public sealed record OfferedOption(int Index, string Wording);
