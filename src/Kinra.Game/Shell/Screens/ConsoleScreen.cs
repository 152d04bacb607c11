using Kinra.Engine.Ui;
using Material.Icons;
using SkiaSharp;
using static Kinra.Engine.Ui.Widgets;
using static Kinra.Game.Core.Screens.AppPages;

namespace Kinra.Game.Shell.Screens;

/// <summary>The console, as an app of the phone, and the error pop-up.</summary>
public sealed class ConsoleScreen(ConsoleSystem console) : Component
{
    /// <summary>Lines come in black, white, yellow and red, and all of them can be read on this.</summary>
    static readonly SKColor Slate = 0xFFA9AEC4;

    View? page;

    public void Open() => page?.Show();

    protected override void OnCreate()
    {
        var lines = Scroll().Each(() => console.Lines, line => Label(line).FontSize(18), "Nothing has been reported.")
            .Set(scroll => scroll.FollowsEnd = true);
        page = Scene.Handset.AddPage("Console",
            AppPage(() => "Console", Glyph(MaterialIconKind.Console, 36, Theme.Ink), () => page?.Hide(),
                Column(lines.Grow()).Pad(16).Fill(Slate, Theme.CardRadius).Grow(),
                Button("Copy all", console.CopyAllLineToClipboard).Tone(Tone.Periwinkle)));
        console.ErrorRaised += Open;

        void Dismiss() => console.Error = null;
        Scene.Canvas.Add(Modal("ErrorPopup", Layer.Debug,
                Dialog("Error", Scroll(Label(() => console.Error ?? "")), Button("OK", Dismiss)).MaxWidth(560)))
            .ShownWhen(() => console.Error is not null).OnEscape(Dismiss).OnEnter(Dismiss);
    }
}
