using Kinra.Game.Core;

namespace Kinra.Game.Story;

/// <summary>The people of the town, as those who present quests.</summary>
public interface IQuestProviders
{
    /// <summary>The character whom the player tapped last.</summary>
    CharacterProfile? LastTapped { get; }

    CharacterProfile? Find(string characterID);

    /// <summary>Any pedestrian, or null if there are none.</summary>
    CharacterProfile? Random();
}

/// <summary>The prompt to which a priced answer goes. It hands the answer back to <see cref="QuestAnswer"/>.</summary>
public interface IPurchasePrompt
{
    bool IsOpen { get; }
}

/// <summary>What the story needs of the top bar.</summary>
public interface IStoryTopBar
{
    string CurrencySign { get; }

    /// <summary>Whether a Kinra level-up may be offered now.</summary>
    void SetLevelUpEnabled(bool enabled);

    /// <summary>Shows the saving mark until the black screen goes.</summary>
    void ShowSavingMark();
}

/// <summary>Where the answers of a competition go.</summary>
public interface ICompetitionAnswers
{
    /// <param name="optionID">The option's place in its quest, from "0".</param>
    void QuestionAnswered(string questID, string optionID);

    void ShowVerdict(bool correct);
}

/// <summary>The competition room that the player has joined.</summary>
public interface ICompetitionRoom
{
    /// <summary>The room's quests, as the text of a quest table.</summary>
    string QuestTable { get; }
}

/// <summary>The lesson whose code the player has entered.</summary>
public interface ILessonChoice
{
    /// <summary>Null if no code has been entered.</summary>
    string? CampaignID { get; }
}
