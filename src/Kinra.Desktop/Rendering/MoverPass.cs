using System.Numerics;
using Kinra.Engine.World;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Kinra.Desktop.Rendering;

/// <summary>Draws what moves over the standing world, touching only the cells of the view that it is in.</summary>
sealed class MoverPass(Gpu gpu, SKSizeI size, Detail detail) : IDisposable
{
    /// <summary>No mover, with its shadow, reaches further from its object than this.</summary>
    const float Reach = 4.5f;

    const int Joints = MeshRenderer.JointCount;

    /// <summary>The pixels to a unit of the nearest zoom on a screen 960 pixels high, which meshes are made for in full.</summary>
    const float FullDetail = 60;

    /// <summary>The finenesses that what moves is built in: a few, since each is a mesh of its own on the card.</summary>
    static readonly float[] Finenesses = [0.375f, 0.5625f, 0.75f, 1];

    readonly RenderTarget target = Target(gpu, size, detail);
    readonly CellMask mask = new(gpu, size);
    readonly List<(MeshRenderer Renderer, MeshBuffers Buffers)> movers = [];
    Matrix4x4[] poses = [];
    Framing view;

    /// <summary>Stencil values, by which a see-through thing covers each pixel once however its triangles overlap.</summary>
    enum Mark
    {
        None,
        Shadow,
        Silhouette,
    }

    /// <summary>Poses the movers that are in view.</summary>
    public void Gather(IReadOnlyList<MeshRenderer> renderers, Framing framing, Func<Mesh, MovingMesh> meshOf)
    {
        view = framing;
        movers.Clear();
        mask.Clear();
        if (poses.Length < renderers.Count * Joints)
            poses = new Matrix4x4[renderers.Count * Joints];

        // The default zoom shows a mesh at a little more than 0.5625 of its full detail's pixels.
        var fineness = Array.Find(Finenesses, level => level >= view.PixelsPerUnit / FullDetail - 0.01f);
        fineness = fineness == 0 ? 1 : fineness;

        for (var i = 0; i < renderers.Count; i++)
        {
            if (renderers[i] is not { IsStanding: false, IsActive: true } renderer
                || !Extent.Empty.With(Camera.Project(renderer.Object.Position)).Grown(Reach).Overlaps(view.InUnits))
            {
                continue;
            }

            var joints = poses.AsSpan(movers.Count * Joints, Joints);
            joints.Fill(Matrix4x4.Identity);
            renderer.Pose(joints);
            var placed = renderer.Object.LocalToWorld;
            foreach (ref var joint in joints)
                joint *= placed;

            var mesh = meshOf(renderer.Mesh.At(fineness));
            if (MarkCells(mesh, joints))
                movers.Add((renderer, mesh.Buffers));
        }
    }

    public void Draw(TileCache tiles, ShadowMap? shadows, SignAtlas atlas)
    {
        target.Begin();
        gpu.Gl.Enable(EnableCap.StencilTest);
        gpu.Gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);
        gpu.Gl.StencilFunc(StencilFunction.Always, (int)Mark.None, 0xFF);
        gpu.SetMode(Blend.None, DepthFunction.Always);
        tiles.UseCopyShader(withDepth: true);
        mask.Draw();
        gpu.HandOver();

        gpu.Gl.Enable(EnableCap.CullFace);
        if (shadows is not null)
        {
            CoverOnce(Mark.Shadow, Blend.Multiply, DepthFunction.Less);
            DrawAll("MOVING SHADOWS CAST_ON_GROUND", shadows, static (_, mesh) => mesh.Casters);
        }
        CoverOnce(Mark.Silhouette, Blend.Over, DepthFunction.Greater);
        DrawAll("MOVING SILHOUETTE", null, static (mover, mesh) => mover.ShowsWhenHidden ? mesh.Casters : default);
        gpu.Gl.Disable(EnableCap.StencilTest);

        gpu.SetMode(Blend.Over, DepthFunction.Less);
        DrawAll("MOVING SHADE", null, static (_, mesh) => mesh.Shades);
        gpu.SetMode(Blend.None, DepthFunction.Less);
        DrawAll(shadows is null ? "MOVING" : "MOVING SHADOWS", shadows, static (_, mesh) => mesh.Seen);
        gpu.SetMode(Blend.Over, DepthFunction.Less);
        atlas.Bind();
        DrawAll("MOVING DECAL", null, static (_, mesh) => mesh.Decals);
        gpu.Gl.Disable(EnableCap.CullFace);
    }

    /// <summary>Draws the cells with nothing of what moves in them, with the copy shader in use.</summary>
    public void ShowAround() => mask.DrawOthers();

    /// <summary>Copies the cells that were drawn into the viewport.</summary>
    public void Show()
    {
        gpu.UseCopyShader(target.Colors, new Vector4(0, 0, 1, 1));
        mask.Draw();
    }

    public void Dispose()
    {
        target.Dispose();
        mask.Dispose();
    }

    /// <summary>
    /// Smoothed, what moves is drawn at twice the view's width and height, and each pixel shown is the mean of four.
    /// The software driver draws a picture of four samples a pixel far more slowly than one four times the size.
    /// </summary>
    static RenderTarget Target(Gpu gpu, SKSizeI size, Detail detail)
    {
        if (!detail.SmoothsMovers)
            return new RenderTarget(gpu.Gl, size);

        var target = new RenderTarget(gpu.Gl, new SKSizeI(size.Width * 2, size.Height * 2));
        target.Colors.Filter(GLEnum.Linear);
        return target;
    }

    /// <summary>Answers whether any of the mover is in view.</summary>
    bool MarkCells(MovingMesh mesh, ReadOnlySpan<Matrix4x4> joints)
    {
        var isInView = false;
        foreach (var (joint, corners) in mesh.Boxes)
        {
            var (body, shadow) = (Extent.Empty, Extent.Empty);
            foreach (var corner in corners)
            {
                var point = Vector3.Transform(corner, joints[joint]);
                var landed = ShadowMap.AlongSun(point);
                body = body.With(view.PixelOf(point));
                shadow = shadow.With(view.PixelOf(new Vector3(landed.X, Sheets.ShadeHeight, landed.Y)));
            }
            isInView |= MarkCells(body) | (detail.HasShadows && MarkCells(shadow));
        }
        return isInView;
    }

    bool MarkCells(Extent pixels)
    {
        mask.Set(pixels.Min, pixels.Max);
        return pixels.Overlaps(new Extent(Vector2.Zero, view.Size));
    }

    void CoverOnce(Mark mark, Blend blend, DepthFunction depthTest)
    {
        gpu.Gl.StencilFunc(StencilFunction.Notequal, (int)mark, 0xFF);
        gpu.SetMode(blend, depthTest);
    }

    void DrawAll(string switches, ShadowMap? shadows, Func<MeshRenderer, MeshBuffers, Range> partOf)
    {
        var shader = gpu.UseMeshShader(switches);
        shader.Set("view", view.View);
        shadows?.Bind(shader);

        Span<Vector3> slots = stackalloc Vector3[MeshRenderer.SlotCount];
        for (var i = 0; i < movers.Count; i++)
        {
            var (renderer, buffers) = movers[i];
            var part = partOf(renderer, buffers);
            if (part.Start.Equals(part.End))
                continue;

            for (var slot = 0; slot < slots.Length; slot++)
                slots[slot] = slot == 0 ? Vector3.One : renderer.Colors[slot].Value / Rgb.SlotGrey;
            shader.Set("slots", slots);
            shader.Set("joints", poses.AsSpan(i * Joints, Joints));
            buffers.Draw(part);
        }
        gpu.HandOver();
    }
}
