/*
 * Builds one portrait catalogue, shares it among the scene's portrait components, and leaves their
 * start-up work with the boot, which runs it later in its own order of steps.
 */
using Kinra.Game.Avatar;
using Kinra.Game.Avatar.Screens;
using Kinra.Game.Core;

namespace Kinra.Game.Scenes;

/// <summary>Puts portraits and their screens into a game scene.</summary>
static class AvatarWiring
{
    public static void Add(Scene scene, CampaignOverlord game, Boot boot)
    {
        var settings = scene.App.Resources.ReadJson<AvatarSettings>("scenes/avatar");
        var catalogue = new PortraitManager(scene.App.Resources);
        var portraits = scene.Add(new CharacterPortraitManager(catalogue, settings.DefaultItemIDs));
        scene.Add(new CharacterGenerator(catalogue));
        scene.Add(new WorldCharacterColor(catalogue, settings));
        var selection = scene.Add(new PortraitSelection(portraits));
        scene.Add(new PortraitScreen(selection));

        boot.On(BootStep.Portraits, portraits.Initiation);
        boot.On(BootStep.RandomPortraitItems, portraits.LoadInitialRanGenItem);
        // The profile is looked up when the step runs, not here; by then the boot has done both
        // portrait steps above.
        boot.On(BootStep.PlayerPortrait, () => game.MainCharacterProfile.PortraitID = portraits.GetPlayerPortraitID());
    }
}
