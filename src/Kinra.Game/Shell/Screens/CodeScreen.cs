/*
 * Shows a dialog that takes a typed code and passes it to the check it was given. ForEntry and
 * ForExit make the two variants, which differ in their texts and in the check of
 * EnterScenePassword they call. Open starts with a clean field; Confirm closes the dialog on a
 * right code and keeps it open on a wrong one.
 */
using Kinra.Engine.Ui;
using static Kinra.Engine.Ui.Widgets;

namespace Kinra.Game.Shell.Screens;

/// <summary>Asks for a code that the teacher gives out.</summary>
/// <param name="check">Acts on a code, and answers whether it was right.</param>
public sealed class CodeScreen(string title, string request, Func<string, bool> check) : Component
{
    const int LongestCode = 60;

    /// <summary>
    /// Held in a field because Open clears it and Confirm reads it, both outside the building of
    /// the dialog.
    /// </summary>
    readonly TextField code = TextField("Code", "Type the code").MaxLength(LongestCode);
    bool isOpen;
    bool isIncorrect;

    public static CodeScreen ForEntry(EnterScenePassword codes) =>
        new("Lesson", "Type the code that your teacher gave you.", codes.CheckEntryPassword);

    public static CodeScreen ForExit(EnterScenePassword codes) =>
        new("Leave the lesson", "Ask your teacher for the exit code.", codes.CheckExitPassword);

    /// <summary>
    /// Clears the last code and its error too, since Close only hides the dialog.
    /// </summary>
    public void Open()
    {
        (isOpen, isIncorrect, code.Text) = (true, false, "");
        code.Focus();
    }

    protected override void OnCreate() => Scene.Canvas.Add(
        Modal("LessonCode", Layer.Menu,
            Dialog(title,
                Icon("grad", 96).Center(),
                Prose(request).Centered(),
                code.OnChange(_ => isIncorrect = false),
                Label(() => isIncorrect ? "That code is not right. Check it and try again." : "")
                    .FontSize(18).Centered().Color(Tone.Pink.Text),
                Row(
                    Button("Cancel", Close, name: "Back").Tone(Tone.White).Grow(),
                    Button("Confirm", Confirm, name: "Confirm").Grow()))
            .MaxWidth(560))
        .ShownWhen(() => isOpen).OnEscape(Close).OnEnter(Confirm));

    void Close() => isOpen = false;

    void Confirm()
    {
        // Both flags take the same value: a right code makes them false and closes the dialog, a
        // wrong one keeps it open with the message shown. Typing then removes the message.
        isOpen = isIncorrect = !check(code.Text);
        if (isIncorrect)
            code.Focus();
    }
}
