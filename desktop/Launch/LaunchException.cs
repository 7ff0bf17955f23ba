namespace Reefrise.Desktop;

/// <summary>The game cannot run here. The message is one line for the player.</summary>
public sealed class LaunchException(string message, Exception? cause = null) : Exception(message, cause);
