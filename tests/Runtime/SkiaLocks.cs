using System.Runtime.CompilerServices;
using SkiaSharp.Internals;

namespace Tests.Runtime;

/// <summary>
/// Counts how often each thread takes Skia's one lock, under which its wrappers find the managed object of a native
/// one, and make or drop one. A thread that takes it may wait on any other that makes or drops a Skia object.
/// </summary>
static class SkiaLocks
{
    [ThreadStatic] static int taken;

    public static int TakenOnThisThread => taken;

    // Before any Skia object is made, which is when Skia makes its lock.
    [ModuleInitializer]
    internal static void Count() => PlatformLock.Factory = () => new Counted(PlatformLock.DefaultFactory());

    sealed class Counted(IPlatformLock inner) : IPlatformLock
    {
        public void EnterReadLock()
        {
            taken++;
            inner.EnterReadLock();
        }

        public void EnterUpgradeableReadLock()
        {
            taken++;
            inner.EnterUpgradeableReadLock();
        }

        public void EnterWriteLock()
        {
            taken++;
            inner.EnterWriteLock();
        }

        public void ExitReadLock() => inner.ExitReadLock();

        public void ExitUpgradeableReadLock() => inner.ExitUpgradeableReadLock();

        public void ExitWriteLock() => inner.ExitWriteLock();
    }
}
