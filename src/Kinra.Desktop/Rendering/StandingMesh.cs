using System.Numerics;
using Kinra.Engine.World;

namespace Kinra.Desktop.Rendering;

/// <summary>
/// A mesh that never moves, cut down to the triangles that face the camera or the sun. Triangles that were built
/// one after another lie close together, so each run of them has a small extent by which it can be skipped.
/// </summary>
sealed class StandingMesh : IDisposable
{
    const int IndicesPerRun = 3 * 128;

    readonly Extent[] runs;

    // Only until they are on the graphics card, which is all that draws them.
    Mesh? mesh;
    int[]? seen;
    int[]? casters;

    /// <summary>Takes a while, and may be called on any thread.</summary>
    public StandingMesh(Mesh mesh)
    {
        this.mesh = mesh;
        var vertices = mesh.Vertices;

        // The ground comes last and its upper layers first, so that what is hidden is never shaded.
        var kept = new List<int>(mesh.Solids.Length + mesh.Flats.Length);
        AddFacing(kept, vertices, Camera.Back, mesh.Solids);
        AddFacing(kept, vertices, Camera.Back, mesh.Flats, backwards: true);
        seen = [.. kept];
        kept.Clear();
        AddFacing(kept, vertices, ShadowMap.ToSun, mesh.Solids);
        casters = [.. kept];

        runs = new Extent[(seen.Length + IndicesPerRun - 1) / IndicesPerRun];
        for (var run = 0; run < runs.Length; run++)
            runs[run] = ExtentOf(vertices, seen.AsSpan(run * IndicesPerRun, Math.Min(IndicesPerRun, seen.Length - run * IndicesPerRun)), Camera.Project);
        OnPicture = runs.Aggregate(ExtentOf(vertices, mesh.Shades, Camera.Project), (all, run) => all.With(run));
        Shadow = ExtentOf(vertices, casters, ShadowMap.AlongSun);
    }

    public Extent OnPicture { get; }

    /// <summary>The ground that its shadow falls on.</summary>
    public Extent Shadow { get; }

    public MeshBuffers Buffers { get; private set; } = null!;

    public void Upload(Gpu gpu, SignAtlas atlas)
    {
        Buffers = new MeshBuffers(gpu.Gl, atlas, mesh!, seen!, casters!);
        (mesh, seen, casters) = (null, null, null);
    }

    public void Draw(Extent part)
    {
        for (var run = 0; run < runs.Length; run++)
        {
            var first = run;
            while (run < runs.Length && runs[run].Overlaps(part))
                run++;
            if (run > first)
                Buffers.Draw((first * IndicesPerRun)..Math.Min(run * IndicesPerRun, Buffers.Seen.End.Value));
        }
    }

    public void Dispose() => Buffers.Dispose();

    static void AddFacing(List<int> kept, Vertex[] vertices, Vector3 direction, int[] triangles, bool backwards = false)
    {
        for (var i = 0; i < triangles.Length; i += 3)
        {
            var triangle = triangles.AsSpan(backwards ? triangles.Length - 3 - i : i, 3);
            var corner = vertices[triangle[0]].Position;
            var front = Vector3.Cross(vertices[triangle[1]].Position - corner, vertices[triangle[2]].Position - corner);
            if (Vector3.Dot(front, direction) > 0)
                kept.AddRange(triangle);
        }
    }

    static Extent ExtentOf(Vertex[] vertices, ReadOnlySpan<int> indices, Func<Vector3, Vector2> flatten)
    {
        var extent = Extent.Empty;
        foreach (var index in indices)
            extent = extent.With(flatten(vertices[index].Position));
        return extent;
    }
}
