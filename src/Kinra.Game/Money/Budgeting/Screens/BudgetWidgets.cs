using System.Globalization;
using Kinra.Engine.Ui;
using Kinra.Game.Core.Screens;
using Material.Icons;
using SkiaSharp;
using static Kinra.Engine.Ui.Widgets;

namespace Kinra.Game.Money.Screens;

/// <summary>How categories, days and choices look wherever the budgeting app shows them.</summary>
static class BudgetWidgets
{
    public static SKColor ColorOf(Budget budget, Category category) => CategoryColors.Of(IndexOf(budget, category));

    public static Widget CategoryIcon(string path, float size = 40) => Image(path).Size(size);

    /// <summary>The icon on a round patch of the category's colour.</summary>
    public static Widget CategoryBadge(BudgetManager manager, Category category, float size = 52) =>
        Stack(CategoryIcon(manager.IconPath(category.IconName), size * 0.72f)).Size(size)
            .Fill(ColorOf(manager.UserBudget, category).Faded(0.28f), size / 2);

    /// <summary>A tile that is lit while it is the one chosen.</summary>
    public static Control Choice(Widget content, Func<bool> isChosen, Action choose, string name) =>
        Tappable(content, choose, name).Radius(Theme.SmallRadius).Pad(6)
            .Watch(isChosen, (tile, chosen) => tile.Surface = chosen
                ? new Surface(Tone.Periwinkle.Pale, Theme.SmallRadius) { Lip = Tone.Periwinkle.Lip, LipHeight = 3 }
                : new Surface(Theme.White, Theme.SmallRadius) { Lip = Theme.Sand, LipHeight = 3 });

    /// <summary>A button that shows a day, or what to pick when none is chosen yet.</summary>
    public static Button DayButton(Func<string> text, Action pick, string name) =>
        Button(
                Row(Glyph(MaterialIconKind.CalendarMonth, 26, Tone.Periwinkle.Text), Label(text).OneLine().Grow()).Gap(10),
                pick, name)
            .Tone(Tone.White).Pad(14, 0);

    public static string DayText(DateTime day) => day.ToString(BudgetManager.DateFormat, CultureInfo.InvariantCulture);

    /// <summary>The start and the end of a range, each of which opens the calendar.</summary>
    public static Row RangePicker(Func<DateRange> range, Action pickStart, Action pickEnd) =>
        Row(
            Column(Caption("From"), DayButton(() => DayText(range().Start), pickStart, "StartDate")).Gap(2).Grow(),
            Column(Caption("To"), DayButton(() => DayText(range().End), pickEnd, "EndDate")).Gap(2).Grow()).Gap(12);

    static int IndexOf(Budget budget, Category category)
    {
        for (var index = 0; index < budget.Categories.Count; index++)
        {
            if (budget.Categories[index] == category)
                return index;
        }
        return -1;
    }
}
