using Kinra.Engine.World;
using SkiaSharp;

namespace Kinra.Desktop.Rendering;

/// <summary>Draws the 3D world of one game, and keeps its meshes from scene to scene.</summary>
sealed class WorldRenderer : IDisposable
{
    readonly Gpu gpu;
    readonly SignAtlas atlas;
    readonly StandingWorld standing;
    readonly Dictionary<Mesh, MovingMesh> movingMeshes = new(ReferenceEqualityComparer.Instance);
    Passes? passes;

    public WorldRenderer(Gpu gpu, Application app)
    {
        this.gpu = gpu;
        App = app;
        atlas = new SignAtlas(gpu.Gl);
        standing = new StandingWorld(gpu, atlas);
    }

    public Application App { get; }

    /// <summary>Does all the drawing that a frame needs off screen.</summary>
    public void Prepare(Camera camera, SKSizeI size, Detail detail)
    {
        if (passes is null || passes.Size != size || passes.Detail != detail)
        {
            passes?.Dispose();
            passes = new Passes(size, detail, new TileCache(gpu, standing, size, detail), new MoverPass(gpu, size, detail));
        }

        var renderers = camera.Scene.FindAll<MeshRenderer>();
        if (standing.Update(renderers, detail))
            passes.Tiles.Forget();

        var view = Framing.Of(camera, size);
        passes.Tiles.Cover(view);
        passes.Movers.Gather(renderers, view, MovingMeshOf);
        passes.Movers.Draw(passes.Tiles, standing.Shadows, atlas);
    }

    /// <summary>Fills the viewport with the prepared frame.</summary>
    public void Show()
    {
        gpu.SetMode(Blend.None);
        if (passes is null)
            return;

        // The cells of what moves are drawn whole from its own picture, so the tiles are copied round them.
        passes.Tiles.UseCopyShader(withDepth: false);
        passes.Movers.ShowAround();
        passes.Movers.Show();
    }

    public void Dispose()
    {
        passes?.Dispose();
        standing.Dispose();
        atlas.Dispose();
        foreach (var mesh in movingMeshes.Values)
            mesh.Dispose();
    }

    MovingMesh MovingMeshOf(Mesh mesh)
    {
        if (!movingMeshes.TryGetValue(mesh, out var moving))
            movingMeshes[mesh] = moving = new MovingMesh(gpu, atlas, mesh);
        return moving;
    }

    sealed record Passes(SKSizeI Size, Detail Detail, TileCache Tiles, MoverPass Movers) : IDisposable
    {
        public void Dispose()
        {
            Tiles.Dispose();
            Movers.Dispose();
        }
    }
}
