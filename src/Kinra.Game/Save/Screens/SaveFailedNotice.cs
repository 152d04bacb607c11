using Kinra.Engine.Ui;

namespace Kinra.Game.Save.Screens;

/// <summary>Tells the player that a save could not be written, or what became of a file that could not be read.</summary>
public sealed class SaveFailedNotice : Component
{
    View? notice;

    SaveTree Tree => Scene.Get<SaveLoadManager>().Tree;

    protected override void OnUpdate()
    {
        if (notice is { IsShown: true })
            return;

        if (Tree.HasUntoldFailure)
        {
            notice = Scene.Canvas.Alert(
                "Not saved",
                "Your progress could not be written. The disk may be full or read-only.\n\n"
                + "Your last save is safe, and the game tries again the next time you sleep.",
                closed: () => Tree.HasUntoldFailure = false);
        }
        else if (Tree.Untold.TryDequeue(out var untold))
        {
            notice = Scene.Canvas.Alert(untold.Title, untold.Text);
        }
    }
}
