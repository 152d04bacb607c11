namespace Kinra.Game.Phone;

public enum VideoClipType
{
    BUILT_IN,
    URL,
}

/// <summary>A slot of the movie player: a clip that ships with the game, or a web address.</summary>
public sealed class MyVideoClip
{
    public VideoClipType Type { get; init; }

    /// <summary>The content path of a clip that ships with the game, without its extension.</summary>
    public string Clip { get; init; } = "";

    public string Url { get; set; } = "";
}
