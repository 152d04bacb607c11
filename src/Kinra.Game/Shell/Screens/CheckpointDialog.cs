/*
 * Builds the menu's list of checkpoints, from which a player continues an earlier save. Build
 * joins the seasons from the content with the other saves that MainMenuManager found, and Choice
 * makes a button for each. A season without a save is still listed, but locked.
 */
using Kinra.Engine.Ui;
using Kinra.Game.Save;
using Material.Icons;
using static Kinra.Engine.Ui.Widgets;

namespace Kinra.Game.Shell.Screens;

/// <summary>Offers the saves that were made as each season began.</summary>
static class CheckpointDialog
{
    /// <summary>
    /// Seasons come first, in their given order. With seasons S1 and S2 and saves S1, X and the
    /// running one, the rows are S1, S2 and X: S2 is locked, and the running save is left out.
    /// </summary>
    public static View Build(MainMenuManager menu, IReadOnlyList<Checkpoint> seasons)
    {
        // Content and the debug mode make checkpoints of their own.
        IEnumerable<Checkpoint> All() => seasons.Concat(menu.SaveIDs
            .Except([SaveTree.RunningSaveGameID, .. seasons.Select(season => season.SaveGameID)])
            .Select(id => new Checkpoint(id, id, "Extra checkpoint", "piggy")));

        // The modal starts empty because the Back link inside it needs its Hide.
        var view = Modal("CheckpointList", Layer.Menu, Stack()).HideOnEscape();
        return view.With(
            Dialog("Checkpoints",
                Caption("Go back to where a season began. Your next sleep saves over the running game.").FontSize(20).Centered(),
                Scroll().Each(All, checkpoint => Choice(menu, checkpoint)),
                Link("Back", view.Hide, "Back"))
            .MaxWidth(560));
    }

    static Button Choice(MainMenuManager menu, Checkpoint checkpoint)
    {
        // Asks the menu anew at each call, so the row's look and its button follow SaveIDs
        // together.
        bool IsReached() => menu.SaveIDs.Contains(checkpoint.SaveGameID);
        var row = Row(
            Stack(Icon(checkpoint.Icon)).Size(60).Fill(Theme.White, 30).Opacity(() => IsReached() ? 1 : 0.6f),
            Column(
                Heading(checkpoint.Name).FontSize(24),
                Label(() => IsReached() ? checkpoint.Detail : "Not reached yet").FontSize(18).Weight(Weight.SemiBold))
                .Gap(0).Grow(),
            Glyph(() => IsReached() ? MaterialIconKind.Play : MaterialIconKind.Lock, 32));
        return Button(row.Gap(14), () => menu.Continue(checkpoint.SaveGameID), checkpoint.SaveGameID)
            .Tone(Tone.Option).Pad(14, 10, 20, 10).EnabledWhen(IsReached);
    }
}
