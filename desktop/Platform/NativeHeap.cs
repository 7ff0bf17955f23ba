using System.Runtime.InteropServices;

namespace Reefrise.Desktop;

/// <summary>
/// Has the GNU C library give freed pictures back to the system. Left alone, it keeps them for each thread apart.
/// </summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int MostArenas = -8;

    public static void KeepLean()
    {
        var set = (delegate* unmanaged<int, int, int>)Find("mallopt");
        if (set is not null)
        {
            set(MapThreshold, 128 << 10);
            set(MostArenas, 2);

            // A software GPU frees megabytes after each frame, and would have to fetch them anew for the next.
            set(TrimThreshold, 64 << 20);
        }
    }

    /// <summary>Takes some milliseconds, so it is for moments when nothing has to move.</summary>
    public static void ReturnFreeMemory()
    {
        var trim = (delegate* unmanaged<nuint, int>)Find("malloc_trim");
        if (trim is not null)
        {
            trim(0);
        }
    }

    private static nint Find(string function) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var libc)
            && NativeLibrary.TryGetExport(libc, function, out var address) ? address : 0;
}
