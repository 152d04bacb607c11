using System.Numerics;
using Kinra.Engine.World;

namespace Kinra.Tests.Engine;

public class FinenessTests
{
    /// <summary>
    /// A ball seen at a share of the nearest view's pixels keeps its outline, in pixels, as close to the true curve as
    /// the full ball does in the nearest view, with fewer triangles wherever it can.
    /// </summary>
    [Theory]
    [InlineData(0.1, 0.375)]
    [InlineData(0.2, 0.5625)]
    [InlineData(0.44, 0.5625)]
    [InlineData(0.466, 0.5625)]
    [InlineData(0.466, 0.375)]
    [InlineData(0.8, 0.75)]
    [InlineData(1.5, 0.5625)]
    public void ASmallerBallHasFewerSidesButNoLargerGapsOnScreen(double radius, float fineness)
    {
        var (full, coarse) = (Ball(radius, 1), Ball(radius, fineness));

        Assert.True(Gap(coarse, radius) * fineness <= Gap(full, radius) * 1.02, "the outline strays further");
        Assert.True(coarse.Solids.Length <= full.Solids.Length);
        if (radius > 0.2)
            Assert.True(coarse.Solids.Length < full.Solids.Length * 0.8, "no fewer triangles");
    }

    [Fact]
    public void EachFinenessIsAMeshOfItsOwnAndTheFullOneIsUnchanged()
    {
        var source = MeshBuilder.Later(kit => kit.Ball((0, 0, 0), 0.466, Rgb.OfSlot(0)));

        var (full, coarse) = (source.Value, source.At(0.5625f));

        Assert.Same(full, source.At(1));
        Assert.Same(coarse, source.At(0.5625f));
        Assert.Equal(16 * 9 * 2 - 2 * 16, full.Solids.Length / 3);
        Assert.True(coarse.Vertices.Length < full.Vertices.Length);
    }

    static Mesh Ball(double radius, float fineness)
    {
        var kit = new MeshBuilder(fineness: fineness);
        kit.Ball((0, 0, 0), radius, Rgb.OfSlot(0));
        return kit.Build();
    }

    /// <summary>How far inside the true ball the middle of a triangle lies, at most.</summary>
    static double Gap(Mesh mesh, double radius) => mesh.Solids.Chunk(3)
        .Max(triangle => radius - (triangle.Aggregate(Vector3.Zero, (sum, corner) => sum + mesh.Vertices[corner].Position) / 3).Length());
}
