/*
 * Shows the form for the invitation code and leaves all state to Login. Typing writes
 * InvitationCode, joining calls SendJoinRoom, and the lambdas read ErrorText, InputsEnabled and
 * HasServer back to set the message and the enabled controls.
 */
using Kinra.Engine.Ui;
using Kinra.Game.Shell.Screens;
using static Kinra.Engine.Ui.Widgets;

namespace Kinra.Game.Online.Screens;

/// <summary>Where the player types the invitation code of a competition room.</summary>
public sealed class LoginScreen(Login login) : Component
{
    const int LongestCode = 60;

    readonly TextField code = TextField("Code", "Invitation code").MaxLength(LongestCode);

    protected override void OnCreate()
    {
        // Progress and failure share ErrorText, so comparing it with Login.Verifying is what keeps
        // the progress text from appearing in the error colour.
        var message = Label(() => login.ErrorText).FontSize(20).Centered()
            .Watch(() => login.ErrorText == Login.Verifying, (label, verifying) =>
                label.Color(verifying ? Theme.Secondary : Tone.Pink.Text))
            .VisibleWhen(() => login.ErrorText != "");

        Scene.Canvas.Add(Page("Login", Layer.Hud,
            Stack(
                Image("pictures/title").Localized(Scene).Cover(),
                Dialog("Competition",
                    Icon("star", 112).Center(),
                    Prose("Type the invitation code that your teacher gave you, and join your class's room.").Centered(),
                    code.OnChange(typed => login.InvitationCode = typed).EnabledWhen(() => login.InputsEnabled),
                    message,
                    Row(
                        Button("Back", login.Quit, name: "Back").Tone(Tone.White).Grow()
                            .EnabledWhen(() => login.InputsEnabled),
                        Button("Join", Confirm, name: "Confirm").Grow()
                            .EnabledWhen(() => login.InputsEnabled && login.HasServer)))
                .MaxWidth(560).Margin(24, 0)))
            .OnEnter(Confirm).OnEscape(Back)).Show(instant: true);
        code.Focus();
    }

    /// <summary>Escape leaves as the Back button does, and likewise not while a code is being checked.</summary>
    void Back()
    {
        if (login.InputsEnabled)
            login.Quit();
    }

    void Confirm()
    {
        // Enter calls this directly, past the Join button's own condition, so a second press
        // during a check has to be stopped here.
        if (!login.InputsEnabled)
            return;

        login.SendJoinRoom();
        // The field takes over the code as Login holds it after the call, so the two agree even if
        // the call changed it.
        code.Text = login.InvitationCode;
    }
}
