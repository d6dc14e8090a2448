using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Desktop;

/// <summary>Gives the windowed program on Windows the console of the terminal that started it, for its printed lines.</summary>
static partial class ParentConsole
{
    const int AttachParentProcess = -1;
    const int StandardOutput = -11;
    const int StandardError = -12;
    const nint InvalidHandle = -1;
    const uint GenericReadWrite = 0xC0000000;
    const uint ShareReadWrite = 3;
    const uint OpenExisting = 3;

    /// <summary>
    /// Call before anything is printed: Console takes the standard handles on first use. Started from Explorer, there
    /// is no console to attach to, and the lines go nowhere.
    /// </summary>
    public static void Attach()
    {
        if (!OperatingSystem.IsWindows())
            return;
        // This fails where there is no such console, and where the process has one already: Wine lends it the parent's.
        AttachConsole(AttachParentProcess);
        // Attached or not, the process may have no standard handles. Those that are redirected stay as they are.
        var console = InvalidHandle;
        foreach (var stream in (int[])[StandardOutput, StandardError])
        {
            if (GetStdHandle(stream) is not (0 or InvalidHandle))
                continue;
            if (console == InvalidHandle)
                console = CreateFile("CONOUT$", GenericReadWrite, ShareReadWrite, 0, OpenExisting, 0, 0);
            if (console != InvalidHandle)
                SetStdHandle(stream, console);
        }
    }

    [SupportedOSPlatform("windows")]
    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);

    [SupportedOSPlatform("windows")]
    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int stream);

    [SupportedOSPlatform("windows")]
    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool SetStdHandle(int stream, nint handle);

    [SupportedOSPlatform("windows")]
    [LibraryImport("kernel32.dll", EntryPoint = "CreateFileW", StringMarshalling = StringMarshalling.Utf16)]
    private static partial nint CreateFile(
        string name, uint access, uint share, nint security, uint disposition, uint flags, nint template);
}
