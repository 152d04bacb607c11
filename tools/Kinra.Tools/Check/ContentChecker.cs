using System.Globalization;
using System.Text.Json;
using Kinra.Game.Content;
using Kinra.Game.Core;
using Kinra.Game.Scenes;

namespace Kinra.Tools.Check;

/// <summary>
/// Reads all the content as the game reads it and reports everything wrong at once: unknown keywords, values of the
/// wrong form, IDs that do not exist, commands that never run, tags tested or set in vain, urgent tags that nobody
/// answers, headings left to chance, answers whose figure is not what they book, priced quests with no way out,
/// loans that do not add up, duplicate IDs, unbalanced quotes and rows cut by an unquoted comma.
/// </summary>
sealed class ContentChecker(Resources content)
{
    const int QuestNote = 0;
    const int QuestProvider = 4;
    const int QuestTitle = 5;
    const int QuestConditions = 9;
    const int QuestBackground = 10;
    const int FirstOption = 14;
    const int OptionCells = 3;

    /// <summary>Providers that name no one of the cast, and yet do not leave the quest to a random passer-by.</summary>
    static readonly string[] Chosen = ["AUTO", "REFRESH", "DUMMY"];

    static readonly string[] Pricing = ["SPRICE", "SETPRICE", "SETPRICESTRING", "TRIGGERFINANCING"];

    /// <summary>The command cells of each table, with the column of its IDs.</summary>
    static readonly (string Table, int Id, int[] Commands)[] CommandTables =
    [
        ("RegularEventDatabase", 1, [7, 8]),
        ("PatchEventDatabase", 1, []),
        ("ItemDatabase", 1, [9, 10]),
        ("AchievementDatabase", 0, [3, 9]),
        ("TallyEffectDatabase", 1, [2, 3]),
        ("TransportDatabase", 1, [4]),
        ("ImageDatabase", 0, []),
        ("TutorialTipsDatabase", 1, []),
        ("SoundDatabase", 1, []),
        ("PMoodBoostItemDatabase", 1, []),
        ("SearchDatabase", 1, [2]),
    ];

    readonly Catalogue catalogue = new(content);
    readonly Tags tags = new();
    readonly Sums sums = new(content);

    public List<Fault> Check()
    {
        var rules = new CommandRules(catalogue, tags);
        ScenesSetTags();
        ReadTagTests();
        List<Fault> faults = [.. Quotes(), .. Overflows(), .. Quests(rules)];
        foreach (var (table, id, commands) in CommandTables)
        {
            var rows = catalogue.Rows(table);
            faults.AddRange(Duplicates(rows, id));
            faults.AddRange(rows.SelectMany(row => commands.SelectMany(column => rules.Check(row, column))));
        }
        faults.AddRange(TextCommands());
        faults.AddRange(Prices());
        faults.AddRange(Loans());
        faults.AddRange(Pictures());
        faults.AddRange(tags.Faults());
        return faults;
    }

    IEnumerable<Fault> Quests(CommandRules rules)
    {
        var quests = catalogue.Rows("QuestContent");
        foreach (var fault in Duplicates(quests, 1))
            yield return fault;
        foreach (var row in quests)
        {
            tags.Answers(row.Cell(QuestConditions));
            foreach (var fault in rules.Check(row, QuestConditions))
                yield return fault;
            if (row.Cell(QuestTitle).Trim().Equals("AUTO", StringComparison.OrdinalIgnoreCase) && row.Cell(QuestProvider).ToID() is var provider
                && !Chosen.Contains(provider) && !catalogue.Has("Character", provider))
                yield return new Fault(row.File, row.Line, QuestTitle, $"The heading is a random passer-by's name, as nobody called {provider} is in town: name somebody, or give a title.");
            if (row.Cell(QuestBackground) is not "" and var picture && !catalogue.Has("Image", picture))
                yield return new Fault(row.File, row.Line, QuestBackground, $"There is no picture {picture}.");

            var options = Enumerable.Range(0, 10).Select(option => FirstOption + option * OptionCells)
                .Where(column => row.Cell(column) != "").ToList();
            foreach (var column in options)
            {
                foreach (var fault in rules.Check(row, column + 1).Concat(rules.Check(row, column + 2)))
                    yield return fault;
                if (sums.Unbooked(row.Cell(column), row.Cell(column + 2), row.Cell(QuestNote)) is { } unbooked)
                    yield return new Fault(row.File, row.Line, column, unbooked);
            }
            bool Priced(int column) => row.Cell(column + 2).SplitStringSemiColon()
                .Any(command => Pricing.Contains(CommandRules.Split(command).Name));
            if (options.Any(Priced) && !options.Any(column => !Priced(column) && row.Cell(column + 1) == ""))
                yield return new Fault(row.File, row.Line, 1, "Every answer has a price, or a condition: no way out is free.");
        }
    }

