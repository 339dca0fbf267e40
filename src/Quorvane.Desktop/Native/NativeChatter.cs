using System.Runtime.InteropServices;

namespace Quorvane.Desktop;

/// <summary>Linux's sound libraries tell the terminal of every device that they try and fail to open.</summary>
internal static partial class NativeChatter
{
    private const int StandardError = 2;

    /// <summary>Does something while the process's error stream leads nowhere.</summary>
    public static void Hush(Action action)
    {
        if (!OperatingSystem.IsLinux())
        {
            action();
            return;
        }

        using SafeHandle nowhere = File.OpenHandle("/dev/null", FileMode.Open, FileAccess.Write, FileShare.ReadWrite);
        int terminal = Duplicate(StandardError);
        _ = Redirect((int)nowhere.DangerousGetHandle(), StandardError);
        try
        {
            action();
        }
        finally
        {
            _ = Redirect(terminal, StandardError);
            _ = Close(terminal);
        }
    }

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Duplicate(int descriptor);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int Redirect(int target, int descriptor);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
