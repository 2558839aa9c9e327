using System.Runtime.InteropServices;

namespace Fendrovil.Desktop.Rendering;

/// <summary>
/// Pixels for the moment of an upload, outside the collected heap. A large block goes straight back to the system when
/// it is freed (see <see cref="NativeHeap"/>), where a pooled array of the largest size ever shelved would stay.
/// </summary>
internal readonly unsafe ref struct ScratchPixels
{
    private readonly uint* _start;

    /// <param name="isClear">Whether every pixel starts clear, rather than as whatever the memory held.</param>
    public ScratchPixels(int length, bool isClear = false)
    {
        _start = (uint*)(isClear
            ? NativeMemory.AllocZeroed((nuint)length, sizeof(uint))
            : NativeMemory.Alloc((nuint)length, sizeof(uint)));
        Pixels = new Span<uint>(_start, length);
    }

    public Span<uint> Pixels { get; }

    public ReadOnlySpan<byte> Bytes => MemoryMarshal.AsBytes<uint>(Pixels);

    public void Dispose() => NativeMemory.Free(_start);
}
