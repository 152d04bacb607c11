/*
 * Builds the profile panel once, with widgets that read the profile through functions. Showing the
 * view refreshes the profile and pauses the game; closing it by button, Escape or Enter hides it
 * and lets the game go on.
 */
using Kinra.Engine.Ui;
using Kinra.Game.Content;
using Kinra.Game.Core;
using static Kinra.Engine.Ui.Widgets;
using static Kinra.Game.Avatar.Screens.Portraits;

namespace Kinra.Game.Story.Screens;

/// <summary>Where the player stands, opened from the top bar's portrait. The game waits while it is open.</summary>
sealed class ProfileScreen(PlayerProfile profile) : Component
{
    /// <summary>The event that the top bar's portrait sends.</summary>
    public const string OpenEvent = "Profile";

    const float PortraitSize = 150;

    View view = null!;

    CampaignOverlord Game => Scene.Get<CampaignOverlord>();

    protected override void OnCreate()
    {
        // An empty character name gives the heading "You". The tiles leave mood out because it has
        // a gauge here.
        view = Scene.Canvas.Add(
                Modal("ProfileScreen", Layer.Screen,
                    Dialog(() => Game.MainCharacterProfile.Name is [_, ..] name ? name : "You",
                        Row(Portrait(Scene, () => profile.PortraitContainer ?? "", PortraitSize)
                                .VisibleWhen(() => profile.PortraitContainer is not null),
                            Column(Gauge("Mood", () => profile.PMoodDisplay, Stats.MaxPMood, Theme.Orange),
                                Gauge("Kinra", () => profile.KinraDisplay, profile.KinraMax, Tone.Mint.Fill))
                                .Gap(12).Grow())
                            .Gap(20),
                        StandingTiles.Row(profile, withMood: false),
                        Card(Column().Each(() => profile.StatDisplayTextBox, FreeText)).Pad(20, 12),
                        Column().Each(() => profile.BankTermDisplayTextList, Badge),
                        Button("Back to town", Close, "CloseProfile").Tone(Tone.Mint).Margin(40, 0))))
            .ShownOn(OpenEvent)
            .OnEscape(Close).OnEnter(Close);
        // The profile holds the figures of its last refresh, so without this call the panel would
        // show old ones.
        view.Showing += () =>
        {
            profile.UpdateAllDisplay();
            profile.ProfilePauseGame(true);
        };
    }

    /// <summary>
    /// Every way out that is wired above comes through here, since hiding the view alone would
    /// leave the pause of its opening in force.
    /// </summary>
    void Close()
    {
        view.Hide();
        profile.ProfilePauseGame(false);
    }

    /// <summary>
    /// The bar takes a share from 0 to 1: 250 of 500 fills half, and 600 is held at full while the
    /// number still reads 600. A maximum below 1 counts as 1, which avoids dividing by zero.
    /// </summary>
    static Widget Gauge(string name, Func<float> value, float max, SkiaSharp.SKColor color) => Column(
            Fact(name, () => value().ToText()),
            ProgressBar(() => Math.Clamp(value() / Math.Max(max, 1), 0, 1), color).Height(16))
        .Gap(4);

    static Widget FreeText(StatText field) => Fact(field.Label, () => field.Text).MinHeight(40);

    /// <summary>
    /// A bank without terms gets an empty widget. The others are all built, and each refresh
    /// decides which is visible through IsShown.
    /// </summary>
    Widget Badge(PlayerProfile.BankTermDisplayText badge) => badge.BankTerm is not { } term ? Stack() : Row(
            Picture(term.ImageID),
            Column(Heading(term.Name), Caption(term.Terms)).Gap(0).Grow())
        .Gap(14).Pad(16, 12).Fill(Tone.Periwinkle.Pale, Theme.CardRadius).VisibleWhen(() => badge.IsShown);

    /// <summary>
    /// A logo that cannot be loaded gives way to an icon of the same size, so the row keeps its
    /// layout.
    /// </summary>
    Widget Picture(string imageID) => Scene.Get<ImageDB>().LoadImage(imageID) is { } picture
        ? Image(picture.Path).Size(56)
        : Icon("piggy", 56);
}
