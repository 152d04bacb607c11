/*
 * Connects text commands to the game's tags and to the quest checks that depend on them. Commands
 * that need more than the store go through CampaignOverlord, while plain removals, updates and
 * reads go straight to game.Tags. DELAYTAG goes to QuestGates instead, which closes a gate, waits,
 * opens it and then calls CheckUrgentTag.
 */
using static Kinra.Game.Core.Keyword;

namespace Kinra.Game.Core;

/// <summary>The keywords of the tag store.</summary>
static class TagCommands
{
    /// <summary>
    /// UTAG and SETTAGVALUE both parse their value with Tag.Parse, but only the second goes through
    /// the game and so looks for a quest afterwards; swapping the two calls would change when
    /// quests appear. CHECKTAGVALUE hands its text on unparsed. PDT ignores any value and tests one
    /// fixed tag. Delays don't add up: after DELAYTAG 10 and at once DELAYTAG 3, the lock falls
    /// after 3 seconds, and the end of the 10 only looks for an urgent quest again.
    /// </summary>
    public static IReadOnlyList<Keyword> Keywords { get; } =
    [
        Command("ATAG|ADDTAG|TRIGGERQUEST", Takes.TagsToAdd,
            "Adds the tags at the front and looks for an urgent quest. Without a value, closes the quest screens.")
            .Does<CampaignOverlord>((game, names) => game.AddTag(names)),
        Command("ATAGTOEND|ADDTAGTOEND", Takes.TagsToAdd, "Adds the tags at the end and looks for an urgent quest.")
            .Does<CampaignOverlord>((game, names) => game.AddTagToEnd(names)),
        Command("RTAG|REMOVETAG", Takes.TagsToRemove, "Removes the tags.")
            .Does<CampaignOverlord>((game, names) => game.Tags.RemoveTag(names)),
        Command("REMOVETAGWITHSTRING", Takes.TagNamePart, "Removes the first tag whose name holds the text.")
            .Does<CampaignOverlord>((game, part) => game.Tags.RemoveTagWithString(part)),
        Command("UTAG|UPDATETAGVALUE", Takes.TagUpdate,
            "Replaces a tag's value or adds to it. A new tag starts from nothing.")
            .Does<CampaignOverlord>((game, update) => game.Tags.UpdateTagValue(Tag.Parse(update))),
        Command("SETTAGVALUE", Takes.TagUpdate,
            "As UTAG, but a new tag takes the value as written. Then looks for an urgent quest.")
            .Does<CampaignOverlord>((game, update) => game.SetTagValue(Tag.Parse(update))),
        Check("CTAG|CHECKTAG", Takes.TagsToTest, "Whether all of the tags are present.")
            .Tests<CampaignOverlord>((game, names) => game.Tags.CheckTag(names)),
        Check("PDT", Takes.Nothing, "Whether the tag PDT is present: the player has stopped a passer-by.")
            .Tests<CampaignOverlord>((game, _) => game.Tags.CheckTag("PDT")),
        Check("CHECKTAGVALUE", Takes.TagTest,
            "Whether a tag's value is a text, a whole number (1, 2) or a number (3, 4) as given.")
            .Tests<CampaignOverlord>((game, test) => game.CheckTagValue(test)),
        Getter("GETTAGVALUE", Takes.TagName, "A tag's value; nothing if the tag is absent.")
            .Gets<CampaignOverlord>((game, name) => game.Tags.GetTagValue(name)),
        Command("CHECKURGENTQUEST", Takes.Nothing, "Looks for an urgent quest now, if quests are allowed.")
            .Does<CampaignOverlord>(game => game.CheckUrgentTag()),
        Command("DELAYTAG", Takes.Real,
            "Holds quests back for that many engine seconds, then looks for an urgent one.")
            .Does<CampaignOverlord>((game, seconds) => game.Gates.CheckDelay(seconds.StringToFloat())),
    ];
}
