/*
 * Shows quests in two modal views, one for each layout, over a shared dimming view. The Opened and
 * Closed events of QuestDisplay show and hide the views, while display.Sheet decides what they
 * contain. The dimming follows its own condition, so it can outlive a dialog. QuestParts supplies
 * the title, question, timer and echo that both layouts arrange.
 */
using Kinra.Engine.Ui;
using static Kinra.Engine.Ui.Widgets;
using static Kinra.Game.Avatar.Screens.Portraits;

namespace Kinra.Game.Story.Screens;

/// <summary>Shows the open quest in the layout of its dialog. The top bar stays lit, its menu in reach.</summary>
sealed class QuestScreen(QuestDisplay display, QuestParts parts) : Component
{
    const string MenuButton = "Menu";
    const float ConversationDimming = 0.4f;

    protected override void OnCreate()
    {
        // The dimming outlasts each dialog while the next is on its way, so that a chain of quests does not flicker.
        var dimming = Scene.Canvas.Add(
            new View("QuestDimming", Layer.Hud) { HasScrim = true }.ScrimUnder(Layer.TopBar));
        // Being busy only keeps the dimming up and cannot raise it, hence the test of its own
        // IsShown. Without that, a busy display with no sheet would darken the town.
        dimming.ShownWhen(() => display.Sheet is not null || (dimming.IsShown && display.IsBusy));

        var illustrated = AddView("Quest", QuestLayout.Illustrated, Illustrated).Transition(Transition.Pop);
        var conversation = AddView("Conversation", QuestLayout.Conversation, Conversation).Transition(Transition.Rise);
        View ViewOf(QuestDialog dialog) => dialog.Layout == QuestLayout.Illustrated ? illustrated : conversation;

        display.Closed += dialog => ViewOf(dialog).Hide(instant: true);
        display.Opened += (dialog, atOnce) =>
        {
            // An illustrated dialog gets the full scrim, a conversation 0.4 of it. The strength is
            // set at each opening because both layouts share the one view.
            dimming.ScrimStrength = dialog.Layout == QuestLayout.Illustrated ? 1 : ConversationDimming;
            ViewOf(dialog).Show(instant: atOnce);
        };
    }

    /// <summary>
    /// Null children are accepted, since a sheet without a time limit has a null timer.
    /// </summary>
    static Column Paper(params IEnumerable<Widget?> children) => new Column
    {
        Surface = new(Theme.Cream, Theme.DialogRadius) { Lip = Theme.CreamLip, LipHeight = 8, Shadow = Shadow.Dialog },
    }.With(children);

    /// <summary>
    /// Each view follows the same sheet but builds it only if the layout is its own, and is
    /// otherwise empty. Enter does what a tap on the small talk does.
    /// </summary>
    View AddView(string name, QuestLayout layout, Func<QuestSheet, Widget> build) => Scene.Canvas.Add(
        new View(name, Layer.Quest) { IsModal = true }
            .With(Switch(() => display.Sheet, sheet => sheet?.Dialog.Layout == layout ? build(sheet) : null))
            .Sparing(MenuButton).OnEscape(OpenMenu).OnEnter(display.NextChat));

    /// <summary>
    /// Looks the menu button up by name among the controls within reach, which is why the views
    /// spare it. If it is not found, Escape does nothing.
    /// </summary>
    void OpenMenu() =>
        Scene.Canvas.Reachable().OfType<Control>().FirstOrDefault(control => control.Name == MenuButton)?.Activate();

    /// <summary>
    /// The portrait rises 90 into the picture, and the echo's left margin keeps clear of it: 24 of
    /// row margin and 156 of portrait reach 180, short of 190. Without a portrait the margin falls
    /// to 14.
    /// </summary>
    Widget Illustrated(QuestSheet sheet) =>
        Paper(
            Image(sheet.Background).Cover().Clip(Theme.DialogRadius - 7).MinHeight(104).MaxHeight(232).Grow()
                .With(parts.Echo().Margin(sheet.PortraitID is null ? 14 : 190, 0, 14, 12).Align(Align.End, Align.End)),
            Row(Provider(sheet, size: 156, rise: 90), parts.Title(sheet).Grow()).Gap(18).Margin(24, 0).MinHeight(66),
            Column(parts.Question(sheet), parts.Timer(sheet)?.AlignX(Align.Stretch)).Gap(14).Margin(20, 6, 20, 0))
        .Gap(4).Pad(8, 8, 8, 20)
        .Margin(Theme.Edge, Theme.TopBarHeight + 8, Theme.Edge, 26).MaxWidth(656).AlignY(Align.Center);

    /// <remarks>The countdown stands under the question, so that a long name keeps its line on a narrow screen.</remarks>
    Widget Conversation(QuestSheet sheet) =>
        Column(
            Stack(parts.Echo().Align(Align.End, Align.End)).Height(72).Margin(184, 0, 12, 0),
            Paper(
                Row(Provider(sheet, size: 140, rise: 84), parts.Title(sheet).Grow()).Gap(16).Margin(4, 0).MinHeight(56),
                parts.Question(sheet),
                parts.Timer(sheet)?.AlignX(sheet.Dialog.Timer == TimerForm.Bar ? Align.Stretch : Align.End).Margin(4, 0))
            .Gap(10).Pad(24, 16, 24, 20))
        .Margin(Theme.Edge, Theme.TopBarHeight + 8, Theme.Edge, 22).AlignY(Align.End);

    /// <param name="rise">How far the portrait stands above its row.</param>
    Widget? Provider(QuestSheet sheet, float size, float rise) =>
        sheet.PortraitID is { } id ? Speaker(Scene, () => id, size).Margin(0, -rise, 0, 0).AlignY(Align.Start) : null;
}
