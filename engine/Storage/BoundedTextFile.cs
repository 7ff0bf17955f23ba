using System.Text;

namespace Reefrise.Engine;

/// <summary>
/// A file that lines are added to. When it is full it becomes "name.old.ext" and a new one begins, so the latest lines
/// always have the same name. A line that cannot be written is lost, and nothing else. Any thread may write.
/// </summary>
/// <param name="trouble">Hears why lines are lost, each time they begin to be: it must not write to this file.</param>
public sealed class BoundedTextFile(string path, int mostBytes, Action<string>? trouble = null) : IDisposable
{
    private readonly Lock gate = new();
    private FileStream? file;
    private bool isFailing;

    public void WriteLine(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        string? told = null;
        lock (gate)
        {
            try
            {
                if (Open().Position is > 0 and var length && length + bytes.Length > mostBytes)
                {
                    Close();
                    File.Move(path, Path.ChangeExtension(path, ".old" + Path.GetExtension(path)), overwrite: true);
                }

                Open().Write(bytes);
                isFailing = false;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Close();
                if (!isFailing)
                {
                    isFailing = true;
                    told = $"{path} cannot be written: {error.Message}";
                }
            }
        }

        if (told is not null)
        {
            trouble?.Invoke(told);
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            Close();
        }
    }

    private void Close()
    {
        file?.Dispose();
        file = null;
    }

    // Unbuffered, so that the last lines before a crash are there to be read. A pipe or a link at the name is replaced,
    // never written through.
    private FileStream Open() => file ??= Disk.OpenToAppend(path);
}
