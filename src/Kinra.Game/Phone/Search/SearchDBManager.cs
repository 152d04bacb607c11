using Kinra.Game.Core;

namespace Kinra.Game.Phone;

/// <summary>
/// Which pages the player can find now, by category. The conditions are tested against the campaign whenever the
/// app opens, so content makes pages appear by adding tags.
/// </summary>
public sealed class SearchDBManager : Component
{
    IReadOnlyList<SearchItemContainer> pages = [];

    public IReadOnlyList<SearchItemContainer> SearchItemList => pages;

    /// <summary>Categories in the order in which they were first met, each with its findable pages.</summary>
    public List<KeyValuePair<string, List<SearchItemContainer>>> CategoryDict { get; private set; } = [];

    public void Initiation()
    {
        pages = SearchDatabase.Read(App.Resources, Log);
        FillDict();
    }

    public SearchItemContainer? Find(string pageID) =>
        pages.FirstOrDefault(page => page.SearchItemID == pageID.ToUpperInvariant());

    public IReadOnlyList<SearchItemContainer> PagesOf(string category) =>
        CategoryDict.FirstOrDefault(entry => entry.Key == category).Value ?? [];

    public void FillDict()
    {
        CategoryDict = [];
        foreach (var page in pages.Where(page => Scene.TrySendList(page.SearchItemCondition)))
        {
            foreach (var category in Scene.Localize(page.SearchItemPhrase).SplitStringSemiColon().Select(name => name.Trim()))
            {
                if (category == "")
                    continue;
                if (CategoryDict.FindIndex(entry => entry.Key == category) is var at and >= 0)
                    CategoryDict[at].Value.Add(page);
                else
                    CategoryDict.Add(new(category, [page]));
            }
        }
    }
}
