/*
 * Builds the pause dialog of a game scene and the bare key view that opens it on Escape. Opening
 * and closing both go through SetOpen, which sets the flag that the modal's visibility follows and
 * sends the pause message with the same value, so the two stay in step. Pictures and debug tools
 * close the menu before they start, while settings open on top of it and leave the game paused.
 */
using Kinra.Engine.Ui;
using Kinra.Game.Core;
using Kinra.Game.Story.Screens;
using Material.Icons;
using static Kinra.Engine.Ui.Widgets;

namespace Kinra.Game.Shell.Screens;

/// <summary>The menu of a game scene. It pauses the game while it is open.</summary>
public sealed class GameMenu(CampaignOverlord game) : Component
{
    bool isOpen;

    Canvas Canvas => field ??= Scene.Canvas;

    public void Open() => SetOpen(true);

    protected override void OnCreate()
    {
        // On the lowest layer, Escape comes here only when nothing else has a use for it.
        Canvas.Add(View("MenuKey", Layer.World, Stack()).OnEscape(Open)).Show(instant: true);
        // The conditions among these buttons are read once, as the dialog is built, so a later
        // change of DebugMode or LessonMode does not alter the list.
        Canvas.Add(Modal("GameMenu", Layer.Menu,
                Dialog("Paused",
                    Button("Resume", Close),
                    Scene.Find<ScreenShotDisplay>() is { } pictures ? PictureButtons(pictures) : null,
                    Button("Settings", () => Scene.Get<SettingsScreen>().Open()).Tone(Tone.Periwinkle),
                    game.DebugMode ? Button("Debug tools", OpenDebugTools).Tone(Tone.Gold) : null,
                    Button(game.LessonMode ? "Leave the lesson" : "Main menu", Leave, name: "LeaveGame").Tone(Tone.White))
                .MaxWidth(460)))
            .ShownWhen(() => isOpen)
            .OnEscape(Close);
    }

    void Close() => SetOpen(false);

    /// <summary>A picture is taken of the town, so the menu goes first.</summary>
    Widget PictureButtons(ScreenShotDisplay pictures) => Row(
            Button("New picture", () => CloseFor(pictures.TriggerScreenShot), "TakePicture").Tone(Tone.Periwinkle).Grow()
                .EnabledWhen(() => pictures.TriggerPressable),
            Button("Last picture", () => CloseFor(pictures.UpdateSizeAndScale), "LastPicture").Tone(Tone.Periwinkle).Grow()
                .VisibleWhen(() => pictures.ShowButtonShown))
        .Gap(12);

    void CloseFor(Action then)
    {
        Close();
        then();
    }

    void SetOpen(bool open)
    {
        // Change the state only here: setting the flag alone would show or hide the menu without
        // telling the scene to pause or resume.
        isOpen = open;
        Scene.Send("MENUPAUSEGAME", open);
    }

    void OpenDebugTools()
    {
        Close();
        Scene.Get<DebugPanel>().Open();
    }

    void Leave()
    {
        // A scene that has a CodeScreen leaves by way of it, so the warning below is never asked
        // there.
        if (Scene.Find<CodeScreen>() is { } exitCode)
        {
            exitCode.Open();
            return;
        }

        var warning = game.Mode switch
        {
            GameMode.Story => "The game saves when you sleep. What you have done since then will be lost.",
            GameMode.Competition => "The competition goes on without you.",
            _ => "The tutorial will start from the beginning next time.",
        };
        Canvas.Confirm("Leave the game?", warning, "Leave", Scene.Get<AnimAsyncSceneLoader>().MenuScene);
    }
}
