/*
 * Lays out one modal dialog over a PortraitSelection, which holds the open section, its feature
 * sets, the chosen item and the portrait; the screen keeps no copy of these. OnCreate builds the
 * widgets and hands them lambdas that ask the selection for its present state, so titles, buttons
 * and arrows follow it. Presses go the other way, as calls on the selection, and the view shows
 * while its IsOpen holds.
 */
using Kinra.Engine.Ui;
using Kinra.Game.Core;
using Material.Icons;
using static Kinra.Engine.Ui.Widgets;

namespace Kinra.Game.Avatar.Screens;

/// <summary>The mirror in front of which looks are tried on: character creation, the salons and the wardrobe.</summary>
public sealed class PortraitScreen(PortraitSelection selection) : Component
{
    /// <summary>
    /// The shoes are shifted in proportion to this, by 0.45 × 260 = 117 and 0.34 × 260 = 88.4, so
    /// they keep their place beside the bust if it changes; their own size of 110 does not follow.
    /// </summary>
    const float MirrorSize = 260;

    bool IsSalon => selection.Section == FeatureSectionType.Hair;

    protected override void OnCreate()
    {
        // Kept in a variable because Leave must activate this same control when Escape is pressed
        // on the face section.
        var done = Button("Done", selection.Close, name: "Done");
        var view = Modal("Looks", Layer.Quest,
            Dialog(ScreenName,
                Stack(
                    Portraits.Medallion(Scene, selection.Portrait, MirrorSize, Tone.Mint, standsOut: false).Center(),
                    Shoes().Center().Shift(MirrorSize * 0.45f, MirrorSize * 0.34f)),
                Switch(() => selection.Sets, sets => Row(sets.Select(SetButton)).Gap(8).Justify(Align.Center)),
                Stepper(),
                done.VisibleWhen(() => !IsSalon),
                Button("Pay for this look", selection.PayBeforeClose, name: "PaySalon").VisibleWhen(() => IsSalon),
                Link("Keep my old look", selection.CloseUnchanged, name: "KeepLook").VisibleWhen(() => IsSalon)));
        // Tied to the view's hiding and not to a button, so Done, paying and keeping the old look
        // need no message of their own.
        view.Hiding += () => Scene.Send("CHARGENPAUSEGAME", false);
        Scene.Canvas.Add(view.ShownWhen(() => selection.IsOpen).OnEscape(() => Leave(done)));
    }

    /// <summary>
    /// The face screen offers no way back to the old look, only Done, so leaving it is pressing Done; the others let the
    /// player walk out unchanged.
    /// </summary>
    void Leave(Control done)
    {
        if (selection.Section == FeatureSectionType.Face)
            done.Activate();
        else
            selection.CloseUnchanged();
    }

    string ScreenName() => selection.Section switch
    {
        FeatureSectionType.Hair => "New Hair",
        FeatureSectionType.Outfit => "Wardrobe",
        _ => "This Is You",
    };

    /// <summary>A bust has no feet, so the shoes stand beside it.</summary>
    Widget Shoes() => Switch(
        () => selection.Section == FeatureSectionType.Outfit
            ? App.Resources.Find(selection.Portrait.GetFeatureItemOfType(FeatureType.Shoes)?.SpritePath ?? "")
            : null,
        shoes => shoes is null ? Stack() : Image(shoes.Path).Size(110));

    Widget SetButton(FeatureSet set) =>
        IconButton(Image(set.IconPath).Size(44), () => selection.FeatureSelected(set), name: set.Name).Size(66)
            .Tone(() => selection.SelectedFeature == set ? Tone.Gold : Tone.White);

    Widget Stepper() =>
        Card(Row(
            Arrow(MaterialIconKind.ChevronLeft, selection.ShowPreviousFeatureOption, "Previous")
                .EnabledWhen(() => selection.HasPrevious),
            Column(
                Heading(() => selection.SelectedFeature, set => Scene.Localize(set?.Name ?? "")).Centered(),
                Caption(Position).Centered()).Gap(0).Grow(),
            Arrow(MaterialIconKind.ChevronRight, selection.ShowNextFeatureOption, "Next")
                .EnabledWhen(() => selection.HasNext)))
        .VisibleWhen(() => selection.Sets.Count > 0);

    static Widget Arrow(MaterialIconKind glyph, Action step, string name) =>
        IconButton(glyph, step, name).Tone(Tone.Periwinkle).Width(84);

    /// <summary>
    /// The index counts from zero: index 2 among 7 items reads "3 of 7". An empty list is caught
    /// first, as it has no position to show.
    /// </summary>
    string Position() => selection.FeatureItems.Count == 0
        ? "Nothing to choose yet"
        : $"{selection.SelectedFeatureItemIndex + 1} of {selection.FeatureItems.Count}";
}
