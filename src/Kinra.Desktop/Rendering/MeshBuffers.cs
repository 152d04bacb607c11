/*
 * Puts a mesh into one vertex buffer and one index buffer, with the indices of its four uses laid
 * end to end. The constructor uploads everything and records where each use lies; callers pass one
 * of those ranges to Draw. Decals become extra vertices after the mesh's own, placed by the
 * SignAtlas.
 */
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
    /// <summary>
    /// Chosen by the count of vertices with the lettering included: 65536 still fit 16 bits, as the
    /// highest index is then 65535. Draw must use the same type as the upload.
    /// </summary>
    readonly DrawElementsType indexType;

    /// <param name="seen">The triangles to draw for the camera.</param>
    /// <param name="casters">The triangles to draw for the sun.</param>
    public MeshBuffers(GL gl, SignAtlas atlas, Mesh mesh, int[] seen, int[] casters)
    {
        this.gl = gl;
        Vertex[] lettering = [.. mesh.Decals.SelectMany(atlas.Place)];
        // Lettering shares no vertices, so its indices simply count on from the mesh's: after 100
        // vertices, 6 more get 100 to 105.
        int[] letters = [.. Enumerable.Range(mesh.Vertices.Length, lettering.Length)];
        // The ranges follow the order of the index upload below and must change with it. With 300,
        // 120, 30 and 6 indices they are 0..300, 300..420, 420..450 and 450..456.
        Seen = ..seen.Length;
        Casters = Seen.End..(seen.Length + casters.Length);
        Shades = Casters.End..(Casters.End.Value + mesh.Shades.Length);
        Decals = Shades.End..(Shades.End.Value + letters.Length);

        // Each part goes straight from its own array: a town's meshes are too large to join into copies first.
        // A mesh of fewer vertices than 16 bits can count, as the town's are, keeps its indices in half the room.
        indexType = mesh.Vertices.Length + lettering.Length <= ushort.MaxValue + 1 ? DrawElementsType.UnsignedShort : DrawElementsType.UnsignedInt;
        // Bound before the uploads, because a vertex array remembers the index buffer bound while
        // it is current, and Draw binds nothing else.
        gl.BindVertexArray(array = gl.GenVertexArray());
        buffers =
        [
            Upload(BufferTargetARB.ArrayBuffer, mesh.Vertices, lettering),
            indexType == DrawElementsType.UnsignedShort
                ? UploadNarrowed(seen, casters, mesh.Shades, letters)
                : Upload(BufferTargetARB.ElementArrayBuffer, seen, casters, mesh.Shades, letters),
        ];

        // The offsets 0, 12, 24 and 28 restate the layout of Vertex in bytes, so a change to its
        // fields must be made here too.
        var stride = (uint)Unsafe.SizeOf<Vertex>();
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, normalized: false, stride, 0);
        gl.VertexAttribPointer(1, 3, VertexAttribPointerType.Float, normalized: false, stride, 12);
        gl.VertexAttribPointer(2, 4, VertexAttribPointerType.UnsignedByte, normalized: true, stride, 24);
        // These three bytes reach the shader as whole numbers, whereas the four before them are
        // scaled so that 255 becomes 1.
        gl.VertexAttribIPointer(3, 3, VertexAttribIType.UnsignedByte, stride, (void*)28);
        for (var attribute = 0u; attribute < 4; attribute++)
            gl.EnableVertexAttribArray(attribute);
    }

    public Range Seen { get; }

    public Range Casters { get; }

    public Range Shades { get; }

    public Range Decals { get; }

    /// <summary>
    /// Takes a range counted from the start, as the properties give; the default range is empty and
    /// draws nothing.
    /// </summary>
    public void Draw(Range indices)
    {
        var (first, count) = (indices.Start.Value, indices.End.Value - indices.Start.Value);
        if (count == 0)
            return;

        gl.BindVertexArray(array);
        var size = indexType == DrawElementsType.UnsignedShort ? sizeof(ushort) : sizeof(int);
        // OpenGL wants the start in bytes: index 300 is at 600 with 16-bit indices and at 1200
        // with 32-bit ones.
        gl.DrawElements(PrimitiveType.Triangles, (uint)count, indexType, (void*)(first * size));
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffers(buffers);
    }

    uint Upload<T>(BufferTargetARB target, params ReadOnlySpan<T[]> parts) where T : unmanaged
    {
        // Room for all parts is made first, and each is then copied in behind the last; offset
        // counts elements, not bytes.
        var buffer = Allocate(target, LengthOf(parts) * sizeof(T));
        var offset = 0;
        foreach (var part in parts)
        {
            gl.BufferSubData<T>(target, offset * sizeof(T), part);
            offset += part.Length;
        }
        return buffer;
    }

    /// <summary>Uploads indices as 16 bits each, a piece at a time, so that no narrowed copy of the whole is made.</summary>
    uint UploadNarrowed(params ReadOnlySpan<int[]> parts)
    {
        const BufferTargetARB target = BufferTargetARB.ElementArrayBuffer;
        var buffer = Allocate(target, LengthOf(parts) * sizeof(ushort));
        Span<ushort> piece = stackalloc ushort[8192];
        var offset = 0;
        foreach (var part in parts)
        {
            // A part of 20000 indices goes up as 8192, 8192 and 3616, reusing the same 16 KB of
            // stack.
            for (var start = 0; start < part.Length; start += piece.Length)
            {
                var wide = part.AsSpan(start, Math.Min(piece.Length, part.Length - start));
                // The cast loses nothing, since this path is taken only when every vertex number
                // fits 16 bits.
                for (var i = 0; i < wide.Length; i++)
                    piece[i] = (ushort)wide[i];
                gl.BufferSubData<ushort>(target, offset * sizeof(ushort), piece[..wide.Length]);
                offset += wide.Length;
            }
        }
        return buffer;
    }

    /// <summary>
    /// Leaves the new buffer bound to its target, which the copying that follows relies on. The
    /// null reserves room without filling it.
    /// </summary>
    uint Allocate(BufferTargetARB target, int bytes)
    {
        var buffer = gl.GenBuffer();
        gl.BindBuffer(target, buffer);
        gl.BufferData(target, (nuint)bytes, null, BufferUsageARB.StaticDraw);
        return buffer;
    }

    static int LengthOf<T>(ReadOnlySpan<T[]> parts)
    {
        var length = 0;
        foreach (var part in parts)
            length += part.Length;
        return length;
    }
}
