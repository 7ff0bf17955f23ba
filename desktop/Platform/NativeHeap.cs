using System.Runtime.InteropServices;

namespace Reefrise.Desktop;

/// <summary>Has the GNU C library give freed pictures back to the system. Left alone, it keeps them for each thread apart.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int MostArenas = -8;

    public static void KeepLean()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libc.so.6", out var libc)
            && NativeLibrary.TryGetExport(libc, "mallopt", out var address))
        {
            var set = (delegate* unmanaged<int, int, int>)address;
            set(MapThreshold, 256 << 10);
            set(MostArenas, 2);

            // A software GPU frees megabytes after each frame, and would have to fetch them anew for the next.
            set(TrimThreshold, 64 << 20);
        }
    }
}
