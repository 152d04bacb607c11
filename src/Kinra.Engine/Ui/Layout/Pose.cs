using System.Numerics;
using SkiaSharp;

namespace Kinra.Engine.Ui;

/// <summary>Maps a widget's own coordinates to those of something that holds it.</summary>
readonly record struct Pose(float Scale, Vector2 Origin)
{
    public SKMatrix Matrix => SKMatrix.CreateScaleTranslation(Scale, Scale, Origin.X, Origin.Y);

    public Pose Within(Pose outer) => new(Scale * outer.Scale, outer.Origin + outer.Scale * Origin);

    public SKRect Map(SKRect box) =>
        SKRect.Create(Origin.X + box.Left * Scale, Origin.Y + box.Top * Scale, box.Width * Scale, box.Height * Scale);

    public Vector2 Unmap(Vector2 point) => (point - Origin) / Scale;
}
