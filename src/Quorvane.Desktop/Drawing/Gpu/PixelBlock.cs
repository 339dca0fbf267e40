using System.Runtime.InteropServices;

namespace Quorvane.Desktop;

/// <summary>
/// Pixels on their way to the driver. They are kept outside the managed heap, where a run's worth of them would linger
/// beside the driver's copies until the next full collection.
/// </summary>
internal sealed unsafe class PixelBlock(int count) : IDisposable
{
    private void* memory = NativeMemory.AllocZeroed((nuint)count, (nuint)sizeof(Pixel));

    public Span<Pixel> Pixels => memory is null ? throw new ObjectDisposedException(nameof(PixelBlock)) : new(memory, count);

    public void Dispose()
    {
        NativeMemory.Free(memory);
        memory = null;
    }
}
