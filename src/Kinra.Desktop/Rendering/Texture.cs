/*
 * Owns one OpenGL texture, from allocating its storage to deleting it, and counts those alive. The
 * constructor, Set and the uploads all bind it to the Colors unit, replacing what was bound there
 * for that kind and leaving that unit active. Bind textures for drawing only after such calls.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Kinra.Desktop.Rendering;

/// <summary>A picture on the graphics card. It repeats beyond its edges and is not filtered, until told otherwise.</summary>
sealed unsafe class Texture : IDisposable
{
    const uint Samples = 4;

    /// <summary>How many textures are on the card, so that a leak shows.</summary>
    static int live;

    readonly GL gl;

    public Texture(GL gl, SKSizeI size, InternalFormat format, bool multisampled = false)
    {
        this.gl = gl;
        (Size, IsMultisampled, Handle) = (size, multisampled, gl.GenTexture());
        Interlocked.Increment(ref live);
        Bind(Sampler.Colors);
        if (multisampled)
        {
            // Multisampled textures take no filter settings, so the constructor stops here.
            gl.TexImage2DMultisample(Kind, Samples, format, (uint)size.Width, (uint)size.Height, fixedsamplelocations: true);
            return;
        }

        // Even with no pixels passed, the layout and type must suit the internal format, or a
        // depth texture is refused.
        var (layout, type) = format switch
        {
            InternalFormat.Depth24Stencil8 => (GLEnum.DepthStencil, GLEnum.UnsignedInt248),
            InternalFormat.DepthComponent16 => (GLEnum.DepthComponent, GLEnum.UnsignedShort),
            InternalFormat.R8 => (GLEnum.Red, GLEnum.UnsignedByte),
            _ => (GLEnum.Bgra, GLEnum.UnsignedByte),
        };
        gl.TexImage2D(Kind, 0, format, (uint)size.Width, (uint)size.Height, 0, layout, type, null);
        // OpenGL's default minifying filter needs mipmaps, and none exist yet; without this the
        // texture would be incomplete when sampled.
        Filter(GLEnum.Nearest);
    }

    public uint Handle { get; }

    public SKSizeI Size { get; }

    public bool IsMultisampled { get; }

    public TextureTarget Kind => IsMultisampled ? TextureTarget.Texture2DMultisample : TextureTarget.Texture2D;

    public void Bind(Sampler sampler)
    {
        // The sampler's number is the texture unit, the same that Shader gives to its uniform.
        gl.ActiveTexture(TextureUnit.Texture0 + (int)sampler);
        gl.BindTexture(Kind, Handle);
    }

    public void Filter(GLEnum filter)
    {
        Set(TextureParameterName.TextureMinFilter, filter);
        // Magnifying has no mipmap modes, so LinearMipmapLinear becomes Linear here.
        Set(TextureParameterName.TextureMagFilter, filter == GLEnum.Nearest ? filter : GLEnum.Linear);
    }

    public void Set(TextureParameterName parameter, GLEnum value)
    {
        Bind(Sampler.Colors);
        gl.TexParameter(Kind, parameter, (int)value);
    }

    /// <summary>Copies a part of a bitmap whose top left lies at this texture's to the same place here.</summary>
    public void Upload(SKBitmap pixels, SKRectI part) => Upload(pixels, part, part.Location);

    /// <summary>Copies a whole bitmap to a place here.</summary>
    public void Upload(SKBitmap pixels, SKPointI at) => Upload(pixels, pixels.Info.Rect, at);

    public static int Live => Volatile.Read(ref live);

    /// <summary>
    /// Call it once: a second call would lower the count again.
    /// </summary>
    public void Dispose()
    {
        gl.DeleteTexture(Handle);
        Interlocked.Decrement(ref live);
    }

    void Upload(SKBitmap pixels, SKRectI part, SKPointI at)
    {
        Bind(Sampler.Colors);
        // The row length, in pixels, lets OpenGL step over the rest of each bitmap row when the
        // part is narrower. It is set on each upload because it is context state.
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, pixels.RowBytes / pixels.BytesPerPixel);
        // One byte per pixel goes to the red channel; other bitmaps are read as four bytes in BGRA
        // order.
        gl.TexSubImage2D(
            Kind, 0, at.X, at.Y, (uint)part.Width, (uint)part.Height,
            pixels.BytesPerPixel == 1 ? PixelFormat.Red : PixelFormat.Bgra, PixelType.UnsignedByte,
            (void*)pixels.GetAddress(part.Left, part.Top));
    }
}
