/*
 * Holds the text that a developer types and turns it into commands for the scene. Typed commands,
 * tags, time and stats all go out through Scene.Send, while teleporting is set on the player
 * directly. Answers to typed commands go to DebugMessages, whose switches may hide them. The table
 * check and the screenshot stand apart: they read no typed field and report on their own.
 */
using System.Globalization;
using Kinra.Engine.Ui;
using Kinra.Game.Core;
using Kinra.Game.Town;
using SkiaSharp;

namespace Kinra.Game.Shell;

/// <summary>What the debug panel forces on the game. The fields hold what the developer typed.</summary>
public sealed class DebugManager(DebugMessages messages, ConsoleSystem console) : Component
{
    const string ScreenshotFolder = "Screenshots";

    public string CurrentMessage { get; set; } = "";

    /// <summary>Tags written NAME or NAME,VALUE, with semicolons between them.</summary>
    public string TargetTag { get; set; } = "";

    public string TargetTime { get; set; } = "0";

    /// <summary>
    /// Built once and shared: the panel's text fields write to these same objects, and ForceStats
    /// reads them. The values are text and are sent as typed, with no check here.
    /// </summary>
    public IReadOnlyList<ForcedStat> Stats { get; } =
    [
        new("Money", "FMONEY", "1000"),
        new("Debt", "FDEBT", "0"),
        new("Literacy", "FFL", "50"),
        new("Mood", "FPM", "50"),
        new("Kinra", "FZK", "50"),
    ];

    public bool Teleport { get; private set; }

    /// <summary>
    /// Sends the typed commands in order and reports each answer. An answer that does not read as
    /// true ends the run: if the second of three commands answers false, the third is not sent.
    /// </summary>
    public void ForceTriggerSystemMessage()
    {
        foreach (var command in CurrentMessage.StringToEventMessageList())
        {
            var answer = Scene.Send(command);
            // The command has already been sent at this point. The look-up only chooses between an
            // error and a plain report, and an empty keyword is never reported as unknown.
            if (command.Keyword != "" && Scene.Get<MessageHub>().Table.Find(command.Keyword) is null)
                messages.DebugError($"No keyword is called {command.Keyword}.");
            else
                messages.Debug($"{command} = {answer}");

            if (!answer.StringToBool())
                break;
        }
    }

    public void AddTag() => SendTags("SETTAGVALUE");

    public void RemoveTag() => SendTags("RTAG");

    public void SkipTime()
    {
        // The skip is sent before the event check, so that the check is not asked for at the old
        // time.
        Scene.Send("SKIPTIME", TargetTime);
        ForceCheckEvent();
    }

    public void ForceCheckEvent() => Scene.Send("FORCECHECKEVENT");

    public void ForceCheckQuest() => Scene.Send("FORCECHECKQUEST");

    public void SetTeleportation(bool on)
    {
        // Kept here as well, so that the choice is remembered when the scene has no player to take
        // it.
        Teleport = on;
        Scene.Find<PlayerController>()?.TPMode = on;
    }

    public void ForceStats()
    {
        foreach (var stat in Stats)
            Scene.Send(stat.Keyword, stat.Value);
    }

    public void ApplyAll()
    {
        // Typed commands go first, so the tags, the time and the stats sent below come on top of
        // what they changed.
        ForceTriggerSystemMessage();
        AddTag();
        RemoveTag();
        SkipTime();
        SetTeleportation(Teleport);
        ForceStats();
    }

    /// <summary>Puts the fields back as they were. The player keeps its teleport mode until the next apply.</summary>
    public void ClearAll()
    {
        (CurrentMessage, TargetTag, TargetTime, Teleport) = ("", "", "0", true);
        // The entries are reset in place, because the panel's fields are bound to these objects.
        foreach (var stat in Stats)
            stat.Value = stat.Usual;
    }

    /// <summary>Reports to the log and to the console, and answers with the number of faults.</summary>
    public int DebugAllCsv()
    {
        var faults = new QuestTableChecker(App.Resources.ReadJson<QuestCheckRules>(QuestCheckRules.Path))
            .CheckAll(App.Resources);
        // Faults go straight to the console, not through DebugMessages, so they are listed even
        // while debug messages are switched off.
        foreach (var fault in faults.Select(fault => fault.ToString()))
        {
            Log.Warn(fault);
            console.AddLine(new ConsoleLine(nameof(QuestTableChecker), fault));
        }
        return faults.Count;
    }

    /// <param name="delay">Real seconds in which the panel can get out of the picture.</param>
    public void TakeScreenShot(float delay) => Run(async () =>
    {
        await Wait.Real(delay);
        // Day first and down to the second, so the names do not sort by time, and two pictures
        // within one second ask for the same name.
        var name = App.Clock.GetLocalNow().ToString("ddMMyyyyHHmmss", CultureInfo.InvariantCulture);
        using var picture = Scene.Canvas.Capture();
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        try
        {
            // The log names the file by what WriteNew answers, not by the name that was asked for.
            var kept = App.Files.WriteNew(ScreenshotFolder, name, ".png", png.AsSpan());
            Log.Info($"Screenshot captured: {App.Files.Root}/{ScreenshotFolder}/{kept}");
        }
        catch (Exception failure) when (failure.IsDiskFailure())
        {
            // Only disk failures end here, and the game goes on without the picture. The warning
            // is always logged, but reaches the console only if this class's messages are shown.
            Log.Warn($"The screenshot cannot be written: {failure.Message}");
            messages.DebugWarning(failure.Message);
        }
    });

    void SendTags(string keyword)
    {
        // Pieces without a tag name are dropped. "A,5;B" makes two commands with the same keyword,
        // one for A and one for B.
        foreach (var tag in TargetTag.SplitStringSemiColon().Select(Tag.Parse).Where(tag => tag.TagName != ""))
            Scene.Send(keyword, tag.FlattenTag());
    }

    public sealed class ForcedStat(string name, string keyword, string usual)
    {
        public string Name => name;

        public string Keyword => keyword;

        /// <summary>
        /// Stays fixed while Value is edited, so that ClearAll has something to go back to.
        /// </summary>
        public string Usual { get; } = usual;

        public string Value { get; set; } = usual;
    }
}
