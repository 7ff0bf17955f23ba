using System.Runtime.InteropServices;

namespace Reefrise.Engine;

/// <summary>
/// What the data folder needs of the disk beyond the standard library: to know a pipe or a device before it opens one,
/// to read no more than it can use, and writes that are on the disk, not just in its cache, when they return.
/// </summary>
internal static class Disk
{
    private const string CLibrary = "libc.so.6";

    // The kernel's file status, of which only the kind is asked for.
    private const int CurrentFolder = -100;
    private const uint KindOnly = 0x1;
    private const int StatusSize = 256;
    private const int ModeAt = 28;
    private const int KindMask = 0xF000;
    private const int PlainFile = 0x8000;
    private const int Folder = 0x4000;

    private const int NoSpace = 28;
    private const int QuotaExceeded = 122;
    private const int NotSupported = 22;
    private const int WindowsDiskFull = 0x70;
    private const int WindowsHandleDiskFull = 0x27;
    private const uint ReplaceExisting = 0x1;
    private const uint WriteThrough = 0x8;

    /// <summary>
    /// A pipe, a device or a socket, or a link to one: something that gives bytes as they come, so that opening or reading
    /// it may wait for ever or never end. A missing name is none of these.
    /// </summary>
    public static bool IsStream(string path)
    {
        // Pipes and devices never stand among the files of a folder there.
        if (OperatingSystem.IsWindows())
        {
            return false;
        }

        return OperatingSystem.IsLinux() && KindOf(path) is { } kind ? kind is not (PlainFile or Folder) : HasNoSize(path);
    }

    /// <summary>The whole content of a plain file.</summary>
    /// <exception cref="InvalidDataException">It is larger than <paramref name="mostBytes"/>, or not a plain file.</exception>
    public static byte[] ReadAtMost(string path, int mostBytes)
    {
        if (IsStream(path))
        {
            throw new InvalidDataException("It is a pipe or a device, or holds nothing, not a file to read.");
        }

        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        var content = new byte[mostBytes + 1];
        var length = file.ReadAtLeast(content, content.Length, throwOnEndOfStream: false);
        return length > mostBytes ? throw new InvalidDataException("It is far too large.") : content[..length];
    }

    /// <summary>
    /// Puts <paramref name="content"/> at <paramref name="path"/> in one rename, and returns once both the content and the
    /// rename are on the disk. On a failure the path keeps what it held, and no unfinished file is left.
    /// </summary>
    /// <param name="unfinished">Where the content waits for the rename.</param>
    public static void Replace(string path, string unfinished, ReadOnlySpan<byte> content)
    {
        try
        {
            using (var file = MakeAnew(unfinished))
            {
                file.Write(content);
                file.Flush(flushToDisk: true);
            }

            Rename(unfinished, path, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Forget(unfinished);
            throw;
        }
    }

    /// <summary>
    /// A new, empty file for writing, at a name that is the game's alone. Whatever stood there before, a left-over file, a
    /// link, a pipe or a folder with all in it, goes first, so that nothing is written through it or stands in its way.
    /// </summary>
    public static FileStream MakeAnew(string path, FileOptions options = FileOptions.None)
    {
        if (IsFolder(path))
        {
            Directory.Delete(path, recursive: true);
        }
        else
        {
            File.Delete(path);
        }

        // Made only if nothing stands at the name, so that not even a link put there since is followed.
        return new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0, options);
    }

    /// <summary>
    /// A file to add to at its end. Anything but a plain file at its name is replaced by a new, empty one; a folder there is
    /// moved aside first, under a name of its own, as it may hold what somebody wants.
    /// </summary>
    public static FileStream OpenToAppend(string path)
    {
        if (IsFolder(path))
        {
            var names = Enumerable.InfiniteSequence(1, 1).Select(number => path + DataFolder.Damaged + number);
            Directory.Move(path, names.First(name => !Path.Exists(name)));
        }

        if (new FileInfo(path).LinkTarget is not null || IsStream(path))
        {
            return MakeAnew(path);
        }

        return new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
    }

