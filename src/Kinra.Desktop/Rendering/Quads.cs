/*
 * Gathers rectangles in a list as six corners each, copies them to a vertex buffer and draws them
 * in one call. Upload must come between the last change to the list and Draw, since Draw takes its
 * count from the list but its vertices from the buffer.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Kinra.Desktop.Rendering;

/// <summary>Rectangles of the viewport, from (0, 0) at its bottom left to (1, 1), for a copy to fill.</summary>
sealed class Quads : IDisposable
{
    readonly GL gl;
    readonly uint array;
    readonly uint buffer;
    readonly List<Vector2> corners = [];

    public Quads(GL gl)
    {
        this.gl = gl;
        gl.BindVertexArray(array = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer = gl.GenBuffer());
        gl.EnableVertexAttribArray(0);
        // The vertex array remembers the buffer bound here, so Draw need only bind the array.
        gl.VertexAttribPointer(0, 2, VertexAttribPointerType.Float, normalized: false, stride: 0, pointer: 0);
    }

    public void Clear() => corners.Clear();

    public Quads Add(Vector2 low, Vector2 high)
    {
        // Two triangles share the diagonal from low to high.
        corners.AddRange(low, low with { X = high.X }, high, low, high, low with { Y = high.Y });
        return this;
    }

    public Quads Upload()
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData<Vector2>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(corners), BufferUsageARB.StreamDraw);
        return this;
    }

    public void Draw()
    {
        gl.BindVertexArray(array);
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)corners.Count);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffer(buffer);
    }
}
