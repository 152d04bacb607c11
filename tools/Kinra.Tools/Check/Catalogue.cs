/*
 * Gathers the IDs of tables and scene files into one set per kind, so that a checker can ask
 * whether a reference names something that exists. The constructor fills the sets, and Has only
 * looks them up. Table and Scene both hand their values to Add, which normalises them with ToID as
 * Has does, so both sides of a comparison have the same form. Several sources may feed one kind,
 * as two properties of the locations file do for Location.
 */
using System.Text.Json;
using Kinra.Game.Content;
using Kinra.Game.Core;
using Microsoft.Extensions.Logging.Abstractions;

namespace Kinra.Tools.Check;

/// <summary>Every ID that the content defines, read with the game's own table reader, by the kind of thing named.</summary>
sealed class Catalogue
{
    /// <summary>
    /// Without these options the parser throws at the first comment or trailing comma in a scene
    /// file.
    /// </summary>
    static readonly JsonDocumentOptions Lenient = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    readonly Dictionary<string, HashSet<string>> ids = [];

    public Catalogue(Resources content)
    {
        Content = content;
        Table("Item", "ItemDatabase", column: 1);
        Table("Image", "ImageDatabase", column: 0);
        Table("Tip", "TutorialTipsDatabase", column: 1);
        Table("Sound", "SoundDatabase", column: 1);
        Table("MoodBoost", "PMoodBoostItemDatabase", column: 1);
        Table("Achievement", "AchievementDatabase", column: 0);
        Table("FinancingPlan", "FinancingDatabase", column: 0);
        Table("Transport", "TransportDatabase", column: 1);
        Table("Screenshot", "ScreenshotDB", column: 1);
        Scene("Location", "scenes/locations.json", "ID");
        Scene("Location", "scenes/locations.json", "Unlocked");
        Scene("CutScene", "scenes/cut-scenes.json", "CutSceneID");
        Scene("Chapter", "scenes/chapters.json", "ChapterID");
        Scene("BankPlan", "scenes/banking.json", "PlanID");
        Scene("Character", "scenes/people.json", "CharacterID");
        Scene("BlackOut", "scenes/blackouts.json", "BlackoutEventID");
        // Added by hand, so that a reference to PLAYER holds whatever the people file lists.
        Add("Character", "PLAYER");
    }

    public Resources Content { get; }

    /// <summary>Whether an ID of that kind exists, compared as the game compares IDs.</summary>
    public bool Has(string kind, string id) => ids.TryGetValue(kind, out var known) && known.Contains(id.ToID());

    /// <summary>
    /// The null logger drops whatever the reader would log about a table.
    /// </summary>
    public IReadOnlyList<TableRow> Rows(string table) =>
        Content.ReadTable(table, cells: 0, NullLogger.Instance);

    void Table(string kind, string table, int column)
    {
        foreach (var row in Rows(table))
            Add(kind, row.Cell(column));
    }

    void Scene(string kind, string path, string property)
    {
        // An absent file adds nothing, so Has answers false for a kind that no other source fills.
        if (Content.Find(path) is not { } file)
            return;
        // Strings walks the document lazily, so it must stay undisposed until the loop has ended.
        using var json = JsonDocument.Parse(file.ReadText(), Lenient);
        foreach (var value in Strings(json.RootElement, property))
            Add(kind, value);
    }

    void Add(string kind, string id)
    {
        // Blank IDs are skipped, and a kind's set is made at its first real ID. A repeated ID
        // melts into the set, so duplicates must be sought in the rows.
        if (id.ToID() is not "" and var known)
            (ids.TryGetValue(kind, out var set) ? set : ids[kind] = []).Add(known);
    }

    /// <summary>Every string held under the property's name, anywhere in the document.</summary>
    static IEnumerable<string> Strings(JsonElement element, string property) => element.ValueKind switch
    {
        JsonValueKind.Object => element.EnumerateObject().SelectMany(member =>
            member.Name != property ? Strings(member.Value, property)
            : member.Value.ValueKind == JsonValueKind.String ? [member.Value.GetString()!]
            : member.Value.EnumerateArray().Where(item => item.ValueKind == JsonValueKind.String).Select(item => item.GetString()!)),
        JsonValueKind.Array => element.EnumerateArray().SelectMany(item => Strings(item, property)),
        _ => [],
    };
}
