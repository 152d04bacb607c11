/*
 * Keeps a modal dialog on screen for as long as the unlock system says its menu is open, with one
 * button for each offer shown. A press only hands the offer to that system; nothing here closes
 * the dialog, so IsMenuOpen must turn false for it to go.
 */
using Kinra.Engine.Ui;
using Kinra.Game.Content;
using Kinra.Game.Core;
using static Kinra.Engine.Ui.Widgets;

namespace Kinra.Game.Town.Screens;

/// <summary>The choice between two places to open, after a new Kinra level.</summary>
public sealed class UnlockMenu(LocationUnlockSystem unlocks) : Component
{
    protected override void OnCreate() => Scene.Canvas.Add(
        Modal("UnlockMenu", Layer.Prompt,
            Dialog("Level up!",
                Prose("The town is thriving, thanks to you.\nWhat should it get next?").Centered(),
                Switch(() => unlocks.ShownOffers, offers => Column([.. offers.Select(Offer)]).Gap(16))))
        .ShownWhen(() => unlocks.IsMenuOpen));

    /// <summary>
    /// The index counts from zero, so the first offer's button is named Unlock0.
    /// </summary>
    Widget Offer(LocationUnlockDetail offer, int index) =>
        Button(
                Column(
                    Image(Scene.Get<ImageDB>().LoadImage(offer.Icon)?.Path ?? "").Height(150).Cover().Clip(16),
                    Heading(Scene.Localize(offer.LocationName)).FontSize(24).Centered()).Gap(8).Grow(),
                () => unlocks.Unlock(offer),
                name: $"Unlock{index.ToText()}")
            .Tone(Tone.Gold).Pad(10);
}
