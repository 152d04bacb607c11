using Kinra.Engine.Ui;
using Kinra.Game.Core;
using static Kinra.Engine.Ui.Widgets;

namespace Kinra.Game.Story.Screens;

/// <summary>
/// Lets the player skip the tutorial: at once, or by pressing the camera's follow button eleven times. A skip shows its
/// view and then presses the controls of the given names, as if the player had.
/// </summary>
/// <param name="presses">The names of the controls that a skip presses, in order.</param>
public sealed class TutorialSkipper(WorldTutorialManager tutorial, IReadOnlyList<string> presses) : Component
{
    /// <summary>The name of the view's button, which ends the tutorial.</summary>
    public const string EndButton = "EndTutorial";

    const int PressesToSkip = 11;

    /// <summary>Lets the view and the game settle before play is let go.</summary>
    const float SettleSeconds = 1;

    int numberOfClick;
    View view = null!;

    /// <summary>Counts a press of the follow button. There is no time limit between presses.</summary>
    public void CameraFollowOnClick()
    {
        if (++numberOfClick < PressesToSkip)
            return;
        numberOfClick = 0;
        SkipTutorial();
    }

    public void SkipTutorial() => Run(async () =>
    {
        TriggerSkipTutorial();
        await Wait.Real(SettleSeconds);
        StopPauseGame();
    });

    protected override void OnCreate() => view = Scene.Canvas.Add(
        Modal("TutorialSkip", Layer.Tutorial,
                Dialog("Summer's over",
                    Prose("Mom's note on the fridge says “Bed. Now. Love you.” Senior year starts in the morning.").Centered(),
                    Button("Start senior year", tutorial.EndTut, EndButton).Tone(Tone.Mint)).MaxWidth(560))
            .Transition(Transition.Pop));

    void TriggerSkipTutorial()
    {
        view.Show();
        foreach (var name in presses)
        {
            if (Scene.Canvas.Root.Tree().OfType<Control>().FirstOrDefault(control => control.Name == name) is { } control)
                control.Activate();
            else
                Log.Warn($"The tutorial's skip finds no control \"{name}\" to press.");
        }
    }

    void StopPauseGame() => Scene.Send("ALLPAUSEGAME", false);
}
