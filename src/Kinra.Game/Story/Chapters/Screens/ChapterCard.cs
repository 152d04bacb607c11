/*
 * Builds one modal for all chapters: its title, emblem and subtitle are lambdas that read the
 * ChapterDisplay, whose Filled event brings the view up.
 */
using Kinra.Engine.Ui;
using Material.Icons;
using static Kinra.Engine.Ui.Widgets;

namespace Kinra.Game.Story.Screens;

/// <summary>A chapter's title over the town, brought up by filling it and put away by the player.</summary>
sealed class ChapterCard(ChapterDisplay chapter) : Component
{
    View view = null!;

    protected override void OnCreate()
    {
        view = Scene.Canvas.Add(Modal("ChapterCard", Layer.Card,
                Dialog(() => chapter.ChapterText,
                        Switch(() => chapter.Glyph, Emblem),
                        Prose(() => chapter.SubtitleText).Centered().FontSize(28).Weight(Weight.Bold)
                            .Color(Tone.Periwinkle.Text),
                        Button("Begin", Close, "BeginChapter").Tone(Tone.Mint).Margin(24, 8))
                    .MaxWidth(560)))
            .OnEnter(Close).OnEscape(Close);
        // Fill sets the texts and the glyph before it raises Filled, so the view is shown with the
        // new chapter's.
        chapter.Filled += () => view.Show();
    }

    void Close() => view.Hide();

    /// <summary>
    /// Case is ignored, so "school" and "School" give one glyph; a null or unknown name fails to
    /// parse and gets the leaves.
    /// </summary>
    static Widget Emblem(string? glyph) => Enum.TryParse<MaterialIconKind>(glyph, ignoreCase: true, out var kind)
        ? GlyphTile(kind, Tone.Periwinkle, 104).Center()
        : Row(Icon("leaf", 64), Icon("leaf2", 80).Margin(0, 18, 0, 0), Icon("leaf", 56)).Gap(20).Justify(Align.Center);
}
