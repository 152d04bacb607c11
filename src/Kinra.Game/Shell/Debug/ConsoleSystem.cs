using System.Text.RegularExpressions;

namespace Kinra.Game.Shell;

/// <summary>The developers' console: its latest lines, oldest first, and the error that is being shown.</summary>
public sealed partial class ConsoleSystem(int capacity = 100) : Component
{
    public const string DefaultSenderName = "CONSOLE";

    readonly List<string> lines = [];

    public event Action? ErrorRaised;

    /// <summary>The lines with their colour markup.</summary>
    public IReadOnlyList<string> Lines => lines;

    /// <summary>The text of the error pop-up; null while it is closed.</summary>
    public string? Error { get; set; }

    [GeneratedRegex("</color>|<color=#[0-9A-Fa-f]{0,6}>?")]
    private static partial Regex ColorTags { get; }

    public static string RemoveColorFromString(string text) => ColorTags.Replace(text, "");

    public void AddLine(string text) => AddLine(new ConsoleLine(DefaultSenderName, text));

    public void AddLine(ConsoleLine line)
    {
        lines.Add(line.GetLine());
        if (lines.Count > capacity)
            lines.RemoveAt(0);
    }

    public void Popup(ConsoleLine line)
    {
        Error = line.GetLine();
        ErrorRaised?.Invoke();
    }

    public void CopyAllLineToClipboard() =>
        App.Host.Clipboard.Text = string.Concat(lines.Select(line => RemoveColorFromString(line) + "\n"));
}
