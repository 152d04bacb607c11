/*
 * Turns a Budget into the bytes of its JSON file and back; disk access is left to the caller.
 * Write streams the budget and seals the finished bytes, and Read unseals them, parses them and
 * rebuilds the budget through AddCategory and AddNewEntry, so totals and the filing by day are
 * derived again, not stored. Both directions spell the same keys by hand, so a key must change in
 * both.
 */
using System.Globalization;
using System.Text.Json;

namespace Kinra.Game.Money;

/// <summary>"Budget.json": the whole budget, compact, with its keys in a fixed order.</summary>
public static class BudgetFile
{
    public const string FileName = "Budget.json";

    /// <summary>
    /// Keeps dates the same whatever the device's language, so a file written under one regional
    /// setting reads back under another.
    /// </summary>
    static readonly CultureInfo Culture = CultureInfo.InvariantCulture;

    public static byte[] Write(Budget budget)
    {
        using var bytes = new MemoryStream();
        // The inner block ends before the bytes are taken, because the writer buffers and only
        // disposing it flushes the rest into the stream.
        using (var writer = new Utf8JsonWriter(bytes))
        {
            writer.WriteStartObject();
            writer.WriteNumber("monthlyBudget", budget.MonthlyBudget);
            writer.WriteBoolean("hasSetMonthlyBudget", budget.HasSetMonthlyBudget);
            writer.WriteString("activatedDate", DateText(budget.ActivatedDate));
            writer.WriteStartArray("categories");
            foreach (var category in budget.Categories)
                WriteCategory(writer, category);
            writer.WriteEndArray();
            writer.WriteString("historyStartDate", DateText(budget.History.Start));
            writer.WriteString("historyEndDate", DateText(budget.History.End));
            writer.WriteString("chartStartDate", DateText(budget.Chart.Start));
            writer.WriteString("chartEndDate", DateText(budget.Chart.End));
            writer.WriteEndObject();
        }
        return JsonFile.Seal(bytes.ToArray());
    }

    /// <summary>Reads a budget. A range date that cannot be read falls back to the month of <paramref name="today"/>.</summary>
    /// <exception cref="JsonException">The file is no budget, or fails its check.</exception>
    public static Budget Read(ReadOnlySpan<byte> file, DateTime today)
    {
        using var document = JsonDocument.Parse(JsonFile.Unseal(file).ToArray());
        var root = document.RootElement;
        var month = DateRange.MonthOf(today);
        var budget = new Budget
        {
            MonthlyBudget = Number(root, "monthlyBudget"),
            HasSetMonthlyBudget = root.TryGetProperty("hasSetMonthlyBudget", out var locked) && locked.GetBoolean(),
            ActivatedDate = LenientDate(root, "activatedDate") ?? DateTime.MinValue,
            History = new(LenientDate(root, "historyStartDate") ?? month.Start, LenientDate(root, "historyEndDate") ?? month.End),
            Chart = new(LenientDate(root, "chartStartDate") ?? month.Start, LenientDate(root, "chartEndDate") ?? month.End),
        };
        foreach (var element in Array(root, "categories"))
        {
            var category = new Category(Text(element, "name"), Text(element, "iconName"), Number(element, "budget"));
            // Must come before the entries: AddCategory sets the Owner that AddNewEntry uses to
            // file each expense by day.
            budget.AddCategory(category);
            foreach (var entry in Array(element, "entries"))
                category.AddNewEntry(new Entry(StrictDate(entry, "timestamp"), Number(entry, "amount")));
        }
        // CategoryBudget is still 0 here; BudgetManager.Load counts it afterwards.
        return budget;
    }

    /// <summary>The date as the file holds it.</summary>
    public static string DateText(DateTime date) => date.ToString("G", Culture);

    static void WriteCategory(Utf8JsonWriter writer, Category category)
    {
        writer.WriteStartObject();
        writer.WriteString("name", category.Name);
        writer.WriteString("iconName", category.IconName);
        writer.WriteNumber("budget", category.Budget);
        writer.WriteStartArray("entries");
        foreach (var entry in category.Entries)
        {
            writer.WriteStartObject();
            writer.WriteString("timestamp", DateText(entry.Timestamp));
            writer.WriteNumber("amount", entry.Amount);
            writer.WriteEndObject();
        }
        writer.WriteEndArray();
        writer.WriteEndObject();
    }

    /// <summary>
    /// A missing list is an error, not an empty one, so a file without "categories" is refused, not
    /// read as an empty budget.
    /// </summary>
    static JsonElement.ArrayEnumerator Array(JsonElement parent, string key) =>
        parent.TryGetProperty(key, out var array) && array.ValueKind == JsonValueKind.Array
            ? array.EnumerateArray()
            : throw new JsonException($"\"{key}\" is not a list.");

    /// <summary>
    /// A missing key gives 0, but a value of another kind makes GetSingle throw
    /// InvalidOperationException, which BudgetManager.Load treats as a damaged file, like
    /// JsonException.
    /// </summary>
    static float Number(JsonElement parent, string key) =>
        parent.TryGetProperty(key, out var number) ? number.GetSingle() : 0;

    static string Text(JsonElement parent, string key) =>
        parent.TryGetProperty(key, out var text) ? text.GetString() ?? "" : "";

    /// <summary>
    /// Null for a missing or unreadable date, so that Read can put a default in its place.
    /// </summary>
    static DateTime? LenientDate(JsonElement parent, string key) =>
        DateTime.TryParse(Text(parent, key), Culture, DateTimeStyles.AllowWhiteSpaces, out var date) ? date : null;

    /// <summary>
    /// An expense has no sensible default day, so its date must match what DateText writes: 5 March
    /// 2020 is "03/05/2020 00:00:00", month first.
    /// </summary>
    static DateTime StrictDate(JsonElement parent, string key) =>
        DateTime.TryParseExact(Text(parent, key), "G", Culture, DateTimeStyles.None, out var date)
            ? date
            : throw new JsonException($"\"{Text(parent, key)}\" is not a date.");
}
