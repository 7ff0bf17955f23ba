namespace Reefrise.Engine;

/// <summary>
/// A file of the data folder is there but cannot be opened. It may be perfectly sound, so the game must not go on and
/// overwrite it. The message is meant for the player.
/// </summary>
public sealed class DataFileException(string path, Exception cause)
    : Exception($"{path} cannot be opened. Close any program that uses it, check its access rights and start again.", cause)
{
    public string Path { get; } = path;
}
