using System.Text;

namespace Reefrise.Engine;

/// <summary>
/// A file that lines are added to. When it is full it becomes "name.old.ext" and a new one begins, so the latest lines
/// always have the same name. A line that cannot be written is lost, and nothing else. Any thread may write.
/// </summary>
public sealed class BoundedTextFile(string path, int mostBytes) : IDisposable
{
    private readonly Lock gate = new();
    private FileStream? file;

    public void WriteLine(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        lock (gate)
        {
            try
            {
                if (Open().Position is > 0 and var length && length + bytes.Length > mostBytes)
                {
                    Dispose();
                    File.Move(path, Path.ChangeExtension(path, ".old" + Path.GetExtension(path)), overwrite: true);
                }

                Open().Write(bytes);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Dispose();
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            file?.Dispose();
            file = null;
        }
    }

    // Unbuffered, so that the last lines before a crash are there to be read.
    private FileStream Open() =>
        file ??= new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
}
