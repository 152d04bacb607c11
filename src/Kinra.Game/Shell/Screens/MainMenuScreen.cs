/*
 * Puts together the title page, with its logo, play buttons and footer, and lays the news card
 * over it. The play buttons come in two sets, and a switch on the number of saves picks one while
 * the page is up. The work itself is left to the menu manager, the checkpoint dialog and the other
 * screens, which the buttons only call.
 */
using Kinra.Engine.Ui;
using Kinra.Game.Save;
using Material.Icons;
using static Kinra.Engine.Ui.Widgets;

namespace Kinra.Game.Shell.Screens;

/// <summary>The title picture, and the ways into the game.</summary>
public sealed class MainMenuScreen(MainMenuManager menu, MenuContent content) : Component
{
    /// <summary>
    /// Serves as both the heading's first text and the key to look up, so the whole heading is
    /// replaced once a text is found.
    /// </summary>
    const string TaglineKey = "{Tagline}";

    Canvas Canvas => Scene.Canvas;

    protected override void OnCreate()
    {
        // Built before the buttons, because the Checkpoints button below needs its Show method.
        var checkpoints = Canvas.Add(CheckpointDialog.Build(menu, content.Checkpoints));
        var policy = Scene.Get<PolicyScreen>();

        var title = Column(
            new Logo(168).Center(),
            Heading(TaglineKey).Localized(Scene, TaglineKey).FontSize(24).Centered().Color(Theme.White).Outlined(Theme.Ink));
        // Both sets hold a button named NewGame, which works because the switch below shows one
        // set at a time.
        var firstRun = Big("New game", AskForNewGame, "NewGame");
        var laterRun = Column(
            Big("Continue", () => menu.Continue(SaveTree.RunningSaveGameID), "Continue").EnabledWhen(() => menu.CanContinue),
            Row(Small("New game", AskForNewGame, "NewGame"), Small("Checkpoints", checkpoints.Show, "Checkpoints")));
        var buttons = Column(
            Switch(() => menu.SaveIDs.Count > 0, hasSaves => hasSaves ? laterRun : (Widget)firstRun),
            Row(
                Small("Lesson", () => Scene.Get<CodeScreen>().Open(), "Lesson").Tone(Tone.Option),
                Small("Competition", menu.OpenCompetition, "Competition").Tone(Tone.Gold)));
        var footer = Row(
            Caption(content.VersionString.Replace("[Version]", App.Version, StringComparison.Ordinal)).Grow(),
            Link("Your data", policy.Open, "YourData"));

        Canvas.Add(Page("MainMenu", Layer.Hud,
            Stack(
                Image("pictures/title").Localized(Scene).Cover(),
                title.Gap(14).Margin(24, 64).AlignY(Align.Start),
                IconButton(MaterialIconKind.Cog, () => Scene.Get<SettingsScreen>().Open(), "Settings")
                    .Align(Align.End, Align.Start).Margin(Theme.Edge, 14),
                Column(buttons, footer.Color(Theme.Ink)).Gap(6).MaxWidth(480).Margin(24, 10).AlignY(Align.End))))
            .Show(instant: true);
        Canvas.Add(NewsCard.Build(menu, content.News));
    }

    static Button Big(string text, Action tapped, string name) =>
        Button(Row(Glyph(MaterialIconKind.Play, 40), Title(text).FontSize(30)).Gap(6).Justify(Align.Center), tapped, name)
            .Height(80);

    static Button Small(string text, Action tapped, string name) =>
        Button(Heading(text).OneLine().Centered(), tapped, name).Tone(Tone.White).Grow();

    void AskForNewGame()
    {
        // With no saves there is nothing to lose, so the game starts at once. Otherwise NewGame
        // runs only after the player confirms that the saved game may be deleted.
        if (menu.SaveIDs is [])
        {
            menu.NewGame();
            return;
        }
        Canvas.Confirm("Start over?", "A new game <em>deletes your saved game</em> and all its checkpoints.", "Start over", menu.NewGame);
    }
}
