namespace Kinra.Game.Story;

/// <summary>The world tutorial as a designer lays it out: its stages, and what skipping it presses.</summary>
/// <param name="SkipPresses">The names of the controls that a skip presses, in order.</param>
public sealed record TutorialScript(IReadOnlyList<TutorialStage> Stages, IReadOnlyList<string> SkipPresses)
{
    public const string Path = "scenes/tutorial.json";
}

/// <summary>
/// One stage: what happens, and when, from the moment that it is loaded. Content moves on to the next with "TUTN", or
/// the player does by tapping one of the controls that <paramref name="DoneOn"/> names, or by bringing about what
/// <paramref name="DoneWhen"/> tests, such as money moved into saving.
/// </summary>
/// <param name="DoneWhen">Conditions in the command language, tested every frame while the stage is current.</param>
public sealed record TutorialStage(
    string Name, IReadOnlyList<TutorialCue> Cues, IReadOnlyList<string>? DoneOn = null, string? DoneWhen = null);

/// <summary>
/// Something that happens a number of real seconds into a stage: a tip, commands, a move of the player, the lock of the
/// saving button, or the end of the tutorial.
/// </summary>
public sealed record TutorialCue(
    float At = 0, string? Tip = null, string? Commands = null, string? Teleport = null, string? SavingLock = null,
    bool End = false);
