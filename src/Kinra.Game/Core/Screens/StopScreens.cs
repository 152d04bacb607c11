/*
 * Builds a modal alert that ends play, with a picture, a text, some advice and a single button.
 * The two public methods only choose the words, and Show puts them into a new dialog on the
 * scene's canvas and opens it. The button and the Enter key both run Leave, which loads the menu
 * scene directly through App.
 */
using Kinra.Engine.Ui;
using static Kinra.Engine.Ui.Widgets;

namespace Kinra.Game.Core.Screens;

/// <summary>The two screens after which play does not go on. Their one way out is the main menu.</summary>
public sealed class StopScreens : Component
{
    const int MainMenuScene = 0;

    public void DisplayTimesUp() => Show("TimesUp", "Time's up!", "sun",
        $"That was your <b>{GameTimeLock.GameTimeLimit.ToText()} minutes</b> for today. "
        + "Your game is saved, and the town will be waiting for you tomorrow.",
        "The daily limit can be switched off in the settings.");

    /// <summary>
    /// Picks the words by the kind of failure. A SaveFileException with Blocked set is tested
    /// first, because the plain type test after it would match it too and call the save damaged.
    /// Any other exception counts as a failed start.
    /// </summary>
    public void DisplaySaveGameError(Exception failure)
    {
        Log.Info("DisplaySaveGameError");
        // The top bar may be absent from the scene, and the dialog must still appear then.
        Scene.Find<ITopBar>()?.HideQuoteScreen();
        if (failure is SaveFileException { Blocked: true })
        {
            Show("SaveError", "Cannot load", "piggy",
                "A file of this saved game could not be opened just now. Another program, such as a virus scanner "
                + "or a sync tool, may be using it, or Kinra may not be allowed to read it.",
                "It has not been changed. Wait a moment or close the other program, then continue from the main menu.");
        }
        else if (failure is SaveFileException)
        {
            Show("SaveError", "Cannot load", "piggy",
                "This saved game cannot be read. It may be damaged, or come from a newer version of Kinra.",
                "It has not been changed. From the main menu you can go back to a checkpoint or start a new game.");
        }
        else
        {
            Show("SaveError", "Cannot start", "owl",
                "Something went wrong while the game was starting.",
                "Your saved story has not been changed. If this happens again, try installing Kinra anew.");
        }
    }

    void Show(string name, string title, string icon, string text, string advice) => Scene.Canvas.Add(
        Modal(name, Layer.Alert,
            Dialog(title,
                Icon(icon, 112).Center(),
                Prose(text).Centered(),
                Caption(advice).Centered(),
                Button("Main menu", Leave, name: "ToMainMenu").Margin(0, 8, 0, 0)).MaxWidth(560))
        .OnEnter(Leave)).Show();

    // Not by command: a scene that failed to build may have no scene loader.
    void Leave() => App.LoadScene(MainMenuScene);
}
