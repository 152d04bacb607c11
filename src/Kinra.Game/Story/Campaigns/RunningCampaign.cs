using Kinra.Game.Content;
using Kinra.Game.Core;
using Kinra.Game.Save;

namespace Kinra.Game.Story;

/// <summary>The working copy of the campaign being played. The state file holds it, with the game's state.</summary>
public sealed class RunningCampaign(CampaignOverlord game, CampaignDatabase database) : Component, ISavable
{
    const string FallbackID = "1";
    const string CompetitionID = "JYV_HK_1";

    string savedMusic = "";

    /// <summary>Empty until the boot has read one.</summary>
    public CampaignContainer Campaign { get; private set; } = new("");

    /// <summary>A lesson plays the campaign of its code, and a competition that of its room's quests.</summary>
    public void ChooseCampaign()
    {
        if (game.LessonMode && Scene.Find<ILessonChoice>()?.CampaignID is { } lesson)
            game.CampaignID = lesson;
        if (game.CompetitionMode)
            game.CampaignID = LoadCompetitionQuest() ?? CompetitionID;
    }

    public void ReadCampaign()
    {
        var campaign = database.Find(game.CampaignID.TrimStringSpace()) ?? database.Find(FallbackID)
            ?? throw new InvalidOperationException($"There is no campaign {game.CampaignID}, nor {FallbackID}.");
        Campaign = campaign.Copy();

        // A campaign that only a table names, as a room's may be, has no protagonist of its own.
        Campaign.Protagonist ??= database.Find(FallbackID)?.Protagonist ?? new CharacterProfile();
        game.MainCharacterProfile = Scene.Add(Campaign.Protagonist);
        game.Clock.GameTime = Campaign.CampaignInitialTime;
        game.Tags.Replace(Campaign.ActiveTags);
    }

    /// <summary>Continues the saved game. The quests stay those of the table, marked as the save has them.</summary>
    public void Load()
    {
        var quests = Campaign.CampaignQuestList;
        Campaign.CampaignQuestList = [];
        if (!Scene.Get<SaveLoadManager>().Load(SaveTree.StateFile, this))
            throw new SaveFileException("The state file cannot be read.");

        var saved = Campaign.CampaignQuestList.ToLookup(quest => quest.QuestID);
        foreach (var quest in quests)
            quest.Expired = saved[quest.QuestID].FirstOrDefault()?.Expired ?? quest.Expired;
        Campaign.CampaignQuestList = quests;

        if (Scene.Find<BgmDB>() is { } music)
        {
            music.SetDefaultBgm(string.IsNullOrEmpty(savedMusic) ? music.DefaultID : savedMusic);
            music.PlayBgmList(BgmDB.Default);
        }
    }

    /// <summary>For debugging: the first campaign becomes this one as it stands, starting at this moment.</summary>
    public void CopyCampaign()
    {
        var snapshot = database.DebugCampaignList[0] = Campaign.Copy();
        snapshot.CampaignInitialTime = game.Clock.Now;
        snapshot.ActiveTags = [.. game.Tags];
    }

    public void OnWrite(SaveWriter writer)
    {
        Campaign.ActiveTags = [.. game.Tags];
        writer.WriteProperty("GameTime", game.Clock.Now);
        writer.WriteProperty("Kinra", game.Stats.Kinra);
        writer.WriteProperty("CurrentCampaign", Campaign, CampaignContainer.Serializer);
        writer.WriteProperty("Tags", game.Tags, Tag.Serializer);
        writer.WriteProperty("DefaultBGM", Scene.Find<BgmDB>()?.DefaultID ?? "");
        writer.WriteProperty("MainCharacterProfile", game.MainCharacterProfile, CharacterProfile.Serializer);
    }

    public void OnRead(SaveReader reader)
    {
        game.Clock.GameTime = reader.ReadProperty("GameTime", game.Clock.Now);
        game.Stats.Kinra = reader.ReadProperty("Kinra", game.Stats.Kinra);
        reader.ReadIntoProperty("CurrentCampaign", Campaign, CampaignContainer.Serializer);
        game.Tags.Replace(reader.ReadProperty("Tags", game.Tags.ToList(), Tag.Serializer));
        savedMusic = reader.ReadProperty("DefaultBGM", savedMusic);
        reader.ReadIntoProperty("MainCharacterProfile", game.MainCharacterProfile, CharacterProfile.Serializer);
    }

    string? LoadCompetitionQuest()
    {
        var campaignID = Scene.Get<QuestDBManager>().ReadString(Scene.Find<ICompetitionRoom>()?.QuestTable ?? "");
        if (campaignID == "")
            return null;

        Log.Info($"LoadCompetitionQuest: {campaignID}");
        return campaignID;
    }
}
