using System.Text.RegularExpressions;
using Kinra.Game.Content;
using Kinra.Game.Core;
using Kinra.Game.Scenes;

namespace Kinra.Tools.Check;

/// <summary>
/// The tags that content sets and tests: those tested in vain, those set in vain, and the urgent ones that no quest
/// answers.
/// </summary>
sealed partial class Tags
{
    /// <summary>Urgent tags that the game raises itself, and that content must answer.</summary>
    public static readonly string[] RaisedByTheGame =
    [
        "UGT_SLEEP", "UGT_SLEEPFEEDBACK", "UGT_PMOODLOW", "UGT_PMOODRECOVERED", "UGT_PMOODBANKRUPT", "UGT_MONEYBANKRUPT",
        "UGT_DEBTMAX", "UGT_MIDTERMRESULT_A", "UGT_MIDTERMRESULT_B", "UGT_MIDTERMRESULT_C", "UGT_MIDTERMRESULT_D",
        "UGT_MIDTERMRESULT_F", "UGT_COLLEGEEXAMRESULT_A", "UGT_COLLEGEEXAMRESULT_B", "UGT_COLLEGEEXAMRESULT_C",
        "UGT_COLLEGEEXAMRESULT_D", "UGT_COLLEGEEXAMRESULT_F", "UGT_PAYFINANCING", "UGT_FINISHFINANCING", "UGT_SHORTFALL_PAID",
        "UGT_COLLECTIONS",
        "UGT_CARBANKRUPT",
        "UGT_DRIVECARQUEST", "UGT_BUSRIDE", "UGT_TUT_TRANSPORTSYSTEMNEW", "UGT_CHANGELOG", "UGT_MQ1_UNLOCKLOCATION_SPORTSSHOP1",
        "UGT_MLMSTARTED", "PDT",
    ];

    /// <summary>Tags that the game's managers keep, which content may test without setting.</summary>
    static readonly string[] KeptByTheGame =
    [
        "CARD_YES", "CAR_YES", "HASCARPAYMENT", "CARVALUE", "MONEYLOW", "MONEYBANKRUPT", "PMOODLOW", "PMOODBANKRUPT",
        "DEBTMAX", "DEBTHIGH", "FINLITLOW", "KINRALOW", "CUMULATIVEINTEREST", "CUMULATIVEWORKHOUR", "SEASONALWORKHOUR",
        "THISMONTHWORKINCOME", "LASTMONTHWORKINCOME", "KINRARANK", "MIDTERM", "COLLEGEEXAM", "VERSIONNUMBER", "STORYMODE",
        "JOB_YES", "BANK_YES", "BANKPLAN", "CREDIT", "FUND_VALUE", "TAX_HELD", "TAX_REFUND", "COLLECTIONS",
    ];

    /// <summary>Tags that content sets for the game's managers to read, so that no content need test them.</summary>
    static readonly string[] ReadByTheGame =
        ["ZKTRANSPORTSYSTEMACTIVE", "CURRENTSALON", "CARVALUE", "MIDTERM", "COLLEGEEXAM", "FUND_VALUE", "MLMSTARTED"];

    /// <summary>A test of a tag, wherever it stands: a condition, a shown value, or a scene's own list.</summary>
    [GeneratedRegex(@"\b(CTAG|CHECKTAGVALUE|CHECKTAG|GETTAGVALUE)\s*:\s*([A-Z0-9_, \t]+)", RegexOptions.IgnoreCase)]
    private static partial Regex Test();

    [GeneratedRegex(@"""ReplacingTag""\s*:\s*""([^""]+)""")]
    private static partial Regex Replacing();

    /// <summary>The tags that a keyword's own description says it adds, such as DEBTHIGH for DEBTHIGHEVENT.</summary>
    [GeneratedRegex(@"Adds the tags? ([A-Z0-9_]+(?:(?:,| and|, outside the tutorial,)+ [A-Z0-9_]+)*)")]
    private static partial Regex AddsTags();