    static IEnumerable<Fault> Duplicates(IEnumerable<TableRow> rows, int column) => rows
        .Where(row => row.Cell(column) != "")
        .GroupBy(row => row.Cell(column).ToID())
        .SelectMany(same => same.Skip(1).Select(row =>
            new Fault(row.File, row.Line, column, $"The ID {same.Key} is used before, at {same.First().Source}.")));

    /// <summary>A quote left open swallows every row after it, so each file must hold an even number of them.</summary>
    IEnumerable<Fault> Quotes()
    {
        foreach (var file in content.In(Csv.Folder).Where(file => file.Path.EndsWith(".csv", StringComparison.OrdinalIgnoreCase)))
        {
            var (open, line, openedAt) = (false, 1, 0);
            foreach (var character in file.ReadText())
            {
                if (character == '"')
                    (open, openedAt) = (!open, open ? openedAt : line);
                else if (character == '\n')
                    line++;
            }
            if (open)
                yield return new Fault(file.Path, openedAt, -1, "A quote that opens on this line is never closed.");
        }
    }

    /// <summary>
    /// A cell past the header's last column is one that no reader asks for: an unquoted comma has cut a text in two,
    /// and the game shows only the part before it.
    /// </summary>
    IEnumerable<Fault> Overflows() =>
        from file in content.In(Csv.Folder).Where(file => file.Path.EndsWith(".csv", StringComparison.OrdinalIgnoreCase))
        let text = file.ReadText()
        let header = Csv.Rows(text, skip: 0).FirstOrDefault().Cells
        where header is not null
        from row in Csv.Rows(text)
        where row.Cells.Skip(header.Length).Any(cell => cell.Trim() != "")
        select new Fault(file.Path, row.Line, header.Length, $"The row has {row.Cells.Length} cells where its header has {header.Length}: quote a text that holds a comma.");

    /// <summary>The texts that the game shows with their brackets' answers: quests' titles and wordings, tips, translations.</summary>
    static readonly (string Table, Func<int, bool> IsText)[] ShownTexts =
    [
        ("QuestContent", column => column is 5 or 6),
        ("TutorialTipsDatabase", column => column == 2),
        ("Localization", column => column > 0),
    ];

    /// <summary>A text may only read: the game shows any other command in brackets as written.</summary>
    IEnumerable<Fault> TextCommands() =>
        from shown in ShownTexts
        from row in catalogue.Rows(shown.Table)
        from column in Enumerable.Range(0, row.Count).Where(shown.IsText)
        from bracket in StringTextReplacer.Bracket.Matches(row.Cell(column))
        let name = bracket.Value[1..^1].StringToEventMessage()?.EventType.ToID()
        where name is not null && Vocabulary.All.Find(name) is not { OnlyReads: true }
        select new Fault(row.File, row.Line, column, Vocabulary.All.Find(name) is null
            ? $"There is no keyword {name} in {bracket.Value}."
            : $"{bracket.Value} would change the game, so the text shows it as written: a text may only read.");

    /// <summary>Every item has a price that the game can ask: dollars and cents, not negative.</summary>
    IEnumerable<Fault> Prices() => catalogue.Rows("ItemDatabase")
        .Where(row => row.Cell(1) != "" && !row.Cell(8).TryReadPrice(out _))
        .Select(row => new Fault(row.File, row.Line, 8, $"\"{row.Cell(8)}\" is no price: {CommandRules.PriceForm}."));

