namespace Quorvane.Desktop;

/// <summary>The C library's heap, which the graphics driver lives on.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1, MapThreshold = -3, MostArenas = -8;

    /// <summary>
    /// Software GL frees all its triangles after every frame. Left alone, Linux hands that memory back and faults it in
    /// again sixty times a second, which can take longer than the drawing. Textures, though, should go back when freed.
    /// </summary>
    public static void Tune()
    {
        var setOption = (delegate* unmanaged[Cdecl]<int, int, int>)NativeExports.Find("libc.so.6", "mallopt");
        if (setOption is null)
            return;
        setOption(TrimThreshold, 48 << 20);
        setOption(MapThreshold, 256 << 10);
        setOption(MostArenas, 2);
    }

    /// <summary>Hands back the gaps that freed blocks have left between those still in use.</summary>
    public static void Trim()
    {
        var trim = (delegate* unmanaged[Cdecl]<nuint, int>)NativeExports.Find("libc.so.6", "malloc_trim");
        if (trim is not null)
            trim(0);
    }
}
