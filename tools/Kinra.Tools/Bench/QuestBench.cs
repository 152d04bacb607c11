/*
 * Times CheckQuest over a thousand generated quests, whose table is laid over the game's own in
 * memory, once the main scene has loaded.
 */
using Kinra.Game.Core;
using Kinra.Game.Story;
using Kinra.Tools.Playtest;

namespace Kinra.Tools.Bench;

/// <summary>The longest search for a quest: every quest is tried, and each fails on its last condition.</summary>
static class QuestBench
{
    const int Quests = 1000;

    public static IEnumerable<Figure> Run()
    {
        var rows = Enumerable.Range(0, Quests).Select(number =>
            $",Q{number},1,no,,Title,Text,,no,\"CHECKWEEK:0,52; CHECKPMOOD:0,100; CTAG:NEVER_{number}\",,,,FSC,Yes");
        var tables = new MemoryFileSystem();
        // The text has 1,001 lines for 1,000 quests: the first stands in the header's place, and
        // the count checked below holds only while it is not read as a quest.
        tables.Replace("QuestContent.csv", string.Join('\n', rows.Prepend("Header")));

        using var session = new Session(new() { Tables = tables });
        Script.Play(session, "scene ROD01_MainGame");
        var quests = session.Scene.Get<QuestManager>();
        if (quests.Quests.Count != Quests || !session.Scene.Get<CampaignOverlord>().Gates.AreOpen)
            throw new InvalidOperationException("The game is not ready to search its quests.");

        return [new("quest_choice_1000_ms", Measure.Milliseconds(quests.CheckQuest, callsPerRound: 50), "ms")];
    }
}
