using Kinra.Game.Core;

namespace Kinra.Game.Story;

/// <summary>A decision put to the player. Only <see cref="Expired"/> changes in play, so only that is saved.</summary>
public sealed class QuestContainer
{
    public static readonly RecordSerializer<QuestContainer> Serializer =
        new RecordSerializer<QuestContainer>(() => new QuestContainer())
            .Property("QuestID", quest => quest.QuestID)
            .Property("Expired", quest => quest.Expired)
            .AlsoReads()
            .Property("QuestTimeStamp", quest => quest.QuestTimeStamp)
            .Property("QuestTitle", quest => quest.QuestTitle)
            .Property("QuestWording", quest => quest.QuestWording)
            .Property("CampaignID", quest => quest.CampaignID)
            .Property("Repeatable", quest => quest.Repeatable)
            .Property("PauseGame", quest => quest.PauseGame)
            .Property("ProviderID", quest => quest.ProviderID)
            .Property("QuestTimer", quest => quest.QuestTimer)
            .List("QuestCondition", quest => quest.QuestCondition, EventMessage.Serializer)
            .Property("QuestBackgroundID", quest => quest.QuestBackgroundID)
            .Property("QuestBGMID", quest => quest.QuestBGMID)
            .Property("QuestCutSceneID", quest => quest.QuestCutSceneID)
            .Property("UI_ID", quest => quest.UI_ID)
            .Property("QuestProperty", quest => quest.QuestProperty)
            .List("OptionList", quest => quest.OptionList, OptionContainer.Serializer);

    public string QuestID { get; init; } = "";

    /// <summary>The author's note.</summary>
    public string QuestTimeStamp { get; init; } = "";

    /// <summary>A text or its localization key; "AUTO" stands for the provider's name.</summary>
    public string QuestTitle { get; init; } = "";

    /// <summary>A text or its localization key. Commands in square brackets are replaced by their answers.</summary>
    public string QuestWording { get; init; } = "";

    public List<string> CampaignID { get; init; } = [];

    public bool Repeatable { get; init; }

    public bool PauseGame { get; init; }

    /// <summary>Whether it has been answered.</summary>
    public bool Expired { get; set; }

    /// <summary>Who presents it: a character's ID, "AUTO", "REFRESH" or "DUMMY".</summary>
    public string ProviderID { get; init; } = "";

    /// <summary>Real seconds to answer in; 0 is no limit.</summary>
    public float QuestTimer { get; init; } = 60;

    public List<EventMessage> QuestCondition { get; init; } = [];

    public string QuestBackgroundID { get; init; } = "";

    public string QuestBGMID { get; init; } = "";

    /// <summary>A cut scene to play first; empty or "NA" for none.</summary>
    public string QuestCutSceneID { get; init; } = "";

    /// <summary>The kind of dialog that shows it.</summary>
    public string UI_ID { get; init; } = "";

    public List<string> QuestProperty { get; init; } = [];

    public List<OptionContainer> OptionList { get; init; } = [];

    /// <summary>Whether a tag condition mentions the tag, be it as part of a longer name.</summary>
    public bool CheckTag(string tagName)
    {
        foreach (var condition in QuestCondition)
        {
            if (condition.EventType is "CTAG" or "CHECKTAG" && condition.EventValue.Contains(tagName))
                return true;
        }
        return false;
    }
}
