namespace Kinra.Game.Story;

public enum QuestLayout
{
    /// <summary>A page with a picture, which hides the town.</summary>
    Illustrated,

    /// <summary>A speech box at the foot of the screen, with the town in view.</summary>
    Conversation,
}

public enum TimerForm
{
    None,
    Bar,
    Digital,
}

/// <summary>A kind of quest dialog, which a quest names by its UI ID.</summary>
/// <param name="Portrait">Whether the provider's face is shown.</param>
/// <param name="ChitChat">Whether two lines of small talk come first.</param>
/// <param name="Brochure">Whether options that name an item are shown with its picture and price.</param>
/// <param name="Timer">Without a form to show it in, a quest's timer does not run.</param>
/// <param name="WarningTime">The seconds left at which the timer warns.</param>
/// <param name="DefaultBackground">The picture's path for a quest that names none.</param>
public sealed record QuestDialog(
    string UIID,
    QuestLayout Layout,
    bool Portrait = true,
    bool ChitChat = false,
    bool Brochure = false,
    TimerForm Timer = TimerForm.Bar,
    float WarningTime = 5,
    string DefaultBackground = "pictures/quests/street")
{
    public const string Path = "scenes/quest-dialogs.json";

    /// <summary>The dialog of a quest whose own is unknown.</summary>
    public const string FallbackID = "FSC";

    /// <summary>Whether it stays on screen after its answer, for the quest that follows.</summary>
    public bool StaysOpen => UIID.Contains("NH");
}
