/*
 * Two HUD views share isListOpen: the floating button toggles it, and the list shows only while it
 * is set and the transport system is active. The list closes on escape, on a choice, on the
 * manager's ButtonLockSet and when the player sets out. A choice only calls the manager; the
 * button's picture and the tick follow its CurrentTransport, so they also show changes made
 * elsewhere.
 */
using Kinra.Engine.Ui;
using Kinra.Game.Content;
using Material.Icons;
using static Kinra.Engine.Ui.Widgets;

namespace Kinra.Game.Town.Screens;

/// <summary>The button that shows how the player gets about, and the list of choices that it opens.</summary>
public sealed class TransportButtons(TransportManager transport) : Component
{
    bool isListOpen;

    protected override void OnCreate()
    {
        var current = FloatingButton("bus", Tone.Mint, () => isListOpen = !isListOpen, "Transport")
            .Watch(() => transport.CurrentTransport, ShowCurrent)
            .EnabledWhen(() => !transport.IsButtonLocked);
        Scene.Canvas.Add(View("TransportButton", Layer.Hud, current.Align(Align.Start, Align.End).Margin(24)))
            .ShownWhen(() => transport.IsSystemActive);

        var list = Panel(Scroll(Each(() => transport.AllTransportList.Where(mode => mode.TransportPossible), Choice)));
        Scene.Canvas.Add(View("TransportList", Layer.Hud,
                list.Width(400).Align(Align.Start, Align.End).Margin(20, Theme.TopBarHeight, 0, 140)))
            .Transition(Transition.Rise)
            .ShownWhen(() => isListOpen && transport.IsSystemActive)
            .OnEscape(Close);

        transport.ButtonLockSet += Close;
        Scene.Get<PlayerController>().SetOut += Close;
    }

    void Close() => isListOpen = false;

    void ShowCurrent(Widget button, TransportContainer? mode)
    {
        // Without a current mode the button keeps what it showed before, at first the icon it was
        // built with.
        if (mode is not null)
            button.SetChildren(Picture(mode, 70));
    }

    Widget Choice(TransportContainer mode)
    {
        bool IsChosen() => transport.CurrentTransport == mode;
        var tick = Glyph(MaterialIconKind.CheckBold).Opacity(() => IsChosen() ? 1 : 0);
        var row = Row(Picture(mode, 48), Heading(NameOf(mode.TransportContainerID)).Grow(), tick);
        return Button(row, () => Choose(mode), mode.TransportContainerID)
            .Watch(IsChosen, (button, chosen) => button.Tone = chosen ? Tone.Mint : Tone.White)
            .Pad(12, 6);
    }

    void Choose(TransportContainer mode)
    {
        // The list closes whether or not the choice counts: while the button is locked, pressing a
        // row changes no transport.
        Close();
        if (!transport.IsButtonLocked)
            transport.SelectedTransport(mode.TransportContainerID);
    }

    /// <summary>
    /// A mode whose image is not found gets an empty path, so the row is still built.
    /// </summary>
    Widget Picture(TransportContainer mode, float size) =>
        Image(Scene.Get<ImageDB>().LoadImage(mode.TransportIconID)?.Path ?? "").Size(size);

    /// <summary>
    /// A missing or empty item name falls back to the ID, so the row still has a label.
    /// </summary>
    string NameOf(string id) => Scene.Get<ItemDB>().FindItemName(id) is { Length: > 0 } name ? name : id;
}
