namespace Reefrise.Engine;

/// <summary>
/// The player's own files. Whenever the program dies or the power fails, each of them is whole: either the old one or the
/// new. Writes reach the disk on a thread of their own; whatever asks for a path or looks at the folder first waits for them.
/// </summary>
public sealed class DataFolder : IDisposable
{
    /// <summary>The game's files hold a few kilobytes; one beyond this is not read at all.</summary>
    public const int LargestFile = 256 * 1024;

    // The endings of a file's companions.
    public const string Unfinished = ".tmp";
    public const string Backup = ".backup";
    public const string Damaged = ".damaged-";

    private readonly string root;
    private readonly DataWriter writer;
    private readonly Func<string, bool>? hasNoRoomFor;
    private readonly Action<string>? beforeWriting;
    private readonly Lock gate = new();
    private readonly Dictionary<string, DataTrouble> failing = [];
    private bool isDiskFull;
    private volatile IReadOnlyList<(DataTrouble Kind, string File)> troubles = [];

    /// <param name="hasNoRoomFor">
    /// For trying the game on a full disk: each write of a file that it names (a companion such as a kept copy too) fails as
    /// it would on a disk with no room left.
    /// </param>
    /// <param name="beforeWriting">
    /// For trying the game on a slow disk, or seeing each state that the disk passes through: runs on the writer's thread
    /// before each file that it names is written.
    /// </param>
    public DataFolder(string root, Func<string, bool>? hasNoRoomFor = null, Action<string>? beforeWriting = null)
    {
        this.root = root;
        this.hasNoRoomFor = hasNoRoomFor;
        this.beforeWriting = beforeWriting;
        writer = new DataWriter(Land);
    }

    /// <summary>
    /// What has gone wrong in this run, in order: a damaged file once, however often it was read; a write each time it
    /// begins to fail, that is at its first failure and at the first after it had worked again; and a full disk once from
    /// its first failure until some write lands again, however many files it stops.
    /// </summary>
    public IReadOnlyList<(DataTrouble Kind, string File)> Troubles => troubles;

    /// <summary>Whether the file failed to be written, and has not landed since.</summary>
    public bool IsFailing(string file)
    {
        lock (gate)
        {
            return failing.ContainsKey(file);
        }
    }

    /// <summary>How many writes have been handed over, and how many of the first of them are on the disk.</summary>
    public (long HandedOver, long Landed) Writes => (writer.HandedOver, writer.Landed);

    /// <summary>The file's path, once every write handed over so far is on the disk.</summary>
    public string PathOf(string file)
    {
        writer.Settle();
        return Locate(file);
    }

    /// <summary>Whether anything bears this name, be it readable or not.</summary>
    public bool Has(string file) => Path.Exists(PathOf(file));

    /// <summary>
    /// Replaces the file in one rename, soon and on another thread, so that it costs the caller only a copy of the content.
    /// A failure is logged and noted in <see cref="Troubles"/>.
    /// </summary>
    public void Write(string file, ReadOnlySpan<byte> content) => writer.Hand(file, content.ToArray());

    /// <inheritdoc cref="Write(string, ReadOnlySpan{byte})"/>
    /// <remarks>This takes the array itself, to spare a copy: the caller must not change it afterwards.</remarks>
    public void Write(string file, byte[] content) => writer.Hand(file, content);

    /// <summary>Returns once every write handed over so far is on the disk, or has failed.</summary>
    public void Settle() => writer.Settle();

    /// <summary>The whole content of a file, which is never a pipe or a device, and never more than it can be.</summary>
    /// <exception cref="InvalidDataException">It is far too large, or it is not a file.</exception>
    /// <exception cref="DataFileException">The file cannot be opened.</exception>
    public byte[] Read(string file)
    {
        byte[] content = [];
        Guarded(file, path => content = Disk.ReadAtMost(path, LargestFile));
        return content;
    }

    /// <summary>
    /// Reads a file and keeps a copy of it if it is sound. A damaged one is kept aside under a new name, and that copy
    /// takes its place. Gives null if there is no file, or nothing sound to fall back on.
    /// </summary>
    /// <param name="parse">Throws <see cref="InvalidDataException"/> for content that is damaged.</param>
    /// <exception cref="DataFileException">The file cannot be opened, or cannot be kept aside.</exception>
    public T? Load<T>(string file, Func<byte[], T> parse) where T : class =>
        Load(file, content => (parse(content), true));

