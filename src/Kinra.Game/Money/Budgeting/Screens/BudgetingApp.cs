/*
 * Builds the app's page, calendar and alert once, then switches between tabs that are kept in a
 * dictionary. Opening the page loads the budget if that has not happened yet, and then selects the
 * budget tab. Moving to another tab tells the old one that it is left before the new one is told
 * that it is shown. While the page is up, each update looks for a month's verdict and turns it
 * into a popup.
 */
using Kinra.Engine.Ui;
using Kinra.Game.Core.Screens;
using Material.Icons;
using static Kinra.Engine.Ui.Widgets;
using static Kinra.Game.Core.Screens.AppPages;

namespace Kinra.Game.Money.Screens;

/// <summary>The budgeting app on the phone: its tabs, its calendar, its alerts and its popups.</summary>
public sealed class BudgetingApp(BudgetManager manager, MonthLock rules) : Component
{
    /// <summary>
    /// The buttons along the bottom, in order. AddCategory has none, as it is reached from the
    /// add-entry tab.
    /// </summary>
    static readonly (TabItemType Tab, string Text, MaterialIconKind Glyph)[] TabBar =
    [
        (TabItemType.Budget, "Budget", MaterialIconKind.WalletOutline),
        (TabItemType.History, "History", MaterialIconKind.History),
        (TabItemType.Chart, "Charts", MaterialIconKind.ChartDonut),
        (TabItemType.AddEntry, "Add", MaterialIconKind.PlusCircleOutline),
        (TabItemType.Settings, "Settings", MaterialIconKind.CogOutline),
    ];

    /// <summary>
    /// Filled in OnCreate with each tab that can be opened; a tab type missing here would throw
    /// when opened.
    /// </summary>
    readonly Dictionary<TabItemType, BudgetTab> tabs = [];
    AlertBox alert = null!;
    /// <summary>
    /// Set by whichever comes first, Initiate or the first opening, so that opening the app does
    /// not load the budget again.
    /// </summary>
    bool hasLoaded;

    public View View { get; private set; } = null!;

    public TabItemType CurrentOpenTab { get; private set; } = TabItemType.Budget;

    internal DatePicker Calendar { get; private set; } = null!;

    /// <summary>Loads the budget at the start of play, which checks the month.</summary>
    public void Initiate(BudgetingBridge bridge)
    {
        bridge.Initiation();
        hasLoaded = true;
    }

    /// <summary>Leaves the open tab for another. The open one again changes nothing.</summary>
    public void OpenTab(TabItemType tab)
    {
        if (tab == CurrentOpenTab)
            return;

        // The old tab must be told while CurrentOpenTab still names it. The new tab is told last,
        // when the app already counts it as open.
        tabs[CurrentOpenTab].DidDeselect();
        CurrentOpenTab = tab;
        tabs[tab].DidSelect();
    }

    protected override void OnCreate()
    {
        // The alert and the calendar come first because the tabs below take them in their
        // constructors.
        alert = new AlertBox(Scene);
        Calendar = new DatePicker(manager);
        var canvas = Scene.Canvas;
        tabs[TabItemType.Budget] = new SetBudgetTab(manager, rules, alert, canvas);
        tabs[TabItemType.History] = new HistoryTab(manager, Calendar);
        tabs[TabItemType.Chart] = new ChartsTab(manager, Calendar);
        // This tab and the next lead to each other. Their lambdas look up the tab when pressed, so
        // the order in which the dictionary is filled does not matter.
        tabs[TabItemType.AddEntry] = new AddEntryTab(manager, new EntryForm(manager), Calendar, alert,
            () => OpenTab(TabItemType.AddCategory));
        tabs[TabItemType.AddCategory] = new AddCategoryTab(App.Resources, new CategoryForm(manager), alert,
            () => OpenTab(TabItemType.AddEntry));
        tabs[TabItemType.Settings] = new SettingsTab(App, rules, alert, canvas);

        var page = AppPage(() => TitleOf(CurrentOpenTab), "wallet", Close,
                Switch(() => CurrentOpenTab, tab => tabs[tab].Content.Grow()).Grow(),
                TabButtons())
            .Color(Tone.Mint.Text);
        // The alert is stacked after the page, so it lies over whichever tab is open.
        View = Scene.Handset.AddPage("Budgeting", Stack(page, alert.Build()));
        canvas.Add(CalendarPanel.Build(Calendar));
        View.Showing += Opening;
        // The calendar is a view of its own on the canvas, so hiding the page would not close it.
        View.Hiding += Calendar.HideCalendar;
        manager.SaveFailed += alert.ShowAlert;
    }

    protected override void OnUpdate()
    {
        // A verdict stays with the rules until the page is shown and the calendar is closed, so it
        // is not lost if it arrives while the phone is away.
        if (rules.Verdict is { } verdict && View.IsShown && !Calendar.IsOpen)
        {
            // Cleared before the popup is shown; otherwise the next update would find the same
            // verdict and open a second popup.
            rules.DismissVerdict();
            BudgetPopup.Show(Scene.Canvas, verdict.Text, new DialogueBoxButton("Ok", verdict.ColorHex));
        }
    }

    /// <summary>However the phone opens the app, it opens on the month's budget.</summary>
    void Opening()
    {
        // Lessons and competitions do not load the budget at the start, but may still open the app.
        if (!hasLoaded)
            manager.Initiation();
        // Loading comes before DidSelect, so the budget tab is selected with the budget in place.
        hasLoaded = true;
        // OpenTab is not used here because it returns early for the tab already open. On the first
        // opening that is the budget tab, which would then never hear DidSelect.
        tabs[CurrentOpenTab].DidDeselect();
        CurrentOpenTab = TabItemType.Budget;
        tabs[CurrentOpenTab].DidSelect();
    }

    /// <summary>
    /// The default arm serves the budget tab, and would also title any tab type added without a
    /// line here.
    /// </summary>
    static string TitleOf(TabItemType tab) => tab switch
    {
        TabItemType.History => "Expense history",
        TabItemType.Chart => "Spending charts",
        TabItemType.AddEntry => "Add an expense",
        TabItemType.AddCategory => "New category",
        TabItemType.Settings => "Budget settings",
        _ => "Monthly budget",
    };

    void Close() => View.Hide();

    /// <summary>
    /// The lit state is watched twice: once for the pill behind the glyph, once for the colour of
    /// the whole button.
    /// </summary>
    Row TabButtons() =>
        Row(TabBar.Select(item => Tappable(
                    Column(
                        Stack(Glyph(item.Glyph, 28)).Size(56, 34)
                            .Watch(() => IsLit(item.Tab), (pill, lit) => pill.Fill(lit ? Tone.Periwinkle.Pale : Theme.White, 17)),
                        Label(item.Text).FontSize(18).OneLine().Centered()).Gap(0),
                    () => OpenTab(item.Tab), item.Text + "Tab")
                .Grow()
                .Watch(() => IsLit(item.Tab), (tab, lit) => tab.Color = lit ? Tone.Periwinkle.Text : Theme.Secondary)))
            .Gap(2).Pad(6, 6).Fill(Theme.White, Theme.CardRadius);

    /// <summary>A new category is made from the add-entry screen, whose tab stays lit.</summary>
    bool IsLit(TabItemType tab) =>
        tab == CurrentOpenTab || (tab == TabItemType.AddEntry && CurrentOpenTab == TabItemType.AddCategory);
}
