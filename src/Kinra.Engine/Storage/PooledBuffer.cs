using System.Buffers;

namespace Kinra.Engine.Storage;

/// <summary>A buffer that grows in borrowed arrays, so that writing a large file leaves little garbage.</summary>
public sealed class PooledBuffer : IBufferWriter<byte>, IDisposable
{
    byte[] bytes = ArrayPool<byte>.Shared.Rent(4096);
    int written;

    public ReadOnlySpan<byte> WrittenSpan => bytes.AsSpan(..written);

    /// <summary>What has been written. It lasts only until the buffer is disposed.</summary>
    public ReadOnlyMemory<byte> WrittenMemory => bytes.AsMemory(..written);

    public void Advance(int count) => written += count;

    public Span<byte> GetSpan(int sizeHint = 0) => GetMemory(sizeHint).Span;

    public Memory<byte> GetMemory(int sizeHint = 0)
    {
        if (bytes.Length - written <= sizeHint)
        {
            var larger = ArrayPool<byte>.Shared.Rent(2 * (written + sizeHint));
            WrittenSpan.CopyTo(larger);
            ArrayPool<byte>.Shared.Return(bytes);
            bytes = larger;
        }
        return bytes.AsMemory(written);
    }

    public void Dispose() => ArrayPool<byte>.Shared.Return(bytes);
}
