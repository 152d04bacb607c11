using Kinra.Engine.Ui;
using Kinra.Game.Content;
using SkiaSharp;
using static Kinra.Engine.Ui.Widgets;

namespace Kinra.Game.Money.Screens;

/// <summary>What the drawer and the list of mood boosts have in common: the parts of a notice, slot by slot.</summary>
static class BoostWidgets
{
    /// <summary>Where both hang under the top bar.</summary>
    public const float Top = Theme.TopBarHeight + 8;

    static readonly SKColor Neutral = 0xFF696969;

    /// <summary>The first word on the first picture slot's colour, with its picture when it has one.</summary>
    public static Widget AmountBadge(Scene scene, NotificationItem notice)
    {
        var picture = notice.ImageDisplayed.ElementAtOrDefault(0);
        var color = picture.Color ?? Neutral;
        var image = picture.ImageID is { Length: > 0 } imageID && scene.Get<ImageDB>().LoadImage(imageID) is { } found
            ? Image(found.Path).Size(32)
            : null;
        var amount = Word(notice, 0) is { Length: > 0 } word ? Heading(word).Centered().Color(color.Contrast()) : null;
        return Stack(Row(image, amount).Gap(4).Center()).Pad(8, 0).MinWidth(52).Height(40).Fill(color, 20);
    }

    public static string Word(NotificationItem notice, int slot) => notice.TextDisplayed.ElementAtOrDefault(slot) ?? "";
}
