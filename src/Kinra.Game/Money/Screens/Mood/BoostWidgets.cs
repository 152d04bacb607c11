using Kinra.Engine.Ui;
using SkiaSharp;
using static Kinra.Engine.Ui.Widgets;

namespace Kinra.Game.Money.Screens;

/// <summary>What the drawer and the list of mood boosts have in common.</summary>
static class BoostWidgets
{
    /// <summary>Where both hang under the top bar.</summary>
    public const float Top = Theme.TopBarHeight + 8;

    static readonly SKColor Neutral = 0xFF696969;

    /// <summary>The amount on the colour of a gain, a loss or neither.</summary>
    public static Widget AmountBadge(BoostNotice boost)
    {
        var color = boost.Magnitude switch { > 0 => Tone.Mint.Face, < 0 => Tone.Pink.Face, _ => Neutral };
        return Stack(Heading(boost.Amount).Centered().Color(boost.Magnitude > 0 ? Theme.Ink : Theme.White).Center())
            .Pad(8, 0).MinWidth(52).Height(40).Fill(color, 20);
    }
}
