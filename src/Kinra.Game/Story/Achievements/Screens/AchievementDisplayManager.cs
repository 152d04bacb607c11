using Kinra.Engine.Ui;
using Kinra.Game.Core;
using Kinra.Game.Core.Screens;
using Material.Icons;
using static Kinra.Engine.Ui.Widgets;
using static Kinra.Game.Core.Screens.AppPages;

namespace Kinra.Game.Story.Screens;

/// <summary>
/// The achievement app on the phone: the goals that the player has been given, a tick on those reached, and the way to
/// take a reward that is still owed. Its rows show the goals as they stood when the list was last loaded.
/// </summary>
public sealed class AchievementDisplayManager(AchievementInventory inventory, AchievementManager manager) : Component
{
    /// <summary>The page's name, which is also the name of the app's icon.</summary>
    public const string PageName = "Achievements";

    AchievementRow[] rows = [];
    View page = null!;

    /// <summary>The goal that the app features, the next to do as it stood when the list was last loaded.</summary>
    public string FeaturedText { get; private set; } = "";

    public IReadOnlyList<AchievementRow> Rows => rows;

    public bool GetAppVisible() => page.IsShown;

    public void Initiation()
    {
        LoadAllUnlockedAchievement();
        RefreshAchievement();
    }

    /// <summary>Lists the goals afresh, and clears the count on the app's icon.</summary>
    public void LoadAllUnlockedAchievement()
    {
        rows = [.. inventory.GetDisplayAchievementList().Select(Snapshot)];
        if (inventory.GetHighestPriorityAchievement() is { } featured)
            FeaturedText = manager.Shown(featured);
        Scene.Find<IBadges>()?.ResetAmount(AchievementManager.BadgeID);
    }

    /// <summary>Redraws the listed goals' wording and ticks, without taking up new ones.</summary>
    public void RefreshAchievement() => rows = [.. rows.Select(row => Snapshot(row.Achievement))];

    public void ToggleAchievementAppDisplay()
    {
        if (GetAppVisible())
            HideAchievementAppDirectly();
        else
            ShowAchievementAppDirectly();
    }

    /// <summary>Opens the app, which lists the goals afresh as it opens.</summary>
    public void ShowAchievementAppDirectly() => page.Show();

    public void HideAchievementAppDirectly() => Scene.Handset.Close();

    /// <summary>Gives a reached goal's rewards, if it has not given them.</summary>
    public void TakeReward(AchievementContainer achievement)
    {
        if (achievement.Achieved)
            achievement.TakeRewards(Scene);
        LoadAllUnlockedAchievement();
    }

    protected override void OnCreate()
    {
        // The phone's home screen opens the page by its name.
        page = Scene.Handset.AddPage(PageName,
            AppPage("Goals", "trophy", () => page.Hide(),
                Featured(),
                Scroll(Each(() => rows, Entry, "No goals yet. New ones come as your year goes on.").Gap(10)).Grow())
                .Color(Tone.Gold.Text));
        page.Showing += LoadAllUnlockedAchievement;
    }

    AchievementRow Snapshot(AchievementContainer achievement) => new(
        achievement, manager.Shown(achievement), RewardText.Describe(achievement.RewardCommandList),
        achievement.Achieved, achievement.RewardTaken);

    Widget Featured() =>
        Card(Row(
                Icon("bulb", 52),
                Column(Caption("Featured goal"), Heading(() => FeaturedText).FontSize(22)).Gap(0).Grow()).Gap(14))
            .Fill(Tone.Gold.Pale, Theme.CardRadius).Pad(16, 12).Margin(0, 0, 0, 12)
            .VisibleWhen(() => FeaturedText != "");

    Column Entry(AchievementRow row) =>
        Card(Row(
                Stack(Icon("trophy", 44).Set(icon => icon.Opacity = row.Achieved ? 1 : 0.35f)).Size(60)
                    .Fill(row.Achieved ? Tone.Gold.Pale : Theme.Cream, 30),
                Column(
                    Heading(row.Title).FontSize(20),
                    row.Reward == "" ? null : Caption(RewardLine(row)).FontSize(18)).Gap(2).Grow(),
                Trailing(row)).Gap(14))
            .Pad(14, 12);

    static string RewardLine(AchievementRow row) =>
        row.Achieved && row.RewardTaken ? "Received: " + row.Reward : "Reward: " + row.Reward;

    Widget? Trailing(AchievementRow row) => row switch
    {
        { Achieved: true, RewardTaken: false } =>
            Button("Take", () => TakeReward(row.Achievement), "TakeReward").Tone(Tone.Mint),
        { Achieved: true } =>
            Stack(Glyph(MaterialIconKind.CheckBold, 30, Theme.White)).Size(44).Fill(Tone.Mint.Lip, 22).Named("Achieved"),
        _ => null,
    };
}

/// <summary>A goal as its row shows it.</summary>
public sealed record AchievementRow(
    AchievementContainer Achievement, string Title, string Reward, bool Achieved, bool RewardTaken);
