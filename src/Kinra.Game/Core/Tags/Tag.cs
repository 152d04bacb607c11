using System.Globalization;

namespace Kinra.Game.Core;

/// <summary>One note on the campaign's blackboard: a name, and a value unless it is a mere marker.</summary>
public sealed class Tag(string? tagName = null, string? tagValue = null)
{
    public static readonly RecordSerializer<Tag> Serializer = new RecordSerializer<Tag>(() => new Tag())
        .Property("TagName", tag => tag.TagName)
        .Property("TagValue", tag => tag.TagValue);

    public string TagName { get; init; } = tagName.ToID();

    public string TagValue { get; set; } = tagValue.ToID();

    /// <summary>Reads "NAME,A,B" as it stands into the name "NAME" and the value "A, B".</summary>
    public static Tag SplitStringTag(string? text) => text.SplitStringComma() is [var name, .. var values]
        ? new Tag { TagName = name, TagValue = string.Join(", ", values).TrimStringAllQuotation() }
        : new Tag();

    /// <summary>Reads "name, a, b" however it was typed, as the tag commands do.</summary>
    public static Tag Parse(string? text) => SplitStringTag(text.ToID().TrimStringAllQuotation());

    public Tag Clone() => new(TagName, TagValue);

    /// <summary>
    /// Tests the value: "1,a" and "3,a" for a whole or real number, "2,a,b" and "4,a,b" for a range of them, anything
    /// else for that very text. Null if the test is empty or lacks a number.
    /// </summary>
    public bool? CheckValue(string test)
    {
        var items = test.SplitStringComma();
        var form = items.Length > 1 ? items[0].StringToInt() : 0;
        return (form, items) switch
        {
            (_, []) or (2 or 4, [_, _]) => null,
            (1, _) => TagValue.StringToInt() == items[1].StringToInt(),
            (2, _) => new Bounds<int>(items[1].StringToInt(), items[2].StringToInt()).Contains(TagValue.StringToInt()),
            (3, _) => TagValue.StringToFloat() == items[1].StringToFloat(),
            (4, _) => new Bounds<float>(items[1].StringToFloat(), items[2].StringToFloat())
                .Contains(TagValue.StringToFloat()),
            _ => TagValue == test.ToUpperInvariant(),
        };
    }

    /// <summary>"1,n" adds a whole number and "2,x" a real one; nothing changes nothing, and the rest replaces.</summary>
    public void UpdateValue(string update) => TagValue = update.SplitStringComma() switch
    {
        [] => TagValue,
        [var form, var amount, ..] when form.StringToInt() == 1 =>
            int.CreateSaturating((long)TagValue.StringToInt() + amount.StringToInt()).ToText(),
        [var form, var amount, ..] when form.StringToInt() == 2 => AddReals(TagValue, amount),
        _ => update,
    };

    /// <summary>The tag as the debug console shows it: "NAME,VALUE", in quotes.</summary>
    public string FlattenTag() => $"\"{TagName},{TagValue}\"";

    public override string ToString() => FlattenTag();

    /// <summary>Adds as decimals, so that a running total of cents does not drift.</summary>
    static string AddReals(string first, string second) =>
        (first.StringToFloat().ToDecimal() + second.StringToFloat().ToDecimal()).ToString(CultureInfo.InvariantCulture);
}
