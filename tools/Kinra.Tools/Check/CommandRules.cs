/*
 * Checks the commands of one table cell and yields a fault for each thing wrong. Check cuts the
 * cell at its semicolons, and Split parts each command into keyword and value. The vocabulary then
 * tells what the keyword takes, Form tests the value against that and against the catalogue, and
 * EndsList finds commands that cut off the rest. Each known keyword is also noted in the shared
 * tags, whose own faults the content checker collects after all cells are read.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Kinra.Game.Content;
using Kinra.Game.Core;
using Kinra.Game.Scenes;

namespace Kinra.Tools.Check;

/// <summary>The checks of one cell that holds a command list: keywords, the form of values, the IDs they name.</summary>
sealed partial class CommandRules(Catalogue catalogue, Tags tags)
{
    /// <summary>
    /// Numbers with an optional unit, one after another: 1W2D, 1.5H and 90 pass, but H alone does
    /// not. Capitals suffice, as Split has raised the value.
    /// </summary>
    [GeneratedRegex(@"^(\d+(\.\d+)?[WDHMS]?)+$")]
    private static partial Regex DurationForm();

    [GeneratedRegex(@"^\d{4}$")]
    private static partial Regex ClockForm();

    /// <summary>What each kind of value refers to in the catalogue.</summary>
    static readonly Dictionary<Takes, string> Referring = new()
    {
        [Takes.Item] = "Item",
        [Takes.ItemPrice] = "Item",
        [Takes.Tip] = "Tip",
        [Takes.FinancingPlan] = "FinancingPlan",
        [Takes.Achievement] = "Achievement",
        [Takes.CutScene] = "CutScene",
        [Takes.Location] = "Location",
        [Takes.LocationAndFocus] = "Location",
        [Takes.BankPlan] = "BankPlan",
        [Takes.Character] = "Character",
        [Takes.Chapter] = "Chapter",
        [Takes.BlackOut] = "BlackOut",
        [Takes.Transport] = "Transport",
        [Takes.Screenshot] = "Screenshot",
    };

    public const string PriceForm = "dollars, perhaps with cents, as 20 or 4.45";

    public IEnumerable<Fault> Check(TableRow row, int column)
    {
        var commands = row.Cell(column).SplitStringSemiColon().Where(text => text.Trim() != "").ToList();
        for (var i = 0; i < commands.Count; i++)
        {
            var (name, value) = Split(commands[i]);
            Fault At(string message) => new(row.File, row.Line, column, message);

            if (Vocabulary.All.Find(name) is not { } keyword)
            {
                yield return At($"There is no keyword {name}.");
                continue;
            }
            // Noted before the form is tested, so a command with a faulty value still counts for
            // the tags.
            tags.Note(keyword.Name, value, row, column);
            if (Form(keyword, value) is { } wrong)
                yield return At($"{name}: {wrong}");
            // The last command may end its list, as nothing follows it.
            if (i < commands.Count - 1 && EndsList(keyword, value))
                yield return At($"{name} ends its list, so what follows it never runs.");
        }
    }

    /// <summary>
    /// Removes all white space, inside names too, and cuts at the first colon only: "atag: seen_a1"
    /// becomes ATAG and SEEN_A1. Without a colon the value is empty.
    /// </summary>
    public static (string Name, string Value) Split(string command)
    {
        var text = Regex.Replace(command, @"\s", "").ToUpperInvariant();
        var colon = text.IndexOf(':', StringComparison.Ordinal);
        return colon < 0 ? (text, "") : (text[..colon], text[(colon + 1)..]);
    }

    /// <summary>
    /// An echoing keyword answers with its own value, so it lets the list go on only when that
    /// value is Keyword.True.
    /// </summary>
    static bool EndsList(Keyword keyword, string value) => keyword.Answers switch
    {
        Answers.False => true,
        Answers.Echo => value != Keyword.True,
        _ => false,
    };

    /// <summary>What is wrong with the value, or null when it has the form that the keyword takes.</summary>
    string? Form(Keyword keyword, string value)
    {
        var takes = keyword.Takes;
        // Empty values are settled here, so the tests below can count on some text.
        if (value == "")
            return keyword.NeedsValue ? $"it needs a value: {takes.Form}." : null;

        var parts = value.Split(',');
        string? Expect(bool holds) => holds ? null : $"\"{value}\" is not {takes.Form}.";
        if (takes == Takes.Integer || takes == Takes.MoodChange)
            return Expect(IsInteger(value));
        if (takes == Takes.Real || takes == Takes.Amount)
            return Expect(IsNumber(value));
        if (takes == Takes.IntegerRange)
            return Expect(parts is [var low, var high] && IsInteger(low) && IsInteger(high));
        if (takes == Takes.RealRange)
            return Expect(parts is [var low, var high] && IsNumber(low) && IsNumber(high));
        if (takes == Takes.Duration)
            return Expect(DurationForm().IsMatch(value));
        if (takes == Takes.ClockTime)
            return Expect(ClockForm().IsMatch(value));
        // Two parts pass as they are. With three, the middle one must be 1 or 3; with four, it is
        // 2 or 4 and two numbers follow, as in SEEN,2,0,10.
        if (takes == Takes.TagTest)
            return Expect(parts.Length == 2 || parts is [_, "1" or "3", _] || parts is [_, "2" or "4", var min, var max] && IsNumber(min) && IsNumber(max));
        if (takes == Takes.Booking)
            return Expect(IsNumber(parts[0]));
        // A readable price falls through to the end and passes; an item's price below goes on to
        // have its item looked up.
        if (takes == Takes.Price && !parts[0].TryReadPrice(out _))
            return $"\"{parts[0]}\" is no price: {PriceForm}.";
        if (takes == Takes.ItemPrice && parts.Length == 2 && !IsFactor(parts[1]))
            return $"\"{parts[1]}\" is no factor.";
        // The held part is a percentage or a sum: 500,20% and 500,100 pass. With SHIFT as the
        // gross only a percentage does, so SHIFT,100 fails.
        if (takes == Takes.Withholding)
            return Expect(parts is [var gross, var held] && (gross == "SHIFT" || IsNumber(gross))
                && (held.EndsWith('%') ? IsNumber(held[..^1]) : IsNumber(held) && gross != "SHIFT"));
        if (takes == Takes.Job)
            return Expect(parts is [var place, var rate, var hours] && catalogue.Has("Location", place) && IsNumber(rate) && IsNumber(hours));
        if (takes == Takes.MoodBoost && parts.Length == 1 && !catalogue.Has("MoodBoost", value))
            return $"there is no mood boost {value}.";
        if (takes == Takes.Sounds)
            return parts.FirstOrDefault(sound => sound != "DEFAULT" && !catalogue.Has("Sound", sound)) is { } unknown
                ? $"there is no sound {unknown}." : null;
        if (takes == Takes.Sound && !catalogue.Has("Sound", value))
            return $"there is no sound {value}.";
        // Only the first part is looked up, so whatever follows the ID goes unchecked here.
        if (Referring.TryGetValue(takes, out var kind) && !catalogue.Has(kind, parts[0]))
            return $"there is no {Words(kind)} {parts[0]}.";
        return null;
    }

    /// <summary>
    /// Puts a space before each inner capital for the message: FinancingPlan becomes "financing
    /// plan".
    /// </summary>
    static string Words(string kind) => Regex.Replace(kind, "(?<=[a-z])([A-Z])", " $1").ToLowerInvariant();

    static bool IsInteger(string text) => int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _);

    static bool IsFactor(string text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var factor) && double.IsFinite(factor) && factor >= 0;

    /// <summary>
    /// The parser also accepts NaN and infinity, and turns a number too large into infinity, so
    /// being finite is a test of its own.
    /// </summary>
    static bool IsNumber(string text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && double.IsFinite(number);
}
