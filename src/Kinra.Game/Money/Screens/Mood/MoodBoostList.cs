/*
 * Shows the running mood boosts in a panel that drops from the top left. Open takes a snapshot of
 * the boosts as notices, and the list draws from that until the next Open. The view is made in
 * OnCreate, which has to run before Open or Close.
 */
using Kinra.Engine.Ui;
using Material.Icons;
using static Kinra.Engine.Ui.Widgets;

namespace Kinra.Game.Money.Screens;

/// <summary>The running boosts, dropped down from the top bar's mood.</summary>
public sealed class MoodBoostList(PMoodBoostManager boosts) : Component
{
    NotificationItem[] entries = [];
    View list = null!;

    public void Open()
    {
        // Must come before the boosts are read, so that the snapshot reflects this update.
        boosts.UpdateAllPMoodItem();
        // OfType drops the boosts for which Describe gives null, so Entry can count on a notice.
        entries = [.. boosts.ActivePMoodEffect
            .Select(boost => boosts.Describe(boost, NotificationTemplate.MoodBoostEntry))
            .OfType<NotificationItem>()];
        list.Show();
    }

    public void Close() => list.Hide();

    protected override void OnCreate() => list = Scene.Canvas.Add(
        Modal("MoodBoosts", Layer.Screen, Stack(new Backdrop(Close), DropDown()))
            .Transition(Transition.Fade)
            .ScrimUnder(Layer.TopBar)
            .HideOnEscape());

    Column DropDown() =>
        Panel(
                Row(
                    Icon("mood"),
                    Heading("Mood boosts").FontSize(24).Grow(),
                    IconButton(MaterialIconKind.CloseThick, Close, "Back").Tone(Tone.White)),
                Scroll(Each(() => entries, Entry, "None just now. Treats and good times lift your mood for a while.")))
            .Width(480).MaxHeight(620).Margin(Theme.Edge, BoostWidgets.Top, 0, 0).Align(Align.Start, Align.Start);

    /// <summary>
    /// Slot 0 of the notice's words goes to the badge, 1 to the label and 2 to the chip. A missing
    /// slot reads as an empty string.
    /// </summary>
    Column Entry(NotificationItem entry) =>
        Card(Row(
                BoostWidgets.AmountBadge(Scene, entry),
                Label(BoostWidgets.Word(entry, 1)).Grow(),
                Chip(BoostWidgets.Word(entry, 2), Tone.Gold)))
            .Pad(12, 10).Margin(0, 0, 0, 3);
}
