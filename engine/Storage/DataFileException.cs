namespace Reefrise.Engine;

/// <summary>
/// A file of the data folder is there but cannot be opened, or cannot be kept aside. It may be perfectly sound, so the game
/// must not go on and overwrite it. The message is meant for the player.
/// </summary>
public sealed class DataFileException(string path, Exception cause) : Exception(MessageFor(path, cause), cause)
{
    public string Path { get; } = path;

    /// <summary>The disk had no room for what the game had to write.</summary>
    public bool IsDiskFull => Disk.IsFull(InnerException!);

    private static string MessageFor(string path, Exception cause) => Disk.IsFull(cause)
        ? $"{path} cannot be kept safe because the disk is full. Free some space on it and start again."
        : $"{path} cannot be opened. Close any program that uses it, check its access rights and start again.";
}
