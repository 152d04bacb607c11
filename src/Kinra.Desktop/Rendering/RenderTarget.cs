/*
 * Joins a colour texture and a depth and stencil texture of one size to a framebuffer, and owns
 * all three. Begin directs later drawing here, and it stays so until another framebuffer is bound;
 * the textures can then be bound for reading.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Kinra.Desktop.Rendering;

/// <summary>A picture with its depth, to draw into and then to read.</summary>
sealed class RenderTarget : IDisposable
{
    readonly GL gl;
    readonly uint framebuffer;

    public RenderTarget(GL gl, SKSizeI size, bool multisampled = false)
    {
        this.gl = gl;
        Colors = new Texture(gl, size, InternalFormat.Rgba8, multisampled);
        Depths = new Texture(gl, size, InternalFormat.Depth24Stencil8, multisampled);
        // The new framebuffer stays bound after the constructor.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer = gl.GenFramebuffer());
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, Colors.Kind, Colors.Handle, 0);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthStencilAttachment, Depths.Kind, Depths.Handle, 0);
    }

    public Texture Colors { get; }

    public Texture Depths { get; }

    public SKSizeI Size => Colors.Size;

    /// <summary>What follows is drawn here: all over, or into the given part.</summary>
    public void Begin(SKRectI? part = null)
    {
        // OpenGL counts a viewport from the bottom, so the part's Top is its lowest row here.
        // Nothing is cleared: earlier contents stay until the caller clears them.
        var viewport = part ?? SKRectI.Create(Size);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(viewport.Left, viewport.Top, (uint)viewport.Width, (uint)viewport.Height);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        Colors.Dispose();
        Depths.Dispose();
    }
}
