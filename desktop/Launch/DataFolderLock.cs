namespace Reefrise.Desktop;

/// <summary>Keeps a second copy of the game out of a data folder. The system lets go of it however the process ends.</summary>
public sealed class DataFolderLock : IDisposable
{
    private const string FileName = "reefrise.lock";

    // How Linux, macOS and Windows say that another process holds a file.
    private static readonly int[] HeldCodes = [11, 35, unchecked((int)0x80070020)];

    private readonly FileStream file;

    private DataFolderLock(string folder, FileStream file)
    {
        Folder = folder;
        this.file = file;
    }

    /// <summary>The folder's full path.</summary>
    public string Folder { get; }

    /// <summary>Creates the folder if need be.</summary>
    /// <exception cref="LaunchException">It cannot be written, or another copy holds it.</exception>
    public static DataFolderLock Take(string folder)
    {
        FileStream? file = null;
        try
        {
            folder = Directory.CreateDirectory(folder).FullName;
            file = File.Open(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);

            // An old lock file may open in a folder that takes no new file, and every save is a new file. The probe is made
            // anew, so that no link left at its name is followed.
            var probe = Path.Combine(folder, FileName + ".probe");
            File.Delete(probe);
            new FileStream(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose).Dispose();
            return new DataFolderLock(folder, file);
        }
        catch (IOException error) when (file is null && HeldCodes.Contains(error.HResult))
        {
            throw new LaunchException($"Another copy of the game is already running on the data folder '{folder}'.", error);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            file?.Dispose();
            throw new LaunchException($"The data folder '{folder}' cannot be written: {error.Message}", error);
        }
    }

    public void Dispose() => file.Dispose();
}
