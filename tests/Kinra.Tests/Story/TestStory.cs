using Kinra.Game.Core;
using Kinra.Game.Story;
using Kinra.Game.Town;
using Kinra.Tools.Playtest;

namespace Kinra.Tests.Story;

/// <summary>The whole game with a story of a test's own rows. It starts at 06:00 of week 0.</summary>
static class TestStory
{
    public static Session Start(string[]? quests = null, string[]? events = null, string[]? patches = null) =>
        TestGame.Start(
            "ROD01_MainGame",
            ("QuestContent.csv", Table(quests)),
            ("RegularEventDatabase.csv", Table(events)),
            ("PatchEventDatabase.csv", Table(patches)),
            ("ItemDatabase.csv", Table(",YACHT,1,,BOAT,Fun,Yacht,Floats.,90000,,")));

    public static string Table(params string[]? rows) => string.Join('\n', ["Header", .. rows ?? []]);

    /// <param name="options">Wording, conditions and consequences of each.</param>
    public static string Quest(
        string id,
        string conditions,
        (string, string, string)[]? options = null,
        bool repeats = true,
        string campaigns = "1",
        string provider = "",
        string title = "Title",
        string timer = "",
        string cutScene = "",
        string dialog = "FSC") => Row(
        [
            "", id, campaigns, repeats.ToString(), provider, title, $"Text of {id}", timer, "TRUE", conditions, "", "",
            cutScene, dialog,
            .. (options ?? [("Fine", "", "")]).SelectMany(option => new[] { option.Item1, option.Item2, option.Item3 }),
        ]);

    /// <param name="when">Week, hour, minute and the period in weeks.</param>
    /// <param name="expiry">Whether it is removable, then weeks, hours and minutes.</param>
    public static string Event(
        string id, string when, string consequences, string conditions = "", string expiry = "no,,,",
        string note = "") => $"{note},{id},1,{when},{Row(conditions, consequences)},{expiry}";

    /// <summary>The ID of the quest on screen, once any that is on its way has come.</summary>
    public static string? OpenQuest(this Session session)
    {
        session.Wait(1.5);
        return session.Scene.Get<QuestDisplay>().Sheet?.Quest.QuestID;
    }

    public static bool HasLogged(this Session session, string text) =>
        session.App.Host.Log.Recent.Any(entry => entry.Message.Contains(text));

    public static void AssertPlayGoesOn(this Session session)
    {
        Assert.Null(session.OpenQuest());
        Assert.False(session.Scene.Get<PauseGameManager>().GamePaused);
        Assert.True(session.Scene.Get<CampaignOverlord>().Gates.AreOpen);
        Assert.False(session.Scene.Get<PlayerController>().LockInput);
    }

    static string Row(params string[] cells) => string.Join(',', cells.Select(cell => $"\"{cell}\""));
}
