using System.Runtime.InteropServices;

namespace Moravoke.Engine.Synthesis;

/// <summary>
/// Samples that outlive a call, outside the managed heap: what is disposed of is gone at once, neither left for the collector nor
/// kept by a pool for the next one who asks. What is shared, and so never disposed of, goes when the collector finds it unreachable.
/// </summary>
internal sealed unsafe class NativeSamples : IDisposable
{
    private float* memory;
    private int length;

    public NativeSamples(int length)
    {
        memory = (float*)NativeMemory.AllocZeroed((nuint)length, sizeof(float));
        this.length = length;
    }

    ~NativeSamples() => Free();

    /// <summary>Empty once disposed.</summary>
    public Span<float> Samples => new(memory, length);

    public void Dispose()
    {
        Free();
        GC.SuppressFinalize(this);
    }

    private void Free()
    {
        NativeMemory.Free(memory);
        memory = null;
        length = 0;
    }
}
