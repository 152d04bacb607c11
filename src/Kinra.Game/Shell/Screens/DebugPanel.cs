/*
 * Lays out the debug tools as one dialog over DebugManager and DebugMessages. The text fields are
 * bound to DebugManager's properties, so a lever needs no arguments and acts on what stands in the
 * fields. Levers that lead away from the panel, such as those for sleep, the console or a
 * screenshot, go through methods here that close it first. The view is built at the first Open and
 * kept after that.
 */
using Kinra.Engine.Ui;
using Kinra.Game.Core;
using Kinra.Game.Story;
using Kinra.Game.Town;
using static Kinra.Engine.Ui.Widgets;

namespace Kinra.Game.Shell.Screens;

/// <summary>The developers' levers. The game runs on beneath it.</summary>
public sealed class DebugPanel(DebugManager debug, DebugMessages messages, ConsoleScreen console) : Component
{
    /// <summary>
    /// Null until the first Open, so whatever uses it must allow for a panel that was never built.
    /// </summary>
    View? view;

    /// <summary>
    /// Later calls show the same view again.
    /// </summary>
    public void Open() => (view ??= Scene.Canvas.Add(Build())).Show();

    // An error opens the console, which the panel would hide.
    protected override void OnCreate() => Scene.Get<ConsoleSystem>().ErrorRaised += Close;

    static Button Lever(string text, Action tapped) =>
        Button(Label(text).OneLine().Centered(), tapped).Tone(Tone.Option).Pad(14, 4).MinHeight(56);

    /// <summary>
    /// The prefix keeps the field's name apart from others: the stat Money gets "ForcedMoney".
    /// </summary>
    static Column StatField(DebugManager.ForcedStat stat) => Column(
        Caption(stat.Name),
        TextField("Forced" + stat.Name).Bind(() => stat.Value, text => stat.Value = text)).Gap(2);

    View Build()
    {
        // The class switches are listed through a function, because the list grows as new classes
        // send messages and its records are replaced at each change.
        var dialog = Dialog("Debug tools",
            Scroll(
                Row(
                    TextField("Commands", "Commands").MaxLength(2000).Grow()
                        .Bind(() => debug.CurrentMessage, text => debug.CurrentMessage = text)
                        .OnSubmit(_ => debug.ForceTriggerSystemMessage()),
                    Lever("Run", debug.ForceTriggerSystemMessage)),
                Row(
                    TextField("Tags", "TAG,VALUE; …").Bind(() => debug.TargetTag, text => debug.TargetTag = text).Grow(),
                    Lever("Set", debug.AddTag),
                    Lever("Remove", debug.RemoveTag)),
                Row(
                    TextField("Time").Bind(() => debug.TargetTime, text => debug.TargetTime = text).Grow(),
                    Lever("Skip time", debug.SkipTime),
                    Lever("Sleep", SleepUntilNextDay)),
                Row(
                    Lever("Remember the spot", () => Scene.Find<PlayerController>()?.SavePlayer()).Grow(),
                    Lever("Back to it", BackToSpot).Grow()),
                Grid(3, [.. debug.Stats.Select(StatField), Lever("Force stats", debug.ForceStats).Pad(4).AlignY(Align.End)]),
                Grid(2,
                    Lever("Check quests", debug.ForceCheckQuest),
                    Lever("Check events", debug.ForceCheckEvent),
                    Lever("Apply all", debug.ApplyAll),
                    Lever("Clear all", debug.ClearAll),
                    Lever("Screenshot", TakeScreenShot),
                    Lever("Check tables", CheckTables)),
                Lever("Console", OpenConsole),
                Toggle("Teleport on tap", () => debug.Teleport, debug.SetTeleportation),
                Toggle("Debug messages", () => messages.AllowDebugMode, on => messages.AllowDebugMode = on),
                Each(() => messages.ScriptDebugModeList, data =>
                    Toggle(Caption(data.Name), () => data.DebugMode, on => messages.SetDebugMode(data.Name, on))),
                Row(
                    Link("All classes on", () => messages.ToggleAllDebugMode(true)).Grow(),
                    Link("All classes off", () => messages.ToggleAllDebugMode(false)).Grow())),
            Button("Close", Close, name: "Back"));
        return Modal("DebugPanel", Layer.Debug, dialog).OnEscape(Close);
    }

    /// <summary>
    /// ErrorRaised can call this before the panel was ever opened, and then it does nothing.
    /// </summary>
    void Close() => view?.Hide();

    void SleepUntilNextDay()
    {
        // The panel goes first, so that it does not lie over the night's black-out.
        Close();
        Scene.Find<BlackOutEventManager>()?.SleepUntilNextDay();
    }

    // Closed first, so that the passer-by met there can speak again.
    void BackToSpot()
    {
        Close();
        Scene.Find<PlayerController>()?.LoadPlayer();
    }

    void OpenConsole()
    {
        // The panel lies on the debug layer and would cover the console if it stayed open.
        Close();
        console.Open();
    }

    void TakeScreenShot()
    {
        Close();
        // Hiding takes a transition, and the picture must not catch it. Twice its length leaves a
        // margin: a transition of 0.2 seconds would give a delay of 0.4.
        debug.TakeScreenShot(delay: 2 * Theme.TransitionSeconds);
    }

    void CheckTables()
    {
        // The check adds its faults to the console first, so the count comes below them as the
        // last line, where the console's scroll follows the end.
        var faults = debug.DebugAllCsv();
        Scene.Get<ConsoleSystem>().AddLine($"The quest tables have {faults.ToText()} faults.");
        OpenConsole();
    }
}
