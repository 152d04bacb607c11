/*
 * Wires what surrounds the game: AddServices gives each scene its texts, settings and scene
 * loader, BuildMainMenu builds the menu, and Add puts the top bar and its menu into a game scene.
 * KinraGame runs SaveWiring.AddManager and AddServices before the scene's own builder.
 * BuildMainMenu depends on that order, because it fetches the volume, the saves and the loader
 * from the scene.
 */
using Kinra.Game.Content;
using Kinra.Game.Core;
using Kinra.Game.Online;
using Kinra.Game.Save;
using Kinra.Game.Shell;
using Kinra.Game.Shell.Screens;

namespace Kinra.Game.Scenes;

/// <summary>Puts the top bar and the menus into a scene.</summary>
static class ShellWiring
{
    /// <summary>What every scene has: its texts, the player's settings and the way to the next scene.</summary>
    public static void AddServices(Scene scene)
    {
        scene.Add(new LocalizationManager(LocalizationCsvLoader.All(scene.App)));
        scene.Add(new GraphicControl());
        scene.Add(new VolumeManager());
        scene.Add(new SettingsScreen());
        var loader = scene.Add(new AnimAsyncSceneLoader());
        // The top bar is looked up on each call, since it is added after this method has run. In a
        // scene without one the pattern is false, and loader.Loading alone decides.
        scene.Add(new LoadingScreen(() => loader.Loading || scene.Find<TopBarManager>() is { IsQuoteScreenUp: true }));
    }

    public static void BuildMainMenu(Scene scene)
    {
        var content = scene.App.Resources.ReadJson<MenuContent>(MenuContent.Path);
        // The menu is built without a Boot, so Initiation is called directly here, and the sounds
        // must be initiated before PlayBgm below.
        scene.Add(new ImageDB()).Initiation();
        var sounds = scene.Add(new BgmDB());
        sounds.Initiation();
        // Music that the player has switched off must not sound until the scene starts.
        var volume = scene.Get<VolumeManager>();
        volume.ToggleMusic(volume.MusicState);
        sounds.PlayBgm(content.Music);

        var menu = scene.Add(new MainMenuManager(scene.Get<SaveLoadManager>(), scene.Get<AnimAsyncSceneLoader>()));
        scene.Add(CodeScreen.ForEntry(scene.Add(new EnterScenePassword())));
        scene.Add(new PolicyScreen(menu, content.Links, menu.AddressOf(ServerData.AddressSetting)));
        scene.Add(new MainMenuScreen(menu, content));
    }

    public static void Add(Scene scene, CampaignOverlord game, Boot boot)
    {
        var blackScreen = scene.Add(new BlackScreen(game));
        var topBar = scene.Add(new TopBarManager(game, blackScreen) { CurrencySign = game.Rules.CurrencySymbol });
        boot.On(BootStep.Stats, topBar.DisplayTime);
        scene.Add(new BlackScreenView(blackScreen));
        scene.Add(new TopBar(topBar, scene.Add(new GameMenu(game))));
        scene.Add(new UiManager(scene.App.Resources.ReadJson<UiElement[]>(UiElement.Path)));

        // The lesson was entered through another EnterScenePassword in an earlier scene. The
        // choice is kept in App.Shared, so this new instance still knows which exit code to
        // compare with.
        if (game.LessonMode)
            scene.Add(CodeScreen.ForExit(scene.Add(new EnterScenePassword())));
        if (game.DebugMode)
            AddDebugTools(scene);
    }

    static void AddDebugTools(Scene scene)
    {
        var console = scene.Add(new ConsoleSystem());
        var messages = scene.Add(new DebugMessages(console));
        var debug = scene.Add(new DebugManager(messages, console));
        scene.Add(new DebugPanel(debug, messages, scene.Add(new ConsoleScreen(console))));
    }
}
