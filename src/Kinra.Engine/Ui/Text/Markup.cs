/*
 * Turns tagged text into a flat list of runs in one pass from left to right. Parse copies the text
 * between tags in the current style and keeps the styles to return to on a stack. Strip joins the
 * text of those same runs, so it drops exactly the tags that Parse recognises.
 */
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Kinra.Engine.Ui;

/// <summary>A stretch of text in one style.</summary>
readonly record struct TextRun(string Text, bool Bold = false, bool Italic = false, SKColor? Color = null);

/// <summary>The tags b, i, em, color and br. Anything else, a tag that is cut off included, is plain text.</summary>
public static partial class Markup
{
    static readonly Dictionary<string, SKColor> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["red"] = Tone.Pink.Text,
        ["green"] = Tone.Mint.Text,
        ["blue"] = Tone.Periwinkle.Text,
        ["gold"] = Tone.Gold.Text,
        ["grey"] = Theme.Secondary,
        ["white"] = Theme.White,
    };

    [GeneratedRegex("""<(?<end>/?)(?<tag>b|i|em|br|color)(?:="?(?<color>#?\w+)"?)?>""", RegexOptions.IgnoreCase)]
    private static partial Regex Tags { get; }

    public static string Strip(string text) =>
        text.Contains('<') ? string.Concat(Parse(text).Select(run => run.Text)) : text;

    public static string Colored(string text, SKColor color) => $"<color={color}>{text}</color>";

    internal static List<TextRun> Parse(string text)
    {
        List<TextRun> runs = [];
        Stack<TextRun> outer = [];
        var style = new TextRun("");
        var position = 0;
        foreach (Match tag in Tags.Matches(text))
        {
            runs.Add(style with { Text = text[position..tag.Index] });
            position = tag.Index + tag.Length;

            var name = tag.Groups["tag"].Value.ToLowerInvariant();
            if (name == "br")
            {
                runs.Add(style with { Text = "\n" });
            }
            else if (tag.Groups["end"].Length > 0)
            {
                // A closing tag brings back the style from before the latest open tag, whatever
                // its name; with none open, the style stays. After b and then i are opened, a
                // closing b ends the i and leaves bold on.
                style = outer.TryPop(out var before) ? before : style;
            }
            else
            {
                // Even a tag that changes nothing, such as a colour that can't be read, is pushed,
                // so that its closing tag doesn't end an outer style.
                outer.Push(style);
                style = Opened(style, name, tag.Groups["color"].Value);
            }
        }
        runs.Add(style with { Text = text[position..] });
        return runs;
    }

    static TextRun Opened(TextRun style, string tag, string color) => tag switch
    {
        "b" => style with { Bold = true },
        "i" => style with { Italic = true },
        "em" => style with { Bold = true, Color = Tone.Pink.Text },
        _ when NamedColors.TryGetValue(color, out var found) || SKColor.TryParse(color, out found) =>
            style with { Color = found },
        _ => style,
    };
}
