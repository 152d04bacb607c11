/*
 * Shows one icon in the foreground colour, centred in the content box and as large as its shorter
 * side, which keeps it square.
 */
using Material.Icons;

namespace Kinra.Engine.Ui;

/// <summary>A small one-colour symbol.</summary>
public sealed class Glyph(MaterialIconKind kind) : Widget
{
    public MaterialIconKind Kind { get; set => Restyle(ref field, value); } = kind;

    protected override bool Draws => true;

    protected override void Draw(Painter painter)
    {
        var box = ContentBox;
        painter.Glyph(Kind, box.MidX, box.MidY, Math.Min(box.Width, box.Height), Foreground);
    }
}
