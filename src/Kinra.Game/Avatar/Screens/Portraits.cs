/*
 * Draws a portrait's layers as a bust on a round medallion. Portrait and Speaker go through
 * Following, which makes a PortraitContainer of its own and reloads it when the watched ID
 * changes. Medallion instead draws a container that its caller holds, as PortraitScreen does, and
 * both ways end in Paint.
 */
using Kinra.Engine.Ui;
using SkiaSharp;
using static Kinra.Engine.Ui.Widgets;

namespace Kinra.Game.Avatar.Screens;

/// <summary>Portraits as widgets: a bust on a round medallion with a white rim.</summary>
public static class Portraits
{
    const float ShadowReach = 24;

    public static Widget PlayerPortrait(Scene scene, float size) =>
        Portrait(scene, () => scene.Find<CharacterPortraitManager>()?.PlayerPortraitID ?? "", size);

    public static Widget Portrait(Scene scene, Func<string> portraitID, float size, Tone? tone = null) =>
        Following(scene, portraitID, size, tone ?? Tone.Mint, standsOut: false);

    /// <summary>Someone who is talking, drawn larger, with the head over the medallion's rim.</summary>
    public static Widget Speaker(Scene scene, Func<string> portraitID, float size, Tone? tone = null) =>
        Following(scene, portraitID, size, tone ?? Tone.Periwinkle, standsOut: true);

    /// <summary>
    /// The overhang is the room that painting needs outside the widget's square. A speaker of size
    /// 200 gets 24 + 50 = 74, and its head rises about 45 above the top edge.
    /// </summary>
    internal static Widget Medallion(Scene scene, PortraitContainer portrait, float size, Tone tone, bool standsOut) =>
        Drawing((painter, _) => Paint(painter, PortraitPainter.Of(scene.App), portrait, size, tone, standsOut),
                overhang: ShadowReach + (standsOut ? size / 4 : 0))
            .Size(size).RepaintOn(() => portrait.PortraitID);

    static Widget Following(Scene scene, Func<string> portraitID, float size, Tone tone, bool standsOut)
    {
        var catalogue = scene.Find<CharacterPortraitManager>()?.Catalogue ?? new PortraitManager(scene.App.Resources);
        var portrait = new PortraitContainer(catalogue);
        return Medallion(scene, portrait, size, tone, standsOut).Watch(portraitID, (medallion, id) =>
        {
            portrait.InitializePortrait(id ?? "");
            medallion.Invalidate();
        });
    }

    static void Paint(Painter painter, PortraitPainter layers, PortraitContainer portrait, float size, Tone tone, bool standsOut)
    {
        // The rim is a 28th of the size, held between 3 and 8: size 140 gives 5, while 260 would
        // give 9.3 and gets 8.
        var (canvas, centre, rim) = (painter.Canvas, size / 2, Math.Clamp(size / 28, 3, 8));
        var inner = centre - rim;
        painter.Shadow(SKRect.Create(size, size), size, Shadow.Soft);
        painter.Circle(centre, centre + (rim * 0.7f), centre, Theme.CreamLip);
        painter.Circle(centre, centre, centre, Theme.White);
        canvas.DrawCircle(centre, centre, inner, painter.Gradient(0, tone.Pale, size * 2, tone.Fill));

        using var window = new SKPathBuilder();
        window.AddCircle(centre, centre, inner);
        // The rectangle opens the window above the centre, so the head may cross the rim while the
        // shoulders stay cut by the circle.
        if (standsOut)
            window.AddRect(new SKRect(-size, -size, 2 * size, centre));
        using var clip = window.Detach();
        canvas.ClipPath(clip, antialias: true);

        var bust = 2 * inner * (standsOut ? 1.28f : 1.04f);
        // Sets the bust's lower edge on the rim's inner edge. This precedes the scaling because
        // the offsets are in the widget's units, not the painter's grid.
        canvas.Translate(centre - (bust / 2), size - rim - bust);
        canvas.Scale(bust / PortraitPainter.Grid);
        layers.Paint(canvas, portrait.Layers);
    }
}
