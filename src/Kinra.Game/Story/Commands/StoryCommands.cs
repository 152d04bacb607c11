/*
 * Joins the quest, activity and progress keywords, in that order, into one list built once.
 */
using Kinra.Game.Core;

namespace Kinra.Game.Story;

/// <summary>The keywords of the story.</summary>
public static class StoryCommands
{
    public static IReadOnlyList<Keyword> Keywords { get; } =
    [
        .. QuestCommands.Keywords,
        .. ActivityCommands.Keywords,
        .. ProgressCommands.Keywords,
    ];
}
