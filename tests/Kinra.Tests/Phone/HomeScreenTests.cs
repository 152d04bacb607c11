/*
 * Checks which app icons the home screen shows and which pages it opens when both are picked by
 * name. `Phone` builds a bare scene with an icon and an empty handset page for each entry of
 * `Names`. The tests then send commands or call `OpenApp`, and compare the names still shown, in
 * the order of `Names`.
 */
using Kinra.Engine.Ui;
using Kinra.Game.Core;
using Kinra.Game.Core.Screens;
using Kinra.Game.Phone;
using static Kinra.Engine.Ui.Widgets;

namespace Kinra.Tests.Phone;

public class HomeScreenTests
{
    /// <summary>
    /// "Bank" stands alone, at the start and in the middle of a name, and the last two differ only
    /// in case, so the list tells a part of a name from a prefix and exact case from any case.
    /// </summary>
    static readonly string[] Names = ["Bank", "MyBankApp", "BankPlusIcon", "BudgetingApp", "budgetingApp"];

    static (TestScene Test, HomeScreenDisplayManager Home) Phone()
    {
        HomeScreenDisplayManager? home = null;
        var test = TestGame.Bare((scene, _, _) =>
        {
            home = scene.Add(new HomeScreenDisplayManager([.. Names.Select(name => new PhoneApp(name, name, "owl", "Mint"))]));
            foreach (var name in Names)
                scene.Handset.AddPage(name, Stack());
        });
        return (test, home!);
    }

    static string[] Shown(HomeScreenDisplayManager home) => [.. home.AppIcons.Where(home.IsShown).Select(app => app.Name)];

    /// <summary>
    /// An empty phrase is part of every name and so switches all icons. ENABLERADEDI brings back
    /// only the budgeting pair.
    /// </summary>
    [Theory]
    [InlineData("DISABLEAPP:BANK", "BudgetingApp budgetingApp")]
    [InlineData("DISABLEAPP:", "")]
    [InlineData("DISABLEAPP:BUDGETING; ENABLEAPP:BUDGETINGAPP", "Bank MyBankApp BankPlusIcon BudgetingApp budgetingApp")]
    [InlineData("DISABLEAPP:; ENABLEAPP:", "Bank MyBankApp BankPlusIcon BudgetingApp budgetingApp")]
    [InlineData("DISABLEAPP:; ENABLERADEDI", "BudgetingApp budgetingApp")]
    public void Icons_switch_by_a_phrase_of_their_name_in_any_case(string commands, string shown)
    {
        var (test, home) = Phone();
        // A deconstructed tuple cannot be declared with using, so this second variable takes over
        // disposing the scene.
        using var _ = test;

        Assert.True(test.Scene.SendList(commands));

        Assert.Equal(shown.Split(' ', StringSplitOptions.RemoveEmptyEntries), Shown(home));
    }

    [Theory]
    [InlineData("Budgeting", "BudgetingApp")]
    [InlineData("Bank", "Bank MyBankApp BankPlusIcon")]
    [InlineData("", "Bank MyBankApp BankPlusIcon BudgetingApp budgetingApp")]
    [InlineData("Nothing", "")]
    public void Opening_an_app_shows_the_pages_that_hold_its_name_in_exact_case(string name, string open)
    {
        var (test, home) = Phone();
        using var _ = test;
        // This page is open beforehand, so the cases that do not match it also prove that
        // `OpenApp` hides the other pages.
        test.Scene.Handset.Pages.First(page => page.Name == "budgetingApp").Show();

        home.OpenApp(name);

        Assert.Equal(open.Split(' ', StringSplitOptions.RemoveEmptyEntries),
            Names.Where(page => test.Scene.Handset.Pages.Single(view => view.Name == page).IsShown));
    }

    [Fact]
    public void An_icon_whose_app_the_scene_lacks_is_not_shown()
    {
        // The icon is added without a handset page named "Video", which is enough to keep it
        // hidden.
        var test = TestGame.Bare((scene, _, _) => scene.Add(new HomeScreenDisplayManager([new PhoneApp("Video", "Videos", "play", "Pink")])));
        using var _ = test;

        Assert.Empty(Shown(test.Scene.Get<HomeScreenDisplayManager>()));
    }
}
