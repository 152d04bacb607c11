/*
 * Runs the search app from topic to web page. Opening it refills the search tables, copies their
 * categories into the drop-down and clears the previous search; the Search button then turns the
 * chosen index into a topic and a list of results. Tapping a result looks the page up by ID and
 * passes it to the container whose layout the page names. Those containers are made once, in
 * OnCreate, one for each layout.
 */
using Kinra.Engine.Ui;
using Kinra.Game.Core;
using Kinra.Game.Core.Screens;
using Material.Icons;
using static Kinra.Engine.Ui.Widgets;
using static Kinra.Game.Core.Screens.AppPages;

namespace Kinra.Game.Phone.Screens;

/// <summary>The search app: a topic is chosen, its results are listed, and a result opens as a web page.</summary>
public sealed class SearchDisplayManager(SearchDBManager search, IReadOnlyList<WebLayout> layouts) : Component
{
    public const string AppName = "Dodidiv";

    /// <summary>Results show this many paragraphs after the headline.</summary>
    const int SnippetParagraphs = 3;

    readonly List<WebDisplayContainer> webDisplayList = [];
    /// <summary>
    /// Each search or opening assigns a new list instead of changing this one; the result view
    /// relies on that to notice a repeated search.
    /// </summary>
    List<SearchItemContainer> results = [];
    View app = null!;

    /// <summary>The topics offered, the newest first.</summary>
    public List<string> CurrentDropDownListItem { get; private set; } = [];

    public int CurrentSearchItem { get; private set; }

    /// <summary>The topic searched last; null before a search.</summary>
    public string? CurrentSearchItemID { get; private set; }

    public IReadOnlyList<SearchItemContainer> Results => results;

    public void OpenSearch()
    {
        // The tables have to be filled before SpawnCategoryButtons, which copies the topics out of
        // them.
        search.FillDict();
        results = [];
        CurrentSearchItemID = null;
        SpawnCategoryButtons();
        app.Show();
        Scene.Find<IBadges>()?.ResetAmount(AppName);
    }

    public void LoadSearchItem(int index) => CurrentSearchItem = index;

    public void Search_WebCategory()
    {
        // The index is kept from one opening to the next and may lie beyond a shorter list: index
        // 4 among three topics gives null, and the view then asks for a topic.
        CurrentSearchItemID = CurrentDropDownListItem.ElementAtOrDefault(CurrentSearchItem);
        results = CurrentSearchItemID is null or "NA" ? [] : [.. search.PagesOf(CurrentSearchItemID)];
    }

    /// <summary>
    /// Nothing happens unless both the page and a container for its layout are found.
    /// </summary>
    public void LoadWebItem(string pageID)
    {
        if (search.Find(pageID) is { } page && GetDisplay(page.SearchItemUIID) is { } display)
            display.LoadWebItem(page);
    }

    public WebDisplayContainer? GetDisplay(string layoutID) =>
        webDisplayList.FirstOrDefault(display => display.WebDisplayID == layoutID.ToID());

    protected override void OnCreate()
    {
        foreach (var layout in layouts)
            webDisplayList.Add(new WebDisplayContainer(Scene, layout));

        var topics = DropDown(() => CurrentDropDownListItem, () => CurrentSearchItem, LoadSearchItem, "Topic").Grow();
        var bar = Row(topics, Button("Search", Search_WebCategory, "Search").Tone(Tone.Mint)).Gap(10);
        // The key pairs the topic with the list, which is compared by reference. Searching the
        // same topic twice therefore still gives a new key, and the results are built again.
        var list = Scroll(Switch(() => (CurrentSearchItemID, results), _ => ResultList())).Grow();
        app = Scene.Handset.AddPage(AppName,
            AppPage(() => AppName, "frog", () => app.Hide(), bar, list).Color(Tone.Mint.Text));
        // However the page comes to be shown, it starts with fresh topics and no old results.
        app.Showing += OpenSearch;
    }

    /// <summary>
    /// Inserting at the front reverses the order of the table: categories met as A, B, C are
    /// offered as C, B, A.
    /// </summary>
    void SpawnCategoryButtons()
    {
        CurrentDropDownListItem = [];
        foreach (var (category, _) in search.CategoryDict)
            CurrentDropDownListItem.Insert(0, category);
    }

    Widget ResultList()
    {
        // The order of these tests matters: with no topics there is also no search, and before a
        // search the results are empty too, so the most basic reason has to come first.
        if (CurrentDropDownListItem is [])
            return EmptyNote("Nothing to look up yet. Topics turn up as the year goes on.", MaterialIconKind.Magnify);
        if (CurrentSearchItemID is null)
            return EmptyNote("Pick a topic, then search.", MaterialIconKind.Magnify);
        if (results is [])
            return EmptyNote($"Nothing found for {CurrentSearchItemID}.", MaterialIconKind.Magnify);

        return Column(results.Select(Result)).Gap(12).Pad(0, 12, 0, 0);
    }

    Widget Result(SearchItemContainer page)
    {
        // The wording is localized as a whole before it is split, and each part again afterwards.
        // Of five parts, the first becomes the headline, the next three the snippet, and the fifth
        // is left out.
        var paragraphs = Scene.Localize(page.SearchItemWording).SplitStringPB();
        var snippet = string.Concat(paragraphs.Skip(1).Take(SnippetParagraphs).Select(text => Scene.Localize(text) + " "));
        var card = Card(
            Heading(Scene.Localize(paragraphs.ElementAtOrDefault(0) ?? "")),
            Caption(Scene.Localize(page.URL)).Color(Tone.Mint.Text),
            Label(WebDisplayContainer.WithLineBreaks(snippet).TrimEnd()).FontSize(18).Weight(Weight.SemiBold)).Gap(4);
        return Tappable(card, () => LoadWebItem(page.SearchItemID), page.SearchItemID);
    }
}
