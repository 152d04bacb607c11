/*
 * Builds its views once, in OnCreate, and from then on lets them follow the CompetitionManager:
 * texts, amounts and visibility are lambdas that read its state. Stage chooses between the waiting
 * room, the score bar and the end dialog, while the verdict appears by its own nullable value,
 * whatever the stage. The screens write nothing back; the player acts on the competition only
 * through QuitToMainMenu.
 */
using Kinra.Engine.Ui;
using Kinra.Game.Core;
using Material.Icons;
using static Kinra.Engine.Ui.Widgets;

namespace Kinra.Game.Online.Screens;

/// <summary>The waiting room, the score and clock over the town, the verdict on each answer, and the end of the game.</summary>
public sealed class CompetitionScreens(CompetitionManager competition) : Component
{
    /// <summary>Below the two rows of the top bar.</summary>
    const float BelowTopBar = 158;

    Canvas Canvas => Scene.Canvas;

    protected override void OnCreate()
    {
        Canvas.Add(WaitingRoom()).ShownWhen(() => competition.Stage == CompetitionStage.WaitingRoom);
        Canvas.Add(View("CompetitionHud", Layer.TopBar, ScoreAndClock()))
            .ShownWhen(() => competition.Stage == CompetitionStage.Running);
        Canvas.Add(View("Verdict", Layer.Effects, Verdict())).ShownWhen(() => competition.Verdict is not null);
        // This relies on the declared order of CompetitionStage: a value above Running opens the
        // end dialog, so a stage inserted there would open it too.
        Canvas.Add(EndOfGame()).ShownWhen(() => competition.Stage > CompetitionStage.Running);
    }

    /// <summary>
    /// Rounding up keeps 0.2 seconds on show as one second, so zero appears only once the time is
    /// really over. A negative rest, such as -1.5, is held at zero.
    /// </summary>
    static string Countdown(double seconds) => TimeText.TimeSecondToString(Math.Max(0, Math.Ceiling(seconds)), forceSeconds: true);

    View WaitingRoom()
    {
        // ShowsCountDown switches between this column and the notYet caption. With a countdown of
        // 10000 seconds or more, for example 12000, neither is visible, and only the start time in
        // the card tells when the room begins.
        var countdown = Column(
                Caption(() => competition.CompetitionLateJoinMode ? "The room has begun. You join in" : "It begins in")
                    .Centered(),
                Title(() => Countdown(competition.WaitingRoomTimer)).FontSize(56).Centered().Color(Tone.Gold.Text))
            .Gap(2).VisibleWhen(() => competition.ShowsCountDown && competition.WaitingRoomTimer < 10000);
        var notYet = Caption("Your teacher has not started the room yet. It begins as soon as they do.")
            .Centered().VisibleWhen(() => !competition.ShowsCountDown);

        // An empty room name would leave the dialog without a title, so a general one takes its
        // place.
        return Modal("WaitingRoom", Layer.Alert,
            Dialog(() => competition.RoomName is "" ? "Waiting room" : competition.RoomName,
                Icon("star", 96).Center(),
                Card(
                    Fact("You play as", () => competition.SeatName),
                    Fact("Starts", () => competition.RoomTimes.Start),
                    Fact("Ends", () => competition.RoomTimes.End)).Gap(10),
                countdown,
                notYet,
                Link("Leave the room", competition.QuitToMainMenu, "Back").Center())
            .MaxWidth(560));
    }

    Widget ScoreAndClock()
    {
        var score = Row(
            Icon("star", 44).Named("StarCoinTarget"),
            Amount(() => competition.ShownScore, shown => shown.ToText()).OneLine());
        var clock = Row(
            Glyph(MaterialIconKind.TimerOutline, 28, Theme.Ink),
            Heading(() => Countdown(competition.CompetitionTimer)).OneLine());
        var weak = Icon("weak-signal", 48).Named("WeakConnectionIcon").VisibleWhen(() => competition.WeakConnection);

        return Row(
                Panel(Row(score.Gap(6), Stack().Size(2, 30).Fill(Theme.CreamLip), clock.Gap(4)).Gap(14))
                    .Height(60).Pad(10, 0, 20, 0),
                weak)
            .Gap(10).Align(Align.End, Align.Start).Margin(0, BelowTopBar, Theme.Edge, 0);
    }

    Widget Verdict()
    {
        // The chip takes its glyph, text and colour as plain values when it is built, not as
        // lambdas, so a changed verdict needs a new chip from the Switch below.
        Widget Chip(bool right) => Row(
                Glyph(right ? MaterialIconKind.CheckBold : MaterialIconKind.CloseThick, 30, Theme.White),
                Heading(right ? "Right answer!" : "Not quite").Color(Theme.White))
            .Gap(8).Pad(22, 12).Fill(right ? Tone.Mint.Text : Tone.Pink.Text, 26);

        // A null verdict yields no chip, whereas false is a verdict of its own and yields the pink
        // one. The chip starts at 158 + 84 = 242, which leaves 24 below the score panel that ends
        // at 158 + 60 = 218.
        return Switch(() => competition.Verdict, right => right is { } shown ? Chip(shown) : null)
            .Align(Align.Center, Align.Start).Margin(0, BelowTopBar + 84, 0, 0);
    }

    View EndOfGame()
    {
        // One row serves both phases of Checking: its text is read anew through the lambda, and
        // ShowsTimerMask turns the plain check into the retry message with its countdown.
        var checking = Row(
                Glyph(MaterialIconKind.CloudUploadOutline, 32, Tone.Periwinkle.Text),
                Prose(() => competition.ShowsTimerMask
                    ? "Some answers have not reached the server yet. Trying again for "
                        + Countdown(competition.EndofGameTimer) + "."
                    : "Checking that the server has all your answers…").Grow())
            .Gap(10).VisibleWhen(() => competition.Stage == CompetitionStage.Checking);
        var succeeded = Result(MaterialIconKind.CloudCheckOutline, Tone.Mint,
            "Your score is in: the server has every answer.", CompetitionStage.Succeeded);
        var failed = Result(MaterialIconKind.CloudAlertOutline, Tone.Pink,
            "Some answers never reached the server, so your teacher may see a lower score.", CompetitionStage.Failed);

        // The menu button carries no condition, so the player can leave even while the answers are
        // still being checked.
        return Modal("EndOfGame", Layer.Alert,
            Dialog("Time's up!",
                Icon("star", 112).Center(),
                Title(() => competition.ShownScore.ToText()).FontSize(56).Centered().Color(Tone.Gold.Text),
                Caption("Your score").Centered(),
                Card(
                    Fact("Room", () => competition.RoomName),
                    Fact("You played as", () => competition.SeatName)).Gap(10),
                checking,
                succeeded,
                failed,
                Button("Main menu", competition.QuitToMainMenu, name: "ToMainMenu"))
            .MaxWidth(560));
    }

    /// <summary>
    /// Each outcome is bound to a single stage, so at most one of the checking, succeeded and
    /// failed rows is seen at a time.
    /// </summary>
    Widget Result(MaterialIconKind glyph, Tone tone, string text, CompetitionStage stage) =>
        Row(Glyph(glyph, 32, tone.Text), Prose(text).Color(tone.Text).Grow())
            .Gap(10).Pad(16, 12).Fill(tone.Pale, Theme.CardRadius)
            .VisibleWhen(() => competition.Stage == stage);
}
