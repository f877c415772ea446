using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Vantage.Engine;

/// <summary>Values kept compressed, for a big array that is seldom read: a painted picture, the looks of a map.</summary>
public sealed class Compressed<T>
    where T : unmanaged
{
    readonly byte[] packed;

    public Compressed(ReadOnlySpan<T> values)
    {
        Length = values.Length;
        using var memory = new MemoryStream();
        using (var packer = new BrotliStream(memory, CompressionLevel.Fastest))
            packer.Write(MemoryMarshal.AsBytes(values));
        packed = memory.ToArray();
    }

    public int Length { get; }

    /// <summary>Into a span of <see cref="Length"/>.</summary>
    public void CopyTo(Span<T> target) => BrotliDecoder.TryDecompress(packed, MemoryMarshal.AsBytes(target), out _);

    public T[] ToArray()
    {
        var values = new T[Length];
        CopyTo(values);
        return values;
    }
}
