/*
 * Shows the loan offers in a dialog whose visibility follows the catalogue's IsOpen. The screen
 * keeps no state of its own: the link and Escape both call the catalogue's Close, and an offer's
 * button passes that offer to Choose.
 */
using Kinra.Engine.Ui;
using Kinra.Game.Core;
using static Kinra.Engine.Ui.Widgets;

namespace Kinra.Game.Money.Screens;

/// <summary>The loan offers of the catalogue, each with its small print.</summary>
public sealed class FinePrintScreen(FinePrintCatalogue catalogue) : Component
{
    protected override void OnCreate() => Scene.Canvas.Add(
        Modal("FinePrint", Layer.Prompt,
                Dialog("The fine print",
                    Scroll(Each(() => catalogue.Offers, Offer, "No loans are on offer.").Gap(16)),
                    Link("Not now", catalogue.Close, "Back")))
            .ShownWhen(() => catalogue.IsOpen)
            .OnEscape(catalogue.Close));

    /// <summary>
    /// The button's text and its enabled state ask the same CanChoose, so a disabled button also
    /// states the reason. Both are functions, unlike the name and description, which are localized
    /// when the panel is built.
    /// </summary>
    Column Offer(FinePrintContainer offer) =>
        Card(
            Row(
                Stack(Scene.Picture(offer.ImageID, "coin", 56)).Size(72).Fill(Tone.Gold.Pale, Theme.SmallRadius),
                Column(Heading(Scene.Localize(offer.Name)), Caption(Scene.Localize(offer.Description))).Gap(2).Grow())
                .Gap(16),
            Button(
                    () => catalogue.CanChoose(offer) ? "Choose this loan" : "You lack the down payment",
                    () => catalogue.Choose(offer),
                    offer.ID)
                .Tone(Tone.Option).EnabledWhen(() => catalogue.CanChoose(offer)))
        .Margin(0, 0, 0, 4);
}
