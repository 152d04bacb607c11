/*
 * Checks that a mesh source builds its mesh once while someone holds it, and builds an equal one
 * again after the garbage collector has taken the first.
 */
using System.Runtime.CompilerServices;
using Kinra.Engine.World;

namespace Kinra.Tests.Engine;

public class MeshSourceTests
{
    [Fact]
    public void AMeshIsKeptWhileHeldAndBuiltAgainTheSameOnceLetGo()
    {
        var builds = 0;
        var source = MeshBuilder.Later(kit =>
        {
            builds++;
            for (var i = 0; i < 3; i++)
                kit.Triangle(Corner(kit), Corner(kit), Corner(kit));
        }, seed: 7);

        var first = VerticesOfAMeshAskedForTwice(source);
        Assert.Equal(1, builds);

        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.Equal(first, source.Value.Vertices);
        Assert.Equal(2, builds);
    }

    /// <summary>
    /// Corners are drawn at random, so the second build can match the first only if it starts again
    /// from the same seed.
    /// </summary>
    static int Corner(MeshBuilder kit) => kit.Vertex((kit.Between(0, 9), kit.Between(0, 9), kit.Between(0, 9)), (0, 1, 0), Rgb.OfSlot(0));

    /// <summary>A copy of the mesh's vertices. Nothing holds the mesh itself once this returns.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static Vertex[] VerticesOfAMeshAskedForTwice(MeshSource source)
    {
        // This reference must end with the method; inlined into the test, it could keep the mesh
        // alive through the collection.
        var held = source.Value;
        Assert.Same(held, source.Value);
        return [.. held.Vertices];
    }
}
