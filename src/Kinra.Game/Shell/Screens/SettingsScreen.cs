/*
 * Offers the player's choices for music, play time, screenshots and picture quality, and on the
 * main menu the transfer of a save. The dialog is built at the first Open and reused from then on.
 * Its controls read their state through functions and hand changes straight to the component or
 * preference concerned, so there is nothing to apply when it closes.
 */
using Kinra.Engine.Ui;
using Kinra.Game.Core;
using Kinra.Game.Save;
using Material.Icons;
using static Kinra.Engine.Ui.Widgets;

namespace Kinra.Game.Shell.Screens;

public sealed class SettingsScreen : Component
{
    /// <summary>
    /// Kept as the text of a truth value. A player who has never chosen counts as having the
    /// prompts on.
    /// </summary>
    const string ScreenshotKey = "ZKScreenShotAllowed";

    /// <summary>
    /// Null until the first Open.
    /// </summary>
    View? view;

    public void Open() => (view ??= Scene.Canvas.Add(Build())).Show();

    /// <summary>
    /// Within this class the name hides the Switch of Widgets, which picks between widgets; this
    /// one is a toggle with a tile, a title and an optional detail.
    /// </summary>
    static Toggle Switch(MaterialIconKind glyph, Tone tone, string title, string? detail, Func<bool> isOn, Action<bool> set) =>
        Toggle(ListRow(GlyphTile(glyph, tone), title, detail), isOn, set);

    /// <summary>
    /// Runs once per scene, so the links at the end are settled then. Both need a MainMenuManager
    /// in the scene, and the debug link needs the DebugMode setting as well.
    /// </summary>
    View Build()
    {
        var (volume, graphics, timeLock) = (Scene.Get<VolumeManager>(), Scene.Get<GraphicControl>(), Scene.Get<GameTimeLock>());
        var dialog = Dialog("Settings",
            Scroll(
                Card(
                    Switch(MaterialIconKind.Music, Tone.Pink, "Music", null, () => volume.MusicState, volume.ToggleMusic),
                    Divider(),
                    Switch(MaterialIconKind.TimerSand, Tone.Gold,
                        "Daily play-time limit", $"The story stops after {GameTimeLock.GameTimeLimit.ToText()} minutes a day.",
                        () => timeLock.GameTimeLockActive, timeLock.SetGameTimeLockState),
                    Divider(),
                    Switch(MaterialIconKind.Camera, Tone.Mint, "Screenshot prompts", "Offer a picture of big moments.",
                        () => App.Preferences.GetString(ScreenshotKey, bool.TrueString).StringToBool(),
                        on => App.Preferences.Set(ScreenshotKey, on ? bool.TrueString : bool.FalseString)))
                    .Gap(8).Pad(8, 12),
                Card(
                    ListRow(GlyphTile(MaterialIconKind.Monitor), "Picture quality", "Choose Low if the town moves jerkily."),
                    Tabs(GraphicControl.LevelNames, () => graphics.QualitySetting, graphics.SetQualitySetting)),
                Scene.Find<MainMenuManager>() is { } menu ? Link("Transfer another player's save", () => AskToTransfer(menu)) : null,
                Scene.Find<MainMenuManager>() is not null && App.Settings["DebugMode"].StringToBool()
                    ? Link("Debug: make the beta save the latest", StampBetaSave, "StampBetaSave")
                    : null),
            Button("Done", Close, name: "Back"));
        return Modal("Settings", Layer.Menu, dialog.MaxWidth(600)).OnEscape(Close);
    }

    void Close() => view?.Hide();

    void StampBetaSave()
    {
        // The tester works on the save tree that is loaded now, and the alert names the user whose
        // save it stamped.
        var tester = new SaveTester(Scene.Get<SaveLoadManager>().Tree);
        tester.UpdateLastSave();
        Scene.Canvas.Alert("Save transfer", $"The save of {tester.CurrentCloudSaveUserID} now counts as the one made last.");
    }

    /// <summary>
    /// The transfer runs only once the player agrees, and its result picks the closing message. Any
    /// result other than the two named ones is reported as a failure.
    /// </summary>
    void AskToTransfer(MainMenuManager menu) => Scene.Canvas.Confirm(
        "Transfer a save?",
        "If another player saved last on this computer, their game takes the place of yours. <em>Yours is deleted.</em>",
        "Transfer",
        () => Scene.Canvas.Alert("Save transfer", menu.TransferSave() switch
        {
            TransferResult.Transferred => "Done. Choose Continue to play that game.",
            TransferResult.NothingToTransfer => "No other player has a newer save here, so nothing was changed.",
            _ => "The save could not be moved. Nothing was changed.",
        }));
}
