/*
 * Filters debug messages by the class that sends them and passes the rest to the console. Each
 * public message method hands its caller's source path to SenderIfShown, which derives the class
 * name, adds a switch for a new name and answers null if the message is to be dropped. The
 * switches are read from a file in OnCreate and written back by SetDebugMode.
 */
using System.Runtime.CompilerServices;

namespace Kinra.Game.Shell;

/// <summary>Whether the messages of one class are shown.</summary>
public sealed record DebugModeData(string Name, bool DebugMode)
{
    /// <summary>
    /// The quoted names are the ones used in the saved list. Renaming one would part the code from
    /// lists already written.
    /// </summary>
    public static readonly RecordSerializer<DebugModeData> Serializer = new RecordSerializer<DebugModeData>(() => new("", false))
        .Property("name", data => data.Name)
        .Property("debugMode", data => data.DebugMode);
}

/// <summary>Takes a class's messages to the console, if its own switch and the master switch are on.</summary>
public sealed class DebugMessages(ConsoleSystem console) : Component, ISavable
{
    const string FileName = "DebugModeList";

    /// <summary>
    /// ToggleAllDebugMode and OnRead put a new list here, so read it through ScriptDebugModeList
    /// each time and do not hold on to it.
    /// </summary>
    List<DebugModeData> switches = [];

    /// <summary>
    /// The master switch. It is not part of what OnWrite saves, so it starts off.
    /// </summary>
    public bool AllowDebugMode { get; set; }

    public IReadOnlyList<DebugModeData> ScriptDebugModeList => switches;

    /// <summary>
    /// The compiler fills in caller with the path of the calling source file. A helper that wraps
    /// this call must pass the path on, or its messages appear under the helper's own file.
    /// </summary>
    public void Debug(string message, [CallerFilePath] string caller = "") => Write(caller, message, "#FFFFFF");

    public void DebugWarning(string message, [CallerFilePath] string caller = "") => Write(caller, message, "#EFEB00");

    public void DebugError(string message, [CallerFilePath] string caller = "")
    {
        // A hidden sender gets neither the console line nor the pop-up.
        if (SenderIfShown(caller) is not { } sender)
            return;

        var line = new ConsoleLine(sender, message, SenderColor: "#820000", LineColor: "#FF0000");
        console.AddLine(line);
        console.Popup(line);
    }

    public void SetDebugMode(string name, bool on)
    {
        var index = switches.FindIndex(data => data.Name == name);
        if (index < 0)
            switches.Add(new DebugModeData(name, on));
        else
            switches[index] = new DebugModeData(name, on);
        // The whole list is written at each change, including what ToggleAllDebugMode changed in
        // memory before.
        Guard(() => App.Files.Replace(FileName, SaveFile.ToBytes(this)));
    }

    public void ToggleAllDebugMode(bool on) => switches = [.. switches.Select(data => data with { DebugMode = on })];

    public void OnWrite(SaveWriter writer) => writer.WriteProperty(FileName, switches, DebugModeData.Serializer);

    public void OnRead(SaveReader reader) => switches = reader.ReadProperty(FileName, switches, DebugModeData.Serializer);

    protected override void OnCreate()
    {
        if (App.Files.FileExists(FileName))
            Guard(() => SaveFile.ReadInto(this, App.Files.ReadBytes(FileName)));
    }

    void Write(string caller, string message, string color)
    {
        if (SenderIfShown(caller) is { } sender)
            console.AddLine(new ConsoleLine(sender, message, LineColor: color));
    }

    /// <summary>A class is named by its file, and gets a switch that is on with its first message.</summary>
    string? SenderIfShown(string callerFile)
    {
        // "src/Shell/DebugManager.cs" gives "DebugManager". Both separators count, and the name
        // ends at the first dot, so Shop.cs and Shop.Items.cs share one switch.
        var name = callerFile.Split('/', '\\')[^1].Split('.')[0];
        // This happens even while the master switch is off, so the panel can list a class before
        // its messages are shown.
        if (!switches.Exists(data => data.Name == name))
            SetDebugMode(name, true);
        return AllowDebugMode && switches.Find(data => data.Name == name)!.DebugMode ? name : null;
    }

    /// <summary>
    /// A file that cannot be read or written costs only a warning, and the switches in memory go on
    /// working. Other exceptions pass through.
    /// </summary>
    void Guard(Action useFile)
    {
        try
        {
            useFile();
        }
        catch (Exception failure) when (failure is SaveFileException || failure.IsDiskFailure())
        {
            Log.Warn($"{FileName} cannot be used: {failure.Message}");
        }
    }
}
