/*
 * Carries a join from the typed code to the room's scene. SendJoinRoom hands the code to
 * CompetitionModeWrapper and starts a timeout; once the room's data has come, the wrapper calls
 * OnJumpScene, which checks the scene asked for and loads it, while failures come back through
 * ShowError. The running timeoutSequence is also the sign that a join is pending, so whatever ends
 * a join must stop it.
 */
using Kinra.Game.Core;
using Kinra.Game.Shell;

namespace Kinra.Game.Online;

/// <summary>Joins a competition room by its invitation code, and opens the room's scene once the room is there.</summary>
public sealed class Login : Component
{
    public const string Verifying = "Verifying code...";
    public const string Timeout = "Connection timeout. Please try again";
    public const string NoConnection = "Please check your internet connection.";
    public const string UnexpectedError = "Unexpected error. Please try again.";
    public const string GameEnded = "The game has already ended";
    public const string CodeRejected = "That code was not recognised.";
    public const string UnreadableRoom = "The room's details could not be read. Ask your teacher to check the room.";
    public const string OtherGame = "That room is for a game that this version of Kinra cannot play.";

    public const string NoServer = "No competition server is set. Add \"CompetitionUrl\" to settings.json in the "
        + "game's data folder, or start the game with --set CompetitionUrl=ADDRESS.";

    /// <summary>
    /// Longer than the 10 s ConnectionTimeout given to the socket, so a connect that fails at that
    /// limit shows NoConnection before this runs out.
    /// </summary>
    const float TimeoutSeconds = 15;
    const string CompetitionGameMode = "The-Kinra";

    /// <summary>
    /// Only these may be opened for a room: any other scene, the tutorial above all, could overwrite the story's saves.
    /// </summary>
    static readonly string[] RoomScenes = ["TZ_ChallengeMode"];

    Sequence? timeoutSequence;

    public string CompetitionSceneID { get; init; } = "TZ_ChallengeMode";

    /// <summary>What the player has typed.</summary>
    public string InvitationCode { get; set; } = "";

    /// <summary>Empty while the message line is off.</summary>
    public string ErrorText { get; private set; } = "";

    public bool InputsEnabled { get; private set; } = true;

    public bool HasServer => Bridge.System.Address is not null;

    public bool IsTryingToJoin => timeoutSequence is { IsRunning: true };

    CompetitionModeWrapper Bridge => CompetitionModeWrapper.Of(App);

    public void SendJoinRoom()
    {
        if (!HasServer)
        {
            ShowError(NoServer);
            return;
        }

        InvitationCode = InvitationCode.TrimStringSpace();
        if (InvitationCode == "")
            return;

        SetInputStatus(false);
        Bridge.JoinRoom(InvitationCode);
        ErrorText = Verifying;
        timeoutSequence = Run(async () =>
        {
            await Wait.Real(TimeoutSeconds);
            ShowError(Timeout);
            Bridge.Disconnect();
        });
    }

    public void OnJumpScene()
    {
        // A room that comes after the timeout or another error is dropped, since the screen has
        // already given up on it.
        if (!IsTryingToJoin)
        {
            Bridge.Disconnect();
            return;
        }

        var mode = Bridge.GetGameMode();
        // The mode "The-Kinra" becomes CompetitionSceneID; another mode is taken as a scene name
        // itself, so "Tutorial" would fail the RoomScenes test and end in OtherGame.
        var scene = mode == CompetitionGameMode ? CompetitionSceneID : mode;
        if (!RoomScenes.Contains(scene, StringComparer.OrdinalIgnoreCase) || App.IndexOfScene(scene) < 0)
        {
            Log.Warn($"A room asked for the scene \"{mode}\", which is no room's.");
            Bridge.Disconnect();
            ShowError(OtherGame);
            return;
        }

        // Stopped before the load, or the timeout could still run out during it and disconnect the
        // room just joined.
        StopTryingToJoin();
        Bridge.StayInRoom();
        Scene.Find<AnimAsyncSceneLoader>()?.LoadScene(scene);
    }

    /// <summary>
    /// Ends the join on this screen only: the connection stays, so a caller that wants it gone must
    /// disconnect too.
    /// </summary>
    public void ShowError(string error)
    {
        StopTryingToJoin();
        SetInputStatus(true);
        ErrorText = error;
    }

    public void HideError()
    {
        // The wrapper calls this on getRoomType, in the middle of a join: the text is then
        // Verifying, so it stays and the inputs stay off.
        if (ErrorText == Verifying)
            return;

        ErrorText = "";
        SetInputStatus(true);
    }

    public void StopTryingToJoin()
    {
        timeoutSequence?.Stop();
        timeoutSequence = null;
    }

    public void SetInputStatus(bool state) => InputsEnabled = state;

    /// <summary>Leaving the screen ends a join that is still being tried.</summary>
    public void Quit()
    {
        // Asked before StopTryingToJoin, which clears the sequence that the answer comes from.
        if (IsTryingToJoin)
            Bridge.Disconnect();
        StopTryingToJoin();
        Scene.Find<AnimAsyncSceneLoader>()?.MenuScene();
    }

    /// <summary>Each visit to the login begins a competition of its own.</summary>
    protected override void OnCreate() => Bridge.NewCompetition();

    protected override void OnStart()
    {
        SetInputStatus(true);
        if (!HasServer)
            ErrorText = NoServer;
    }
}
