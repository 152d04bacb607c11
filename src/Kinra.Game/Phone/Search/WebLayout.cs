namespace Kinra.Game.Phone;

/// <summary>How one kind of web page looks: its colour and how many paragraphs and pictures it has room for.</summary>
public sealed record WebLayout(string ID, string Color, int Paragraphs, int Pictures, bool HasSubtitle = true)
{
    public const string Path = "scenes/search-pages";
}
