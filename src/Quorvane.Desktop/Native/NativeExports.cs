using System.Runtime.InteropServices;

namespace Quorvane.Desktop;

/// <summary>Functions of system libraries that only some machines have.</summary>
internal static class NativeExports
{
    /// <summary>The function's address, or 0 where there is no such library or function.</summary>
    public static nint Find(string library, string function) =>
        NativeLibrary.TryLoad(library, out nint loaded) && NativeLibrary.TryGetExport(loaded, function, out nint at) ? at : 0;
}
