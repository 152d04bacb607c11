using System.Text.RegularExpressions;
using Kinra.Engine.Ui;
using Kinra.Game.Core;
using Material.Icons;
using static Kinra.Engine.Ui.Widgets;

namespace Kinra.Game.Story.Screens;

/// <summary>What every layout of a quest is made of.</summary>
sealed partial class QuestParts(QuestDisplay display, QuestAnswer answer, Countdown countdown, AnswerEcho echo)
{
    /// <summary>More options than these stand in two columns.</summary>
    const int LongestList = 5;

    [GeneratedRegex(@"\$\d+(,\d{3})*(\.\d+)?")]
    private static partial Regex Amounts { get; }

    public Label Title(QuestSheet sheet) => Amount(sheet.Title).FontSize(sheet.Title.Length > 22 ? 26 : 34);

    public Widget Echo() => echo.Pill();

    public Widget? Timer(QuestSheet sheet) => AnswerTimer.SecondsFor(sheet) == 0
        ? null
        : WhileAsking(sheet.Dialog.Timer == TimerForm.Bar ? countdown.Bar() : countdown.Digits());

    /// <summary>The wording with its options, once the small talk is over.</summary>
    public Widget Question(QuestSheet sheet) => Switch(() => display.ChatLine, line => line is not null
        ? SmallTalk(line)
        : Scroll(Prose(Stressed(sheet.Wording)).Margin(4, 0), WhileAsking(Options(sheet))).Gap(18));

    static string Stressed(string text) => Amounts.Replace(text, "<em>$0</em>");

    /// <summary>A dialog that stays open keeps its shape after the answer, so that the next quest does not jump.</summary>
    Widget WhileAsking(Widget widget) => widget.Opacity(() => display.IsAsking ? 1 : 0);

    Control SmallTalk(string line) => Tappable(
        Column(
            Prose(line).Plain().MinHeight(68),
            Row(Label("Tap to go on"), Glyph(MaterialIconKind.ChevronRightCircle, 30))
                .Gap(8).Justify(Align.End).Color(Tone.Periwinkle.Text))
        .Pad(4),
        display.NextChat,
        "NextChat");

    Widget Options(QuestSheet sheet)
    {
        var plain = sheet.Options.Where(option => sheet.Pages.All(page => page.Option != option.Index)).ToArray();
        var isCrowded = plain.Length > LongestList;
        return Column(
        [
            .. sheet.Pages.Select(page => sheet.Options.Any(option => option.Index == page.Option)
                ? OptionButton(page.Option, ShopItemDisplay.Offered(page)).Pad(12, 8, 16, 8)
                : ShopItemDisplay.Withheld(page)),
            Grid(isCrowded ? 2 : 1, plain.Select(option => OptionButton(option.Index, Wording(option, isCrowded)))).Gap(10),
        ]).Gap(10);
    }

    Button OptionButton(int index, Widget content) =>
        Button(content, () => answer.ChooseOption(index), name: $"Option{index.ToText()}")
            .Tone(Tone.Option).Pad(22, 8).MinHeight(66);

    /// <summary>Whatever follows a line break explains the option, in smaller type.</summary>
    static Column Wording(OfferedOption option, bool isSmall)
    {
        var lines = option.Wording.Split('\n', 2, StringSplitOptions.TrimEntries);
        return Column(
            Heading(lines[0]).FontSize(isSmall ? 20 : 24),
            lines is [_, var note] ? Caption(note).Color(Theme.Ink) : null).Gap(0);
    }
}
