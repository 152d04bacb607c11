namespace Kinra.Game.Scenes;

/// <summary>The steps of the boot. <see cref="Boot"/> puts them in order; each folder's wiring says what they do.</summary>
public enum BootStep
{
    /// <summary>The save paths are built, before any manager starts.</summary>
    SavePaths,
    ImageTable,
    SoundTable,
    ItemTable,
    CampaignTable,
    TutorialTips,

    /// <summary>A lesson's code or a competition's room names the campaign.</summary>
    ChooseCampaign,

    /// <summary>The save folder follows the chosen campaign; a lesson or a competition empties it.</summary>
    CampaignFolder,
    QuestTable,

    /// <summary>Only for a new game: a continued one has its events in the state file.</summary>
    EventTable,

    /// <summary>The common campaign is merged into the others.</summary>
    MergeCampaigns,
    ReadCampaign,

    /// <summary>Only for a continued game.</summary>
    StateFile,

    /// <summary>The player and the managers take the campaign's records over.</summary>
    HandOverCampaign,
    SnapClock,
    Financing,
    ScreenshotPrompts,

    /// <summary>The events are patched and sorted.</summary>
    EventPatches,
    Banking,
    MoodBoosts,
    Search,
    Car,
    Badges,
    Achievements,
    Portraits,
    Budget,
    RandomPortraitItems,
    Locations,
    Pedestrians,
    ReviewPrompt,
    KinraRank,
    BadgeCounts,
    Stats,
    Transport,
    PlayerPortrait,
    PlayerSpeed,
    PlayTimeLimit,

    /// <summary>Every manager is up, so the game may be saved from here on.</summary>
    AllowSaving,

    /// <summary>Play begins, or in a competition the waiting room.</summary>
    Start,
}
