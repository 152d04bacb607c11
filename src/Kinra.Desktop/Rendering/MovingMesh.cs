/*
 * Pairs a mesh's buffers with one box per joint, found once from the least and greatest
 * coordinates of that joint's vertices.
 */
using System.Numerics;
using Kinra.Engine.World;

namespace Kinra.Desktop.Rendering;

/// <summary>A mesh that moves, with a box round each of its joints.</summary>
sealed class MovingMesh(Gpu gpu, SignAtlas atlas, Mesh mesh) : IDisposable
{
    public MeshBuffers Buffers { get; } = new(gpu.Gl, atlas, mesh, [.. mesh.Solids, .. mesh.Flats], mesh.Solids);

    public (int Joint, Vector3[] Corners)[] Boxes { get; } =
    [
        .. mesh.Vertices.GroupBy(vertex => vertex.Joint, vertex => vertex.Position)
            .Select(joint => (joint.Key, Corners(joint.Aggregate(Vector3.Min), joint.Aggregate(Vector3.Max)))),
    ];

    public void Dispose() => Buffers.Dispose();

    /// <summary>
    /// The bits of i pick low or high on X, Y and Z: 5 is 101 in binary, giving high X, low Y, high
    /// Z.
    /// </summary>
    static Vector3[] Corners(Vector3 low, Vector3 high) =>
        [.. Enumerable.Range(0, 8).Select(i => low + (high - low) * new Vector3(i & 1, i >> 1 & 1, i >> 2))];
}
