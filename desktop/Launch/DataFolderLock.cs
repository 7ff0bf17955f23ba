using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Reefrise.Desktop;

/// <summary>Keeps a second copy of the game out of a data folder. The system lets go of it however the process ends.</summary>
public sealed partial class DataFolderLock : IDisposable
{
    private const string FileName = "reefrise.lock";

    // How Linux, macOS and Windows say that another process holds a file.
    private static readonly int[] HeldCodes = [11, 35, unchecked((int)0x80070020)];

    private readonly SafeFileHandle? folderHandle;
    private readonly FileStream file;

    private DataFolderLock(string folder, SafeFileHandle? folderHandle, FileStream file)
    {
        Folder = folder;
        this.folderHandle = folderHandle;
        this.file = file;
    }

    /// <summary>The folder's full path.</summary>
    public string Folder { get; }

    /// <summary>Creates the folder if need be.</summary>
    /// <exception cref="LaunchException">It cannot be written, or another copy holds it.</exception>
    public static DataFolderLock Take(string folder)
    {
        SafeFileHandle? folderHandle = null;
        FileStream? file = null;
        try
        {
            folder = Directory.CreateDirectory(folder).FullName;
            folderHandle = LockOnUnix(folder);
            file = File.Open(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);

            // An old lock file may open in a folder that takes no new file, and every save is a new file. The probe is made
            // anew, so that no link left at its name is followed.
            var probe = Path.Combine(folder, FileName + ".probe");
            File.Delete(probe);
            new FileStream(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose).Dispose();
            return new DataFolderLock(folder, folderHandle, file);
        }
        catch (IOException error) when (file is null && HeldCodes.Contains(error.HResult))
        {
            folderHandle?.Dispose();
            throw new LaunchException($"Another copy of the game is already running on the data folder '{folder}'.", error);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            folderHandle?.Dispose();
            file?.Dispose();
            throw new LaunchException($"The data folder '{folder}' cannot be written: {error.Message}", error);
        }
    }

    public void Dispose()
    {
        file.Dispose();
        folderHandle?.Dispose();
    }

    /// <summary>
    /// Locks the folder itself as well. A file that is held open can still be deleted on Linux and macOS, and a second copy
    /// would then lock a new one at its name; Windows deletes no file that is held so.
    /// </summary>
    /// <returns>The lock, or null where the system has none for folders.</returns>
    /// <exception cref="IOException">Another process holds it, or the folder cannot be opened.</exception>
    private static SafeFileHandle? LockOnUnix(string folder)
    {
        const int ReadOnly = 0, Exclusive = 2, NoWait = 4;

        // A program that the game starts, such as a browser for a link, would otherwise hold the lock on after the game.
        int? closedOnExec = OperatingSystem.IsLinux() ? 0x80000 : OperatingSystem.IsMacOS() ? 0x1000000 : null;
        if (closedOnExec is null)
        {
            return null;
        }

        var descriptor = Open(folder, ReadOnly | closedOnExec.Value);
        if (descriptor < 0)
        {
            throw new IOException(Marshal.GetLastPInvokeErrorMessage());
        }

        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        if (Lock(descriptor, Exclusive | NoWait) < 0 && Marshal.GetLastPInvokeError() is var code && HeldCodes.Contains(code))
        {
            handle.Dispose();
            throw new IOException(Marshal.GetPInvokeErrorMessage(code), code);
        }

        // Any other refusal comes from a file system without such locks, on which the lock file holds nothing either.
        return handle;
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Lock(int descriptor, int operation);
}
