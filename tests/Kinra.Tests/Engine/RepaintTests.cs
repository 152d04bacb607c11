/*
 * Checks which areas the canvas paints again and at what resolution. Each test builds a scene or
 * starts the game, calls Paint once to use up what is pending, then plays a frame and looks at the
 * rectangles the next Paint returns. The order matters: without that first Paint, the initial
 * drawing would be counted as a change.
 */
using Kinra.Engine.Platform.Headless;
using Kinra.Engine.Ui;
using SkiaSharp;
using static Kinra.Engine.Ui.Widgets;

namespace Kinra.Tests.Engine;

/// <summary>Only what changed is painted again, and a quiet frame paints nothing.</summary>
public class RepaintTests
{
    [Fact]
    public void OnlyTheChangedWidgetIsPaintedAgain()
    {
        var count = 1;
        Label counter = null!;
        using var test = new TestScene(scene =>
        {
            // The text is read through a function, so raising count later changes the label
            // without touching the widget.
            counter = Label(() => $"Count {count}");
            var view = scene.Canvas.Add(new View("Counts").With(Column(
                Title("Coins"),
                counter,
                ProgressBar(() => 0.5f),
                Button("Add", () => count++, name: "Add"))));
            view.Show(instant: true);
        });
        var canvas = test.Scene.Canvas;

        var first = canvas.Paint().ToArray();
        // The first paint has nothing to build on and returns one rectangle as large as the
        // canvas.
        Assert.Equal([SKRectI.Create(canvas.Pixels.Info.Size)], first);
        test.Frame();
        Assert.Empty(canvas.Paint());

        count = 12;
        test.Frame();
        var repainted = Assert.Single(canvas.Paint());
        var pixels = counter.Bounds.Map(canvas.Density);
        // Bounds are in interface units and the repainted area in pixels, hence the mapping. The
        // area may spill up to 32 pixels past the label but must stay under twice its height.
        Assert.True(repainted.Height < pixels.Height * 2 && SKRect.Inflate(pixels, 32, 32).Contains(repainted));
        Assert.Empty(canvas.Paint());
    }

    /// <summary>The interface is drawn in the screen's own pixels, never drawn small and stretched.</summary>
    [Theory]
    [InlineData(720, 960, 720, 1)]
    [InlineData(1440, 1920, 1440, 2)]
    [InlineData(2560, 1440, 1080, 1.5)]
    [InlineData(540, 1200, 540, 1)]
    public void TheInterfaceIsPaintedInTheScreensOwnPixels(int width, int height, int paintedWidth, float density)
    {
        using var test = new TestScene(
            scene => scene.Canvas.Add(new View("Page").With(Title("Coins"))).Show(instant: true),
            new Host(Repository.Content) { Screen = new VirtualScreen(width, height) });
        var canvas = test.Scene.Canvas;
        canvas.Paint();

        Assert.Equal((paintedWidth, height, density), (canvas.Pixels.Width, canvas.Pixels.Height, canvas.Density));
    }

    [Fact]
    public void TheMainMenuAtRestPaintsNothing()
    {
        using var game = TestGame.Start("MainMenu");
        // The wait lets the menu come to rest after the tap, as anything still moving would be
        // painted again.
        game.Play("tap ConfirmPolicy\nwait 3");
        var canvas = game.Scene.Canvas;
        canvas.Paint();

        game.Frame();

        Assert.Empty(canvas.Paint());
    }
}

static class RectPixels
{
    public static SKRect Map(this SKRect units, float density) =>
        new(units.Left * density, units.Top * density, units.Right * density, units.Bottom * density);
}
