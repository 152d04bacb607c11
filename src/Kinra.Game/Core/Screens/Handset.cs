using Kinra.Engine.Ui;
using Material.Icons;
using SkiaSharp;
using static Kinra.Engine.Ui.Widgets;

namespace Kinra.Game.Core.Screens;

/// <summary>The phone in the player's hand. It is up, and the game paused, while any of its pages is shown.</summary>
public sealed class Handset : Component
{
    /// <summary>The room that the status bar takes at the top of every page.</summary>
    public const float StatusBarHeight = 48;

    const float Width = 536;

    /// <summary>With less room than this beside the phone, its close button moves onto the status bar.</summary>
    const float RoomBeside = 88;

    readonly ViewStack pages = new();

    public Handset()
    {
        var screen = Stack(pages, StatusBar(), HomeBar()).Fill(Theme.Cream, 48).Clip(48);
        var phone = Drawing(DrawCase, overhang: 70).With(screen).Pad(16).MaxWidth(Width).Margin(2, 16).RepaintOn(() => Case);
        var close = IconButton(MaterialIconKind.CloseThick, Close, "ClosePhone").Align(Align.End, Align.Start)
            .Watch(() => HasRoomBeside, (button, beside) =>
                _ = beside ? button.Size(60).Margin(16, 14) : button.Size(52).Margin(4, 4));

        var held = Stack(phone, close).Watch(() => Headroom(), static (held, room) => held.Margin(0, room, 0, 0));
        View = Modal("Handset", Layer.Phone, held)
            .Transition(Transition.Rise)
            .ShownWhen(() => pages.Top is not null)
            .OnEscape(GoBack);
    }

    public View View { get; }

    /// <summary>Every page, the one shown last at the end.</summary>
    public IReadOnlyList<View> Pages => pages.Views;

    /// <summary>Room kept free above the phone, for words that must be read while it is up.</summary>
    public Func<float> Headroom { get; set; } = () => 0;

    /// <summary>The colour of the case.</summary>
    public SKColor Case { get; set; } = 0xFFE9BE86;

    bool HasRoomBeside => Scene.Canvas.Size.Width >= Width + 2 * RoomBeside;

    /// <summary>Adds a page, which fills the phone's screen when it is shown.</summary>
    public View AddPage(string name, Widget content) =>
        pages.Push(Page(name, Layer.Phone, content).Transition(Transition.Slide));

    /// <summary>Puts the phone away.</summary>
    public void Close()
    {
        foreach (var page in pages.Views.Reverse().ToArray())
            page.Hide();
    }

    protected override void OnCreate()
    {
        Scene.Canvas.Add(View);
        View.Showing += () => Scene.Send("PHONEPAUSEGAME", true);
        View.Hiding += () => Scene.Send("PHONEPAUSEGAME", false);
    }

    void GoBack()
    {
        var back = pages.Top?.VisibleTree().OfType<Control>().LastOrDefault(control => control.Name == "Back");
        if (back is null)
            pages.Top?.Hide();
        else if (back.IsEnabled)
            back.Activate();
    }

    Row StatusBar() =>
        Row(
            Label(() => Scene.Find<CampaignOverlord>()?.Clock.MinuteOfDay ?? 0, TimeText.MinuteToClock).FontSize(18).Grow(),
            Drawing((painter, size) => painter.Circle(size.Width / 2, size.Height / 2, 9, Theme.Ink)).Size(18),
            Row(
                Glyph(MaterialIconKind.SignalCellular3, 20),
                Glyph(MaterialIconKind.Wifi, 20),
                Glyph(MaterialIconKind.Battery80, 20)).Gap(5).Justify(Align.End).Grow())
        .Color(Theme.White).Height(StatusBarHeight).Pad(36, 4, 40, 0).AlignY(Align.Start);

    static Widget HomeBar() =>
        Drawing((painter, size) => painter.Box(SKRect.Create(size), 3, Theme.Ink))
            .Size(112, 5).Margin(0, 8).AlignY(Align.End);

    void DrawCase(Painter painter, SKSize size)
    {
        var (box, keys) = (SKRect.Create(size), Case.MixedWith(Theme.Ink, 0.12f));
        painter.Shadow(box, 64, Shadow.Dialog);
        painter.Box(SKRect.Create(-6, 174, 10, 56), 4, keys);
        painter.Box(SKRect.Create(-6, 246, 10, 56), 4, keys);
        painter.Box(SKRect.Create(size.Width - 4, 204, 10, 88), 4, keys);
        painter.Box(box, 64, painter.Gradient(0, Case.MixedWith(Theme.White, 0.4f), size.Height, Case));
        painter.Box(SKRect.Inflate(box, -5, -5), 59, Theme.Ink);
    }
}
