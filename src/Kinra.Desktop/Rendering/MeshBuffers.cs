using System.Runtime.CompilerServices;
using Kinra.Engine.World;
using Silk.NET.OpenGL;

namespace Kinra.Desktop.Rendering;

/// <summary>A mesh on the graphics card.</summary>
sealed unsafe class MeshBuffers : IDisposable
{
    readonly GL gl;
    readonly uint array;
    readonly uint[] buffers;

    /// <param name="seen">The triangles to draw for the camera.</param>
    /// <param name="casters">The triangles to draw for the sun.</param>
    public MeshBuffers(GL gl, SignAtlas atlas, Mesh mesh, int[] seen, int[] casters)
    {
        this.gl = gl;
        Vertex[] lettering = [.. mesh.Decals.SelectMany(atlas.Place)];
        int[] indices = [.. seen, .. casters, .. mesh.Shades, .. Enumerable.Range(mesh.Vertices.Length, lettering.Length)];
        Seen = ..seen.Length;
        Casters = Seen.End..(seen.Length + casters.Length);
        Shades = Casters.End..(indices.Length - lettering.Length);
        Decals = Shades.End..indices.Length;

        gl.BindVertexArray(array = gl.GenVertexArray());
        buffers =
        [
            Upload(BufferTargetARB.ArrayBuffer, lettering is [] ? mesh.Vertices : [.. mesh.Vertices, .. lettering]),
            Upload(BufferTargetARB.ElementArrayBuffer, indices),
        ];

        var stride = (uint)Unsafe.SizeOf<Vertex>();
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, normalized: false, stride, 0);
        gl.VertexAttribPointer(1, 3, VertexAttribPointerType.Float, normalized: false, stride, 12);
        gl.VertexAttribPointer(2, 4, VertexAttribPointerType.UnsignedByte, normalized: true, stride, 24);
        gl.VertexAttribIPointer(3, 3, VertexAttribIType.UnsignedByte, stride, (void*)28);
        for (var attribute = 0u; attribute < 4; attribute++)
            gl.EnableVertexAttribArray(attribute);
    }

    public Range Seen { get; }

    public Range Casters { get; }

    public Range Shades { get; }

    public Range Decals { get; }

    public void Draw(Range indices)
    {
        var (first, count) = (indices.Start.Value, indices.End.Value - indices.Start.Value);
        if (count == 0)
            return;

        gl.BindVertexArray(array);
        gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(first * sizeof(int)));
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffers(buffers);
    }

    uint Upload<T>(BufferTargetARB target, T[] data) where T : unmanaged
    {
        var buffer = gl.GenBuffer();
        gl.BindBuffer(target, buffer);
        gl.BufferData<T>(target, data, BufferUsageARB.StaticDraw);
        return buffer;
    }
}
