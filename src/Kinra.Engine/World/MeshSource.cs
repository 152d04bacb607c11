namespace Kinra.Engine.World;

/// <summary>
/// A mesh that is built when it is first asked for, and kept only while something else holds it. Once a town's
/// meshes are on the graphics card, that is all that draws them, and a second copy here would double what they
/// take. Asked for again after it was let go, the mesh is built again, as before.
/// </summary>
public sealed class MeshSource(Func<Mesh> build)
{
    readonly WeakReference<Mesh?> built = new(null);

    /// <summary>The mesh, built on this thread if it is not there.</summary>
    public Mesh Value
    {
        get
        {
            lock (built)
            {
                if (!built.TryGetTarget(out var mesh))
                    built.SetTarget(mesh = build());
                return mesh;
            }
        }
    }
}