    /// <summary>
    /// A loan's installments add up to the price with its interest, less the down payment, and only a car's loan is
    /// for an item whose ID holds CAR. A plan for no item lends a sum that the game sets, such as what a car's sale
    /// left owing, so only its installment is fixed.
    /// </summary>
    IEnumerable<Fault> Loans()
    {
        var prices = catalogue.Rows("ItemDatabase").GroupBy(row => row.Cell(1).ToID())
            .ToDictionary(item => item.Key, item => Number(item.First().Cell(8)));
        foreach (var plan in catalogue.Rows("FinancingDatabase"))
        {
            if (plan.Cell(7) == "")
            {
                if (Number(plan.Cell(4)) <= 0)
                    yield return new Fault(plan.File, plan.Line, 4, "A plan for a sum that the game sets needs an installment.");
                continue;
            }
            var (terms, installment, interest, down) = (Number(plan.Cell(3)), Number(plan.Cell(4)), Number(plan.Cell(5)), Number(plan.Cell(6)));
            if (!prices.TryGetValue(plan.Cell(7).ToID(), out var price))
            {
                yield return new Fault(plan.File, plan.Line, 7, $"There is no item {plan.Cell(7)}.");
                continue;
            }
            // The game hands over a car for any plan whose item's ID holds CAR, so that word belongs to cars alone.
            var (isCar, forCar) = (plan.Cell(1).ToID() == "CAR", plan.Cell(7).ToID().Contains("CAR", StringComparison.Ordinal));
            if (isCar != forCar)
                yield return new Fault(plan.File, plan.Line, 7, isCar
                    ? $"The plan is for a car, but its item {plan.Cell(7)} does not hold CAR, so no car would be handed over."
                    : $"The item {plan.Cell(7)} holds CAR, so taking the plan would hand over a car: only a car's ID may hold CAR.");
            var owed = price * (1 + interest) - down;
            if (Math.Abs(terms * installment - owed) >= 0.005m)
                yield return new Fault(plan.File, plan.Line, 4, string.Create(CultureInfo.InvariantCulture,
                    $"{terms} installments of {installment} make {terms * installment}, but {price} with {interest * 100}% interest, less {down} down, is {owed}."));
        }
    }

    /// <summary>Every picture that the image table names is there.</summary>
    IEnumerable<Fault> Pictures() => catalogue.Rows("ImageDatabase")
        .Where(row => row.Cell(0) != "" && !new[] { ".svg", ".png" }.Any(ending => content.Find($"{row.Cell(1)}{row.Cell(2)}{ending}") is not null))
        .Select(row => new Fault(row.File, row.Line, 2, $"The picture {row.Cell(1)}{row.Cell(2)} is missing."));

    /// <summary>The scene files set tags too: starting tags, and the commands of places, sequences and stages.</summary>
    void ScenesSetTags()
    {
        foreach (var file in content.In("scenes"))
        {
            using var json = JsonDocument.Parse(file.ReadText(), new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
            foreach (var text in Texts(json.RootElement))
            {
                foreach (var command in text.Split(';'))
                {
                    var (name, value) = CommandRules.Split(command);
                    if (name is "ATAG" or "ATAGTOEND" or "SETTAGVALUE" or "UTAG")
                        foreach (var tag in name is "UTAG" or "SETTAGVALUE" ? [value.Split(',')[0]] : value.Split(','))
                            tags.Set(tag);
                }
                // Starting tags and the tags that people raise when they meet the player are plain names.
                if (!text.Contains(' ', StringComparison.Ordinal) && !text.Contains(':', StringComparison.Ordinal))
                    tags.Set(text.Split(',')[0].ToID());
            }
        }
    }

    /// <summary>Every table and scene may test a tag, in a condition or a text that shows its value.</summary>
    void ReadTagTests()
    {
        foreach (var file in content.In(Csv.Folder).Concat(content.In("scenes")))
        {
            if (file.Path.EndsWith(".csv", StringComparison.OrdinalIgnoreCase) || file.Path.EndsWith(".json", StringComparison.OrdinalIgnoreCase))
                tags.Read(file.ReadText());
        }
    }

    static IEnumerable<string> Texts(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Object => element.EnumerateObject().SelectMany(member => Texts(member.Value)),
        JsonValueKind.Array => element.EnumerateArray().SelectMany(Texts),
        JsonValueKind.String => [element.GetString()!],
        _ => [],
    };

    internal static decimal Number(string text) =>
        decimal.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number : 0;
}
