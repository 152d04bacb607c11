using System.Runtime;
using Kinra.Engine.World;
using Silk.NET.OpenGL;

namespace Kinra.Desktop.Rendering;

/// <summary>All that stands in a scene, with the shadows that it casts.</summary>
sealed class StandingWorld(Gpu gpu, SignAtlas atlas) : IDisposable
{
    /// <summary>Vertices in a load that is worth a pause to tidy up after: a town has about 800,000, a place a few thousand.</summary>
    const int LargeLoad = 100_000;

    readonly Dictionary<Lazy<Mesh>, StandingMesh> prepared = [];
    List<Lazy<Mesh>> shown = [];
    List<Lazy<Mesh>> wanted = [];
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

    public void Draw(Framing framing)
    {
        var part = framing.InUnits;
        StandingMesh[] meshes = [.. shown.Select(mesh => prepared[mesh]).Where(mesh => mesh.OnPicture.Overlaps(part))];

        gpu.SetMode(Blend.None, DepthFunction.Less);
        var shader = gpu.UseMeshShader(Shadows is null ? "" : "SHADOWS");
        shader.Set("view", framing.View);
        Shadows?.Bind(shader);
        foreach (var mesh in meshes)
            mesh.Draw(part);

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

    void Prepare(Lazy<Mesh>[] meshes)
    {
        Parallel.ForEach(meshes, mesh =>
        {
            var standing = new StandingMesh(mesh.Value);
            lock (prepared)
                prepared[mesh] = standing;
        });
        foreach (var mesh in meshes)
            prepared[mesh].Upload(gpu, atlas);

        // Building a town leaves its meshes' large working arrays behind, with what is kept scattered among them.
        // The frame has taken long already, so the heap is compacted now rather than left at its largest.
        if (meshes.Sum(mesh => mesh.Value.Vertices.Length) >= LargeLoad)
        {
            GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
            GC.Collect();
        }
    }
}
