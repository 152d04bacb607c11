using Kinra.Engine.World;
using Silk.NET.OpenGL;

namespace Kinra.Desktop.Rendering;

/// <summary>All that stands in a scene, with the shadows that it casts.</summary>
sealed class StandingWorld(Gpu gpu, SignAtlas atlas) : IDisposable
{
    /// <summary>Vertices in a load that is worth a pause to tidy up after: a town has about 800,000, a place a few thousand.</summary>
    const int LargeLoad = 100_000;

    readonly Dictionary<MeshSource, StandingMesh> prepared = [];
    List<MeshSource> shown = [];
    List<MeshSource> wanted = [];
    Detail? detail;

    public ShadowMap? Shadows { get; private set; }

    /// <summary>Takes up what the scene shows now, and answers whether that differs from before.</summary>
    public bool Update(IReadOnlyList<MeshRenderer> renderers, Detail wantedDetail)
    {
        wanted.Clear();
        for (var i = 0; i < renderers.Count; i++)
        {
            if (renderers[i] is { IsStanding: true, IsActive: true } renderer)
                wanted.Add(renderer.Mesh);
        }
        if (detail == wantedDetail && wanted.SequenceEqual(shown))
            return false;

        (shown, wanted, detail) = (wanted, shown, wantedDetail);
        Prepare([.. shown.Distinct().Where(mesh => !prepared.ContainsKey(mesh))]);
        Shadows?.Dispose();
        Shadows = detail.HasShadows ? new ShadowMap(gpu, detail.ShadowMapSize, [.. shown.Select(mesh => prepared[mesh])]) : null;
        return true;
    }

    /// <param name="part">Where the pixels to draw are, if not the whole of the framing.</param>
    public void Draw(Framing framing, Extent? part = null)
    {
        var area = part ?? framing.InUnits;
        StandingMesh[] meshes = [.. shown.Select(mesh => prepared[mesh]).Where(mesh => mesh.OnPicture.Overlaps(area))];

        gpu.SetMode(Blend.None, DepthFunction.Less);
        var shader = gpu.UseMeshShader(Shadows is null ? "" : "SHADOWS");
        shader.Set("view", framing.View);
        Shadows?.Bind(shader);
        foreach (var mesh in meshes)
            mesh.Draw(area);

        gpu.SetMode(Blend.Over, DepthFunction.Less);
        gpu.UseMeshShader("SHADE").Set("view", framing.View);
        foreach (var mesh in meshes)
            mesh.Buffers.Draw(mesh.Buffers.Shades);

        gpu.UseMeshShader("DECAL").Set("view", framing.View);
        atlas.Bind();
        foreach (var mesh in meshes)
            mesh.Buffers.Draw(mesh.Buffers.Decals);
    }

    public void Dispose()
    {
        Shadows?.Dispose();
        foreach (var mesh in prepared.Values)
            mesh.Dispose();
    }

    void Prepare(MeshSource[] meshes)
    {
        var vertices = 0;
        Parallel.ForEach(meshes, source =>
        {
            var mesh = source.Value;
            var standing = new StandingMesh(mesh);
            Interlocked.Add(ref vertices, mesh.Vertices.Length);
            lock (prepared)
                prepared[source] = standing;
        });
        foreach (var mesh in meshes)
            prepared[mesh].Upload(gpu, atlas);

        // Building a town leaves its meshes behind, and the large working arrays that made them. The frame has
        // taken long already, so the heap is compacted and given back to the system now, not kept at its largest.
        if (vertices >= LargeLoad)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
