namespace Kinra.Engine.World;

/// <summary>
/// A mesh that is built when it is first asked for, and kept only while something else holds it. Once a town's
/// meshes are on the graphics card, that is all that draws them, and a second copy here would double what they
/// take. Asked for again after it was let go, the mesh is built again, as before.
/// </summary>
/// <param name="build">Builds the mesh at a <see cref="MeshBuilder.Fineness"/>.</param>
public sealed class MeshSource(Func<float, Mesh> build)
{
    readonly Dictionary<float, WeakReference<Mesh?>> built = [];

    /// <summary>The mesh in its full detail, built on this thread if it is not there.</summary>
    public Mesh Value => At(1);

    /// <summary>The mesh as it is built for being seen smaller, on this thread if it is not there.</summary>
    public Mesh At(float fineness)
    {
        lock (built)
        {
            if (!built.TryGetValue(fineness, out var kept))
                built[fineness] = kept = new WeakReference<Mesh?>(null);
            if (!kept.TryGetTarget(out var mesh))
                kept.SetTarget(mesh = build(fineness));
            return mesh;
        }
    }
}
