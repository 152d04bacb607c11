namespace Kinra.Game.Shell;

/// <summary>A message and who sent it. Colours are six hexadecimal digits, with or without a "#".</summary>
public sealed record ConsoleLine(string Sender, string Line, string SenderColor = "EE3577", string LineColor = "000000")
{
    public string GetLine() => $"{Colored("Source: " + Sender, SenderColor)}\n{Colored(Line, LineColor)}";

    static string Colored(string text, string color) => $"<color=#{color.Replace("#", "")}>{text} </color>";
}
