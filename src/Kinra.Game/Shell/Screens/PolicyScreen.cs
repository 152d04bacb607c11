/*
 * Builds the dialog that explains what is stored and sent, and keeps it up while either of two
 * conditions holds: the policy is not yet confirmed, or the player has asked to see it. Open only
 * sets the request; the view follows the flags by itself. The button and Enter both confirm.
 */
using Kinra.Engine.Ui;
using Material.Icons;
using static Kinra.Engine.Ui.Widgets;

namespace Kinra.Game.Shell.Screens;

/// <summary>Says what the game stores and sends. It shows by itself until it is confirmed, and after that when asked.</summary>
/// <param name="statService">Where the weekly figures go; null if they go nowhere.</param>
public sealed class PolicyScreen(MainMenuManager menu, IReadOnlyList<MenuLink> links, WebAddress? statService) : Component
{
    /// <summary>
    /// Covers only the request to see the dialog again; whether the policy is confirmed is the menu
    /// manager's to know.
    /// </summary>
    bool isAsked;

    /// <summary>
    /// Keep this wording in step with what is really sent, as players rely on it. Without a service
    /// the text says that nothing leaves.
    /// </summary>
    string StatsText => statService is null
        ? "Nothing about your story is sent anywhere."
        : $"When the game saves, your week and your five stats go to {statService.Uri.Host}, with a random number "
            + "that stands for this installation. Your name does not.";

    public void Open() => isAsked = true;

    /// <summary>
    /// Escape only takes back the request. Until the policy is confirmed the other condition still
    /// holds, so Escape cannot dismiss the first showing.
    /// </summary>
    protected override void OnCreate() => Scene.Canvas.Add(
        Modal("Policy", Layer.Menu,
            Dialog("Your data",
                Scroll(
                    Point(MaterialIconKind.ContentSave, Tone.Mint, "Kept on this computer",
                        "Your saves, budget and settings, how long you played today, and a note of any fault that stopped the game. "
                        + "There is no account."),
                    Point(MaterialIconKind.ChartLine, Tone.Periwinkle, "Your progress", StatsText),
                    Point(MaterialIconKind.Trophy, Tone.Gold, "Only if you choose to",
                        "A competition sends your code and answers to its server, and asks public time servers for "
                        + "the time. The video app fetches any online clips that it has been set up with."),
                    Point(MaterialIconKind.CurrencyUsdOff, Tone.Pink, "All money is pretend",
                        "There are no purchases and no adverts. Kinra is a game, not financial advice."),
                    Grid(2, links.Select(LinkTo)).Gap(0).Justify(Align.Center)),
                Button(() => menu.IsPolicyConfirmed ? "Close" : "Got it", Confirm, name: "ConfirmPolicy"))
            .MaxWidth(600))
        .ShownWhen(() => isAsked || !menu.IsPolicyConfirmed).OnEscape(() => isAsked = false).OnEnter(Confirm));

    static Column Point(MaterialIconKind glyph, Tone tone, string title, string text) =>
        Card(ListRow(GlyphTile(glyph, tone).AlignY(Align.Start), title, text)).Pad(14);

    /// <summary>
    /// A link whose setting yields no address gives null in place of a widget, so there is no
    /// button that leads nowhere.
    /// </summary>
    Control? LinkTo(MenuLink link) =>
        menu.AddressOf(link.Setting) is { } address ? Link(link.Text, () => menu.OpenUrl(address)) : null;

    void Confirm()
    {
        // The request must be cleared too, or a dialog opened by hand would stay up after the
        // button is pressed.
        isAsked = false;
        menu.ConfirmPolicy();
    }
}
