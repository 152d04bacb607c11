using Kinra.Engine.Ui;
using Kinra.Engine.World;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Kinra.Desktop.Rendering;

/// <summary>Puts a frame together: the world, the interface over it, and black bars round both.</summary>
sealed class Renderer(GL gl, IScreen screen)
{
    readonly Gpu gpu = new(gl);
    WorldRenderer? world;
    InterfaceLayer? layer;
    Canvas? shownCanvas;

    /// <summary>Draws a frame, and answers whether there was anything new to draw.</summary>
    public bool Draw(Scene scene, bool evenIfUnchanged)
    {
        // The interface is settled first, since what it shows decides whether the world is drawn, and painted once
        // the world is handed to the driver, so that a software driver's drawing threads draw while it is painted.
        var canvas = scene.Find<Canvas>();
        canvas?.SettleGuarded();
        var shownWorld = canvas is { HidesWorld: true } ? null : PrepareWorld(scene);
        var hasChanged = UpdateInterface(canvas);
        if (shownWorld is null && !hasChanged && !evenIfUnchanged)
            return false;

        var area = screen.GameArea();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(area.Left, screen.Size.Height - area.Bottom, (uint)area.Width, (uint)area.Height);
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        shownWorld?.Show();
        if (canvas is not null)
            layer?.Show();
        return true;
    }

    public unsafe SKImage? CaptureWorld(Scene scene)
    {
        if (PrepareWorld(scene) is not { } prepared)
            return null;

        var size = screen.GameArea().Size;
        using var target = new RenderTarget(gl, size);
        target.Begin();
        prepared.Show();

        // OpenGL's rows run upwards.
        using var pixels = new SKBitmap(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        for (var row = 0; row < size.Height; row++)
        {
            var address = (void*)pixels.GetAddress(0, size.Height - 1 - row);
            gl.ReadPixels(0, row, (uint)size.Width, 1, PixelFormat.Bgra, PixelType.UnsignedByte, address);
        }
        return SKImage.FromBitmap(pixels);
    }

    WorldRenderer? PrepareWorld(Scene scene)
    {
        if (scene.Find<Camera>() is not { IsActive: true } camera)
            return null;

        if (world?.App != scene.App)
        {
            world?.Dispose();
            world = new WorldRenderer(gpu, scene.App);
        }
        world.Prepare(camera, screen.GameArea().Size, Detail.Of(screen.Quality));
        return world;
    }

    bool UpdateInterface(Canvas? canvas)
    {
        var isNew = canvas != shownCanvas;
        shownCanvas = canvas;
        if (canvas is null)
            return isNew;

        var changed = canvas.Paint();
        var whole = canvas.Pixels.Info.Rect;
        if (isNew || layer?.Size != whole.Size)
        {
            layer?.Dispose();
            layer = new InterfaceLayer(gpu, whole.Size);
            changed = [whole];
        }
        for (var i = 0; i < changed.Count; i++)
            layer.Update(canvas.Pixels, SKRectI.Intersect(changed[i], whole));
        return changed.Count > 0;
    }
}
