using System.Text.RegularExpressions;

namespace Kinra.Game.Core;

/// <summary>Lets prose show the game's state: "You have $[GMONEY]."</summary>
public static partial class StringTextReplacer
{
    static readonly string[] Samples =
    [
        "",
        "Nothing to replace",
        "Display version: [gettagvalue: VERSIONNUMBER]",
        "Display version with missing bracket: [gettagvalue: VERSIONNUMBER",
        "Display version with missing bracket: gettagvalue: VERSIONNUMBER]",
        "Unknown keyword: [gettttagvalue: VERSIONNUMBER]",
        "Unknown tag: [gettagvalue: NOSUCHTAG]",
        "Twice: [gettagvalue: VERSIONNUMBER] [gettagvalue: VERSIONNUMBER]",
        "With money: [gettagvalue: VERSIONNUMBER] [gettagvalue: VERSIONNUMBER] [cmoney] [ccheck] [csave]",
    ];

    /// <summary>A command in square brackets, on one line. A room's texts come from outside, so it never backtracks.</summary>
    [GeneratedRegex(@"\[.*?\]", RegexOptions.NonBacktracking)]
    public static partial Regex Bracket { get; }

    /// <summary>
    /// Runs each bracketed command and puts its answer in its place. One that stands twice runs twice, and shows its
    /// first answer in both places. One that fails is logged and shows "FALSE". Only a command that reads runs: any
    /// other is shown as written, since a text may come from a room's server and showing it must change nothing.
    /// </summary>
    public static string UpdateTextContent(this Scene scene, string text)
    {
        if (!text.Contains('['))
            return text;

        var shown = new Dictionary<string, string>();
        return Bracket.Replace(text, match =>
        {
            shown.TryAdd(match.Value, Answer(scene, match.Value));
            return shown[match.Value];
        });
    }

    /// <summary>Runs sample texts of every shape, for a developer who watches the log.</summary>
    public static void RunSelfTest(Scene scene)
    {
        foreach (var sample in Samples)
            scene.UpdateTextContent(sample);
    }

    static string Answer(Scene scene, string bracket)
    {
        if (bracket[1..^1].StringToEventMessage() is not { } command)
        {
            scene.App.Log.Warn("A text holds a pair of brackets without a command.");
            return bracket;
        }

        if (scene.Get<MessageHub>().Table.Find(command.Keyword) is { OnlyReads: false })
        {
            scene.App.Log.Warn($"A text may only read, so {bracket} is shown as written and not run.");
            return bracket;
        }

        try
        {
            return scene.Send(command).UnderscoresToBlanks();
        }
        catch (Exception failure)
        {
            scene.App.Log.Error($"The command {bracket} in a text failed", failure);
            return Keyword.False;
        }
    }
}
