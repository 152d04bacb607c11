namespace Kinra.Game.Core;

/// <summary>Sends commands to a scene's interpreter.</summary>
public static class Sending
{
    /// <summary>Runs one command and gives its answer. The value may hold colons.</summary>
    public static string Send(this Scene scene, string keyword, string value = "") =>
        scene.Get<MessageHub>().SendSystemMessage(keyword, value);

    /// <inheritdoc cref="Send(Scene, string, string)"/>
    public static string Send(this Scene scene, string keyword, bool value) =>
        scene.Send(keyword, value ? Keyword.True : Keyword.False);

    /// <inheritdoc cref="Send(Scene, string, string)"/>
    public static string Send(this Scene scene, EventMessage command) => scene.Get<MessageHub>().SendSystemMessage(command);

    /// <summary>Runs conditions or consequences up to the first that is not true, and tells whether all were.</summary>
    public static bool SendList(this Scene scene, IReadOnlyList<EventMessage>? commands) =>
        scene.Get<MessageHub>().SendSystemMessage(commands);

    /// <inheritdoc cref="SendList(Scene, IReadOnlyList{EventMessage})"/>
    public static bool SendList(this Scene scene, string? commands) => scene.SendList(commands.StringToEventMessageList());

    /// <inheritdoc cref="TrySendList"/>
    public static bool TrySend(this Scene scene, string keyword, string value = "") =>
        scene.TrySendList([new EventMessage(keyword, value)]);

    /// <summary>For a sender with steps of its own to finish: a command that fails is logged and reads as false.</summary>
    public static bool TrySendList(this Scene scene, IReadOnlyList<EventMessage>? commands)
    {
        try
        {
            return scene.SendList(commands);
        }
        catch (Exception failure)
        {
            scene.App.Log.Error($"The commands \"{string.Join("; ", commands ?? [])}\" failed", failure);
            return false;
        }
    }
}
