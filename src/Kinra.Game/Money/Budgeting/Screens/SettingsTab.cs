/*
 * Offers a single button that, once the player confirms, clears the stored preferences, has the
 * month lock check itself again and reports that it is done.
 */
using Kinra.Engine.Ui;
using Material.Icons;
using static Kinra.Engine.Ui.Widgets;

namespace Kinra.Game.Money.Screens;

/// <summary>Puts the game's stored settings back as they first were, once the player has said so.</summary>
sealed class SettingsTab(Application app, MonthLock rules, AlertBox alert, Canvas canvas) : BudgetTab
{
    protected override Widget Build() => Column(
        Card(
            ListRow(GlyphTile(MaterialIconKind.Restore, Tone.Gold), "Reset settings",
                "Puts every setting of the game back as it was at first. Your budget and your expenses stay."),
            Button("Reset settings", AskToReset, "ResetSettings").Tone(Tone.White)).Gap(12),
        Spacer());

    void AskToReset() => canvas.Confirm(
        "Reset settings?", "Music, picture quality, the play-time limit and the other settings go back to how they were at first.",
        "Reset", ResetPrefs);

    void ResetPrefs()
    {
        app.Preferences.Clear();
        // Follows the clearing, so that the check runs against the emptied preferences and not the
        // old ones.
        rules.Check();
        alert.ShowAlert("The settings are as they were at first");
    }
}
