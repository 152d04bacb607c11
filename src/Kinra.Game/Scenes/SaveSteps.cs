using Kinra.Game.Avatar;
using Kinra.Game.Online;
using Kinra.Game.Save;

namespace Kinra.Game.Scenes;

/// <summary>The files of a save.</summary>
static class SaveSteps
{
    public static readonly IReadOnlyList<SaveStep> All =
    [
        // The player: bank, achievements, mood, tallies and portrait.
        SaveStep.Json<CharacterPortraitManager>(PortraitFile.Name, portraits => portraits.PrepareSave()),

        // The town and the phone, which the tutorial leaves out: pedestrians, skin, car, financing and locations.

        // The stat log and the state file.
        SaveStep.Of<LoggingSystem>(StatLogFile.Name).NotInTutorial(),
    ];
}
