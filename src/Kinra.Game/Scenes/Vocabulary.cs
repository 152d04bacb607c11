/*
 * Joins the keyword lists of the game's folders into one table, built once and shared by the
 * scenes. CoreWiring.AddInterpreter hands it to each MessageHub, so a new command class has to be
 * listed here for its keywords to be known.
 */
using Kinra.Game.Avatar;
using Kinra.Game.Content;
using Kinra.Game.Core;
using Kinra.Game.Money;
using Kinra.Game.Online;
using Kinra.Game.Phone;
using Kinra.Game.Save;
using Kinra.Game.Shell;
using Kinra.Game.Story;
using Kinra.Game.Town;

namespace Kinra.Game.Scenes;

public static class Vocabulary
{
    /// <summary>Every keyword. All are known in every scene, whichever managers it holds.</summary>
    public static KeywordTable All { get; } = new(
    [
        .. CoreCommands.Keywords,
        .. ContentCommands.Keywords,
        .. SaveCommands.Keywords,
        .. AvatarCommands.Keywords,
        .. StoryCommands.Keywords,
        .. MoneyCommands.Keywords,
        .. TownCommands.Keywords,
        .. PhoneCommands.Keywords,
        .. ShellCommands.Keywords,
        .. OnlineCommands.Keywords,
    ]);
}
