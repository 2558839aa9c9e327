using System.Buffers;
using System.Runtime.InteropServices;

namespace Fendrovil.Engine;

/// <summary>
/// Silent samples outside the collected heap, for the moment a sound is being made. A song's buffer is ten megabytes
/// that would otherwise wait for the next full collection, which a game that allocates nothing may never call; freed,
/// a block this large goes straight back to the system.
/// </summary>
internal sealed unsafe class SampleBuffer : MemoryManager<float>
{
    private float* _start;

    public SampleBuffer(int length)
    {
        _start = (float*)NativeMemory.AllocZeroed((nuint)length, sizeof(float));
        Length = length;
    }

    public int Length { get; }

    public override Span<float> GetSpan() =>
        _start is null ? throw new ObjectDisposedException(nameof(SampleBuffer)) : new(_start, Length);

    public override MemoryHandle Pin(int elementIndex = 0) => new(_start + elementIndex);

    public override void Unpin()
    {
    }

    protected override void Dispose(bool disposing)
    {
        NativeMemory.Free(_start);
        _start = null;
    }
}
