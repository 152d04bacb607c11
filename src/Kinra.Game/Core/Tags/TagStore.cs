using System.Collections;

namespace Kinra.Game.Core;

/// <summary>
/// The campaign's tags. Their order matters, since urgent quests are served from the front. Nothing here looks for an
/// urgent quest: the operations of <see cref="CampaignOverlord"/> do.
/// </summary>
public sealed class TagStore : IReadOnlyList<Tag>
{
    readonly List<Tag> tags = [];
    readonly Dictionary<string, Tag> byName = new(StringComparer.Ordinal);

    public int Count => tags.Count;

    public Tag this[int index] => tags[index];

    public Tag? FindTag(string name) => byName.TryGetValue(name.ToUpperInvariant(), out var tag) ? tag : null;

    /// <summary>Empty for a tag that is absent.</summary>
    public string GetTagValue(string name) => FindTag(name)?.TagValue ?? "";

    public List<string> GetTagNames() => tags.ConvertAll(tag => tag.TagName);

    /// <summary>Whether every one of the comma-separated tags is present; true for none.</summary>
    public bool CheckTag(string names)
    {
        var id = names.ToID();
        if (!id.Contains(','))
            return id == "" || byName.ContainsKey(id);

        var lookUp = byName.GetAlternateLookup<ReadOnlySpan<char>>();
        foreach (var name in id.AsSpan().Split(','))
        {
            if (!lookUp.ContainsKey(id.AsSpan(name)))
                return false;
        }
        return true;
    }

    /// <summary>Puts a new tag at the front. One that is present keeps its place, and its value is updated.</summary>
    public void AddTag(Tag tag) => Add(tag, 0);

    /// <summary>As <see cref="AddTag"/>, with a new tag going to the end.</summary>
    public void AddTagToEnd(Tag tag) => Add(tag, Count);

    /// <summary>Updates a tag's value, starting from an empty one if the tag is new.</summary>
    public void UpdateTagValue(Tag update)
    {
        AddTag(new Tag(update.TagName));
        FindTag(update.TagName.ToID())?.UpdateValue(update.TagValue);
    }

    /// <summary>Removes each of the comma-separated tags.</summary>
    public void RemoveTag(string names)
    {
        foreach (var name in names.SplitStringComma())
            RemoveSingleTag(name);
    }

    public void RemoveSingleTag(string text) => Remove(FindTag(Tag.Parse(text).TagName));

    /// <summary>Removes the first tag whose name holds the text, and only that one.</summary>
    public void RemoveTagWithString(string text)
    {
        var part = text.ToID().TrimStringAllQuotation();
        Remove(part == "" ? null : tags.Find(tag => tag.TagName.Contains(part, StringComparison.Ordinal)));
    }

    /// <summary>Starts over with copies of the given tags, as a campaign or a save holds them.</summary>
    public void Replace(IEnumerable<Tag> others)
    {
        var copies = others.Select(tag => new Tag { TagName = tag.TagName, TagValue = tag.TagValue }).ToArray();
        tags.Clear();
        byName.Clear();
        tags.AddRange(copies.Where(tag => byName.TryAdd(tag.TagName, tag)));
    }

    public IEnumerator<Tag> GetEnumerator() => tags.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    void Add(Tag tag, int position)
    {
        if (tag.TagName == "")
            return;

        if (byName.TryAdd(tag.TagName, tag))
            tags.Insert(position, tag);
        else
            byName[tag.TagName].UpdateValue(tag.TagValue);
    }

    void Remove(Tag? tag)
    {
        if (tag is not null && byName.Remove(tag.TagName))
            tags.Remove(tag);
    }
}
