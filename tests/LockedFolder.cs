using System.Diagnostics;

namespace Tests;

/// <summary>A folder in which nobody may add, rename or remove an entry while this lasts, the superuser neither.</summary>
sealed class LockedFolder : IDisposable
{
    const UnixFileMode AnyoneMayWrite = UnixFileMode.UserWrite | UnixFileMode.GroupWrite | UnixFileMode.OtherWrite;

    readonly string path;
    readonly UnixFileMode mode;
    readonly bool isImmutable;

    public LockedFolder(string path)
    {
        if (OperatingSystem.IsWindows())
            throw new PlatformNotSupportedException("A folder is locked by its Unix mode and attributes.");
        this.path = path;
        mode = File.GetUnixFileMode(path);
        File.SetUnixFileMode(path, mode & ~AnyoneMayWrite);
        // The superuser passes by the mode, but not by the immutable attribute.
        isImmutable = Environment.IsPrivilegedProcess;
        if (isImmutable && !ChangeAttributes("+i"))
        {
            File.SetUnixFileMode(path, mode);
            throw new InvalidOperationException($"chattr cannot make {path} immutable.");
        }
    }

    public void Dispose()
    {
        if (isImmutable)
            ChangeAttributes("-i");
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(path, mode);
    }

    bool ChangeAttributes(string change)
    {
        using var chattr = Process.Start(new ProcessStartInfo("chattr", [change, path]))!;
        chattr.WaitForExit();
        return chattr.ExitCode == 0;
    }
}
