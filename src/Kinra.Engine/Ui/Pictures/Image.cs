using SkiaSharp;

namespace Kinra.Engine.Ui;

/// <summary>A picture, fitted into its frame or covering it. Without a size it takes the picture's own.</summary>
public sealed class Image : Widget
{
    /// <summary>The picture's path in the content; empty for none.</summary>
    public string Path { get; set => Relayout(ref field, value ?? ""); } = "";

    /// <summary>A picture that is shown in place of the one at <see cref="Path"/>.</summary>
    public Picture? Picture { get; set => Relayout(ref field, value); }

    public bool IsCover { get; set => Restyle(ref field, value); }

    public bool IsMissing => Path != "" && Shown is null;

    internal override bool CanShrink => Placement.Grow > 0 && Parent is Column;

    protected override bool Draws => true;

    Picture? Shown => Picture ?? (Path == "" ? null : Canvas?.Pictures.Find(Path));

    protected override SKSize MeasureContent(float room)
    {
        // With a fixed size, the picture need not be read before it is painted.
        var hasHeight = Placement.MinHeight == Placement.MaxHeight;
        var hasWidth = Placement.MinWidth == Placement.MaxWidth;
        if ((hasHeight && (hasWidth || IsCover)) || Shown is not { Size: var size })
            return SKSize.Empty;

        var width = Math.Min(room, hasHeight ? Placement.MaxHeight * size.Width / size.Height : hasWidth ? room : size.Width);
        return new SKSize(width, width * size.Height / size.Width);
    }

    protected override void Draw(Painter painter)
    {
        if (Shown is not { } picture)
            return;

        var box = ContentBox;
        painter.Canvas.Save();
        if (IsCover)
            painter.Clip(box, 0);
        painter.Picture(picture, Fit(box, picture.Size));
        painter.Canvas.Restore();
    }

    SKRect Fit(SKRect box, SKSize size)
    {
        var (across, down) = (box.Width / size.Width, box.Height / size.Height);
        var scale = IsCover ? Math.Max(across, down) : Math.Min(across, down);
        return SKRect.Inflate(box, (size.Width * scale - box.Width) / 2, (size.Height * scale - box.Height) / 2);
    }
}