    /// <summary>
    /// Like <see cref="Load{T}(string, Func{byte[], T})"/> for content that may be read only in part. Such a file is kept
    /// aside too, and the copy takes its place if that one reads whole; if not, what could be read of the file is loaded.
    /// </summary>
    /// <param name="parse">Gives the value and whether it holds all that the content held, as it was.</param>
    public T? Load<T>(string file, Func<byte[], (T Value, bool IsWhole)> parse) where T : class
    {
        if (!Has(file))
        {
            return null;
        }

        var read = TryRead(file, parse);
        if (read is ((var value, true), var content))
        {
            Write(file + Backup, content);
            return value;
        }

        // Copied, then replaced: were it moved, a crash in between would look like a new install.
        KeepAside(file);
        var former = Has(file + Backup) ? TryRead(file + Backup, parse) : null;
        if (former is ((var whole, true), var wholeContent))
        {
            Write(file, wholeContent);
            Note(DataTrouble.Restored, file);
            return whole;
        }

        if (Has(file + Backup))
        {
            KeepAside(file + Backup);
        }

        // The newer of the two, of what could be read of them.
        if ((read ?? former) is ((var part, _), var partContent))
        {
            if (read is null)
            {
                Write(file, partContent);
            }

            Note(DataTrouble.PartlyLoaded, file);
            return part;
        }

        Guarded(file, File.Delete);
        Note(DataTrouble.Lost, file);
        return null;
    }

    /// <summary>
    /// Copies the file to a name that the game never writes again, unless it is kept there already. What cannot be read
    /// whole, a pipe, a device or a file far too large, is moved there instead, since it holds nothing to load.
    /// </summary>
    /// <exception cref="DataFileException">The copy cannot be made; then no part of it is left.</exception>
    public void KeepAside(string file) => Guarded(file, path =>
    {
        var names = Enumerable.InfiniteSequence(1, 1).Select(number => path + Damaged + number);
        byte[] content;
        try
        {
            content = Disk.ReadAtMost(path, LargestFile);
        }
        catch (InvalidDataException)
        {
            var free = names.First(name => !Path.Exists(name));
            Disk.Rename(path, free, overwrite: false);
            Log.Warning($"{path} is kept as {free}");
            return;
        }

        var copy = names.First(name => !Path.Exists(name) || IsCopy(name, content));
        if (!Path.Exists(copy))
        {
            Replace(copy, content);
            Log.Warning($"{path} is kept as {copy}");
        }
    });

    /// <summary>Waits for the writes that were handed over.</summary>
    public void Dispose() => writer.Dispose();

    private static bool IsCopy(string path, byte[] content) =>
        !Disk.IsStream(path)
        && new FileInfo(path) is { Exists: true, Length: var length } && length == content.Length
        && Disk.ReadAtMost(path, LargestFile).SequenceEqual(content);

    private static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    private string Locate(string file) => Path.Join(root, file.TrimStart('/'));

    // On the writer's thread.
    private bool Land(string file, byte[] content)
    {
        var path = Locate(file);
        try
        {
            Replace(path, content);
            lock (gate)
            {
                failing.Remove(file);
                isDiskFull = false;
            }

            return true;
        }
        catch (Exception error) when (IsFileError(error))
        {
            var kind = Disk.IsFull(error) ? DataTrouble.DiskFull : DataTrouble.WriteFailed;
            bool isNew, isTold;
            lock (gate)
            {
                // The disk that is full for one file is full for all: the player hears of it once, until a write that
                // lands shows that there is room again. A file that still waits for its retry keeps no notice away.
                isNew = failing.TryAdd(file, kind);
                isTold = kind == DataTrouble.DiskFull ? !isDiskFull : isNew;
                isDiskFull |= kind == DataTrouble.DiskFull;
            }

            if (isTold)
            {
                Note(kind, file, again: true);
            }

            if (isNew || isTold)
            {
                Log.Error($"Could not write {path}: {error.Message}");
            }

            return false;
        }
    }

    private void Replace(string path, byte[] content)
    {
        beforeWriting?.Invoke(Path.GetRelativePath(root, path));
        if (hasNoRoomFor?.Invoke(Path.GetRelativePath(root, path)) is true)
        {
            throw Disk.NoRoom(path);
        }

        Disk.Replace(path, path + Unfinished, content);
    }

    private (T Value, byte[] Content)? TryRead<T>(string file, Func<byte[], T> parse)
    {
        try
        {
            var content = Read(file);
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
            throw new DataFileException(Locate(file), error);
        }
    }

    private void Note(DataTrouble kind, string file, bool again = false)
    {
        lock (gate)
        {
            if (again || !troubles.Contains((kind, file)))
            {
                troubles = [.. troubles, (kind, file)];
            }
        }
    }
}