    readonly HashSet<string> set = [.. KeptByTheGame, .. Vocabulary.All.Keywords.SelectMany(TagsAddedBy)];
    readonly HashSet<string> testedAnywhere = [.. RaisedByTheGame, .. ReadByTheGame];
    readonly List<(string Tag, TableRow Row, int Column)> tested = [];
    readonly List<(string Tag, TableRow Row, int Column)> setInTables = [];
    readonly HashSet<string> answered = [];
    readonly List<(string Tag, TableRow? Row, int Column)> urgent = [.. RaisedByTheGame.Select(tag => (tag, (TableRow?)null, -1))];

    public void Set(string tag) => set.Add(tag);

    public void Note(string keyword, string value, TableRow row, int column)
    {
        var items = value.Split(',');
        switch (keyword)
        {
            case "ATAG" or "ATAGTOEND":
                foreach (var tag in items.Where(tag => tag != ""))
                {
                    set.Add(tag);
                    setInTables.Add((tag, row, column));
                    if (IsUrgent(tag))
                        urgent.Add((tag, row, column));
                }
                break;
            case "UTAG" or "SETTAGVALUE":
                set.Add(items[0]);
                setInTables.Add((items[0], row, column));
                break;
            case "CTAG":
                tested.AddRange(items.Where(tag => tag != "").Select(tag => (tag, row, column)));
                break;
            case "CHECKTAGVALUE":
                tested.Add((items[0], row, column));
                break;
        }
    }

    /// <summary>Notes every tag that a text of the content tests or shows, in whatever table or scene it stands.</summary>
    public void Read(string text)
    {
        foreach (Match test in Test().Matches(text))
        {
            var names = test.Groups[2].Value.ToUpperInvariant().Split(',').Select(name => name.Trim());
            testedAnywhere.UnionWith(test.Groups[1].Value.ToUpperInvariant() is "CTAG" or "CHECKTAG" ? names : names.Take(1));
        }
        foreach (Match replacing in Replacing().Matches(text))
            testedAnywhere.Add(replacing.Groups[1].Value.ToUpperInvariant());
    }

    /// <summary>A quest whose own conditions hold the tag answers it.</summary>
    public void Answers(string conditions)
    {
        foreach (var command in conditions.Split(';'))
        {
            var (name, value) = CommandRules.Split(command);
            if (name == "CTAG")
                answered.UnionWith(value.Split(','));
        }
    }

    public IEnumerable<Fault> Faults()
    {
        foreach (var (tag, row, column) in tested.Where(test => !set.Contains(test.Tag) && !IsUrgent(test.Tag)).DistinctBy(test => test.Tag))
            yield return new Fault(row.File, row.Line, column, $"The tag {tag} is tested, but nothing sets it.");
        foreach (var (tag, row, column) in setInTables.Where(given => !testedAnywhere.Contains(given.Tag) && !IsUrgent(given.Tag)).DistinctBy(given => given.Tag))
            yield return new Fault(row.File, row.Line, column, $"The tag {tag} is set, but nothing tests it.");
        foreach (var (tag, row, column) in urgent.Where(raised => !answered.Contains(raised.Tag)).DistinctBy(raised => raised.Tag))
            yield return row is null
                ? new Fault("tables/QuestContent", 0, -1, $"The game raises {tag}, but no quest answers it.")
                : new Fault(row.File, row.Line, column, $"The urgent tag {tag} has no quest.");
    }

    static IEnumerable<string> TagsAddedBy(Keyword keyword) =>
        AddsTags().Match(keyword.Description) is { Success: true } adds
            ? Regex.Matches(adds.Groups[1].Value, "[A-Z0-9_]{2,}").Select(tag => tag.Value)
            : [];

    static bool IsUrgent(string tag) => tag.Contains("UGT_", StringComparison.Ordinal) || tag == "PDT";
}
