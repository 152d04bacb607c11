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

    readonly Mesh mesh;
    readonly int[] seen;
    readonly int[] casters;
    readonly Extent[] runs;

    /// <summary>Takes a while, and may be called on any thread.</summary>
    public StandingMesh(Mesh mesh)
    {
        this.mesh = mesh;

        // The ground comes last and its upper layers first, so that what is hidden is never shaded.
        seen = [.. Facing(Camera.Back, mesh.Solids), .. Facing(Camera.Back, mesh.Flats, backwards: true)];
        casters = Facing(ShadowMap.ToSun, mesh.Solids);
        runs = [.. seen.Chunk(IndicesPerRun).Select(run => ExtentOf(run, Camera.Project))];
        OnPicture = runs.Aggregate(ExtentOf(mesh.Shades, Camera.Project), (all, run) => all.With(run));
        Shadow = ExtentOf(casters, ShadowMap.AlongSun);
    }

    public Extent OnPicture { get; }

    /// <summary>The ground that its shadow falls on.</summary>
    public Extent Shadow { get; }

    public MeshBuffers Buffers { get; private set; } = null!;

    public void Upload(Gpu gpu, SignAtlas atlas) => Buffers = new MeshBuffers(gpu.Gl, atlas, mesh, seen, casters);

    public void Draw(Extent part)
    {
        for (var run = 0; run < runs.Length; run++)
        {
            var first = run;
            while (run < runs.Length && runs[run].Overlaps(part))
                run++;
            if (run > first)
                Buffers.Draw((first * IndicesPerRun)..Math.Min(run * IndicesPerRun, seen.Length));
        }
    }

    public void Dispose() => Buffers.Dispose();

    int[] Facing(Vector3 direction, int[] triangles, bool backwards = false)
    {
        var kept = new List<int>(triangles.Length * 2 / 3);
        for (var i = 0; i < triangles.Length; i += 3)
        {
            var triangle = triangles.AsSpan(backwards ? triangles.Length - 3 - i : i, 3);
            var corner = mesh.Vertices[triangle[0]].Position;
            var front = Vector3.Cross(mesh.Vertices[triangle[1]].Position - corner, mesh.Vertices[triangle[2]].Position - corner);
            if (Vector3.Dot(front, direction) > 0)
                kept.AddRange(triangle);
        }
        return [.. kept];
    }

    Extent ExtentOf(int[] indices, Func<Vector3, Vector2> flatten)
    {
        var extent = Extent.Empty;
        foreach (var index in indices)
            extent = extent.With(flatten(mesh.Vertices[index].Position));
        return extent;
    }
}
