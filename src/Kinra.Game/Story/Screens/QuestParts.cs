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

    /// <summary>One option of more characters than these sets all of them a little smaller.</summary>
    const int LongWording = 34;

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

    /// <summary>A dialog that stays open keeps its shape after the answer, rather than jump.</summary>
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
        var fontSize = isCrowded ? 20 : plain.Any(option => Lines(option)[0].Length > LongWording) ? 22 : 24;
        return Column(
        [
            .. sheet.Pages.Select(page => sheet.Options.Any(option => option.Index == page.Option)
                ? OptionButton(page.Option, ShopItemDisplay.Offered(page)).Pad(12, 8, 16, 8)
                : ShopItemDisplay.Withheld(page)),
            Grid(isCrowded ? 2 : 1, plain.Select(option => OptionButton(option.Index, Wording(option, fontSize))))
                .Gap(10),
            answer.MayForce ? Link("Answer with the first option", answer.ForceChooseOption, "ForceOption") : null,
        ]).Gap(10);
    }

    Button OptionButton(int index, Widget content) =>
        Button(content, () => answer.ChooseOption(index), name: $"Option{index.ToText()}")
            .Tone(Tone.Option).Pad(22, 8, 14, 8).MinHeight(66);

    /// <summary>Whatever follows a line break explains the option, in smaller type.</summary>
    static string[] Lines(OfferedOption option) => option.Wording.Split('\n', 2, StringSplitOptions.TrimEntries);

    static Row Wording(OfferedOption option, float fontSize) => Row(
        Column(
            Heading(Lines(option)[0]).FontSize(fontSize),
            Lines(option) is [_, var note] ? Caption(note).Color(Theme.Ink) : null).Gap(0).Grow(),
        Stack(Glyph(MaterialIconKind.ChevronRight, 26, Tone.Option.Text)).Size(34).Fill(Theme.White, 17)).Gap(8);
}