    /// <summary>For trying the game on a full disk: the error that a write meets when the disk has no room left.</summary>
    public static IOException NoRoom(string path) =>
        new($"No space left on the disk for {path}.", OperatingSystem.IsWindows() ? unchecked((int)0x80070000) | WindowsDiskFull : NoSpace);

    /// <summary>Renames a file, and returns once the rename is on the disk.</summary>
    public static void Rename(string from, string to, bool overwrite)
    {
        if (OperatingSystem.IsWindows())
        {
            if (!MoveFile(from, to, (overwrite ? ReplaceExisting : 0) | WriteThrough))
            {
                throw new IOException($"{from} cannot become {to}.", Marshal.GetHRForLastWin32Error());
            }

            return;
        }

        File.Move(from, to, overwrite);

        // Elsewhere the rename is as safe as the system makes it.
        if (OperatingSystem.IsLinux())
        {
            FlushFolder(Path.GetDirectoryName(Path.GetFullPath(to))!);
        }
    }

    /// <summary>Whether a write failed for want of room.</summary>
    public static bool IsFull(Exception error) => error is IOException { HResult: var code } && (OperatingSystem.IsWindows()
        ? (code & 0xFFFF) is WindowsDiskFull or WindowsHandleDiskFull
        : code is NoSpace || (OperatingSystem.IsLinux() && code == QuotaExceeded));

    /// <summary>A folder itself, not a link to one.</summary>
    private static bool IsFolder(string path) => new DirectoryInfo(path) is { Exists: true, LinkTarget: null };

    /// <summary>The kind of what stands at the name, following links; null where nothing stands there or the system cannot tell.</summary>
    private static int? KindOf(string path)
    {
        var status = new byte[StatusSize];
        try
        {
            return StatusOf(CurrentFolder, path, 0, KindOnly, status) == 0 ? BitConverter.ToUInt16(status, ModeAt) & KindMask : null;
        }
        catch (EntryPointNotFoundException)
        {
            return null;
        }
    }

    // Where the kind is not asked for (macOS), a pipe or a device tells its size as nothing. A file of no size holds
    // nothing to read either, so taking it for one loses nothing and opens nothing that could wait for ever.
    private static bool HasNoSize(string path)
    {
        // A link tells its own size; what counts is the size of what it leads to.
        var full = Path.GetFullPath(path);
        var found = new FileInfo(full);
        try
        {
            var target = found.LinkTarget is null ? found : File.ResolveLinkTarget(full, returnFinalTarget: true) as FileInfo;
            return target is { Exists: true, Length: 0 };
        }
        catch (IOException)
        {
            // Links in a ring: opening it fails at once, as it should.
            return false;
        }
    }

    private static void Forget(string unfinished)
    {
        try
        {
            File.Delete(unfinished);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Whatever stands there is no file of ours.
        }
    }

    // A rename is in the folder, so the folder is what must reach the disk.
    private static void FlushFolder(string folder)
    {
        var handle = Open(folder, 0);
        if (handle < 0)
        {
            throw new IOException($"The folder {folder} cannot be opened.", Marshal.GetLastPInvokeError());
        }

        var result = FlushFile(handle);
        var problem = Marshal.GetLastPInvokeError();
        Close(handle);

        // Some file systems have nothing to flush in a folder, and say so.
        if (result != 0 && problem != NotSupported)
        {
            throw new IOException($"The folder {folder} cannot be flushed to the disk.", problem);
        }
    }

    [DllImport(CLibrary, EntryPoint = "statx", SetLastError = true)]
    private static extern int StatusOf(
        int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, byte[] status);

    [DllImport(CLibrary, EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport(CLibrary, EntryPoint = "fsync", SetLastError = true)]
    private static extern int FlushFile(int handle);

    [DllImport(CLibrary, EntryPoint = "close", SetLastError = true)]
    private static extern int Close(int handle);

    [DllImport("kernel32", EntryPoint = "MoveFileExW", SetLastError = true, CharSet = CharSet.Unicode)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static extern bool MoveFile(string from, string to, uint flags);
}
