namespace Reefrise.Engine;

/// <summary>The player's own files. Whenever the program dies, each of them is whole: either the old one or the new.</summary>
public sealed class DataFolder(string root)
{
    /// <summary>The game's files hold a few kilobytes; one beyond this is not read at all.</summary>
    public const int LargestFile = 256 * 1024;

    // The endings of a file's companions.
    public const string Unfinished = ".tmp";
    public const string Backup = ".backup";
    public const string Damaged = ".damaged-";

    private readonly List<(DataTrouble Kind, string File)> troubles = [];

    /// <summary>What has gone wrong in this run, in order: each kind once for a file, however often it happened.</summary>
    public IReadOnlyList<(DataTrouble Kind, string File)> Troubles => troubles;

    public string PathOf(string file) => Path.Join(root, file.TrimStart('/'));

    /// <summary>Whether anything bears this name, be it readable or not.</summary>
    public bool Has(string file) => Path.Exists(PathOf(file));

    /// <summary>Replaces the file in one rename. A failure is logged and noted in <see cref="Troubles"/>.</summary>
    public bool Write(string file, ReadOnlySpan<byte> content)
    {
        var path = PathOf(file);
        try
        {
            File.WriteAllBytes(path + Unfinished, content);
            File.Move(path + Unfinished, path, overwrite: true);
            return true;
        }
        catch (Exception error) when (IsFileError(error))
        {
            if (Note(DataTrouble.WriteFailed, file))
            {
                Log.Error($"Could not write {path}: {error.Message}");
            }

            return false;
        }
    }

    /// <summary>
    /// Reads a file and keeps a copy of it if it is sound. A damaged one is kept aside under a new name, and that copy
    /// takes its place. Gives null if there is no file, or nothing sound to fall back on.
    /// </summary>
    /// <param name="parse">Throws <see cref="InvalidDataException"/> for content that is damaged.</param>
    /// <exception cref="DataFileException">The file cannot be opened, or cannot be kept aside.</exception>
    public T? Load<T>(string file, Func<byte[], T> parse) where T : class
    {
        if (!Has(file))
        {
            return null;
        }

        if (TryRead(file, parse) is var (value, content))
        {
            Write(file + Backup, content);
            return value;
        }

        // Copied, then replaced: were it moved, a crash in between would look like a new install.
        KeepAside(file);
        if (Has(file + Backup))
        {
            if (TryRead(file + Backup, parse) is var (former, formerContent))
            {
                Write(file, formerContent);
                Note(DataTrouble.Restored, file);
                return former;
            }

            KeepAside(file + Backup);
        }

        Guarded(file, File.Delete);
        Note(DataTrouble.Lost, file);
        return null;
    }

    /// <summary>Copies the file to a name that the game never writes again, unless it is kept there already.</summary>
    /// <exception cref="DataFileException">The copy cannot be made.</exception>
    public void KeepAside(string file) => Guarded(file, path =>
    {
        var names = Enumerable.InfiniteSequence(1, 1).Select(number => path + Damaged + number);
        var copy = names.First(name => !Path.Exists(name) || AreAlike(path, name));
        if (!Path.Exists(copy))
        {
            File.Copy(path, copy);
            Log.Warning($"{path} is kept as {copy}");
        }
    });

    private static bool AreAlike(string one, string other) =>
        new[] { one, other }.All(path => new FileInfo(path) is { Exists: true, Length: <= LargestFile })
        && File.ReadAllBytes(one).SequenceEqual(File.ReadAllBytes(other));

    private static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    private (T Value, byte[] Content)? TryRead<T>(string file, Func<byte[], T> parse)
    {
        try
        {
            byte[] content = [];
            Guarded(file, path => content = new FileInfo(path) is { Exists: true, Length: > LargestFile }
                ? throw new InvalidDataException("It is far too large.")
                : File.ReadAllBytes(path));
            return (parse(content), content);
        }
        catch (InvalidDataException damage)
        {
            Log.Warning($"{PathOf(file)} is damaged. {damage.Message}");
            return null;
        }
    }

    private void Guarded(string file, Action<string> operation)
    {
        try
        {
            operation(PathOf(file));
        }
        catch (Exception error) when (IsFileError(error))
        {
            throw new DataFileException(PathOf(file), error);
        }
    }

    private bool Note(DataTrouble kind, string file)
    {
        var isNew = !troubles.Contains((kind, file));
        if (isNew)
        {
            troubles.Add((kind, file));
        }

        return isNew;
    }
}
