using Kinra.Game.Avatar;
using Kinra.Game.Money;
using Kinra.Game.Online;
using Kinra.Game.Phone;
using Kinra.Game.Save;
using Kinra.Game.Story;
using Kinra.Game.Town;

namespace Kinra.Game.Scenes;

/// <summary>The files of a save.</summary>
static class SaveSteps
{
    public static readonly IReadOnlyList<SaveStep> All =
    [
        // The player: bank, achievements, mood, tallies and portrait.
        SaveStep.Of<BankingDataManager>(BankingDataManager.FileName),
        SaveStep.Of<AchievementInventory>(AchievementInventory.FileName),
        SaveStep.Of<PMoodBoostManager>(PMoodBoostManager.FileName),
        SaveStep.Of<TallyEffectManager>(TallyEffectManager.FileName),
        SaveStep.Json<CharacterPortraitManager>(PortraitFile.Name, portraits => portraits.PrepareSave()),

        // The town and the phone, which the tutorial leaves out: pedestrians, skin, car, financing and locations.
        // The watched videos are not saved; the list that an older save holds is still read.
        SaveStep.Of<PedestrianManager>(PedestrianManager.FileName).NotInTutorial(),
        SaveStep.Of<SkinDisplayManager>(SkinDisplayManager.FileName).NotInTutorial(),
        SaveStep.Of<CarManager>(CarManager.FileName).NotInTutorial(),
        SaveStep.Of<FinancingSystem>(FinancingSystem.FileName).NotInTutorial(),
        SaveStep.Of<LocationManager>(LocationManager.FileName).NotInTutorial(),

        // The stat log and the state file.
        SaveStep.Of<LoggingSystem>(StatLogFile.Name).NotInTutorial(),
        SaveStep.Of<RunningCampaign>(SaveTree.StateFile),
    ];
}
