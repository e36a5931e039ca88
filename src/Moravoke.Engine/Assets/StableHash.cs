using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Moravoke.Engine;

/// <summary>A 64-bit FNV-1a hash: the same in every process and on every machine, which <see cref="System.HashCode"/> is not.</summary>
internal struct StableHash()
{
    private const ulong Prime = 1099511628211;

    public ulong Value { get; private set; } = 14695981039346656037;

    public void Add(ReadOnlySpan<byte> bytes)
    {
        ulong value = Value;
        foreach (byte next in bytes) value = (value ^ next) * Prime;
        Value = value;
    }

    /// <summary>With its length first, so that no two lists of texts run together into the same bytes.</summary>
    public void Add(string text)
    {
        Add(text.Length);
        Add(MemoryMarshal.AsBytes(text.AsSpan()));
    }

    public void Add(long number)
    {
        Span<byte> bytes = stackalloc byte[sizeof(long)];
        BinaryPrimitives.WriteInt64LittleEndian(bytes, number);
        Add(bytes);
    }

    public void Add(Guid id)
    {
        Span<byte> bytes = stackalloc byte[16];
        id.TryWriteBytes(bytes);
        Add(bytes);
    }
}
