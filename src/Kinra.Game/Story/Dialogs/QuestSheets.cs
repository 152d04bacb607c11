/*
 * Turns a quest into the translated sheet that QuestDisplay shows. ChooseProvider must run before
 * Fill, which takes the portrait, and perhaps the title, from the provider it kept. A language
 * change calls Fill alone, so the quest keeps its face.
 */
using Kinra.Game.Content;
using Kinra.Game.Core;

namespace Kinra.Game.Story;

/// <summary>Writes quests out for their dialogs. A quest may inherit the provider and title of the last.</summary>
sealed class QuestSheets(Scene scene)
{
    /// <summary>The stand-in who is given a new name and face for each quest of a stranger.</summary>
    const string StrangerID = "ROD01_DUMMY";

    CharacterProfile? provider;
    string title = "";

    public void ChooseProvider(QuestContainer quest)
    {
        var people = scene.Find<IQuestProviders>();
        // DUMMY keeps the last provider. Whatever comes out null, even that, falls back to a
        // random one.
        provider = quest.ProviderID.Trim().ToUpperInvariant() switch
        {
            "AUTO" => people?.LastTapped,
            "REFRESH" => Refresh(people?.Find(StrangerID)),
            "DUMMY" => provider,
            var characterID => people?.Find(characterID),
        } ?? people?.Random();
        provider?.UpdateName();
    }

    public QuestSheet Fill(QuestContainer quest, QuestDialog dialog)
    {
        var ownTitle = scene.Localize(quest.QuestTitle);
        // The kept title is what AUTO falls back on when there is no provider, so it is stored
        // before its text content is filled in.
        title = ownTitle.Trim().Equals("AUTO", StringComparison.OrdinalIgnoreCase) ? provider?.Name ?? title : ownTitle;
        return new QuestSheet(
            quest,
            dialog,
            scene.UpdateTextContent(scene.Localize(title)),
            scene.UpdateTextContent(scene.Localize(quest.QuestWording)),
            dialog.Portrait ? provider?.PortraitID : null,
            Background(quest.QuestBackgroundID) ?? dialog.DefaultBackground,
            [.. Offered(quest)],
            dialog.Brochure ? [.. BrochurePage.For(quest, scene)] : []);
    }

    static CharacterProfile? Refresh(CharacterProfile? stranger)
    {
        stranger?.GetNewName();
        stranger?.GetNewPortrait();
        return stranger;
    }

    string? Background(string imageID) => imageID == "" ? null : scene.Get<ImageDB>().LoadImage(imageID)?.Path;

    /// <summary>
    /// Options are numbered before they are sifted: if option 0 fails its conditions, the next is
    /// still 1. One whose wording comes out empty is dropped too.
    /// </summary>
    IEnumerable<OfferedOption> Offered(QuestContainer quest) => quest.OptionList.Index()
        .Where(option => scene.TrySendList(option.Item.OptionConditions))
        .Select(option => new OfferedOption(option.Index, scene.UpdateTextContent(scene.Localize(option.Item.OptionWording))))
        .Where(option => option.Wording != "");
}
