/*
 * Keeps one reusable phone page for each layout, with a fixed number of slots for paragraphs and
 * pictures. The constructor builds the widgets once, and they read the title, texts and picture
 * IDs from the fields through lambdas. LoadWebItem then only has to empty the fields, fill them
 * from the chosen page and show the view.
 */
using Kinra.Engine.Ui;
using Kinra.Game.Content;
using Kinra.Game.Core;
using Kinra.Game.Core.Screens;
using static Kinra.Engine.Ui.Widgets;
using static Kinra.Game.Core.Screens.AppPages;

namespace Kinra.Game.Phone.Screens;

/// <summary>One kind of web page of the search app, filled with the page that was opened last.</summary>
public sealed class WebDisplayContainer
{
    readonly Scene scene;
    readonly WebLayout layout;
    readonly View currentDisplay;
    /// <summary>
    /// Both arrays get their length from the layout and keep it, because the widgets are bound to
    /// slot numbers.
    /// </summary>
    readonly string[] paragraphs;
    readonly string?[] pictures;
    string title = "";
    string subtitle = "";
    string? background;

    public WebDisplayContainer(Scene scene, WebLayout layout)
    {
        (this.scene, this.layout) = (scene, layout);
        (paragraphs, pictures) = (new string[layout.Paragraphs], new string?[layout.Pictures]);
        // A new string array holds nulls, and a null paragraph would pass the test against "" and
        // count as visible. The slots are therefore emptied before any widget reads them.
        Clear();

        var tone = ToneNames.Named(layout.Color);
        var body = Column(
                Switch(() => background, id => Picture(id, 200)),
                layout.HasSubtitle ? Heading(() => subtitle).Color(tone.Text) : null,
                Column(Enumerable.Range(0, layout.Paragraphs).Select(Paragraph)).Gap(12),
                Column(Enumerable.Range(0, layout.Pictures).Select(i => Switch(() => pictures[i], id => Picture(id, 180))))
                    .Gap(12))
            .Gap(14).Pad(0, 6, 0, 0);
        // The back action uses the field that is being assigned here; it runs only on a later
        // press, when the field is set.
        currentDisplay = scene.Handset.AddPage("DodidivPage" + WebDisplayID,
            AppPage(() => title, "frog", () => currentDisplay!.Hide(), Scroll(body).Grow()).Color(tone.Text));
    }

    /// <summary>The ID by which pages of the table choose this layout.</summary>
    public string WebDisplayID => layout.ID.ToID();

    public bool IsShown => currentDisplay.IsShown;

    /// <summary>A backslash followed by n, as a table writes a line break.</summary>
    public static string WithLineBreaks(string text) => text.Replace("\\n", "\n", StringComparison.Ordinal);

    public void LoadWebItem(SearchItemContainer page)
    {
        // Without this, a page with two paragraphs opened after one with four would still show the
        // old third and fourth.
        Clear();
        title = scene.Localize(page.WebsiteTitle);
        subtitle = scene.Localize(page.WebsiteSubtitle);
        background = page.WebsiteBackgroundID is "" ? null : page.WebsiteBackgroundID;

        var wording = scene.Localize(page.SearchItemWording).SplitStringPB();
        // The shorter length wins: five paragraphs in a layout of three lose the last two, and
        // three in a layout of five leave two slots empty.
        for (var i = 0; i < Math.Min(paragraphs.Length, wording.Length); i++)
            paragraphs[i] = WithLineBreaks(scene.Localize(wording[i]));
        // An empty name leaves its own slot null and does not move the later pictures forward.
        for (var i = 0; i < Math.Min(pictures.Length, page.SearchItemSpriteFilename.Count); i++)
            pictures[i] = page.SearchItemSpriteFilename[i] is { Length: > 0 } id ? id : null;

        currentDisplay.Show();
    }

    public void Clear()
    {
        (title, subtitle, background) = ("", "", null);
        Array.Fill(paragraphs, "");
        Array.Fill(pictures, null);
    }

    /// <summary>
    /// An unused slot is hidden, not drawn as an empty text.
    /// </summary>
    Widget Paragraph(int slot) => Prose(() => paragraphs[slot]).FontSize(20).VisibleWhen(() => paragraphs[slot] != "");

    /// <summary>A missing picture stays empty.</summary>
    Widget? Picture(string? imageID, float height) =>
        imageID is not null && scene.Get<ImageDB>().LoadImage(imageID) is { } picture
            ? Image(picture.Path).Height(height).Cover().Clip(Theme.CardRadius)
            : null;
}
