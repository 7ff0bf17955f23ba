namespace Reefrise.Tools;

/// <summary>A player could not have done what a test or tool asked for, or waited in vain.</summary>
public sealed class PlayException(string message) : Exception(message);
