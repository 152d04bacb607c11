namespace Kinra.Game.Story;

/// <summary>The small talk with which a passer-by opens: a greeting, then a remark.</summary>
public sealed record ChitChatBank(string[] Greetings, string[] Remarks)
{
    public const string Path = "scenes/chit-chat.json";

    public string[] GetChitChat(Random random) =>
        [Greetings[random.Next(Greetings.Length)], Remarks[random.Next(Remarks.Length)]];
}
