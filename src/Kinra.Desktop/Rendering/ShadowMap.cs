using System.Numerics;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Kinra.Desktop.Rendering;

/// <summary>The shadows of all that stands. The sun never moves, so they are drawn once.</summary>
sealed class ShadowMap : IDisposable
{
    /// <summary>As in the shaders.</summary>
    public static readonly Vector3 ToSun = Vector3.Normalize(new Vector3(-0.33f, 0.76f, 0.58f));

    readonly Texture heights;
    readonly Vector4 area;

    public ShadowMap(Gpu gpu, int size, IReadOnlyList<StandingMesh> meshes)
    {
        var gl = gpu.Gl;
        var ground = meshes.Aggregate(default(Extent), (all, mesh) => all.With(mesh.Shadow)).Grown(1);
        area = new Vector4(ground.Min, ground.Size.X, ground.Size.Y);
        size = Math.Min(size, gl.GetInteger(GetPName.MaxTextureSize));
        heights = new Texture(gl, new SKSizeI(size, size), InternalFormat.DepthComponent16);
        heights.Filter(GLEnum.Linear);
        heights.Set(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        heights.Set(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        heights.Set(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);

        var framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, heights.Kind, heights.Handle, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        gl.Viewport(0, 0, (uint)size, (uint)size);
        gpu.SetMode(Blend.None, DepthFunction.Less);
        gl.Clear(ClearBufferMask.DepthBufferBit);

        gpu.UseMeshShader("CAST_ON_MAP").Set("shadowArea", area);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(2, 2);
        foreach (var mesh in meshes)
        {
            mesh.Buffers.Draw(mesh.Buffers.Casters);

            // A software driver holds every triangle of a frame until it is flushed, and the whole town is a lot.
            gl.Flush();
        }
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.DeleteFramebuffer(framebuffer);
    }

    /// <summary>The X and Z at which the shadow of a point falls on the ground.</summary>
    public static Vector2 AlongSun(Vector3 point)
    {
        var landed = point - ToSun * (point.Y / ToSun.Y);
        return new Vector2(landed.X, landed.Z);
    }

    public void Bind(Shader shader)
    {
        shader.Set("shadowArea", area);
        heights.Bind(Sampler.ShadowMap);
    }

    public void Dispose() => heights.Dispose();
}
