/*
 * Builds the phone from one JSON layout, which supplies the badges, the apps, the skins and the
 * built-in video. The badge system and the skins are made before the home screen that draws on
 * them, and the phone button comes last because it takes the home screen. Badges and search are
 * set up later, in their boot steps.
 */
using Kinra.Game.Core;
using Kinra.Game.Phone;
using Kinra.Game.Phone.Screens;

namespace Kinra.Game.Scenes;

/// <summary>Puts the phone and its apps into a game scene.</summary>
static class PhoneWiring
{
    public static void Add(Scene scene, CampaignOverlord game, Boot boot)
    {
        var layout = scene.App.Resources.ReadJson<PhoneLayout>(PhoneLayout.Path);
        var badges = scene.Add(new AmountBubbleSystem(
            [.. layout.Badges.Select(badge => new AmountBubbleDisplay(badge.ID, badge.Children, badge.ShowAmount))]));
        // Badges get two steps: BootStep lists BadgeCounts well after Badges, behind steps such as
        // Achievements and Pedestrians.
        boot.On(BootStep.Badges, badges.Initiation);
        boot.On(BootStep.BadgeCounts, badges.InitiateAllAmountBubble);

        var home = scene.Add(new HomeScreenDisplayManager(layout.Apps));
        var skins = scene.Add(new SkinDisplayManager(layout.Skins, layout.CurrentSkin));
        var homeScreen = scene.Add(new HomeScreen(home, badges, skins));
        scene.Add(new PhoneButton(homeScreen, badges));

        var search = scene.Add(new SearchDBManager());
        boot.On(BootStep.Search, search.Initiation);
        scene.Add(new SearchDisplayManager(search, scene.App.Resources.ReadJson<WebLayout[]>(WebLayout.Path)));
        AddVideo(scene, layout.BuiltInVideo);
    }

    /// <summary>The movie player's first slot holds the video that ships with the game, its second an address.</summary>
    static void AddVideo(Scene scene, BuiltInClip builtIn)
    {
        // The second slot starts with a type only, and has no clip yet. The bridge, the idle
        // manager and the screen all share this one player.
        var player = scene.Add(new VideoManager(
            [new MyVideoClip { Type = VideoClipType.BUILT_IN, Clip = builtIn.Clip }, new MyVideoClip { Type = VideoClipType.URL }]));
        var bridge = scene.Add(new VideoPlayerBridge(player, builtIn.Title));
        var idle = scene.Add(new IdleManager(player));
        scene.Add(new VideoPlayerDisplayManager(bridge));
        scene.Add(new MoviePlayerScreen(player, bridge, idle));
    }
}
