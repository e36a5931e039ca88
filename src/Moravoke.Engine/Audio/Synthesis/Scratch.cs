using System.Runtime.InteropServices;

namespace Moravoke.Engine.Synthesis;

/// <summary>Silence to work in, outside the managed heap: a tune takes tens of megabytes, which that would be slow to give back.</summary>
internal readonly unsafe ref struct Scratch(int length)
{
    private readonly void* memory = NativeMemory.AllocZeroed((nuint)length, sizeof(float));

    public Span<float> Samples => new(memory, length);

    public void Dispose() => NativeMemory.Free(memory);
}
